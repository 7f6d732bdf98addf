/*
 * Draws money pickups straight into a MeshBuilder, one public method to a model. The cash models
 * share Wad for bundles of notes and Seal for the round badge, and silver and gold differ only in
 * the two colours they give Bullion. Paint stays in force until the next Paint or Gradient, so the
 * order of calls decides the colours.
 */
namespace Thornwake.Content;

/// <summary>Cash, bullion and gems: about a metre across, around the origin, with their best side to +Z.</summary>
static class MoneyModels
{
    static readonly Colour Note = Colour.Hex(0x1F9A45);
    static readonly Colour NoteEdge = Colour.Hex(0x9AD9A0);

    public static void CashSmall(MeshBuilder m) => m.At(default, new(65, 0, 12), Wad);

    /// <summary>
    /// The wads are shifted in opposite directions and turned -18 and 14 degrees, so both can be
    /// seen.
    /// </summary>
    public static void CashMedium(MeshBuilder m) =>
        m.At(new(-0.06f, 0.12f, -0.12f), new(65, 0, -18), Wad).At(new(0.06f, -0.1f, 0.1f), new(65, 0, 14), Wad);

    public static void CashBig(MeshBuilder m)
    {
        // Points are radius and height from the bottom up. The neck narrows to 0.12 at 0.28, where
        // the rope goes, and the mouth opens again to 0.48, with the notes standing out of it.
        Vector2[] sack =
        [
            new(0.26f, -0.5f),
            new(0.44f, -0.36f),
            new(0.46f, -0.1f),
            new(0.32f, 0.14f),
            new(0.12f, 0.28f),
            new(0.25f, 0.48f),
        ];
        m.Gradient(Palette.Khaki, Palette.Cream, -0.5f, 0.4f).Lathe(sack, 10);
        m.Paint(Palette.Rust).Torus(new(0, 0.27f, 0), Vector3.Up, 0.14f, 0.04f, 8, 4);
        m.Paint(Note).At(new(0, 0.5f, 0), new(0, 0, 15), notes => notes.Box(default, new(0.26f, 0.2f, 0.1f)));
        Seal(m, new(0, -0.18f, 0.43f), 0.21f);
    }

    public static void CashBriefcase(MeshBuilder m)
    {
        m.Paint(Colour.Hex(0x7A4326)).Box(new(0, -0.08f, 0), new(1, 0.68f, 0.26f), 0.05f);
        // The case's top is at 0.26, and the handle starts at 0.24 so that its ends are sunk in.
        m.Paint(Palette.Charcoal)
            .Tube([new(-0.17f, 0.24f, 0), new(-0.14f, 0.42f, 0), new(0.14f, 0.42f, 0), new(0.17f, 0.24f, 0)], 0.04f);
        // The straps are 0.03 larger than the case in height and depth, so they stand out by 0.015
        // on each face.
        m.Paint(Palette.Gold).Mirrored(side => side.Box(new(0.34f, -0.08f, 0), new(0.08f, 0.71f, 0.29f), 0.015f));
        Seal(m, new(0, -0.08f, 0.13f), 0.2f);
    }

    public static void Silver(MeshBuilder m) => Bullion(m, Colour.Hex(0x8D9BAD), Colour.Hex(0xF2F7FF));

    public static void Gold(MeshBuilder m) => Bullion(m, Colour.Hex(0xD98A10), Colour.Hex(0xFFE25A));

    public static void Ruby(MeshBuilder m) =>
        m.Gradient(Colour.Hex(0xA00A2E), Colour.Hex(0xFF4262), -0.4f, 0.4f)
            .Loft(
                Ring.Upright(-0.22f, Outline.Chamfered(0.2f, 0.4f, 0.06f)),
                Ring.Upright(0.02f, Outline.Chamfered(0.7f, 0.95f, 0.22f)),
                Ring.Upright(0.2f, Outline.Chamfered(0.36f, 0.58f, 0.1f))
            );

    public static void Diamond(MeshBuilder m) =>
        m.Gradient(Colour.Hex(0x2F9BE8), Colour.Hex(0xE8FCFF), -0.35f, 0.35f)
            .Lathe([new(0.01f, -0.48f), new(0.52f, 0.1f), new(0.52f, 0.14f), new(0.3f, 0.38f)], 8);

    static void Wad(MeshBuilder m)
    {
        // Layers are sized to avoid surfaces at the same height: the edges reach 0.065, the notes
        // 0.08, the discs 0.085 and the paper band 0.09.
        m.Paint(NoteEdge).Box(default, new(0.8f, 0.13f, 0.42f));
        m.Paint(Note).Box(new(0, 0.07f, 0), new(0.82f, 0.02f, 0.44f)).Box(new(0, -0.07f, 0), new(0.82f, 0.02f, 0.44f));
        m.Paint(NoteEdge).Mirrored(side => side.Cylinder(new(0.26f, 0.07f, 0), new(0.26f, 0.085f, 0), 0.075f, 8));
        m.Paint(Palette.Cream).Box(default, new(0.18f, 0.18f, 0.46f));
    }

    /// <summary>
    /// Everything but the depths scales with the radius. The bar is 1.55 radii tall and the S only
    /// 1, so the bar shows above and below it.
    /// </summary>
    static void Seal(MeshBuilder m, Vector3 centre, float radius) =>
        m.At(centre, seal =>
            seal.Paint(Note)
                .Extrude(Outline.Circle(radius, 12), 0.07f)
                .Paint(Palette.White)
                .Tube([.. SCurve.Select(point => new Vector3(point * radius, 0.045f))], radius * 0.1f, 4)
                .Box(new(0, 0, 0.045f), new(radius * 0.11f, radius * 1.55f, 0.03f))
        );

    // Seen from +Z, +X is to the left.
    static Vector2[] SCurve =>
        [
            new(-0.34f, 0.36f),
            new(0, 0.5f),
            new(0.34f, 0.36f),
            new(0.3f, 0.1f),
            new(-0.3f, -0.1f),
            new(-0.34f, -0.36f),
            new(0, -0.5f),
            new(0.34f, -0.36f),
        ];

    static void Bullion(MeshBuilder m, Colour low, Colour high) => m.At(default, new(18, 25, 0), stack =>
        {
            // Two bars below and one on top. A lower bar's bright cap ends 0.13 above its centre,
            // at 0, just where the upper bar's base lies, 0.12 below its own.
            foreach (var place in (Vector3[])[new(-0.22f, -0.13f, 0), new(0.22f, -0.13f, 0), new(0, 0.12f, 0)])
                stack.At(place, bar =>
                    bar.Paint(low)
                        .TaperedBox(default, new(0.42f, 0.24f, 0.8f), new(0.3f, 0.68f))
                        .Paint(high)
                        .Box(new(0, 0.115f, 0), new(0.31f, 0.03f, 0.69f), 0.01f)
                );
        });
}
