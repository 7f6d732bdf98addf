namespace Thornwake.Content;

/// <summary>
/// The streets that the fights are played in: a strip of ground between a row of buildings behind and an unseen edge
/// in front, closed at both ends, with crates to break and something to eat. The camera looks at it from +Z.
/// </summary>
public sealed class FightAreas : IContentPack
{
    /// <summary>Where the fighters may go across the street.</summary>
    public const float Depth = 2.6f;

    const float Beyond = 30;

    /// <summary>How wide the gap in the parapet is, where a roof ends in a drop.</summary>
    const float DropWidth = 4;

    /// <summary>Where the floor ends at a drop: short of how far out he may step, so that he falls from there.</summary>
    const float Lip = Depth - 0.2f;
    const float WallHeight = 6;

    /// <summary>In the order that the levels go through them.</summary>
    static readonly FightStreet[] Streets =
    [
        new(
            "Alley",
            24,
            Palette.Asphalt,
            Palette.Concrete.Shaded(0.8f),
            [Palette.Brick, Palette.Brick.Shaded(0.8f), Palette.Sand.Shaded(0.7f), Palette.Slate],
            [StreetModels.Dumpster, StreetModels.Bin, StreetModels.LampPost, StreetModels.Bin],
            "Dusk",
            TrainingDummy: true
        ),
        new(
            "Rooftop",
            20,
            Palette.Concrete.Shaded(0.9f),
            Palette.Gunmetal,
            [Palette.Slate.Shaded(1.2f), Palette.Concrete.Shaded(0.7f), Palette.Navy.Shaded(1.4f)],
            [RoofModels.Cooler, RoofModels.Fans, RoofModels.Chimneys, RoofModels.Skylight],
            "Sunset",
            Drop: -11,
            OnRoof: true
        ),
        new(
            "Docks",
            28,
            Palette.Wood.Shaded(0.75f),
            Palette.Rust,
            [Palette.Rust, Palette.Olive, Palette.Navy, Palette.Steel.Shaded(0.8f)],
            [DockModels.Bollard, YardModels.RedBarrel, DockModels.Bollard, StreetModels.LampPost],
            "Night"
        ),
    ];

    public static FightArea[] All =>
        [
            .. Streets.Select(street => new FightArea(
                Assets.Require<Template>(PathOf(street)),
                new()
                {
                    Name = street.Name + "Sky",
                    Texture = Assets.Require<Texture>(AmbientManager.SkyPath(street.Sky)),
                }
            )),
        ];

    public void Register(AssetCatalog catalog)
    {
        catalog.Add(FightProps.HealthPath, () => FightProps.Health(dropped: false));
        catalog.Add(FightProps.DropPath, () => FightProps.Health(dropped: true));
        FightWeapons.Register(catalog);
        foreach (var street in Streets)
            catalog.Add(PathOf(street), () => new Template(street.Name, root => Build(root, street)));
    }

    static string PathOf(FightStreet street) => $"Prefabs/Brawler/{street.Name}";

    static void Build(SceneObject root, FightStreet street)
    {
        var materials = Assets.Require<CityMaterials>(CityAssets.MaterialsPath);
        float length = street.HalfLength * 2 + Beyond * 2;
        Show(root.AddChild("Ground"), GroundOf(street, length), materials.Props);
        Enclose(root, 0, length, Spans(street, length));
        if (street.Drop is { } drop)
            AddDrop(root, drop);
        Show(root.AddChild("Backdrop"), BackdropOf(street, length), materials.Props);
        foreach (float side in (float[])[-1, 1])
            AddEnd(root, side < 0 ? "LeftEnd" : "RightEnd", side * (street.HalfLength + 0.4f), street);
        root.AddChild("MinLeft", new(-street.HalfLength + 0.5f, 0, 0));
        root.AddChild("MaxRight", new(street.HalfLength - 0.5f, 0, 0));
        // At the end behind where he comes in, not where he stands: the flying kick is withdrawn only near that wall.
        var start = Solid(root, "START COLLIDER", new(0, 1, 0), new(1, 2, Depth * 2), trigger: true);
        (start.Tag, start.LocalPosition) = (FightTags.AreaEdge, new(street.HalfLength - 0.5f, 0, 0));

        // Along the back, out of the way of the fight.
        int at = 0;
        for (float x = -street.HalfLength + 3; x < street.HalfLength - 2; x += 7, at++)
        {
            var model = street.Dressing[at % street.Dressing.Length];
            var prop = root.AddChild(model.Name, new(x, 0, -Depth - 0.9f));
            Show(prop, model.Near, materials.Props);
        }
        foreach (float x in (float[])[-street.HalfLength * 0.6f, street.HalfLength * 0.35f, street.HalfLength * 0.8f])
            FightProps.AddCrate(root, new(x, 0, -Depth + 0.6f), materials.Props);
        // Behind where he comes in, out of the way of the first wave.
        if (street.TrainingDummy)
            FightDummy.Add(root, new(3.5f, 0, -1.4f));
        Assets
            .Require<Template>(FightProps.HealthPath)
            .Spawn(new Vector3(-street.HalfLength * 0.2f, 0.4f, 1.2f), Quaternion.Identity, root);
        // A stone a few steps from where he comes in, and a knife further off, both in the lanes that the fight takes.
        FightWeapons.Lay(root, FightWeapons.Stone, new(-3, 0, -0.5f));
        FightWeapons.Lay(root, FightWeapons.Knife, new(street.HalfLength * 0.45f, 0, 0.5f));
    }

    /// <summary>A wall across the street that closes it: the edge of the area, where an enemy may walk round the fighter.</summary>
    public static void AddEnd(SceneObject root, string name, float x, FightStreet street)
    {
        var end = root.AddChild(name, new(x, 0, 0));
        Show(end, EndOf(street), Assets.Require<CityMaterials>(CityAssets.MaterialsPath).Props);
        Solid(end, "Wall", new(0, WallHeight / 2, 0), new(0.8f, WallHeight, Depth * 2 + 3)).Tag = FightTags.AreaEdge;
    }

    /// <summary>The floor, and the walls before and behind that keep the fight in the street; the front in stretches.</summary>
    public static void Enclose(SceneObject root, float middle, float length, (float Middle, float Width)[] fronts)
    {
        Solid(root, "Floor", new(middle, -0.5f, (Lip - 10) / 2), new(length, 1, 10 + Lip));
        foreach (var (at, width) in fronts)
        {
            Solid(root, "FloorAhead", new(at, -0.5f, (Lip + 10) / 2), new(width, 1, 10 - Lip));
            Solid(root, "FrontEdge", new(at, WallHeight / 2, Depth + 0.5f), new(width, WallHeight, 1));
        }
        Solid(root, "BackEdge", new(middle, WallHeight / 2, -Depth - 0.5f), new(length, WallHeight, 1));
    }

    /// <summary>The stretches along the front that are floor and parapet: all of it, or both sides of the drop.</summary>
    static (float Middle, float Width)[] Spans(FightStreet street, float length)
    {
        if (street.Drop is not { } drop)
            return [(0, length)];
        float left = drop + DropWidth / 2,
            right = drop - DropWidth / 2;
        return [((right - length / 2) / 2, right + length / 2), ((left + length / 2) / 2, length / 2 - left)];
    }

    /// <summary>Whoever steps off goes down into the street below, and the fight starts again for him.</summary>
    static void AddDrop(SceneObject root, float x)
    {
        var below = Solid(root, "KillBox", new(x, -3, Depth + 3), new(DropWidth + 2, 2, 8), trigger: true);
        below.Add<KillBox>().RestartOnPlayerKill = true;
    }

    public static SceneObject Solid(SceneObject parent, string name, Vector3 centre, Vector3 size, bool trigger = false)
    {
        var solid = parent.AddChild(name);
        solid.Layer = GameLayers.Environment;
        solid.Add<BoxCollider>(box => (box.Centre, box.Size, box.IsTrigger) = (centre, size, trigger));
        return solid;
    }

    public static MeshRenderer Show(SceneObject owner, Mesh mesh, Material material) =>
        owner.Add<MeshRenderer>(shown => (shown.Mesh, shown.Material) = (mesh, material));

    public static Mesh GroundOf(FightStreet street, float length)
    {
        float back = -Depth - 0.5f;
        var mesh = Swatches
            .NewMesh()
            .Paint(street.Ground)
            .Box(new(0, -0.15f, (back + Lip) / 2), new(length, 0.3f, Lip - back))
            .Paint(street.Ground.Shaded(1.18f))
            .Repeat((int)(length / 6), new(6, 0, 0), m =>
                m.Box(new(-length / 2 + 3, 0.005f, 0.4f), new(2.5f, 0.01f, 0.18f))
            )
            .Paint(street.Edge)
            .Box(new(0, 0.08f, -Depth - 1.4f), new(length, 0.16f, 2.4f));
        foreach (var (middle, width) in Spans(street, length))
            mesh.Paint(street.Ground)
                .Box(new(middle, -0.15f, (Lip - back) / 2), new(width, 0.3f, -back - Lip))
                .Paint(street.Edge)
                .Box(new(middle, -0.2f, Depth + 4), new(width, 0.4f, 6));
        // The face and the sides of the building below the gap, which are all that shows through it.
        if (street.Drop is { } drop)
            mesh.Paint(street.Walls[0].Shaded(0.5f))
                .Box(new(drop, -6.3f, Lip - 0.3f), new(DropWidth + 1, 12, 0.6f))
                .Box(new(drop - DropWidth / 2 - 0.3f, -6.3f, Lip + 3), new(0.6f, 12, 6))
                .Box(new(drop + DropWidth / 2 + 0.3f, -6.3f, Lip + 3), new(0.6f, 12, 6))
                .Paint(Palette.Amber.Shaded(0.45f))
                .Repeat(3, new(0, -3, 0), m => m.Box(new(drop, -1.6f, Lip + 0.02f), new(DropWidth - 1, 1.2f, 0.02f)));
        return mesh.Build(street.Name + "Ground");
    }

    // Blocks of differing height with rows of windows, so that the street reads as one, seen side on.
    public static Mesh BackdropOf(FightStreet street, float length)
    {
        const float Front = -Depth - 2f;
        var mesh = Swatches.NewMesh();
        var random = new Random(street.Name.Length);
        for (float x = -length / 2; x < length / 2; )
        {
            float width = 6 + random.Next(5);
            float height = 8 + random.Next(9);
            var wall = street.Walls[random.Next(street.Walls.Length)];
            var trim = Maths.Lerp(wall, Palette.Cream, 0.6f);
            float middle = x + width / 2;
            mesh.Matt(wall)
                .Box(new(middle, height / 2, Front - 2.5f), new(width, height, 5))
                .Matt(wall.Shaded(0.7f))
                .Box(new(middle, height + 0.2f, Front - 2.5f), new(width + 0.3f, 0.4f, 5.3f))
                .Box(new(middle, 0.45f, Front + 0.05f), new(width, 0.9f, 0.1f));
            for (float y = 2.2f; y < height - 1.5f; y += 3)
            {
                mesh.Matt(wall.Shaded(0.85f)).Box(new(middle, y - 0.45f, Front + 0.04f), new(width, 0.14f, 0.08f));
                for (float w = x + 1.2f; w < x + width - 1; w += 2.2f)
                {
                    bool lit = random.Next(4) == 0;
                    // None sits on the door's head.
                    if (y > 3 || street.OnRoof || MathF.Abs(w + 0.6f - middle) > 1.6f)
                        Window(mesh, new(w + 0.6f, y + 0.7f, Front), trim, lit);
                }
            }
            if (!street.OnRoof)
                mesh.Matt(trim)
                    .Box(new(middle, 1.3f, Front + 0.02f), new(1.8f, 2.6f, 0.04f))
                    .Matt(Palette.Charcoal)
                    .Box(new(middle, 1.2f, Front + 0.04f), new(1.4f, 2.4f, 0.04f))
                    .Matt(Palette.Concrete.Shaded(0.85f))
                    .Box(new(middle, 0.08f, Front + 0.25f), new(2, 0.16f, 0.5f));
            x += width;
        }
        if (street.OnRoof)
            Parapet(mesh, street, length, Front + 0.4f);
        return mesh.Build(street.Name + "Backdrop");
    }

    // Up on a roof there are no doors behind: the fight is bounded by a low wall with a coping and drain spouts,
    // over which the neighbours' upper floors show.
    static void Parapet(MeshBuilder mesh, FightStreet street, float length, float face)
    {
        mesh.Matt(street.Walls[1])
            .Box(new(0, 0.55f, face - 0.15f), new(length, 1.1f, 0.3f))
            .Matt(Palette.Concrete)
            .Box(new(0, 1.15f, face - 0.15f), new(length, 0.12f, 0.45f))
            .Matt(street.Edge)
            .Repeat((int)(length / 5), new(5, 0, 0), spout =>
                spout.Box(new(-length / 2 + 2.5f, 0.2f, face + 0.1f), new(0.3f, 0.15f, 0.3f))
            );
    }

    /// <summary>Framed, with a sill and a glazing bar; one in four is lit from within, which shows at dusk.</summary>
    static void Window(MeshBuilder mesh, Vector3 centre, Colour trim, bool lit)
    {
        mesh.Matt(trim)
            .Box(centre + new Vector3(0, 0, 0.03f), new(1.45f, 1.75f, 0.06f))
            .Box(centre + new Vector3(0, -0.9f, 0.09f), new(1.6f, 0.1f, 0.18f));
        if (lit)
            mesh.Glowing(Palette.Amber.Shaded(0.95f));
        else
            mesh.Glazed(Palette.GlassBlue.Shaded(0.75f));
        mesh.Box(centre + new Vector3(0, 0, 0.07f), new(1.15f, 1.45f, 0.04f))
            .Matt(trim)
            .Box(centre + new Vector3(0, 0, 0.1f), new(0.07f, 1.45f, 0.03f));
    }

    static Mesh EndOf(FightStreet street) =>
        Swatches
            .NewMesh()
            .Paint(street.Walls[0].Shaded(0.85f))
            .Box(new(0, 1.5f, 0), new(0.5f, 3, Depth * 2 + 3))
            .Paint(street.Edge)
            .Box(new(0, 3.05f, 0), new(0.7f, 0.1f, Depth * 2 + 3.2f))
            .Build(street.Name + "End");

    public sealed record FightStreet(
        string Name,
        float HalfLength,
        Colour Ground,
        Colour Edge,
        Colour[] Walls,
        PropModel[] Dressing,
        string Sky,
        bool TrainingDummy = false,
        float? Drop = null,
        bool OnRoof = false
    );
}
