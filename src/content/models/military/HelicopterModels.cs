/*
 * Assembles three helicopters as trees of MachinePart. Each public method returns a root part,
 * shaped by a Body and a Fittings method, with a coarser set of boxes given to SolidAs and with
 * guns, rotors or wheels carried as child parts. Noses point along +Z, the ground is at y = 0, and
 * Mirrored supplies the second side of paired shapes. Every drawing method chooses its own paint
 * first, so none depends on paint left by another. Many fittings repeat numbers from the body they
 * sit on, so the two must be edited together.
 */
using static Thornwake.Content.Livery;

namespace Thornwake.Content;

static class HelicopterModels
{
    /// <summary>A round-nosed scout on skids, with its tail rotor in a ring.</summary>
    public static MachinePart Scout()
    {
        // Shapes and flashes are placed relative to the part, not the helicopter. Mirrored doubles
        // only the mesh, so the two flashes are listed by hand. The barrel's 0.5 start plus 1.2
        // comes to 1.7, and the flashes at 1.8 sit just past it.
        var guns = new MachinePart("HelicopterGuns", new(0, 0.95f, 0.5f))
            .Shaped(m =>
                m.Paint(Iron)
                    .Cylinder(new(-1.6f, 0, 0), new(1.6f, 0, 0), 0.08f, 5)
                    .Mirrored(side =>
                        side.Paint(Pine)
                            .Box(new(1.62f, 0, 0), new(0.36f, 0.38f, 1.1f), 0.08f)
                            .GunBarrel(new(1.62f, 0, 0.5f), 1.2f, 0.055f, Soot)
                    )
            )
            .SeenWithin(150)
            .Carrying(
                new("HelicopterMuzzleFlash1", new(-1.62f, 0, 1.8f)),
                new("HelicopterMuzzleFlash2", new(1.62f, 0, 1.8f))
            );
        // The boxes cover the cabin from z = -1.8 to 2.4, a piece of the nose and the tail end;
        // the thin boom between has none.
        return new MachinePart("Helicopter")
            .Shaped(ScoutBody, ScoutFittings)
            .SolidAs(m =>
                m.BoxOn(new(0, 0, 0.3f), new(2.3f, 2.6f, 4.2f))
                    .Box(new(0, 1.4f, 3f), new(0.8f))
                    .Box(new(0, 2.2f, -5.6f), new(0.3f))
            )
            .Carrying(
                guns,
                Rotors.Main("HelicopterMainRotor", new(0, 3.35f, 0.1f), 4, 4.9f),
                Rotors.Tail("HelicopterTailRotor", new(0, 2.2f, -5.75f), 5, 0.62f)
            );
    }

    /// <summary>Narrow and hunched, with drooping wings and a forked tail.</summary>
    public static MachinePart Gunship()
    {
        var gun = new MachinePart("ApacheGun", new(0, 0.62f, 3.2f))
            .Shaped(m => m.Paint(Iron).Sphere(default, 0.32f, 6).GunBarrel(new(0, 0, 0.2f), 1.5f, 0.06f, Soot))
            .SeenWithin(150)
            .Carrying(new MachinePart("ApacheMuzzleFlash5", new(0, 0, 1.8f)));
        // Offsets from the launcher part. The outer pair hangs 0.22 lower and 0.2 further back
        // because the wing drops and sweeps back towards its tip. The order also sets the flash
        // numbers.
        Vector3[] pods =
        [
            new(-1.7f, 0.05f, 0),
            new(1.7f, 0.05f, 0),
            new(-2.55f, -0.17f, -0.2f),
            new(2.55f, -0.17f, -0.2f),
        ];
        // The flashes are numbered 1 to 4 from the pod order, and the gun above already holds
        // number 5, so a fifth pod would repeat that name. Each flash lies 1.1 from its pod's
        // centre, while the rocket tips reach 1.02.
        var launcher = new MachinePart("ApacheMissilePods", new(0, 1.15f, 0.1f))
            .Shaped(m => Array.ForEach(pods, pod => m.At(pod, RocketPod)))
            .Carrying([
                .. pods.Select((pod, i) => new MachinePart($"ApacheMuzzleFlash{i + 1}", pod + Vector3.Forward * 1.1f)),
            ]);
        return new MachinePart("Apache")
            .Shaped(GunshipBody, GunshipFittings)
            .SolidAs(m =>
                m.BoxOn(new(0, 0, 0.2f), new(2.6f, 2.7f, 4.6f))
                    .Box(new(0, 1.4f, 4f), new(0.6f))
                    .Box(new(0, 2.1f, -6.4f), new(0.4f))
            )
            .Carrying(
                gun,
                launcher,
                Rotors.Main("ApacheMainRotor", new(0, 3.5f, 0), 5, 5.5f),
                Rotors.Tail("ApacheTailRotor", new(0.24f, 2.15f, -7f), 4, 0.9f)
            );
    }

    /// <summary>A freighter with twin booms. Its blades are folded back, so it only taxis.</summary>
    public static MachinePart Freighter()
    {
        // A template that the four wheels copy, changing only name and place. Their height of 0.48
        // repeats the tyre's first number, which rests them on the ground; change both together.
        var wheel = new MachinePart("Wheel").Shaped(m => m.Tyre(default, 0.48f, 0.4f)).SeenWithin(120);
        // Carries no rotor parts: the mast and blades are drawn into the body mesh by
        // FreighterBody.
        return new MachinePart("Hind")
            .Shaped(FreighterBody, FreighterFittings)
            .SolidAs(m => m.BoxOn(new(0, 0.45f, 0), new(3.4f, 3f, 9f)))
            .Carrying(
                wheel with
                {
                    Name = "HindWheelLF",
                    Place = new(-1.5f, 0.48f, 2.7f),
                },
                wheel with
                {
                    Name = "HindWheelRF",
                    Place = new(1.5f, 0.48f, 2.7f),
                },
                wheel with
                {
                    Name = "HindWheelLB1",
                    Place = new(-1.75f, 0.48f, -2.7f),
                },
                wheel with
                {
                    Name = "HindWheelRB1",
                    Place = new(1.75f, 0.48f, -2.7f),
                }
            );
    }

    /// <summary>
    /// The nose and the cabin meet at z = 1.5, where the cabin is much taller; the canopy ends at
    /// the same z and covers the step. The gradient lasts until the next Paint, which clears it.
    /// The tail hoop's 0.76 less its 0.14 tube leaves an opening of 0.62, the number Scout passes
    /// to its tail rotor.
    /// </summary>
    static void ScoutBody(MeshBuilder m) =>
        m.Gradient(Dune.Shaded(0.8f), Dune, 0.5f, 1.8f)
            .Fuselage((3.45f, 0.7f, 0.4f, 1.15f), (2.9f, 1.6f, 0.85f, 1.1f), (1.5f, 2.1f, 1.1f, 1.08f))
            .Fuselage(
                (1.5f, 2.15f, 2.05f, 1.55f),
                (-0.9f, 2.15f, 2.05f, 1.55f),
                (-2.3f, 0.8f, 0.9f, 2.02f),
                (-5.1f, 0.3f, 0.42f, 2.2f)
            )
            .Paint(Canopy)
            .Fuselage((3.15f, 0.9f, 0.4f, 1.42f), (2.5f, 1.7f, 1.3f, 1.66f), (1.5f, 2.05f, 1.55f, 1.75f))
            .Paint(Moss)
            .Fuselage(
                (1.3f, 0.7f, 0.25f, 2.6f),
                (0.6f, 1.25f, 0.65f, 2.72f),
                (-1.2f, 1.15f, 0.7f, 2.68f),
                (-2.1f, 0.5f, 0.35f, 2.5f)
            )
            .Torus(new(0, 2.2f, -5.75f), Vector3.Right, 0.76f, 0.14f, 10, 4)
            .Mirrored(side => side.Wing(new(0.1f, 2.15f, -3.9f), 0.75f, new(1.25f, 2.2f, -4.2f), 0.45f, 0.12f))
            .Paint(Flare)
            .Wing(new(0, 2.9f, -5.35f), 0.85f, new(0, 3.75f, -6f), 0.42f, 0.14f)
            .Paint(Iron)
            .Mirrored(side =>
                side.Tube([new(1.1f, 0.08f, -1.5f), new(1.1f, 0.08f, 2.2f), new(1.1f, 0.35f, 2.7f)], 0.075f, 4)
            );

    /// <summary>
    /// The first shape is a band round the boom. Halfway measures of the boom at z = -2.9 come to
    /// about 0.69 by 0.80, and the band's 0.73 by 0.83 stands just clear of it. The door glass
    /// likewise reaches x = 1.12 against the panel's 1.10, so the faces do not coincide. Repeat
    /// puts the struts at z = -0.7 and 1.5, with their feet on the skid.
    /// </summary>
    static void ScoutFittings(MeshBuilder m) =>
        m.Paint(Flare)
            .Fuselage((-2.9f, 0.73f, 0.83f, 2.06f), (-3.4f, 0.64f, 0.75f, 2.09f))
            .Paint(Dune)
            .Tube([new(0, 1.62f, 3.17f), new(0, 2.32f, 2.52f), new(0, 2.55f, 1.5f)], 0.05f, 4)
            .Paint(Lamp)
            .Box(new(0, 1.15f, 3.45f), new(0.36f, 0.16f, 0.06f))
            .Paint(Iron)
            .Beam(new(0, 2.2f, -5.1f), new(0, 2.2f, -5.75f), 0.1f)
            .Mirrored(side =>
                side.Repeat(2, new(0, 0, 2.2f), m =>
                        m.Tube([new(0.6f, 0.62f, -0.7f), new(1f, 0.45f, -0.7f), new(1.1f, 0.08f, -0.7f)], 0.06f, 4)
                    )
                    .Paint(Soot)
                    .Cylinder(new(0.35f, 2.75f, -1.3f), new(0.55f, 2.85f, -2.05f), 0.17f, 6)
                    .Paint(Moss)
                    .Box(new(1.07f, 1.55f, 0.6f), new(0.06f, 0.85f, 1.4f))
                    .Paint(Canopy)
                    .Box(new(1.09f, 1.68f, 0.6f), new(0.06f, 0.46f, 1.15f))
                    .Chevrons(new(1.07f, 1.55f, -0.5f), 0.68f, new(0, 0, -90))
                    .Paint(Flare)
                    .Wing(new(1.25f, 1.95f, -4.15f), 0.55f, new(1.25f, 2.6f, -4.35f), 0.35f, 0.08f)
            );

    /// <summary>
    /// Fuselage sections carry no sideways position, so At moves the engine out to x = 1.05 and
    /// Mirrored reflects it to -1.05. The bright tail tip starts with the same point and 0.7 as the
    /// end of the fin before it, so the two must move together.
    /// </summary>
    static void GunshipBody(MeshBuilder m) =>
        m.Gradient(Pine.Shaded(0.85f), Moss, 0.6f, 2.6f)
            .Fuselage(
                (4.7f, 0.3f, 0.25f, 1.15f),
                (3.6f, 1.25f, 0.85f, 1.25f),
                (1.4f, 1.7f, 1.45f, 1.35f),
                (0.6f, 1.7f, 2.3f, 1.8f),
                (-1.7f, 1.45f, 2f, 1.9f),
                (-3f, 0.7f, 0.9f, 1.95f),
                (-7.1f, 0.3f, 0.42f, 2.15f)
            )
            .Paint(GoldCanopy)
            .Fuselage((3.65f, 0.5f, 0.2f, 1.6f), (2.5f, 1.1f, 0.95f, 1.9f), (0.7f, 1.2f, 1.3f, 2.2f))
            .Mirrored(side =>
                side.Paint(Pine)
                    .At(new(1.05f, 0, 0), m =>
                        m.Fuselage(
                            (0.7f, 0.7f, 0.7f, 2.4f),
                            (0.2f, 0.9f, 0.9f, 2.4f),
                            (-1.5f, 0.85f, 0.85f, 2.4f),
                            (-2.2f, 0.55f, 0.55f, 2.45f)
                        )
                    )
                    .Wing(new(0.7f, 1.85f, 0.9f), 1.7f, new(2.95f, 1.3f, 0.4f), 1f, 0.28f)
                    .Wing(new(0.1f, 2.15f, -4.9f), 1.2f, new(1.15f, 3f, -5.5f), 0.7f, 0.16f)
                    .Paint(Flare)
                    .Wing(new(1.15f, 3f, -5.5f), 0.7f, new(1.5f, 3.28f, -5.75f), 0.5f, 0.09f)
            );

    /// <summary>
    /// The wing chevrons are tilted by 14 degrees to lie along the wing, which falls 0.55 over
    /// 2.25, or about 13.7 degrees. Each tyre's height equals its first size number, which sets it
    /// on the ground. The opening bands follow the canopy section at z = 2.5, slightly enlarged.
    /// </summary>
    static void GunshipFittings(MeshBuilder m) =>
        m.Paint(Pine)
            .Fuselage((2.56f, 1.14f, 1f, 1.9f), (2.44f, 1.16f, 1.02f, 1.91f))
            .Wing(new(0, 2f, -5.6f), 0.9f, new(0, 1.1f, -6.3f), 0.4f, 0.14f)
            .Paint(Iron)
            .Cone(new(0, 2.8f, 0), new(0, 3.3f, 0), 0.42f, 0.2f, 6)
            .Beam(new(0, 0.9f, -1.9f), new(0, 0.25f, -2.1f), 0.12f)
            .Tyre(new(0, 0.25f, -2.1f), 0.25f, 0.2f)
            .Paint(Palette.Red)
            .Sphere(new(0, 1.15f, 4.65f), 0.2f, 6)
            .Mirrored(side =>
                side.Paint(Soot)
                    .Cylinder(new(1.05f, 2.4f, 0.6f), new(1.05f, 2.4f, 0.74f), 0.27f, 8)
                    .Cylinder(new(1.05f, 2.45f, -2.1f), new(1.12f, 2.5f, -2.5f), 0.23f, 8)
                    .Paint(Iron)
                    .Beam(new(0.6f, 0.9f, 1.6f), new(1.1f, 0.34f, 1.9f), 0.13f)
                    .Tyre(new(1.2f, 0.34f, 1.9f), 0.34f, 0.24f)
                    .Chevrons(new(1.49f, 2.4f, -0.6f), 0.5f, new(0, 0, -90))
                    .Chevrons(new(2.15f, 1.59f, 0), 0.7f, new(0, 0, -14))
            );

    /// <summary>
    /// Drawn about its own origin, so Gunship can place it with At. Around turns about the upright
    /// axis unless told otherwise; passing Forward sets the four rockets in a circle across the
    /// pod's face, 0.13 from its centre.
    /// </summary>
    static void RocketPod(MeshBuilder m) =>
        m.Paint(Iron)
            .Cylinder(new(0, 0, -0.8f), new(0, 0, 0.6f), 0.3f, 8)
            .Paint(Flare)
            .Cone(new(0, 0, 0.6f), new(0, 0, 0.85f), 0.31f, 0.26f, 8)
            .Paint(Palette.Cream)
            .Around(4, m => m.Cone(new(0.13f, 0, 0.85f), new(0.13f, 0, 1.02f), 0.075f, 0, 4), Vector3.Forward);

    /// <summary>
    /// One boom is described at x = 1.55 and reflected. The flat box at z = -6.5 is 3.2 wide, so it
    /// reaches 1.6 each way and ties both booms together at their height of 3.15.
    /// </summary>
    static void FreighterBody(MeshBuilder m) =>
        m.Gradient(Pine, Moss, 0.5f, 2.6f)
            .Fuselage(
                (4.9f, 1.5f, 0.9f, 1.3f),
                (4.1f, 2.6f, 1.5f, 1.35f),
                (2.6f, 3f, 2.7f, 1.9f),
                (-2.9f, 3f, 2.7f, 1.9f),
                (-4.5f, 2.3f, 1.1f, 2.65f)
            )
            .Paint(Canopy)
            .Fuselage((4.3f, 1.5f, 0.4f, 2f), (3.5f, 2.3f, 1.3f, 2.35f), (2.55f, 2.6f, 1.4f, 2.5f))
            .Paint(Dune)
            .Fuselage(
                (2.2f, 0.9f, 0.3f, 3.3f),
                (1.2f, 1.5f, 0.9f, 3.55f),
                (-1.6f, 1.3f, 0.8f, 3.5f),
                (-2.8f, 0.6f, 0.3f, 3.3f)
            )
            .Box(new(0, 3.15f, -6.5f), new(3.2f, 0.1f, 0.9f))
            .Mirrored(side =>
                side.Paint(Moss)
                    .At(new(1.55f, 0, 0), m =>
                        m.Fuselage(
                            (1.6f, 0.9f, 0.9f, 3.05f),
                            (-1.5f, 1f, 1f, 3.05f),
                            (-3f, 0.5f, 0.55f, 3.1f),
                            (-7f, 0.3f, 0.35f, 3.15f)
                        )
                    )
                    .Paint(Flare)
                    .Wing(new(1.55f, 3.1f, -5.6f), 1.4f, new(1.75f, 4.6f, -6.6f), 0.7f, 0.18f)
            )
            .Paint(Palette.Steel)
            .Cone(new(0, 3.9f, 0.7f), new(0, 4.45f, 0.7f), 0.3f, 0.55f, 6)
            .At(new(0, 4.35f, 0.7f), m =>
            {
                // Five blades fan out at yaws of 170, 175, 180, 185 and 190, each tipped by 2.
                for (int blade = -2; blade <= 2; blade++)
                    m.At(default, new(2, 180 + blade * 5, 0), m => Rotors.Blade(m, 6.6f, 0.34f));
            });

    /// <summary>
    /// The canopy bar tracks the canopy's top edge: the middle section in FreighterBody is centred
    /// at 2.35 and 1.3 high, so it tops out at 3.0, and the bar passes at 3.02. Repeat steps the
    /// portholes back to z = 0.4, -0.5 and -1.4; they end at x = 1.53, just outside the hull's 1.5.
    /// </summary>
    static void FreighterFittings(MeshBuilder m) =>
        m.Paint(Lamp)
            .Box(new(0, 1.3f, 4.9f), new(0.8f, 0.2f, 0.06f))
            .Paint(Moss)
            .Tube([new(0, 2.2f, 4.32f), new(0, 3.02f, 3.5f), new(0, 3.22f, 2.55f)], 0.07f, 4)
            .Mirrored(side =>
                side.Paint(Soot)
                    .Cylinder(new(1.55f, 3.05f, 1.55f), new(1.55f, 3.05f, 1.66f), 0.35f, 8)
                    .Paint(Canopy)
                    .Repeat(3, new(0, 0, -0.9f), m =>
                        m.Cylinder(new(1.45f, 2.05f, 0.4f), new(1.53f, 2.05f, 0.4f), 0.24f, 8)
                    )
                    .Chevrons(new(1.5f, 1.9f, 1.7f), 0.95f, new(0, 0, -90))
                    .Paint(Dune)
                    .At(new(1.55f, 0, 0), m =>
                        m.Fuselage(
                            (0.6f, 0.3f, 0.3f, 1.15f),
                            (-0.4f, 0.95f, 0.8f, 1.2f),
                            (-2.9f, 0.95f, 0.7f, 1.25f),
                            (-3.6f, 0.3f, 0.3f, 1.4f)
                        )
                    )
            );
}
