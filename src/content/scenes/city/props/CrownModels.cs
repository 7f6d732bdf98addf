/*
 * Builds rooftop props, and a set of hangar doors, as static models made once for the class. A
 * recipe draws on a MeshBuilder, while Solid adds plain boxes beside the drawn shape, so the two
 * must be kept in step by hand. Pavilion, Belfry and Radar get their piers and slab from Canopy
 * and pass in their own parts as extras. Terrace calls FlowerTroughs for two edges, and that
 * places a GardenLantern by each trough.
 */
namespace Thornwake.Content;

/// <summary>What makes a landmark of a building. Each leaves the middle and the edges of the roof free.</summary>
public static class CrownModels
{
    /// <summary>Four ribs that meet high above the roof, with a lantern hung between them.</summary>
    public static readonly PropModel Spire = PropModel
        .SeenFromAfar("Spire", PropRole.Fixture, m =>
            m.Matt(Palette.Copper)
                .Around(4, rib =>
                    rib.Tube(
                        [new(6, 0, 6), new(5.4f, 7, 5.4f), new(3.2f, 15, 3.2f), new(0.5f, 22, 0.5f)],
                        1.2f,
                        4,
                        0.6f
                    )
                )
                .Matt(Palette.Gold)
                .Lathe([new(0, 19), new(1.7f, 22), new(0.4f, 26), new(0, 42)], 4)
                .Glowing(Palette.Amber)
                .Lathe([new(0, 7), new(3.4f, 12), new(0, 19)], 4)
        )
        .Solid(1.8f, 8, 1.8f, new(5.8f, 0, 5.8f))
        .Solid(1.8f, 8, 1.8f, new(-5.8f, 0, 5.8f))
        .Solid(1.8f, 8, 1.8f, new(5.8f, 0, -5.8f))
        .Solid(1.8f, 8, 1.8f, new(-5.8f, 0, -5.8f));

    /// <summary>
    /// The struts lean out to (10, 10), which is 14.1 from the axis, so their heads end inside the
    /// ring of radius 14.5 and thickness 1.3. Move one and the other must follow.
    /// </summary>
    public static readonly PropModel Halo = PropModel.SeenFromAfar("Halo", PropRole.Fixture, m =>
        m.Matt(Palette.White)
            .Around(4, strut => strut.Beam(new(6, 0, 6), new(10, 11, 10), 0.9f))
            .At(new(0, 11.5f, 0), ring =>
                ring.Torus(Vector3.Zero, Vector3.Up, 14.5f, 1.3f, 20, 4)
                    .Glowing(Colour.Hex(0x9FE0EA))
                    .Torus(new(0, 1.6f, 0), Vector3.Up, 15.2f, 0.6f, 20, 3)
            )
    );

    /// <summary>
    /// The glass outline is smaller than the fin but 1.7 thick against 1.4, so it stands 0.15 proud
    /// on both faces. A fin runs from -5 to 7, so its solid is 12 long and shifted by 1. Around
    /// does not turn solids, so the four are written out with that shift turned by hand.
    /// </summary>
    public static readonly PropModel Sails = PropModel
        .SeenFromAfar("Sails", PropRole.Fixture, m =>
            m.Around(4, sail =>
                sail.At(new(6.5f, 0, 0), fin =>
                    fin.Matt(Palette.White)
                        .ExtrudeSide([new(-5, 0), new(7, 0), new(7.5f, 24), new(2.5f, 17), new(-2, 9)], 1.4f)
                        .Glowing(Palette.GlassBlue)
                        .ExtrudeSide(
                            [new(-2.8f, 1.5f), new(5.8f, 1.5f), new(6.1f, 19.5f), new(3, 14.8f), new(-0.8f, 8)],
                            1.7f
                        )
                )
            )
        )
        .Solid(1.4f, 10, 12, new(6.5f, 0, 1))
        .Solid(1.4f, 10, 12, new(-6.5f, 0, -1))
        .Solid(12, 10, 1.4f, new(1, 0, -6.5f))
        .Solid(12, 10, 1.4f, new(-1, 0, 6.5f));

    /// <summary>Decking with flowers and lanterns, reaching back from the roof corner that it stands on.</summary>
    public static readonly PropModel Terrace = new("Terrace", PropRole.Fixture, m =>
    {
        const float Reach = 11,
            Plank = 0.3f;
        // Lays 37 rows, as 11 / 0.3 is 36.7 and a part row counts as a whole one.
        for (int row = 0; row < Reach / Plank; row++)
        for (float from = -0.3f, to; from > -Reach; from = to)
        {
            // Boards are 1.4 to 3.4 long, so the joints of neighbouring rows do not line up: a
            // hash of 0.5 takes the first from -0.3 to -2.7. The hash depends on row and place
            // alone, which gives the same deck each time. Max cuts the last board at -11, and that
            // also ends the loop.
            to = MathF.Max(-Reach, from - 1.4f - 2 * Noise.Hash(row, (int)from));
            m.Matt(Colour.Hex(0xBE9265).Shaded(0.88f + 0.2f * Noise.Hash(row, (int)to, 1)))
                .Panel(
                    new((from + to) / 2, 0.02f, -0.3f - (row + 0.5f) * Plank),
                    new(from - to - 0.012f, Plank - 0.02f),
                    Vector3.Up
                );
        }
        FlowerTroughs(m);
        // Mirroring and a quarter turn together swap x and z, so the trough at (-4.6, -0.62) comes
        // back at (-0.62, -4.6), along the other edge. A quarter turn alone would carry it off the
        // decking.
        m.At(Vector3.Zero, new(0, 90, 0), new(-1, 1, 1), FlowerTroughs);
    });

    /// <summary>Sliding doors under a bowed girder, for the north wall of a hangar. Its origin is the foot of that wall.</summary>
    public static readonly PropModel HangarDoors = PropModel.SeenFromAfar("HangarDoors", PropRole.Fixture, m =>
        m.Matt(Palette.Charcoal)
            .Panel(new(0, 5, 0.26f), new(40, 10), Vector3.Forward)
            .Matt(Palette.Gold)
            .Box(new(0, 10.3f, 0.2f), new(42, 0.7f, 0.6f))
            .Glowing(Palette.Cream)
            .Panel(new(0, 9.2f, 0.3f), new(5, 0.4f), Vector3.Forward)
            .Mirrored(side =>
                side.Repeat(4, new(4.2f, 0, 0), leaf =>
                    leaf.Matt(Colour.Hex(0xB9BFA8))
                        .BoxOn(new(5.4f, 0, 0.2f), new(4.05f, 10, 0.5f))
                        .Matt(Palette.Olive)
                        .Panel(new(5.4f, 1.6f, 0.48f), new(4.05f, 2.4f), Vector3.Forward)
                        .Glowing(Palette.Slate)
                        .Panel(new(5.4f, 7.4f, 0.48f), new(3, 1.1f), Vector3.Forward)
                )
            )
            .Repeat(4, new(0, 0, -11.7f), girder =>
                girder
                    .Matt(Palette.Cream)
                    .Tube(
                        [.. Outline.Arc(new(0, -27.2f), 46, 59, 121, 8).Select(point => new Vector3(point, -0.45f))],
                        0.55f,
                        4,
                        caps: false
                    )
            )
    );

    public static readonly PropModel Pavilion = Canopy("Pavilion", 4, _ => { });

    /// <summary>
    /// The clock faces lie 5 below the origin and 7 out from the middle, so they hang on the walls
    /// of the building underneath and not on the canopy. Rim, dial, hour marks and hands end at
    /// 7.25, 7.35, 7.4 and 7.45, each a little further out so that none is buried in the one
    /// behind.
    /// </summary>
    public static readonly PropModel Belfry = Canopy("Belfry", 4.2f, m =>
        m.Matt(Palette.Gold)
            .Lathe([new(1.1f, 3.2f), new(0.7f, 3.8f), new(0.4f, 5)], 8)
            .Around(4, face =>
                face.Matt(Palette.Charcoal)
                    .Cylinder(new(0, -5, 7), new(0, -5, 7.25f), 4, 16)
                    .Glowing(Palette.Cream)
                    .Cylinder(new(0, -5, 7), new(0, -5, 7.35f), 3.5f, 16)
                    .Matt(Palette.Charcoal)
                    .Beam(new(0, -5, 7.45f), new(-2.3f, -3.2f, 7.45f), 0.1f, 0.3f)
                    .Beam(new(0, -5, 7.45f), new(1.5f, -3.8f, 7.45f), 0.1f, 0.45f)
                    .At(new(0, -5, 7.4f), dial =>
                        dial.Around(
                            12,
                            hour => hour.Panel(new(0, 3, 0), new(0.22f, 0.6f), Vector3.Forward),
                            Vector3.Forward
                        )
                    )
            )
    );

    /// <summary>
    /// Has to be flat: the pointed roof would rise from 5.7 to 21, straight through the glass room
    /// and the ball.
    /// </summary>
    public static readonly PropModel Radar = Canopy(
        "Radar",
        4.4f,
        m =>
            m.Glowing(Palette.GlassBlue)
                .Lathe([new(6.4f, 5.6f), new(7.6f, 8.6f)], 8)
                .Matt(Palette.White)
                .Lathe([new(8, 8.6f), new(7, 9.4f)], 8)
                .Sphere(new(0, 11.8f, 0), 3, 8),
        pointed: false
    );

    /// <summary>
    /// Works back along x from the corner at the origin, close to the edge at z = 0. The second bay
    /// is 4 further on, which puts the lanterns at -2.6 and -6.6.
    /// </summary>
    static void FlowerTroughs(MeshBuilder m) => m.Repeat(2, new(-4, 0, 0), bay =>
        {
            bay.Matt(Palette.Slate)
                .BoxOn(new(-4.6f, 0, -0.62f), new(2.4f, 0.42f, 0.55f), 0.04f)
                .At(new(-2.6f, 0, -0.6f), GardenLantern);
            // Six plants, 0.38 apart, fill the trough from -5.55 to -3.65. The remainders by 2 and
            // by 3 vary colour, height and depth out of step, so the row does not look stamped.
            for (int i = 0; i < 6; i++)
                bay.Matt(Palette.Leaf.Shaded(0.9f + i % 2 * 0.25f))
                    .Lump(new(-5.55f + i * 0.38f, 0.52f, -0.62f), new(0.28f, 0.22f + i % 3 * 0.03f, 0.28f), i, 8, 0.1f)
                    .Matt(i % 2 == 0 ? Colour.Hex(0xF08FA8) : Palette.Cream)
                    .Lump(new(-5.5f + i * 0.37f, 0.72f, -0.78f + i % 3 * 0.1f), new(0.08f), i, 4);
        });

    /// <summary>A waist-high lantern: a turned iron post, warm glass between four corner bars, a hipped cap.</summary>
    static void GardenLantern(MeshBuilder m) =>
        m.Matt(Palette.Gunmetal)
            .Lathe([new(0.16f, 0), new(0.13f, 0.1f), new(0.05f, 0.16f), new(0.04f, 0.78f), new(0.13f, 0.84f)], 6)
            .Around(4, bar => bar.BoxOn(new(0.1f, 0.84f, 0.1f), new(0.035f, 0.3f, 0.035f)))
            .Cone(new(0, 1.13f, 0), new(0, 1.33f, 0), 0.2f, sides: 4)
            .Lump(new(0, 1.36f, 0), new(0.035f), 0, 4)
            .Glowing(Colour.Hex(0xFFD27A))
            .BoxOn(new(0, 0.84f, 0), new(0.18f, 0.29f, 0.18f));

    /// <summary>A roof on four piers, open underneath so that the middle of the roof stays free.</summary>
    static PropModel Canopy(string name, float reach, Action<MeshBuilder> extras, bool pointed = true)
    {
        // The slab reaches 1 past the middle of each pier, so 0.4 past its outer face. A reach of
        // 4 gives a span of 10.
        float span = 2 * reach + 2;
        var model = PropModel.SeenFromAfar(name, PropRole.Fixture, m =>
        {
            m.Matt(Palette.Cream)
                .Around(4, pier => pier.BoxOn(new(reach, 0, reach), new(1.2f, 5, 1.2f)))
                .BoxOn(new(0, 5, 0), new(span, 0.7f, span));
            // Half the slab's diagonal is 0.707 of the span, so 0.72 carries the roof just past
            // the corners: 7.2 against 7.07 for Pavilion. It starts at 5.7, the top of the slab,
            // so its open underside is hidden.
            if (pointed)
                m.Gradient(Palette.Copper.Shaded(0.85f), Palette.Copper.Shaded(1.15f), 5, 16)
                    .Lathe(
                        [new(span * 0.72f, 5.7f), new(span * 0.36f, 9.5f), new(0.3f, 17), new(0, 21)],
                        4,
                        caps: false
                    );
            extras(m);
        });
        // One solid for each pier, at plus and minus reach. The result of Solid is dropped here,
        // so this relies on it changing the model itself.
        foreach (var corner in Outline.Rectangle(2 * reach, 2 * reach))
            model.Solid(1.2f, 5, 1.2f, corner.AtHeight(0));
        // Covers the slab and the foot of the roof, from 5 to 8. Nothing solid is put below 5
        // between the piers, which keeps the middle open.
        return model.Solid(span - 1, 3, span - 1, new(0, 5, 0));
    }
}
