/*
 * Builds a gun turret and a missile turret as trees of nested machine parts. Gun and Missiles both
 * work from the inside out: the weapon is made first, then carried by a head shaped with Yoke,
 * which is carried in turn by the base that Pedestal returns. A part's offset is measured from the
 * part that carries it, so a weapon's height is the sum of the offsets above the base. Both
 * weapons point along +Z, and paired shapes are described for the +X side and mirrored.
 */
using static Thornwake.Content.Livery;

namespace Thornwake.Content;

static class TurretModels
{
    /// <summary>Two guns through a split shield, fed from drums.</summary>
    public static MachinePart Gun()
    {
        // The body reaches 0.35 either side, inside the yoke's cheeks, whose inner faces are at
        // 0.47 - 0.09 = 0.38; the drums start at 0.58, just outside the outer faces at 0.56. The
        // flashes share the barrels' x of 0.19 and lie just past their ends at 0.6 + 1.7 = 2.3, so
        // a barrel that moves or grows needs its flash moved too.
        var guns = new MachinePart("TurretGuns", new(0, 0.75f, 0.1f))
            .Shaped(
                m =>
                    m.Paint(Iron)
                        .Box(new(0, 0, 0), new(0.7f, 0.38f, 1.3f), 0.05f)
                        .Mirrored(side => side.GunBarrel(new(0.19f, 0, 0.6f), 1.7f, 0.05f, Soot)),
                m =>
                    m.Mirrored(side =>
                            side.Paint(Dune)
                                .Cylinder(new(0.58f, -0.02f, -0.25f), new(0.92f, -0.02f, -0.25f), 0.33f, 10, 0.04f)
                                .Paint(Flare)
                                .Cylinder(new(0.9f, -0.02f, -0.25f), new(0.95f, -0.02f, -0.25f), 0.15f, 8)
                                .Paint(Soot)
                                .Tube(
                                    [new(0.2f, 0.1f, -0.62f), new(0.26f, 0.1f, -0.88f), new(0.26f, -0.16f, -0.92f)],
                                    0.035f,
                                    5
                                )
                        )
                        .Paint(Palette.Amber)
                        .Torus(new(0, 0.36f, 0.5f), Vector3.Forward, 0.12f, 0.014f, 10, 3)
                        .Beam(new(0, 0.15f, 0.5f), new(0, 0.34f, 0.5f), 0.02f)
                        .Chevrons(new(0, 0.19f, -0.2f), 0.42f)
            )
            .Carrying(
                new("TurretMuzzleFlash1", new(-0.19f, 0, 2.35f)),
                new("TurretMuzzleFlash2", new(0.19f, 0, 2.35f))
            );
        // Yoke hands back the builder it was given, so the shields are chained onto the same mesh
        // and belong to the head, not to the guns.
        var head = new MachinePart("TurretTurret", new(0, 0.9f, 0))
            .Shaped(m =>
                Yoke(m, 0.47f, 0.9f, Moss)
                    .Mirrored(side =>
                        side.At(new(0.8f, 0.6f, 0.62f), new(-12, 24, 0), shield =>
                            shield
                                .Paint(Moss)
                                .Extrude(
                                    [
                                        new(-0.42f, -0.55f),
                                        new(-0.42f, 0.62f),
                                        new(0.15f, 0.62f),
                                        new(0.5f, 0.2f),
                                        new(0.42f, -0.55f),
                                    ],
                                    0.09f,
                                    0.02f
                                )
                                .Paint(Flare)
                                .Box(new(0.02f, -0.3f, 0), new(0.8f, 0.14f, 0.11f))
                        )
                    )
            )
            .Carrying(guns);
        return Pedestal("Turret", 1.1f, 2f, Pine).Carrying(head);
    }

    /// <summary>Two boxes of six missiles, either side of a tracking eye.</summary>
    public static MachinePart Missiles()
    {
        // The axle runs to 0.9 on both sides, through the cheeks and into the boxes, whose inner
        // faces are at 1.08 - 0.43 = 0.65. Without that overlap the boxes would seem to float. The
        // flashes are centred on the boxes in x and y, ahead of the missile tips at 1.42.
        var pods = new MachinePart("MissileTurretPods", new(0, 1.05f, 0))
            .Shaped(
                m =>
                    m.Paint(Iron)
                        .Cylinder(new(-0.9f, 0, 0), new(0.9f, 0, 0), 0.2f, 6)
                        .Paint(Thunder)
                        .Box(new(0, 0.05f, 0.1f), new(0.62f, 0.6f, 1f), 0.12f)
                        .Mirrored(side =>
                            side.Paint(Dune)
                                .Box(new(1.08f, 0.05f, 0.1f), new(0.86f, 1.16f, 2.1f), 0.1f)
                                .Paint(Flare)
                                .Box(new(1.08f, 0.05f, 0.75f), new(0.9f, 1.2f, 0.22f), 0.1f)
                        ),
                m => m.Paint(GoldCanopy).Sphere(new(0, 0.08f, 0.55f), 0.21f, 8).Mirrored(Tubes)
            )
            .Carrying(
                new("MissileTurretMuzzleFlash1", new(-1.08f, 0.05f, 1.9f)),
                new("MissileTurretMuzzleFlash2", new(1.08f, 0.05f, 1.9f))
            );
        // The cheeks are taller than the gun's because the pods hang at 1.05, and their tops, at
        // 1.3, must stand above the axle.
        var head = new MachinePart("MissileTurretTurret", new(0, 0.9f, 0))
            .Shaped(m => Yoke(m, 0.48f, 1.25f, Storm))
            .Carrying(pods);
        return Pedestal("MissileTurret", 1.35f, 2.55f, Thunder).Carrying(head);
    }

    /// <summary>
    /// Describes the tubes of the +X box only; Missiles passes it to Mirrored for the other. Its
    /// numbers repeat that box's centre and size, so the two must change together.
    /// </summary>
    static void Tubes(MeshBuilder m)
    {
        // The box is centred at 0.05 and is 1.16 high, so 0.63 is its top face.
        m.Chevrons(new(1.08f, 0.63f, -0.15f), 0.6f);
        // The remainder picks one of two columns and the whole-number division one of three rows:
        // tube 3 lands at x = 0.89 + 0.38 = 1.27 and y = -0.3 + 0.35 = 0.05. Each tube pokes
        // slightly out of both ends of the box, whose faces are at -0.95 and 1.15, so its ends are
        // not buried.
        for (int tube = 0; tube < 6; tube++)
            m.At(new(0.89f + tube % 2 * 0.38f, -0.3f + tube / 2 * 0.35f, 0), m =>
                m.Paint(Soot)
                    .Cylinder(new(0, 0, -0.98f), new(0, 0, 1.17f), 0.155f, 6)
                    .Paint(Palette.White)
                    .Cone(new(0, 0, 1.17f), new(0, 0, 1.42f), 0.115f, 0, 6)
            );
    }

    /// <summary>
    /// A round base with a cheek on each side. The centre and the size both depend on the height in
    /// such a way that the cheeks start at 0.15, sunk in the base, and end at height + 0.05: a
    /// height of 0.9 gives 0.15 to 0.95.
    /// </summary>
    static MeshBuilder Yoke(MeshBuilder m, float across, float height, Colour paint) =>
        m.Paint(paint)
            .Lathe([new(0.8f, 0), new(0.8f, 0.14f), new(0.6f, 0.3f)], 10)
            .Mirrored(side =>
                side.TaperedBox(
                    new(across, 0.1f + height / 2, 0.05f),
                    new(0.18f, height - 0.1f, 0.95f),
                    new(0.16f, 0.42f)
                )
            );

    /// <summary>
    /// The amber collar ends at 0.9, which is where both heads are placed, so changing one means
    /// changing the other. Legs and side box are set out from the radius and follow a wider base.
    /// The solid shape is simpler than the mesh: it rises to top, high enough to take in much of
    /// the head, but leaves out the feet, which stand beyond the radius.
    /// </summary>
    static MachinePart Pedestal(string name, float radius, float top, Colour paint) =>
        new MachinePart(name)
            .Shaped(
                m =>
                    m.Paint(paint)
                        .Lathe([new(radius, 0.1f), new(radius, 0.32f), new(0.62f, 0.7f), new(0.62f, 0.8f)], 8)
                        .Paint(Iron)
                        .Around(4, leg =>
                            leg.At(default, new(0, 45, 0), m =>
                                m.Beam(new(0, 0.55f, 0.6f), new(0, 0.12f, radius + 0.55f), 0.24f, 0.2f)
                                    .BoxOn(new(0, 0, radius + 0.55f), new(0.5f, 0.12f, 0.5f))
                            )
                        )
                        .Paint(Palette.Amber)
                        .Lathe([new(0.72f, 0.78f), new(0.72f, 0.9f)], 10),
                m => m.Paint(Moss).BoxOn(new(radius + 0.3f, 0, -0.1f), new(0.42f, 0.36f, 0.75f), 0.04f)
            )
            .SolidAs(m => m.Lathe([new(radius, 0), new(radius, top - 0.3f), new(radius * 0.7f, top)], 8));
}
