/*
 * Defines the props of the park and squares as static models, each a shape recipe with box
 * colliders. A recipe does not run when its field is set: PropModel runs it when the mesh is first
 * read, whereas the Solid calls run at once and append their boxes. Within a recipe a material
 * call colours the shapes after it, so moving one recolours what follows. Fountain and Bandstand
 * reuse their recipe for the far mesh, while the others are drawn only nearby. BoardMark serves
 * Hoop, and Stall makes a market stall from a pair of colours.
 */
namespace Thornwake.Content;

/// <summary>What furnishes the park and the squares.</summary>
public static class ParkModels
{
    static readonly Colour Pool = Colour.Hex(0x62B8CE);
    static readonly Colour Spray = Colour.Hex(0xD6F1F7);

    /// <summary>
    /// The lower water has radius 5.6 against the basin's inner 5.5, so its edge is buried in the
    /// wall. Each jet leaves the upper dish at 3.3 and ends at 0.7, the height of the lower water,
    /// so the two must be moved together. The first three boxes overlap to approximate a round
    /// basin: their corners lie 6.13, 6.13 and 5.94 from the centre, just inside its radius of 6.2.
    /// The last box stands for the thorn.
    /// </summary>
    public static readonly PropModel Fountain = PropModel
        .SeenFromAfar("Fountain", PropRole.Fixture, m => m.Matt(Palette.Cream)
                .Lathe([new(6.2f, 0), new(6.2f, 0.9f), new(5.5f, 0.9f), new(5.5f, 0.5f)], 8, caps: false)
                .Lathe([new(1.4f, 0.5f), new(0.7f, 2.2f), new(3, 3.1f), new(3, 3.3f)], 8)
                .Glazed(Pool)
                .Lathe([new(5.6f, 0.5f), new(5.6f, 0.7f)], 8)
                .Lathe([new(2.7f, 3.3f), new(2.7f, 3.36f)], 8)
                .Glowing(Spray)
                .Around(8, jet =>
                    jet.Tube(
                        [new(0, 3.3f, 2.6f), new(0, 3.5f, 3.4f), new(0, 2.6f, 4.1f), new(0, 0.7f, 4.5f)],
                        0.07f,
                        3,
                        0.16f,
                        caps: false
                    )
                )
                // The city's emblem: a thorn in bronze.
                .Matt(Palette.Copper)
                .Tube([new(0, 3.3f, 0), new(0.5f, 6, 0), new(0.3f, 8.5f, 0), new(-0.9f, 11, 0)], 0.9f, 5, 0.02f)
                .Cone(new(0.4f, 5.5f, 0), new(2.4f, 7.4f, 0), 0.45f, sides: 4)
                .Cone(new(0.3f, 6.8f, 0), new(-1.5f, 8, 0), 0.35f, sides: 4))
        .Solid(11.2f, 0.8f, 5)
        .Solid(5, 0.8f, 11.2f)
        .Solid(8.4f, 0.8f, 8.4f)
        .Solid(2, 8, 2);

    /// <summary>
    /// The posts stand 22.4 degrees off the axis, half of the 45 degree step between eight. Only
    /// the floor and the roof have boxes, the roof's from 4.4 to 5.8, so the space between the
    /// posts stays open.
    /// </summary>
    public static readonly PropModel Bandstand = PropModel
        .SeenFromAfar("Bandstand", PropRole.Fixture, m =>
            m.Matt(Palette.Sand)
                .Lathe([new(6.4f, 0), new(6.2f, 0.25f)], 8)
                .Matt(Palette.White)
                .Around(8, post => post.Beam(new(2.1f, 0, 5.1f), new(2.1f, 4.6f, 5.1f), 0.3f, caps: false))
                .Glowing(Palette.Cream)
                .Lathe([new(5.8f, 4.2f), new(5.8f, 4.6f)], 8)
                .Matt(Palette.Copper)
                .Lathe([new(7, 4.6f), new(2.6f, 6.4f), new(0.3f, 8.4f), new(0, 10)], 8)
        )
        .Solid(9, 0.25f, 9)
        .Solid(10, 1.4f, 10, new(0, 4.4f, 0));

    /// <summary>
    /// Without a Solid call its list of colliders stays empty, so the bed does not block anything.
    /// </summary>
    public static readonly PropModel FlowerBed = new("FlowerBed", PropRole.Fixture, m =>
    {
        m.Matt(Palette.Leaf.Shaded(0.85f)).BoxOn(Vector3.Zero, new(1.9f, 0.3f, 7));
        // Colours cycle in threes while the sides alternate in twos. Flower 4 takes 0xE8708A and
        // stands at x = -0.4, z = -0.02. The row runs from z = -2.9 to 2.86, inside the bed's 3.5
        // either way.
        for (int i = 0; i < 9; i++)
            m.Matt(i % 3 == 0 ? Palette.Gold : Colour.Hex(i % 3 == 1 ? 0xE8708Au : 0xB08AD8u))
                .Lump(new(i % 2 * 0.8f - 0.4f, 0.38f, i * 0.72f - 2.9f), new(0.5f, 0.25f, 0.5f), i, 4);
    });

    public static readonly PropModel Boulders = new PropModel("Boulders", PropRole.Fixture, m =>
        m.Gradient(Palette.Slate, Palette.Concrete, 0, 1.2f)
            .Lump(new(0, 0.4f, 0), new(1.4f, 1, 1.1f), 3)
            .Lump(new(1.4f, 0.2f, 0.6f), new(0.7f, 0.5f, 0.7f), 4, 5)
    ).Solid(1.6f, 1.1f, 1.6f);

    /// <summary>
    /// The model's name, not the field's, is its kind in the table of breakable props. The gold tip
    /// reuses the two outer corners of the blue quad, so moving one without the other opens a gap
    /// in the flag.
    /// </summary>
    public static readonly PropModel Banners = new PropModel("Flagpole", PropRole.Furniture, m =>
        m.Matt(Palette.White)
            .Cone(Vector3.Zero, new(0, 12, 0), 0.18f, 0.07f, 5)
            .Matt(Colour.Hex(0x3E6FA3))
            .TwoSided(flag =>
                flag.Quad(new(0, 9.6f, 0), new(0, 11.8f, 0), new(1.6f, 11.4f, 0.4f), new(1.6f, 9.7f, 0.4f))
                    .Matt(Palette.Gold)
                    .Triangle(new(1.6f, 9.7f, 0.4f), new(1.6f, 11.4f, 0.4f), new(4, 10.2f, -0.2f))
            )
    ).Solid(0.35f, 12, 0.35f);

    // The board is framed and marked on both faces, and the rim has a bracket and a net, so it reads from behind too.
    public static readonly PropModel Hoop = new PropModel("Hoop", PropRole.Furniture, m =>
        m.Matt(Palette.Gunmetal)
            .Tube([Vector3.Zero, new(0, 3, 0), new(0, 3.5f, 1)], 0.1f, 4)
            .Box(new(0, 3.55f, 1.04f), new(1.9f, 1.2f, 0.05f))
            .Box(new(0, 3.1f, 1.11f), new(0.12f, 0.05f, 0.06f))
            .Matt(Palette.White)
            .Box(new(0, 3.55f, 1.05f), new(1.8f, 1.1f, 0.08f))
            .At(new(0, 0, 1.36f), net =>
                net.Around(8, strand => strand.Beam(new(0.23f, 3.08f, 0), new(0.15f, 2.72f, 0), 0.02f))
            )
            .Torus(new(0, 2.72f, 1.36f), Vector3.Up, 0.15f, 0.015f, 8, 3)
            .Matt(Colour.Hex(0xD9662F))
            .Torus(new(0, 3.1f, 1.36f), Vector3.Up, 0.25f, 0.035f, 10, 4)
            .Repeat(2, new(0, 0, -0.09f), face => BoardMark(face, 1.095f))
    ).Solid(0.3f, 3.5f, 0.3f);

    // A painted square over the rim, on the face at this depth.
    static void BoardMark(MeshBuilder m, float depth) =>
        m.Repeat(2, new(0, 0.45f, 0), bar => bar.Box(new(0, 3.25f, depth), new(0.6f, 0.05f, 0.01f)))
            .Mirrored(side => side.Box(new(0.275f, 3.475f, depth), new(0.05f, 0.5f, 0.01f)));

    /// <summary>
    /// The coloured band is 0.03 larger than the body both ways, so it stands 0.015 proud instead
    /// of sharing its faces. The collider stops at 1.2, the top of the body, and leaves the parasol
    /// out.
    /// </summary>
    public static readonly PropModel ColdOne = new PropModel("ColdOne", PropRole.Loose, m =>
        m.Matt(Palette.White)
            .BoxOn(new(0, 0.35f, 0), new(1.9f, 0.85f, 1), 0.06f)
            .Beam(new(0, 1.2f, 0), new(0, 2.5f, 0), 0.05f)
            .Matt(Palette.Rubber)
            .Cylinder(new(0.4f, 0.35f, -0.58f), new(0.4f, 0.35f, 0.58f), 0.35f, 8)
            .BoxOn(new(-0.7f, 0, 0), new(0.1f, 0.4f, 0.7f))
            .Matt(Colour.Hex(0x4FA6D1))
            .Box(new(0, 0.9f, 0), new(1.93f, 0.25f, 1.03f))
            .Cone(new(0, 2.4f, 0), new(0, 2.95f, 0), 1.4f, sides: 8)
    ).Solid(1.9f, 1.2f, 1.1f);

    public static readonly PropModel[] MarketStalls =
    [
        Stall(0xB84A45, 0xE8A13A),
        Stall(0x3C7F62, 0xD9534A),
        Stall(0x3E6FA3, 0x9CC653),
    ];

    /// <summary>
    /// Each call gives a separate model with its own mesh, but they share one name and so one
    /// breakable kind. The collider covers the counter and not the roof.
    /// </summary>
    static PropModel Stall(uint cloth, uint produce) => new PropModel("MarketStall", PropRole.Loose, m =>
        {
            m.Matt(Palette.Wood)
                .BoxOn(Vector3.Zero, new(3.4f, 0.9f, 1.5f))
                .Mirrored(side => side.Beam(new(1.65f, 0.9f, 0), new(1.65f, 3, 0), 0.1f))
                .Matt(Colour.Hex(produce))
                .Repeat(3, new(1.05f, 0, 0), heap =>
                    heap.Lump(new(-1.05f, 0.95f, 0.1f), new(0.48f, 0.3f, 0.55f), 2, 5)
                );
            // Stripes are 0.56 wide and 0.56 apart, so they meet edge to edge: stripe 0 is centred
            // on x = -1.68 and stripe 6 on 1.68. Being odd in number, they put the cloth colour at
            // both ends.
            for (int stripe = 0; stripe < 7; stripe++)
                m.Matt(stripe % 2 == 0 ? Colour.Hex(cloth) : Palette.Cream)
                    .At(new((stripe - 3) * 0.56f, 0, 0), roof =>
                        roof.ExtrudeSide([new(-1.4f, 2.35f), new(0, 3.15f), new(1.4f, 2.35f)], 0.56f)
                    );
        }).Solid(3.4f, 1, 1.5f);
}
