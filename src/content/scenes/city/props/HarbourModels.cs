/*
 * Builds the railing of a sea wall and the things beyond it: a big wheel, a bridge, a lighthouse,
 * a beach, a jetty, rocks and yachts. Each is a static model whose recipe draws on a MeshBuilder,
 * in metres from the prop's own origin. Large pieces go through Landmark, which gives them their
 * role, and the rest are plain fixtures. Brights colours the wheel's cars, the parasols and the
 * yachts, and it must be set before Yachts is made from it.
 */
namespace Thornwake.Content;

/// <summary>The sea wall's edge, and what lies out on the water.</summary>
public static class HarbourModels
{
    static readonly Colour Coral = Colour.Hex(0xD9604A);
    static readonly Colour RailPaint = Colour.Hex(0x2F4D58);
    /// <summary>
    /// Has to come after Coral, or the first entry would be an unset colour. The recipes below take
    /// index % 4, so they count on four entries, and Yachts makes one boat for each.
    /// </summary>
    static readonly Colour[] Brights = [Coral, Colour.Hex(0xEDB64F), Colour.Hex(0x4A8FC7), Colour.Hex(0x5BAA85)];

    /// <summary>Eight metres of sea-wall railing: a stone kerb, slim round stanchions with knobs, a handrail and two rails.</summary>
    public static readonly PropModel Railing = new("Railing", PropRole.Fixture, m =>
    {
        // The rails run the full 8 metres and have no end caps, so lengths set end to end read as
        // one railing.
        m.Matt(Palette.Cream)
            .BoxOn(new(0, 0, 0), new(8, 0.22f, 0.42f), 0.04f)
            .Matt(RailPaint)
            .Beam(new(-4, 1.06f, 0), new(4, 1.06f, 0), 0.08f, 0.06f, caps: false)
            .Repeat(2, new(0, 0.32f, 0), rail => rail.Beam(new(-4, 0.45f, 0), new(4, 0.45f, 0), 0.045f, caps: false));
        // Posts are 2 apart and 1 from either end, which keeps the spacing even across a join.
        foreach (float x in (float[])[-3, -1, 1, 3])
            m.At(new(x, 0, 0), post =>
                post.Lathe(
                    [
                        new(0.07f, 0.22f),
                        new(0.045f, 0.28f),
                        new(0.035f, 0.32f),
                        new(0.035f, 1.03f),
                        new(0.055f, 1.1f),
                        new(0.06f, 1.15f),
                        new(0.03f, 1.19f),
                        new(0, 1.19f),
                    ],
                    6
                )
            );
    });

    /// <summary>
    /// Around and Mirrored together make four legs from one. The hub is 31 up and the rim 25.5 out,
    /// so the lowest car, which hangs another 3.4, clears the ground by 2.1. The solids cover the
    /// feet and the hub but not the rim.
    /// </summary>
    public static readonly PropModel Wheel = Landmark("Wheel", m => m.Matt(Palette.White)
                .Around(2, side => side.Mirrored(leg => leg.Beam(new(13, 0, 5), new(0, 31, 2.6f), 1.1f)))
                .Matt(Coral)
                .Cylinder(new(0, 31, -3.4f), new(0, 31, 3.4f), 2)
                .At(new(0, 31, 0), hub =>
                {
                    hub.Around(2, side =>
                        side.Matt(Palette.White)
                            .Torus(new(0, 0, 1.6f), Vector3.Forward, 25.5f, 0.4f, 32, 3)
                            .Around(
                                16,
                                spoke => spoke.Beam(new(0, 1, 1.6f), new(0, 25.5f, 1.6f), 0.25f, caps: false),
                                Vector3.Forward
                            )
                            .Glowing(Coral)
                            .Torus(new(0, 0, 1.6f), Vector3.Forward, 22.5f, 0.3f, 32, 3)
                            .Torus(new(0, 0, 1.6f), Vector3.Forward, 11, 0.3f, 16, 3)
                    );
                    // Stops at 337.5 because 360 would put a second car on the first. Fifteen
                    // steps of 22.5 degrees give 16 cars, one at the end of each spoke. They are
                    // moved and not turned, so they hang upright all the way round.
                    foreach (var (index, point) in Outline.Arc(Vector2.Zero, 25.5f, 0, 337.5f, 15).Index())
                        hub.At(new(point, 0), car =>
                            car.Matt(Brights[index % 4])
                                .Lathe([new(1, -3.4f), new(1.5f, -2.2f)], 6)
                                .Lathe([new(1.7f, -1), new(0, 0)], 6)
                                .Glowing(Palette.GlassBlue)
                                .Lathe([new(1.4f, -2.2f), new(1.4f, -1)], 6, caps: false)
                        );
                }))
        .Solid(2, 4, 2, new(12.4f, 0, 4.9f))
        .Solid(2, 4, 2, new(-12.4f, 0, 4.9f))
        .Solid(2, 4, 2, new(12.4f, 0, -4.9f))
        .Solid(2, 4, 2, new(-12.4f, 0, -4.9f))
        .Solid(4, 4, 7, new(0, 29, 0));

    /// <summary>The way to the mainland, closed at the island's end.</summary>
    public static readonly PropModel Bridge = Landmark("Bridge", m =>
    {
        const float Span = 760;
        // One arch from end to end: 0.1 at both ends and 19.1 in the middle, at 380. Road,
        // parapets and stays take their height from here, so they stay joined if the curve
        // changes.
        static float DeckAt(float z) => 0.1f + 19 * MathF.Sin(MathF.PI * z / Span);
        // Twenty stations, 40 metres apart, with both ends included.
        var stations = Enumerable.Range(0, 20).Select(i => i * Span / 19).ToArray();
        // Stands the section upright at each station and lifts it to the deck. A y of -0.5 puts
        // the top of the road, which is 1 thick, right at deck height, while the parapet, 3 high,
        // stands 1 above it.
        Vector3[][] Along(Vector2[] section, float x, float y) =>
            [.. stations.Select(z => Ring.Upright(z, section, new(x, DeckAt(z) + y)))];

        m.Matt(Palette.Asphalt)
            .Loft(Along(Outline.Rectangle(16, 1), 0, -0.5f))
            .Matt(Palette.Cream)
            .Mirrored(side => side.Loft(Along(Outline.Rectangle(1.2f, 3), 8.6f, -0.5f)))
            .Repeat(8, new(2, 0, 0), gate =>
                gate.Matt(Coral)
                    .BoxOn(new(-7.5f, 0, 1.2f), new(1, 1.3f, 0.5f))
                    .Matt(Palette.White)
                    .BoxOn(new(-6.5f, 0, 1.2f), new(1, 1.3f, 0.5f))
            );
        // The pylons are 200 from either end, so the bridge is even about its middle.
        foreach (float pylon in (float[])[200, 560])
            m.Mirrored(side =>
            {
                side.Matt(Palette.Concrete)
                    .BoxOn(new(12, -3, pylon), new(9, 7, 12))
                    .Matt(Palette.White)
                    .Tube(
                        [new(12, 0, pylon), new(12, 24, pylon), new(0.6f, 82, pylon), new(0.6f, 104, pylon)],
                        3.2f,
                        4,
                        1.2f
                    )
                    .Glowing(Palette.White);
                // Thirteen stays fan out 27 apart, up to 162 either way. The two fans end at 362
                // and 398, short of each other, and the outer ones at 38 and 722 still land on the
                // deck. Their heads climb from 80 to 100.4, below the pylon's top at 104.
                for (int stay = -6; stay <= 6; stay++)
                    side.Beam(
                        new(0.6f, 80 + 3.4f * Math.Abs(stay), pylon),
                        new(8.6f, DeckAt(pylon + stay * 27), pylon + stay * 27),
                        0.45f,
                        caps: false
                    );
            });
    });

    public static readonly PropModel Lighthouse = Landmark("Lighthouse", m =>
    {
        m.Gradient(Palette.Slate, Palette.Concrete, 0, 6).Lump(Vector3.Zero, new(16, 6, 15), 5, 9);
        // Each band starts with the radius that the last one ended with, 4.22 after the first, so
        // the tower tapers without steps. The top is 2.7 wide at 33, where the gallery begins;
        // another band would mean raising the lamp too.
        for (int band = 0; band < 5; band++)
            m.Matt(band % 2 == 0 ? Palette.White : Coral)
                .Cone(new(0, 3 + band * 6, 0), new(0, 9 + band * 6, 0), 4.6f - band * 0.38f, 4.22f - band * 0.38f, 12);
        m.Matt(Palette.Gunmetal)
            .Lathe([new(2.7f, 32.4f), new(4, 33.4f), new(4, 34)], 12)
            .Matt(Coral)
            .Cone(new(0, 37.4f, 0), new(0, 40.6f, 0), 3, sides: 12)
            .Glowing(Palette.Cream)
            .Cylinder(new(0, 34, 0), new(0, 37.4f, 0), 2.2f, 8);
    });

    public static readonly PropModel Beach = Landmark("Beach", m =>
    {
        // The colour turns from water to sand between heights 0 and 0.5, at the shoreline. Flat
        // ends the smooth shading before the parasols are drawn.
        m.Smooth()
            .Gradient(Colour.Hex(0x7FC7C4), Colour.Hex(0xF2DFAE), 0, 0.5f)
            .Dome(new(0, -0.6f, 0), new(230, 2.2f, 52), 32)
            .Flat();
        for (int i = 0; i < 26; i++)
        {
            // Steps of 12 with a shift below 8 keep neighbours more than 4 apart along the shore,
            // so parasols of radius 2 do not touch.
            var at = new Vector3(i * 12 - 150 + 8 * Noise.Hash(i, 1), 0.6f, 8 + 18 * Noise.Hash(i, 2));
            m.Matt(Palette.White)
                .Beam(at, at + new Vector3(0, 3.2f, 0), 0.1f, caps: false)
                .Matt(Brights[i % 4])
                .Cone(at + new Vector3(0, 3, 0), at + new Vector3(0, 3.8f, 0), 2, sides: 6);
        }
    });

    /// <summary>
    /// The origin is the landward end, and the planks run 40 metres out along z.
    /// </summary>
    public static readonly PropModel Jetty = PropModel.SeenFromAfar("Jetty", PropRole.Fixture, m =>
        m.Matt(Palette.Wood.Shaded(1.15f))
            .Box(new(0, 1.2f, 20), new(3, 0.3f, 40))
            .Matt(Palette.Wood.Shaded(0.7f))
            .Repeat(4, new(0, 0, 11), piles =>
                piles.Mirrored(side => side.Beam(new(1.6f, -1, 6), new(1.6f, 2.2f, 6), 0.4f))
            )
    );

    public static readonly PropModel Rocks = PropModel.SeenFromAfar("Rocks", PropRole.Fixture, m =>
        m.Gradient(Palette.Slate.Shaded(0.8f), Palette.Concrete, -0.5f, 2.5f)
            .Lump(Vector3.Zero, new(5.5f, 2.6f, 4.5f), 1, 5, 0.3f)
            .Lump(new(5, 0, 2), new(3, 1.6f, 2.6f), 2, 5, 0.3f)
    );

    public static readonly PropModel[] Yachts = [.. Brights.Select(Yacht)];

    static PropModel Yacht(Colour trim)
    {
        // Size scales length and width, but the widest point stays at z = 1. At 0.75 the keel ring
        // is 1.2 to a side with its bow at 4.05, so the hull flares towards the deck.
        static Vector3[] Deck(float y, float size) =>
            Ring.Level(y, Outline.Symmetric(new(0, 5.4f * size), new(1.6f * size, 1), new(1.3f * size, -4.4f * size)));

        return PropModel.SeenFromAfar("Yacht", PropRole.Fixture, m =>
            m.Matt(Palette.White)
                .Loft(Deck(-0.2f, 0.75f), Deck(1.1f, 1))
                .Beam(new(0, 1, 1), new(0, 12.5f, 1), 0.16f, caps: false)
                .TwoSided(sail =>
                    sail.Triangle(new(0, 2.4f, 0.9f), new(0, 12.2f, 0.9f), new(1, 2.4f, -4))
                        .Matt(trim)
                        .Triangle(new(0, 1.4f, 5.2f), new(0, 11, 1.1f), new(1.1f, 2, 1.2f))
                )
                .Matt(trim)
                .TaperedBox(new(0, 1.45f, -0.6f), new(1.8f, 0.7f, 3.4f), new(1.4f, 2.4f))
        );
    }

    /// <summary>
    /// Returns the model so that a caller can go on to add solids, as Wheel does.
    /// </summary>
    static PropModel Landmark(string name, Action<MeshBuilder> shape) =>
        PropModel.SeenFromAfar(name, PropRole.Landmark, shape);
}
