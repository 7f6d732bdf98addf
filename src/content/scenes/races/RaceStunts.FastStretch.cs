namespace Thornwake.Content;

// The fast stretch: two gates across the road, and arrows on the tarmac between them.
static partial class RaceStunts
{
    const float PadLength = 6f;
    const float PadsApart = 20f;

    /// <summary>
    /// Between two gates across the road the race runs fast: arrows on the tarmac all along, amber lamps at the
    /// gate that starts it and teal ones at the gate that ends it.
    /// </summary>
    static void FastStretch(SceneObject root, TrackPath path, float from, float to)
    {
        Gate(root, path, from, ("FastGate", RaceTags.FastTime), FastLamp);
        Gate(root, path, to, ("UsualGate", RaceTags.UsualTime), UsualLamp);
        for (float along = from + PadLength / 2; along < to - PadLength / 2; along += PadsApart)
        {
            var pad = OnRoad(root, "FastPad", path, along);
            pad.Position += Vector3.Up * 0.02f;
            pad.Add<MeshRenderer>(look => (look.Mesh, look.Material, look.CastsShadow) = (PadMesh, PadArrows, false));
            pad.Add<ShaderOffsetHandler>(scroll => scroll.scrollSpeed = 1.2f);
        }
    }

    static void Gate(SceneObject root, TrackPath path, float along, (string Name, string Tag) gate, Material lamp)
    {
        var line = OnRoad(root, gate.Name, path, along);
        line.Tag = gate.Tag;
        // Wider than the road and its verges, so that a car that runs wide still passes it.
        line.Add<BoxCollider>(box =>
            (box.Centre, box.Size, box.IsTrigger) = (new(0, 3, 0), new(RaceProps.ArchWidth + 30, 8, 2), true)
        );
        foreach (int side in (int[])[-1, 1])
            line.AddChild("Pylon", new(side * (RaceProps.ArchWidth / 2), 0, 0))
                .Add<MeshRenderer>(pylon => (pylon.Mesh, pylon.Material) = (PylonMesh, StuntPaint))
                .Owner.AddChild("Lamp", new(0, PylonHeight, 0))
                .Add<MeshRenderer>(glow => (glow.Mesh, glow.Material, glow.CastsShadow) = (LampMesh, lamp, false));
    }

    const float PylonHeight = 2.6f;

    static Mesh PylonMesh { get; } =
        new MeshBuilder()
            .Paint(Palette.Charcoal)
            .Box(new(0, PylonHeight / 2, 0), new(0.35f, PylonHeight, 0.35f), 0.04f)
            .Paint(Palette.Slate)
            .Box(new(0, 0.15f, 0), new(0.8f, 0.3f, 0.8f), 0.05f)
            .Build("FastPylon");

    static Mesh LampMesh { get; } =
        new MeshBuilder().Paint(Colour.White).Sphere(new(0, 0.3f, 0), 0.3f, 10).Build("FastLamp");

    static readonly Material FastLamp = new()
    {
        Name = "FastLamp",
        Colour = Palette.Amber,
        Emission = Colour.Hex(0xB07010),
    };
    static readonly Material UsualLamp = new()
    {
        Name = "UsualLamp",
        Colour = Palette.Teal,
        Emission = Colour.Hex(0x0E7A6E),
    };

    // The arrows run along the road: the strip's X axis is turned to point the way the race goes.
    static Mesh PadMesh { get; } =
        new MeshBuilder()
            .At(Vector3.Zero, new(0, -90, 0), m =>
                m.Paint(Colour.White)
                    .Panel(
                        Vector3.Zero,
                        new(PadLength, TrackModels.HalfWidth * 2 - 1),
                        Vector3.Up,
                        Vector2.Zero,
                        new(PadLength / 4, 1)
                    )
            )
            .Build("FastPad");

    static readonly Material PadArrows = new()
    {
        Name = "FastPadArrows",
        Texture = Chevrons.Make("FastPadArrows", Palette.Amber, Colour.Hex(0x3A3E45)),
        Emission = Colour.Hex(0x402C08),
    };
}
