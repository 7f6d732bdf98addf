/*
 * Defines the props that stand on roofs, each as a shape recipe whose mesh PropModel builds on
 * first use, with colliders added by Solid as the field is set. Large shapes go through
 * SeenFromAfar and use one recipe for both distances; WaterTower has a coarser far recipe instead,
 * and the rest have no far mesh. Tank draws the part that both water tower recipes share, and
 * Billboard makes one sign for each advertisement in the atlas. Billboards are breakable, while
 * the other models are fixtures.
 */
namespace Thornwake.Content;

/// <summary>The everyday clutter of roofs.</summary>
public static class RoofModels
{
    /// <summary>
    /// Close up there are four braced legs and a ten-sided tank; from afar one three-sided taper
    /// replaces the legs and the tank has six sides. Both sets of legs end at 2.6, where Tank
    /// begins. The hoops have a radius of about 1.86, just outside the tank's 1.8. The collider
    /// runs from the ground to 6, so the gap between the legs is blocked too.
    /// </summary>
    public static readonly PropModel WaterTower = new PropModel(
        "WaterTower",
        PropRole.Fixture,
        m =>
            Tank(
                m.Matt(Palette.Gunmetal)
                    .Around(4, leg =>
                        leg.Beam(new(1.3f, 0, 1.3f), new(1.1f, 2.6f, 1.1f), 0.18f, caps: false)
                            .Beam(new(1.3f, 0.2f, 1.3f), new(-1.1f, 2.5f, 1.1f), 0.08f, caps: false)
                    )
                    .Repeat(2, new(0, 1.5f, 0), hoop =>
                        hoop.Lathe([new(1.86f, 3.3f), new(1.85f, 3.45f)], 10, caps: false)
                    ),
                10
            ),
        m => Tank(m.Matt(Palette.Gunmetal).Lathe([new(1.2f, 0), new(1, 2.6f)], 3, caps: false), 6)
    ).Solid(3, 6, 3);

    /// <summary>
    /// The door and the lit sign lie at z = 1.72, 0.02 in front of the wall at 1.7, because panels
    /// in the same plane as the wall would flicker against it. The collider follows the walls and
    /// the roof's height, 2.6 + 0.2, but not its overhang.
    /// </summary>
    public static readonly PropModel StairHut = PropModel
        .SeenFromAfar("StairHut", PropRole.Fixture, m =>
            m.Matt(Palette.Sand)
                .BoxOn(Vector3.Zero, new(3, 2.6f, 3.4f))
                .Matt(Palette.Slate)
                .BoxOn(new(0, 2.6f, 0), new(3.4f, 0.2f, 3.8f))
                .Matt(Colour.Hex(0x3F7360))
                .Panel(new(0, 1.05f, 1.72f), new(1.1f, 2.1f), Vector3.Forward)
                .Glowing(Palette.Cream)
                .Panel(new(0, 2.33f, 1.72f), new(0.5f, 0.18f), Vector3.Forward)
        )
        .Solid(3, 2.8f, 3.4f);

    /// <summary>
    /// The dark box is 1.74 deep against the body's 1.7 but narrower than it, so it shows only as a
    /// grille 0.02 proud at front and back.
    /// </summary>
    public static readonly PropModel Fans = new PropModel("Fans", PropRole.Fixture, m =>
        m.Matt(Palette.Steel.Shaded(1.2f))
            .BoxOn(Vector3.Zero, new(3.2f, 1.2f, 1.7f))
            .Matt(Palette.Gunmetal)
            .Box(new(0, 0.65f, 0), new(2.7f, 0.6f, 1.74f))
            .Mirrored(side => side.Cylinder(new(0.8f, 1.2f, 0), new(0.8f, 1.32f, 0), 0.6f, 8))
    ).Solid(3.2f, 1.2f, 1.7f);

    /// <summary>
    /// Four sides with three louvres each give twelve panels, at heights 0.6, 1.1 and 1.6 and 0.03
    /// in front of the wall. The funnel is left without caps because the dark cone starts at its
    /// upper rim, with the same height of 3 and radius of 1.3.
    /// </summary>
    public static readonly PropModel Cooler = PropModel
        .SeenFromAfar("Cooler", PropRole.Fixture, m =>
            m.Matt(Palette.Steel)
                .BoxOn(Vector3.Zero, new(3.6f, 2.2f, 3.6f))
                .Matt(Palette.Slate)
                .Around(4, side =>
                    side.Repeat(3, new(0, 0.5f, 0), louvre =>
                        louvre.Panel(new(0, 0.6f, 1.83f), new(2.9f, 0.26f), Vector3.Forward)
                    )
                )
                .Matt(Palette.White)
                .Lathe([new(1.6f, 2.2f), new(1.3f, 3)], 8, caps: false)
                .Matt(Palette.Gunmetal)
                .Cone(new(0, 3, 0), new(0, 3.1f, 0), 1.3f, sides: 8)
        )
        .Solid(3.6f, 3, 3.6f);

    // Glazed rather than lit, and barred, so that it reads as a roof light and not as a blue slab.
    public static readonly PropModel Skylight = new PropModel("Skylight", PropRole.Fixture, m => m.Matt(Palette.Cream)
            .BoxOn(Vector3.Zero, new(2.6f, 0.35f, 3.8f))
            .Glazed(Palette.GlassBlue.Shaded(0.8f))
            .TaperedBox(new(0, 0.7f, 0), new(2.3f, 0.7f, 3.5f), new(0, 2.4f))
            .Matt(Palette.Gunmetal)
            .Beam(new(0, 1.07f, -1.22f), new(0, 1.07f, 1.22f), 0.1f)
            .Mirrored(side =>
            {
                // Each bar climbs from the foot of the glass to the ridge. The glass is 3.5 long
                // at the bottom and 2.4 at the top, a ratio of about 1.46, so scaling the foot's z
                // by that keeps the bar on the slope: the bar at 0.8 on the ridge starts at 1.17.
                // Change the ratio along with the glass.
                foreach (float z in (float[])[-0.8f, -0.27f, 0.27f, 0.8f])
                    side.Beam(new(1.17f, 0.36f, z * 1.46f), new(0.02f, 1.07f, z), 0.07f);
            })).Solid(2.4f, 0.7f, 3.6f);

    /// <summary>
    /// The collider ends at 2.6, the top of the coping, so the pots rise above it.
    /// </summary>
    public static readonly PropModel Chimneys = new PropModel("Chimneys", PropRole.Fixture, m =>
        m.Matt(Palette.Brick)
            .BoxOn(Vector3.Zero, new(2.6f, 2.4f, 1))
            .Matt(Palette.Cream)
            .BoxOn(new(0, 2.4f, 0), new(2.9f, 0.2f, 1.3f))
            .Matt(Colour.Hex(0xC9784E))
            .Repeat(3, new(0.85f, 0, 0), pot => pot.Cone(new(-0.85f, 2.6f, 0), new(-0.85f, 3.4f, 0), 0.26f, 0.2f, 5))
    ).Solid(2.6f, 2.6f, 1);

    /// <summary>
    /// A row ends with navy glass, so each begins by setting steel for its own support. The rows
    /// are 2 apart, which centres the panels on z = -1 and z = 1 and the whole on the origin.
    /// </summary>
    public static readonly PropModel SolarPanels = new PropModel("SolarPanels", PropRole.Fixture, m =>
        m.Repeat(2, new(0, 0, 2), row =>
            row.Matt(Palette.Steel)
                .BoxOn(new(0, 0, -0.7f), new(3.4f, 0.7f, 0.15f))
                .Glazed(Palette.Navy)
                .At(new(0, 0.65f, -1), new(-28, 0, 0), panel => panel.Box(Vector3.Zero, new(3.9f, 0.08f, 1.6f)))
        )
    ).Solid(3.9f, 0.9f, 3.4f);

    public static readonly PropModel Planters = new PropModel("Planters", PropRole.Fixture, m =>
        m.Matt(Palette.Wood)
            .BoxOn(Vector3.Zero, new(3.6f, 0.6f, 1.6f))
            .Matt(Palette.Leaf)
            .Lump(new(-0.8f, 1, 0), new(1, 0.9f, 0.8f), 1, 5)
            .Matt(Palette.Grass)
            .Lump(new(0.9f, 0.9f, 0), new(0.9f, 0.7f, 0.8f), 2, 5)
    ).Solid(3.6f, 1, 1.6f);

    /// <summary>
    /// One box covers the table and the other the lower part of the roof, from 2.7 to 3.1. The
    /// posts have none, so one can walk in between them.
    /// </summary>
    public static readonly PropModel Pergola = new PropModel("Pergola", PropRole.Fixture, m =>
        m.Matt(Palette.White)
            .Around(4, post => post.Beam(new(1.7f, 0, 1.7f), new(1.7f, 2.7f, 1.7f), 0.16f, caps: false))
            .Cylinder(Vector3.Zero, new(0, 0.8f, 0), 0.6f, 6)
            .Matt(Colour.Hex(0xE58B62))
            .Lathe([new(2.9f, 2.7f), new(0, 3.6f)], 4)
    )
        .Solid(1.1f, 0.8f, 1.1f)
        .Solid(4, 0.4f, 4, new(0, 2.7f, 0));

    /// <summary>
    /// Both lengths have radius 0.22 at height 9, where the colour changes. The collider ends there
    /// as well, leaving the thin upper part out.
    /// </summary>
    public static readonly PropModel Mast = PropModel
        .SeenFromAfar("Mast", PropRole.Fixture, m =>
            m.Matt(Palette.White)
                .Lathe([new(0.7f, 0), new(0.3f, 5), new(0.22f, 9)], 4, caps: false)
                .Matt(Colour.Hex(0xC9583F))
                .Lathe([new(0.22f, 9), new(0.06f, 14)], 4, caps: false)
                .Glowing(Palette.Red)
                .Sphere(new(0, 14, 0), 0.35f, 4)
        )
        .Solid(0.8f, 9, 0.8f);

    public static readonly PropModel Smokestack = PropModel
        .SeenFromAfar("Smokestack", PropRole.Fixture, m =>
        {
            // Each band starts with the radius at which the last one ended. Band 2 runs from 14 to
            // 21 and narrows from 2.24 to 2.06, and band 3 starts at 2.06. Six bands of 7 make the
            // collider's height of 42.
            for (int band = 0; band < 6; band++)
                m.Matt(band % 2 == 0 ? Palette.Cream : Palette.Brick)
                    .Cone(new(0, band * 7, 0), new(0, band * 7 + 7, 0), 2.6f - band * 0.18f, 2.42f - band * 0.18f);
        })
        .Solid(3.6f, 42, 3.6f);

    /// <summary>
    /// The layers rise from 0.08 to 0.11 to 0.14 so that none shares a plane with the one below.
    /// The crossbar ends at x = 1.5, exactly where the uprights begin. There is no collider, so the
    /// roof beneath has to carry whatever lands.
    /// </summary>
    public static readonly PropModel Helipad = PropModel.SeenFromAfar("Helipad", PropRole.Fixture, m =>
        m.Matt(Palette.Gold)
            .Lathe([new(8.4f, 0), new(8.2f, 0.08f)], 16)
            .Matt(Palette.Gunmetal)
            .Lathe([new(7.5f, 0.08f), new(7.5f, 0.11f)], 16)
            .Matt(Palette.White)
            .Panel(new(0, 0.14f, 0), new(3, 1), Vector3.Up)
            .Mirrored(side => side.Panel(new(2, 0.14f, 0), new(1, 7), Vector3.Up))
    );

    /// <summary>
    /// The position in the array is the advertisement's number, and the array is empty if the atlas
    /// has none.
    /// </summary>
    public static readonly PropModel[] Billboards =
    [
        .. Enumerable.Range(0, PropAtlas.AdvertisementCount).Select(Billboard),
    ];

    /// <summary>
    /// The picture is placed twice by a half turn rather than by mirroring, so that it reads the
    /// right way round from behind. The collider spans 2.45 to 7.35, the same as the board, and
    /// leaves the legs open.
    /// </summary>
    static PropModel Billboard(int advertisement) =>
        PropModel
            .SeenFromAfar("Billboard", PropRole.Loose, m =>
                m.Matt(Palette.Gunmetal)
                    .Mirrored(side =>
                        side.Beam(new(3.6f, 0, 0), new(3.6f, 2.5f, 0), 0.3f, caps: false)
                            .Beam(new(3.6f, 0, 0), new(0, 2.5f, 0), 0.16f, caps: false)
                    )
                    .Matt(Palette.Cream)
                    .Box(new(0, 4.9f, 0), new(12.4f, 4.9f, 0.3f))
                    .Matt(Colour.White)
                    .Around(2, side =>
                        side.Picture(
                            new(0, 4.9f, 0.22f),
                            new(12, 4.5f),
                            Vector3.Forward,
                            PropAtlas.Advertisement(advertisement)
                        )
                    )
            )
            .Solid(12.4f, 4.9f, 0.5f, new(0, 2.45f, 0));

    /// <summary>
    /// Expects the supports to be in the builder already and to end at 2.6. The gradient covers the
    /// same heights as the wall, 2.6 to 5.8, so a change to one belongs in the other. The roof
    /// overhangs the wall by 0.35.
    /// </summary>
    static MeshBuilder Tank(MeshBuilder m, int sides) =>
        m.Gradient(Palette.Wood.Shaded(0.8f), Palette.Wood.Shaded(1.1f), 2.6f, 5.8f)
            .Cone(new(0, 2.6f, 0), new(0, 5.8f, 0), 1.8f, 1.75f, sides)
            .Matt(Palette.Slate)
            .Cone(new(0, 5.8f, 0), new(0, 7.1f, 0), 2.1f, sides: sides);
}
