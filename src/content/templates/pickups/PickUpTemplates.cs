/*
 * Registers a template for each pick-up and a sparkle effect for each glow colour. Build turns a
 * modelling method into a mesh and adds a halo, a ring on the floor and, for some, a tall shaft of
 * light. PickUpDance then moves the result, and finds the children by the names Model and Floor,
 * so those have to stay. The halo hangs from the root, and therefore neither bobs nor blinks with
 * the model.
 */
namespace Thornwake.Content;

/// <summary>Each pick-up is a model in a halo, over a ring of light. The colour tells from afar what it is good for.</summary>
sealed class PickUpTemplates : IContentPack
{
    /// <summary>The rules take its height above the ground and its reach from its bounds.</summary>
    static readonly Bounds Body = Bounds.Around(Vector3.Zero, new(1.1f));

    /// <summary>
    /// The keys serve twice, as the glow that a pick-up asks for and as part of a sparkle's path,
    /// so renaming one also renames an effect.
    /// </summary>
    static readonly Dictionary<string, Colour> Glows = new()
    {
        ["Green"] = Colour.Hex(0x4DFF7A),
        ["Blue"] = Colour.Hex(0x58C4FF),
        ["Amber"] = Palette.Amber,
        ["Red"] = Colour.Hex(0xFF4A55),
        ["Violet"] = SupplyModels.Violet,
    };

    public static readonly Material Shiny = new()
    {
        Name = "PickUp",
        Colour = Colour.White.Shaded(1.45f),
        Emission = new(0.1f, 0.1f, 0.1f),
        Rim = 0.15f,
    };

    public void Register(AssetCatalog catalog)
    {
        Add(MoneyModels.CashSmall, "Green");
        Add(MoneyModels.CashMedium, "Green");
        Add(MoneyModels.CashBig, "Green");
        Add(MoneyModels.CashBriefcase, "Green", beacon: 5);
        Add(MoneyModels.Silver, "Blue");
        Add(MoneyModels.Gold, "Amber");
        Add(MoneyModels.Ruby, "Red", beacon: 5);
        Add(MoneyModels.Diamond, "Blue", beacon: 5);
        Add(SupplyModels.HealthSmall, "Red");
        Add(SupplyModels.HealthBig, "Red", beacon: 5);
        Add(SupplyModels.Weapon, "Blue");
        Add(SupplyModels.Explosive, "Amber");
        Add(SupplyModels.Gadget, "Violet", beacon: 5);
        Add(SupplyModels.ColdOne, "Blue");
        Add(SupplyModels.HiddenPackage, "Amber", beacon: 9);

        foreach (var (name, colour) in Glows)
            catalog.Add<Template>($"Prefabs/Effects/Sparkle{name}_PS", () =>
            {
                // The layers are made once for each run of the factory, and the objects built from
                // its template share them.
                var layers = Sparkle(colour);
                return new($"Sparkle{name}_PS", root => root.AddLayers(layers));
            });

        // The path comes from the name of the method passed in: CashSmall becomes
        // PickUpCashSmall_Prefab. Renaming a model method therefore moves its asset, and a lambda
        // would get a name from the compiler. The glow is looked up when the factory runs, and a
        // key missing from Glows throws there.
        void Add(Action<MeshBuilder> shape, string glow, float beacon = 0) =>
            catalog.Add($"Prefabs/PickUps/PickUp{shape.Method.Name}_Prefab", () => Build(shape, Glows[glow], beacon));
    }

    static Template Build(Action<MeshBuilder> shape, Colour glow, float beacon)
    {
        // The meshes are built here, outside the template's lambda, so that objects made from it
        // share them instead of modelling their own.
        var builder = new MeshBuilder();
        shape(builder);
        var model = builder.Build(shape.Method.Name);
        var halo = Square(glow.WithAlpha(0.6f), new(0, 0, -0.55f), new(2.4f), Vector3.Forward);
        // The ring lies 0.03 above the floor's origin, so that it does not flicker against the
        // ground.
        var ring = Square(glow, Vector3.Up * 0.03f, new(1.4f), Vector3.Up);
        var shaft = beacon > 0 ? Shaft(glow, beacon) : null;
        return new($"PickUp{model.Name}_Prefab", root =>
        {
            Show(root.AddChild("Model"), model, Shiny, 110).LocalBounds = Body;
            Show(root.AddChild("Halo"), halo, EffectLooks.Glow, 110);
            var floor = root.AddChild("Floor");
            Show(floor, ring, EffectLooks.Ring, 45);
            // As a child of the floor, the shaft disappears with the ring while the pick-up falls
            // or flies to the hero.
            if (shaft is not null)
                Show(floor.AddChild("Shaft"), shaft, EffectLooks.Glow, 160);
            root.Add<PickUpDance>();
        });
    }

    static Mesh Square(Colour colour, Vector3 centre, Vector2 size, Vector3 facing) =>
        new MeshBuilder().Paint(colour).Panel(centre, size, facing, Vector2.Zero, Vector2.One).Build("Light");

    // The upper half of a glow, drawn out.
    static Mesh Shaft(Colour colour, float height) =>
        new MeshBuilder()
            .Paint(colour.WithAlpha(0.7f))
            .Panel(new(0, height / 2, -0.6f), new(0.9f, height), Vector3.Forward, Vector2.Zero, new(1, 0.5f))
            .Build("Shaft");

    /// <summary>
    /// The distances differ by part: the ring goes beyond 45, model and halo beyond 110, and the
    /// shaft beyond 160. Between 110 and 160 only a beacon marks the place.
    /// </summary>
    static MeshRenderer Show(SceneObject owner, Mesh mesh, Material material, float within) =>
        owner.Add<MeshRenderer>(shown =>
            (shown.Mesh, shown.Material, shown.DrawDistance, shown.CastsShadow) = (mesh, material, within, false)
        );

    /// <summary>
    /// The stars borrow the look of a flash, but replace its count, size, life and motion.
    /// </summary>
    static EffectLayer[] Sparkle(Colour colour) =>
        [
            new("Glow", Fire.Glow(colour, 2.6f, 0.3f)),
            new("Ring", Particles.ShockRing(colour, 3.2f) with { Spread = 0f }),
            new(
                "Stars",
                Particles.Flash(colour, 0f) with
                {
                    Burst = 14,
                    Size = (0.25f, 0.5f),
                    Life = (0.45f, 0.85f),
                    Speed = (2.5f, 6f),
                    Spread = (0f, 80f),
                    Drag = 3.5f,
                }
            ),
        ];
}
