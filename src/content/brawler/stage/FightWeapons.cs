namespace Thornwake.Content;

/// <summary>
/// The knives and stones that lie about in a fight. Whoever stands at one may take it up, the fighter with a punch
/// and an enemy as it passes, and throw it; a knife that an enemy holds drops when he is knocked down.
/// </summary>
static class FightWeapons
{
    public const string Knife = "Knife";
    public const string Stone = "Stone";

    /// <summary>Larger than life when lying, so that it reads from the fight's camera.</summary>
    const float LyingScale = 1.6f;

    /// <summary>Turns a second in flight.</summary>
    const float StoneSpin = 900;

    public static string LyingPath(string kind) => $"Prefabs/Brawler/{kind}";

    public static string HeldPath(string kind) => $"Prefabs/Brawler/Hand_{kind}";

    public static void Register(AssetCatalog catalog)
    {
        foreach (string kind in (string[])[Knife, Stone])
        {
            catalog.Add($"Meshes/Brawler/{kind}", () => ModelOf(kind));
            catalog.Add(HeldPath(kind), () => Held(kind));
            catalog.Add(LyingPath(kind), () => Lying(kind));
        }
    }

    /// <summary>Puts one on the ground at a place of the street.</summary>
    public static void Lay(SceneObject street, string kind, Vector3 foot) =>
        Assets.Require<Template>(LyingPath(kind)).Spawn(foot, Quaternion.Identity, street);

    /// <summary>Puts one in the hand of a unit.</summary>
    public static SceneObject Arm(SceneObject hand, string kind) =>
        Assets.Require<Template>(HeldPath(kind)).Spawn(hand);

    static Mesh ModelOf(string kind)
    {
        var mesh = Swatches.NewMesh();
        if (kind == Knife)
            StreetWeaponModels.Knife(mesh);
        else
            StreetWeaponModels.Stone(mesh, seed: 7);
        return mesh.Build("Fight" + kind);
    }

    static MeshRenderer Show(SceneObject owner, string kind) =>
        FightAreas.Show(
            owner,
            Assets.Require<Mesh>($"Meshes/Brawler/{kind}"),
            Assets.Require<CityMaterials>(CityAssets.MaterialsPath).Props
        );

    /// <summary>In the hand: its first child is what shows, and what falls when it is dropped.</summary>
    static Template Held(string kind) => new("Hand_" + kind, root =>
        {
            root.Tag = "Hand_" + kind;
            Show(root.AddChild(kind), kind);
            root.Add<ThrownWeapon>(weapon =>
                (weapon.Thrown, weapon.Spin) = (FightAttacks.Load(kind + "Throw"), kind == Stone ? StoneSpin : 0)
            );
        });

    /// <summary>On the ground: the trigger that units step into, tagged by its kind, and the item as its first child.</summary>
    static Template Lying(string kind) => new(kind, root =>
        {
            (root.Tag, root.Layer) = (kind, GameLayers.Environment);
            root.Add<BoxCollider>(box =>
                (box.Centre, box.Size, box.IsTrigger) = (new(0, 0.5f, 0), new(0.7f, 1, 0.8f), true)
            );
            var item = root.AddChild("Item");
            item.Add<WeaponPickup>(pickup =>
                (pickup.SFX, pickup.Weapon) = ("Grab", Assets.Require<Template>(HeldPath(kind)))
            );
            // Flat on the ground and across the street, so that it shows its length to the camera.
            var model = item.AddChild("Model", Vector3.Up * (kind == Knife ? 0.02f : 0.08f));
            (model.LocalRotation, model.LocalScale) = (
                Quaternion.FromEuler(0, 90, kind == Knife ? 90 : 0),
                new(LyingScale)
            );
            Show(model, kind);
        });
}
