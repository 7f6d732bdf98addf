/*
 * Builds the cargo props of a harbour: containers, a mooring post, a crane and a ship. Container
 * draws one painted box and is the piece they share: it makes the container props, hangs from the
 * crane and is stacked on the ship. For a prop seen close by, Framed adds steel to that same box,
 * while the far recipe leaves it plain. The models are static fields that read the colours above
 * them, so the order of declaration matters.
 */
namespace Thornwake.Content;

public static class DockModels
{
    /// <summary>
    /// Sets the drawn box, its solid and the step between stacked levels on the ship, so a change
    /// here moves them together.
    /// </summary>
    public const float ContainerHeight = 2.6f;

    static readonly Colour CranePaint = Colour.Hex(0xE08A3C);
    /// <summary>
    /// Must stay above Containers, because static fields are set in the order they are written and
    /// Containers reads this at once. The place in the list also picks the name on the sides, and
    /// the ship draws from the list by number, so adding or moving a colour changes names and cargo
    /// as well.
    /// </summary>
    static readonly Colour[] Liveries =
    [
        Colour.Hex(0xD9604A),
        Colour.Hex(0x4A8FC7),
        Colour.Hex(0xEDB64F),
        Colour.Hex(0x5BAA85),
        Colour.Hex(0xEEEAE0),
        Colour.Hex(0x7480A8),
        Colour.Hex(0x9A4B32),
        Colour.Hex(0x2F4A6E),
        Colour.Hex(0x8E9AA3),
        Colour.Hex(0xE07B39),
    ];

    /// <summary>Each colour with a line's name on its sides; close by, with its frame, door bars and handles.</summary>
    public static readonly PropModel[] Containers =
    [
        .. Liveries.Select(
            (livery, index) =>
                new PropModel(
                    "Container",
                    PropRole.Fixture,
                    m => Framed(Container(m, livery, index), livery),
                    m => Container(m, livery, index)
                ).Solid(12, ContainerHeight, 2.6f)
        ),
    ];

    /// <summary>A mooring post: a flanged foot bolted down, a waisted neck and a broad cap to throw a line over.</summary>
    public static readonly PropModel Bollard = new PropModel("Bollard", PropRole.Fixture, m =>
        m.Matt(Palette.Gunmetal)
            .Lathe([new(0.46f, 0), new(0.46f, 0.07f), new(0.3f, 0.1f)], 12)
            .Around(4, bolt => bolt.Box(new(0.37f, 0.085f, 0), new(0.08f, 0.05f, 0.08f)), Vector3.UnitY)
            .Lathe(
                [
                    new(0.3f, 0.1f),
                    new(0.25f, 0.32f),
                    new(0.24f, 0.5f),
                    new(0.3f, 0.62f),
                    new(0.43f, 0.66f),
                    new(0.43f, 0.74f),
                    new(0.36f, 0.8f),
                    new(0.14f, 0.83f),
                    new(0, 0.83f),
                ],
                12
            )
            .Matt(Palette.Cream)
            .Lathe([new(0.251f, 0.36f), new(0.244f, 0.46f)], 12, caps: false)
    ).Solid(0.7f, 0.9f, 0.7f);

    /// <summary>A gantry on the quay, with its boom out over the water.</summary>
    public static readonly PropModel Crane = PropModel
        .SeenFromAfar("Crane", PropRole.Landmark, m =>
            m.Matt(CranePaint)
                .Mirrored(side =>
                    side.Around(2, pair => pair.BoxOn(new(8, 0, 9), new(1.6f, 34, 1.6f)))
                        .Beam(new(8, 14, -9), new(8, 14, 9), 1.2f)
                        .Beam(new(8, 14, -9), new(8, 33, 9), 0.8f)
                        .Beam(new(8, 33.4f, -9), new(8, 33.4f, 9), 1.3f)
                        .Beam(new(8, 34, 9), new(1, 54, 6), 1)
                        .Beam(new(8, 34, -9), new(1, 54, 6), 0.7f)
                        .Matt(Palette.Gunmetal)
                        .BoxOn(new(8, 0, 9), new(5, 1.6f, 2))
                        .BoxOn(new(8, 0, -9), new(5, 1.6f, 2))
                        .Beam(new(1, 54, 6), new(1.6f, 36, 44), 0.3f, caps: false)
                        .Beam(new(1, 54, 6), new(1.6f, 36, -20), 0.3f, caps: false)
                        .Beam(new(1.5f, 34, 30), new(4, 25.2f, 30), 0.15f, caps: false)
                )
                .Around(2, end => end.Box(new(0, 33, 9), new(16, 1.9f, 1.7f)))
                .Matt(Palette.Cream)
                .Box(new(0, 35, 14), new(4.4f, 2, 72))
                .Matt(Palette.Navy)
                .BoxOn(new(0, 36, -15), new(7, 4.4f, 10), 0.3f)
                .Glowing(Palette.GlassBlue)
                .Box(new(0, 32.6f, 24), new(3, 2.8f, 3.4f), 0.3f)
                .Sphere(new(0, 54.6f, 6), 0.9f, 4)
                .At(new(0, 22.6f, 30), load => Container(load, Liveries[1], 1))
        )
        .Solid(1.8f, 34, 1.8f, new(8, 0, 9))
        .Solid(1.8f, 34, 1.8f, new(-8, 0, 9))
        .Solid(1.8f, 34, 1.8f, new(8, 0, -9))
        .Solid(1.8f, 34, 1.8f, new(-8, 0, -9))
        .Solid(4.4f, 2, 33, new(0, 34, -5.5f));

    public static readonly PropModel Freighter = PropModel.SeenFromAfar("Freighter", PropRole.Landmark, m =>
    {
        // Gives half an outline, which Symmetric mirrors; beam is therefore half the width.
        // Deck(8, 12, 78) runs from the bow at (0, 78) through (7.2, 67) and (12, 50) to (12, -62)
        // and the stern at (8.4, -70). Only the bow moves with the third number, so higher decks
        // rake forward over a fixed stern.
        static Vector3[] Deck(float y, float beam, float bow) =>
            Ring.Level(
                y,
                Outline.Symmetric(
                    new(0, bow),
                    new(beam * 0.6f, bow - 11),
                    new(beam, bow - 28),
                    new(beam, -62),
                    new(beam * 0.7f, -70)
                )
            );

        // The lower two hull pieces meet in the same ring, Deck(1.8, 11, 71), so changing one side
        // of the seam opens a gap. The cream rim is 0.1 wider than the hull below it, and the
        // window bands are 0.1 proud of their walls, so that they show.
        m.Matt(Palette.Brick)
            .Loft(Deck(-1, 10, 68), Deck(1.8f, 11, 71))
            .Matt(Palette.Navy)
            .Loft(Deck(1.8f, 11, 71), Deck(8, 12, 78))
            .Matt(Palette.Cream)
            .Loft(Deck(8, 12.1f, 78.2f), Deck(8.6f, 12.1f, 78.6f))
            .BoxOn(new(0, 8.6f, -54), new(18, 13, 11))
            .BoxOn(new(0, 21.6f, -53), new(25, 3.2f, 8))
            .Cone(new(0, 8.6f, 66), new(0, 20, 66), 0.4f, 0.15f, 4)
            .Matt(CranePaint)
            .TaperedBox(new(0, 19, -63), new(6, 21, 6), new(4, 4))
            .Glowing(Palette.Slate)
            .Box(new(0, 23.4f, -53), new(25.2f, 1.1f, 8.2f))
            .Repeat(3, new(0, 3, 0), floor => floor.Box(new(0, 13, -54), new(18.2f, 0.7f, 8)));
        // The hash is below 1, so a stack has one to four levels: 0.1 gives a limit of 1.3 and two
        // levels, 0.9 gives 3.7 and four. Halving the lane as a whole number makes lanes 0 and 1,
        // 2 and 3, and 4 and 5 equally high, with lane 6 on its own.
        for (int bay = 0; bay < 7; bay++)
        for (int lane = 0; lane < 7; lane++)
        for (int level = 0; level < 1 + 3 * Noise.Hash(bay, lane / 2); level++)
        {
            // Cuts the hash down to 0 to 9. One number serves for both paint and line, so a colour
            // keeps the same name here as on the quay.
            var pick = (int)(Noise.Hash(bay, lane, level + 1) * Liveries.Length);
            // The quarter turn lays the 12 metre boxes along the ship. Steps of 13 and 2.7 leave
            // gaps of 1 and 0.2 between them, and 8.6 is the top of the deck. The bays reach from
            // -44 to 46, clear of the bridge house, and end before the hull narrows at about 50.
            m.At(new((lane - 3) * 2.7f, 8.6f + level * ContainerHeight, bay * 13 - 38), new(0, 90, 0), load =>
                Container(load, Liveries[pick], pick)
            );
        }
    });

    /// <summary>The plain painted box, as it reads from afar: ribbed sides with a line's name, doors at one end.</summary>
    static MeshBuilder Container(MeshBuilder m, Colour livery, int line) =>
        m.Matt(livery)
            .Around(2, side =>
                side.Picture(
                    new(0, ContainerHeight / 2, 1.25f),
                    new(12, ContainerHeight),
                    Vector3.Forward,
                    PropAtlas.ContainerSides[line % PropAtlas.ContainerSides.Length]
                )
            )
            .Picture(
                new(6, ContainerHeight / 2, 0),
                new(2.5f, ContainerHeight),
                Vector3.Right,
                PropAtlas.ContainerDoors
            )
            .Picture(new(-6, ContainerHeight / 2, 0), new(2.5f, ContainerHeight), Vector3.Left, PropAtlas.ContainerEnd)
            .Matt(livery.Shaded(0.8f))
            .Panel(new(0, ContainerHeight, 0), new(12, 2.5f), Vector3.Up)
            .Panel(Vector3.Zero, new(12, 2.5f), Vector3.Down);

    /// <summary>The steel that stands proud of the ribs: corner posts, rails, and the bars that lock the doors.</summary>
    static MeshBuilder Framed(MeshBuilder m, Colour livery)
    {
        const float H = ContainerHeight;
        // Posts reach 6.01 along the box and 1.26 across it, just past the painted faces at 6 and
        // 1.25, so the steel does not flicker against them. The side rails are 11.68 long to run
        // slightly into the posts, which leaves no gap.
        m.Matt(livery.Shaded(0.68f))
            .Mirrored(end =>
                end.Box(new(5.92f, H / 2, 1.18f), new(0.18f, H, 0.16f))
                    .Box(new(5.92f, H / 2, -1.18f), new(0.18f, H, 0.16f))
                    .Box(new(5.97f, 0.13f, 0), new(0.1f, 0.26f, 2.24f))
                    .Box(new(5.97f, H - 0.1f, 0), new(0.1f, 0.2f, 2.24f))
            )
            .Around(2, side =>
                side.Box(new(0, 0.1f, 1.2f), new(11.68f, 0.2f, 0.12f))
                    .Box(new(0, H - 0.08f, 1.2f), new(11.68f, 0.16f, 0.12f))
            )
            .Matt(Palette.Gunmetal);
        // Stands at the +x end alone, where Container puts the picture of the doors. The places
        // come from the atlas, so that the bars keep to the doors as painted.
        foreach (float z in PropAtlas.ContainerDoorBars)
            m.Beam(new(6.04f, 0.3f, z), new(6.04f, H - 0.3f, z), 0.05f)
                .Box(new(6.07f, 1.15f, z + 0.1f), new(0.05f, 0.06f, 0.24f));
        return m;
    }
}
