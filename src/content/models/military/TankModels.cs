/*
 * Assembles the two tanks from shared pieces: Hull and HullFittings draw the body, Arrowhead and
 * TurretFittings the turret, and Solid the collider. Each tank starts from a RunningGear, whose
 * measurements shape the hull, the collider and the tracks alike. The turret carries the guns as
 * child parts, so they follow when it turns. Plough, Stacks and Mortars belong to the siege tank
 * alone and use fixed positions that suit its size.
 */
using static Thornwake.Content.Livery;

namespace Thornwake.Content;

static class TankModels
{
    /// <summary>Low and wedge-shaped, with an arrowhead of a turret.</summary>
    public static MachinePart Tank()
    {
        // The deck height 1.62 recurs below in the hull, fittings, collider and turret position,
        // so change them together.
        var gear = new RunningGear(Across: 1.4f, Width: 0.72f, Length: 6.2f, Height: 1.05f);
        // The part's origin is the point the gun tilts about. The barrel starts at 0.5 and is 3.5
        // long, so its mouth is at 4 and the flash at 4.1. The Flare ring covers the sleeve's end,
        // at 1.97.
        var barrel = new MachinePart("TankTurretBarrel", new(0, 0.42f, 1.15f))
            .Shaped(
                m =>
                    m.Paint(Pine)
                        .Box(new(0, 0, 0.15f), new(0.7f, 0.5f, 0.9f), 0.08f)
                        .GunBarrel(new(0, 0, 0.5f), 3.5f, 0.115f, Moss),
                m => m.Paint(Flare).Cylinder(new(0, 0, 1.9f), new(0, 0, 2.1f), 0.175f, 8)
            )
            .Carrying(new MachinePart("TankMuzzleFlash", new(0, 0, 4.1f)));
        var turret = new MachinePart("TankTurret", new(0, 1.62f, -0.3f))
            .Shaped(m => Arrowhead(m, 1f, Moss, Dune), TurretFittings)
            .Carrying(barrel);
        // Only this root part has a collider; the turret, gun and tracks have none of their own.
        // The names joined here differ in pattern between the tanks: TankLeftTrack, but
        // MammothTankTrackLeft.
        return new MachinePart("Tank")
            .Shaped(m => Hull(m, gear, 1.62f, Moss, Pine), m => HullFittings(m, gear, 1.62f, Dune))
            .SolidAs(m => Solid(m, gear, 1.62f, 2.5f))
            .Carrying([turret, .. gear.Parts("Tank", "LeftTrack", "RightTrack", Moss)]);
    }

    /// <summary>A slate-grey fortress behind a plough, with launchers on its shoulders.</summary>
    public static MachinePart SiegeTank()
    {
        var gear = new RunningGear(Across: 1.85f, Width: 1.1f, Length: 7.8f, Height: 1.4f);
        // Both barrels share one part and move together, with flash 1 on the left and 2 on the
        // right. Flashes 3 and 4 belong to the launchers.
        var barrels = new MachinePart("MammothTankBarrels", new(0, 0.6f, 1.45f))
            .Shaped(
                m =>
                    m.Paint(Iron)
                        .Box(new(0, 0, 0.2f), new(1.8f, 0.72f, 1.3f), 0.12f)
                        .Mirrored(side => side.GunBarrel(new(0.48f, 0, 0.8f), 4f, 0.15f, Storm)),
                m =>
                    m.Paint(Flare).Mirrored(side => side.Cylinder(new(0.48f, 0, 2.4f), new(0.48f, 0, 2.65f), 0.225f, 8))
            )
            .Carrying(
                new("MammothTankMuzzleFlash1", new(-0.48f, 0, 4.9f)),
                new("MammothTankMuzzleFlash2", new(0.48f, 0, 4.9f))
            );
        // Mortars draws the right pod and Mirrored the left. The flashes lie on the pods' upward
        // slant, about 0.26 beyond the tubes' mouths.
        var launchers = new MachinePart("MammothTankLaunchers", new(0, 1.15f, -1.3f))
            .Shaped(m => m.Paint(Iron).Cylinder(new(-1.5f, 0, 0), new(1.5f, 0, 0), 0.2f, 6).Mirrored(Mortars))
            .Carrying(
                new("MammothTankMuzzleFlash3", new(-1.5f, 1.1f, 0.9f)),
                new("MammothTankMuzzleFlash4", new(1.5f, 1.1f, 0.9f))
            );
        // TurretFittings has no scale of its own, so it is wrapped in the same 1.35 that Arrowhead
        // gets. The barrels and launchers are not scaled and use full-size positions.
        var turret = new MachinePart("MammothTankTurret", new(0, 2.15f, -0.4f))
            .Shaped(m => Arrowhead(m, 1.35f, Storm, Thunder), m => m.At(default, default, new(1.35f), TurretFittings))
            .Carrying(barrels, launchers);
        // The collider's length is raised from 7.8 to 8.6, which brings its front to 4.3, where
        // the plough stands.
        return new MachinePart("MammothTank")
            .Shaped(
                m => Plough(Hull(m, gear, 2.15f, Storm, Thunder)),
                m => Stacks(HullFittings(m, gear, 2.15f, Thunder))
            )
            .SolidAs(m => Solid(m, gear with { Length = 8.6f }, 2.15f, 3.35f))
            .Carrying([turret, .. gear.Parts("MammothTank", "TrackLeft", "TrackRight", Storm)]);
    }

    /// <summary>
    /// Stacks four rings from the bottom up, widest in length at 0.8. For the Tank the plan is 3.52
    /// by 6.2, and the top ring, standing in for the turret, about 2.11 by 2.46. It does not turn
    /// with the turret, and its underside stays 0.4 above the ground.
    /// </summary>
    static void Solid(MeshBuilder m, RunningGear gear, float deck, float top)
    {
        var plan = new Vector2(2 * gear.Across + gear.Width, gear.Length);
        m.Loft(
            Ring.Level(0.4f, Outline.Rectangle(plan.X, plan.Y - 0.8f)),
            Ring.Level(0.8f, Outline.Rectangle(plan.X, plan.Y)),
            Ring.Level(deck, Outline.Rectangle(plan.X, plan.Y - 0.8f)),
            Ring.Level(top, Outline.Rectangle(plan.X * 0.6f, plan.X * 0.7f))
        );
    }

    static MeshBuilder Hull(MeshBuilder m, RunningGear gear, float deck, Colour paint, Colour trim)
    {
        var (half, top) = (gear.Length / 2, gear.Height);
        // A side view, x forward and y up, extruded to fill the space between the tracks: 2.08
        // wide for the Tank.
        Vector2[] side =
        [
            new(half - 0.7f, 0.42f),
            new(half + 0.15f, top),
            new(half - 1.7f, deck),
            new(-half + 0.35f, deck),
            new(-half, top),
            new(-half + 0.5f, 0.42f),
        ];
        // Covers the track, 0.06 wider on either side. Its underside is 0.03 above the belt's top,
        // so the two surfaces stay apart.
        Vector2[] fender =
        [
            new(half + 0.2f, top * 0.9f),
            new(half - 0.1f, top + 0.17f),
            new(half - 1.5f, deck - 0.14f),
            new(-half + 0.5f, deck - 0.14f),
            new(-half - 0.08f, top + 0.05f),
            new(-half + 0.5f, top + 0.03f),
            new(half - 0.3f, top + 0.03f),
        ];
        gear.Frame(m);
        return m.Gradient(paint.Shaded(0.7f), paint, 0.4f, deck)
            .ExtrudeSide(side, 2 * gear.Across - gear.Width, 0.06f)
            .Paint(trim)
            .Mirrored(m => m.At(new(gear.Across, 0, 0), m => m.ExtrudeSide(fender, gear.Width + 0.12f, 0.05f)));
    }

    static MeshBuilder HullFittings(MeshBuilder m, RunningGear gear, float deck, Colour stowage)
    {
        var (half, edge) = (gear.Length / 2, gear.Across + gear.Width / 2);
        // Four skirt plates share the length less 1.6: for the Tank each gets 1.15, of which 0.07
        // is the gap.
        float plate = (gear.Length - 1.6f) / 4;
        // The pitch of the hull's front slope, so that the chevrons lie flat on it. The 1.85 is
        // the slope's run in Hull, from half + 0.15 back to half - 1.7, and must change with it.
        // The Tank rises 0.57, which gives about 17 degrees.
        float slope = MathF.Atan2(deck - gear.Height, 1.85f) * Maths.ToDegrees;
        return m.Mirrored(side =>
            {
                // The front plate is Flare; the others alternate between 0.88 and full brightness.
                for (int i = 0; i < 4; i++)
                    side.Paint(i == 0 ? Flare : stowage.Shaded(1 - i % 2 * 0.12f))
                        .At(new(edge + 0.09f, gear.Height + 0.04f, (1.5f - i) * plate), new(0, 0, 8), m =>
                            m.Box(default, new(0.1f, gear.Height * 0.48f, plate - 0.07f))
                        );
                side.Paint(Iron)
                    .Box(new(gear.Across, gear.Height + 0.33f, half - 0.5f), new(0.44f, 0.22f, 0.35f))
                    .Paint(Lamp)
                    .Box(new(gear.Across, gear.Height + 0.34f, half - 0.33f), new(0.34f, 0.13f, 0.04f))
                    .Paint(Palette.Red)
                    .Box(new(gear.Across, gear.Height + 0.2f, -half + 0.12f), new(0.4f, 0.12f, 0.12f))
                    .Paint(stowage)
                    .Box(new(gear.Across, deck, -half + 1.35f), new(gear.Width * 0.75f, 0.3f, 1.1f), 0.05f)
                    .Paint(Soot)
                    .Cylinder(new(0.55f, deck - 0.35f, -half + 0.3f), new(0.55f, deck - 0.3f, -half - 0.12f), 0.17f, 6);
            })
            .Paint(Soot)
            .Repeat(5, new(0, 0, 0.2f), m => m.Box(new(0, deck, -half + 0.5f), new(gear.Across * 1.15f, 0.06f, 0.11f)))
            .Chevrons(new(0, (deck + gear.Height) / 2 + 0.01f, half - 0.78f), 1f, new(slope, 0, 0));
    }

    static void Arrowhead(MeshBuilder m, float scale, Colour paint, Colour cheeks) =>
        m.At(default, default, new(scale), m =>
        {
            // The right half from front to back, x sideways and y forward.
            Vector2[] plan = Outline.Symmetric(
                new(0.5f, 1.55f),
                new(1.35f, 0.3f),
                new(1.25f, -1.1f),
                new(0.8f, -1.95f)
            );
            // Starts just below the turret's origin, which sits at deck height, so no gap shows
            // under it.
            m.Paint(Soot).Cylinder(new(0, -0.05f, 0), new(0, 0.12f, 0), 1f, 10);
            m.Gradient(paint.Shaded(0.85f), paint.Shaded(1.1f), 0, 0.85f)
                .Loft(
                    Ring.Level(0.08f, Outline.Inset(plan, 0.2f)),
                    Ring.Level(0.36f, plan),
                    Ring.Level(0.85f, Outline.Inset(plan, 0.36f))
                );
            // Turned 34 degrees to run along the plan's front edge, which goes 0.85 sideways over
            // 1.25 of length.
            m.Paint(cheeks)
                .Mirrored(side =>
                    side.At(new(0.86f, 0.5f, 0.82f), new(0, -34, 24), m =>
                        m.Box(default, new(0.22f, 0.56f, 1.2f), 0.04f)
                    )
                );
        });

    /// <summary>
    /// Measured for a turret of scale 1, whose roof is at 0.85; the hatch and chevrons start from
    /// that height.
    /// </summary>
    static void TurretFittings(MeshBuilder m) =>
        m.Paint(Iron)
            .Cylinder(new(0.42f, 0.85f, -0.2f), new(0.42f, 1f, -0.2f), 0.38f, 8, 0.05f)
            .Box(new(-0.45f, 0.98f, 0.3f), new(0.4f, 0.28f, 0.42f), 0.04f)
            .Beam(new(-0.65f, 0.8f, -1.35f), new(-0.7f, 1.9f, -1.6f), 0.025f)
            .Paint(GoldCanopy)
            .Box(new(-0.45f, 1f, 0.51f), new(0.28f, 0.14f, 0.03f))
            .Paint(Dune)
            .Cylinder(new(-0.6f, 0.55f, -1.95f), new(0.6f, 0.55f, -1.95f), 0.19f, 7)
            .Chevrons(new(0, 0.85f, -1.1f), 0.7f)
            .Paint(Iron)
            .Mirrored(side =>
                side.Repeat(3, new(0, 0, -0.2f), m =>
                    m.Cylinder(new(1.15f, 0.5f, -0.3f), new(1.38f, 0.8f, -0.2f), 0.07f, 5)
                )
            );

    /// <summary>
    /// Pitched up by 45 degrees. One tube is drawn off-centre and repeated round the pod's long
    /// axis, giving two rows of two that stand 0.2 out of the box.
    /// </summary>
    static void Mortars(MeshBuilder m) =>
        m.At(new(1.5f, 0.15f, 0), new(-45, 0, 0), pod =>
            pod.Paint(Thunder)
                .Box(new(0, 0, 0.1f), new(0.85f, 0.8f, 1.5f), 0.1f)
                .Paint(Flare)
                .Box(new(0, 0, 0.62f), new(0.89f, 0.84f, 0.2f))
                .Paint(Soot)
                .Around(
                    4,
                    m => m.Cylinder(new(0.19f, 0.19f, 0.8f), new(0.19f, 0.19f, 1.05f), 0.15f, 6),
                    Vector3.Forward
                )
        );

    /// <summary>
    /// Each half is 2.4 wide and centred at 1.15, so the two just overlap in the middle, and the 12
    /// degree turn sweeps their outer ends back. The stripes run from -0.87 to 0.87, set 0.02
    /// forward to show.
    /// </summary>
    static void Plough(MeshBuilder m) => m.Mirrored(side => side.At(new(1.15f, 0.85f, 4.3f), new(-18, 12, 0), blade =>
            {
                blade.Paint(Iron).Box(default, new(2.4f, 0.8f, 0.16f));
                blade
                    .Paint(Palette.Amber)
                    .Repeat(4, new(0.58f, 0, 0), m =>
                        m.At(new(-0.87f, 0, 0.02f), new(0, 0, 22), m => m.Box(default, new(0.24f, 0.7f, 0.16f)))
                    );
            }));

    /// <summary>
    /// The pipes stand over the tracks' middle line and start at 1.9, sunk into the fenders, whose
    /// top is at 2.01.
    /// </summary>
    static void Stacks(MeshBuilder m) =>
        m.Paint(Iron)
            .Mirrored(side =>
                side.Tube([new(1.85f, 1.9f, -3.3f), new(1.85f, 2.6f, -3.45f), new(1.85f, 2.8f, -3.8f)], 0.17f)
            );
}
