namespace Thornwake.Content;

/// <summary>What lies about in a fight: crates that break at a blow, and the food that may be inside.</summary>
static class FightProps
{
    public const string HealthPath = "Prefabs/Brawler/HealthPickup";

    /// <summary>Food that a crate or a fallen thug lets go of: it lands with a thud, and blinks away if left.</summary>
    public const string DropPath = "Prefabs/Brawler/HealthDrop";

    /// <summary>Long enough to finish the fight at hand and go for it.</summary>
    const float DropKept = 10;

    const float CrateSize = 0.9f;

    /// <summary>Of the fighter's hundred.</summary>
    const int Meal = 25;

    public static void AddCrate(SceneObject parent, Vector3 foot, Material material)
    {
        var crate = parent.AddChild("Crate", foot);
        crate.Add<MeshRenderer>(shown => (shown.Mesh, shown.Material) = (YardModels.Crate.Near, material));
        crate.Add<BoxCollider>(box =>
            (box.Centre, box.Size) = (Vector3.Up * CrateSize / 2, new Vector3(CrateSize, CrateSize, CrateSize))
        );
        crate.Add<BreakableObject>(breakable =>
        {
            (breakable.hitSFX, breakable.destroyOnHit, breakable.orientToImpactDir) = ("ClubHit", true, true);
            breakable.destroyedGO = Assets.Require<Template>("Prefabs/Effects/BreakWood_Prefab");
            (breakable.spawnItem, breakable.spawnChance) = (Assets.Require<Template>(DropPath), 60);
        });
    }

    public static Template Health(bool dropped)
    {
        var builder = new MeshBuilder();
        SupplyModels.HealthSmall(builder);
        var model = builder.Build("FightHealth");
        return new(dropped ? "HealthDrop" : "HealthPickup", root =>
        {
            root.Layer = GameLayers.PickUps;
            var shown = root.AddChild("Model", Vector3.Up * 0.05f);
            shown.LocalScale = new(0.55f);
            shown.Add<MeshRenderer>(shown => (shown.Mesh, shown.Material) = (model, PickUpTemplates.Shiny));
            root.Add<SphereCollider>(ball => ball.Radius = 0.25f);
            root.Add<RigidBody>(body => (body.Mass, body.Frozen) = (2, FrozenAxes.Rotation));
            root.Add<HealthPickup>(food => (food.RestoreHP, food.pickupSFX) = (Meal, "Grab"));
            if (!dropped)
                return;
            root.Add<PlaySFXOnStart>().sfx = "Drop";
            root.Add<FlickerEffect>(flicker =>
                (flicker.pauzeBeforeStart, flicker.GFX, flicker.DestroyOnFinish) = (DropKept, [shown], true)
            );
        });
    }
}
