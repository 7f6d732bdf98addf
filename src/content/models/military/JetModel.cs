/*
 * Builds the jet as a tree of parts: the body with its collider, carrying the missiles and the
 * undercarriage. Build gives Airframe to Shaped as the outline and Fittings as the close-range
 * detail, while Leg draws one strut with its wheel. Positions are in the jet's own frame, with the
 * nose towards +Z and the tyres resting on y = 0. The result is only a description until
 * MachinePart.AddTo puts it in a scene.
 */
using static Thornwake.Content.Livery;

namespace Thornwake.Content;

/// <summary>A needle of a jet, with swept-forward wings, foreplanes and a butterfly tail.</summary>
static class JetModel
{
    public static MachinePart Build()
    {
        // The order numbers the flashes: inner left is F22MuzzleFlash1, outer right
        // F22MuzzleFlash4. A dart 2.6 long ends 1.3 ahead of its rail, so a flash 1.5 ahead sits
        // 0.2 before the tip.
        Vector3[] rails = [new(-2.3f, 0.05f, -0.3f), new(2.3f, 0.05f, -0.3f), new(-3.4f, 0.1f, 0), new(3.4f, 0.1f, 0)];
        var missiles = new MachinePart("F22Missiles", new(0, 0.8f, -1.7f))
            .Shaped(m => Array.ForEach(rails, rail => m.Dart(rail, 2.6f, 0.12f)))
            .SeenWithin(120)
            .Carrying([
                .. rails.Select((rail, i) => new MachinePart($"F22MuzzleFlash{i + 1}", rail + Vector3.Forward * 1.5f)),
            ]);
        var gear = new MachinePart("F22Gear")
            .Shaped(m => Leg(m, 0, 4).Mirrored(side => Leg(side, 1.35f, -2.6f)))
            .SeenWithin(120);
        // The collider is one convex hull round the three boxes: the small one draws it out to the
        // nose, the flat one to the wings.
        return new MachinePart("F22")
            .Shaped(Airframe, Fittings)
            .SolidAs(m =>
                m.BoxOn(new(0, 0, -0.5f), new(2.8f, 1.9f, 9.5f))
                    .Box(new(0, 1.05f, 7.2f), new(0.3f))
                    .Box(new(0, 1.2f, -2f), new(9f, 0.2f, 1.5f))
            )
            .Carrying(missiles, gear);
    }

    /// <summary>
    /// The hub's height equals the tyre's radius, 0.26, which puts the wheel on the ground.
    /// </summary>
    static MeshBuilder Leg(MeshBuilder m, float x, float z) =>
        m.Paint(Palette.Steel)
            .Beam(new(x, 0.26f, z), new(x * 0.85f, 0.9f, z + 0.2f), 0.11f)
            .Tyre(new(x, 0.26f, z), 0.26f, 0.24f);

    /// <summary>
    /// Neighbouring pieces repeat the section or chord where they meet, so move both together. Wing
    /// thins to 55% at its tip, so the panel beyond starts there: 0.32 becomes 0.176, and the next
    /// is given 0.18.
    /// </summary>
    static void Airframe(MeshBuilder m) =>
        m.Paint(Iron)
            .Fuselage((7.6f, 0.05f, 0.05f, 1f), (6.2f, 0.7f, 0.5f, 1.08f))
            .Gradient(Storm.Shaded(0.85f), Storm.Shaded(1.3f), 0.6f, 1.7f)
            .Fuselage(
                (6.2f, 0.7f, 0.5f, 1.08f),
                (4f, 1.35f, 0.95f, 1.17f),
                (1.2f, 1.7f, 1.25f, 1.25f),
                (-2.5f, 2.2f, 1.1f, 1.17f),
                (-5.3f, 2f, 0.85f, 1.03f)
            )
            .Paint(GoldCanopy)
            .Fuselage(
                (5.2f, 0.3f, 0.1f, 1.45f),
                (3.9f, 0.8f, 0.75f, 1.68f),
                (2.6f, 0.85f, 0.8f, 1.8f),
                (1.8f, 0.7f, 0.6f, 1.8f)
            )
            .Paint(Thunder)
            .Fuselage((1.8f, 0.72f, 0.62f, 1.8f), (-1.5f, 0.6f, 0.45f, 1.7f), (-5f, 0.2f, 0.15f, 1.45f))
            .Mirrored(side =>
                side.At(new(1.15f, 0, 0), m =>
                        m.Fuselage((1.6f, 0.75f, 0.65f, 1.05f), (-0.5f, 0.95f, 0.85f, 1.05f), (-4.6f, 0.5f, 0.5f, 1.1f))
                    )
                    .Wing(new(0.55f, 1.25f, 4.2f), 1.4f, new(2.1f, 1.4f, 3.1f), 0.5f, 0.14f)
                    .Wing(new(0.85f, 1.3f, -3.3f), 2.2f, new(1.95f, 2.75f, -5f), 1.1f, 0.18f)
                    .Paint(Storm.Shaded(1.2f))
                    .Wing(new(1f, 1.2f, 0.6f), 5.6f, new(2.3f, 1.2f, -1.5f), 2.9f, 0.32f)
                    .Wing(new(2.3f, 1.2f, -1.5f), 2.9f, new(4.7f, 1.3f, -0.7f), 1.5f, 0.18f)
                    .Paint(Flare)
                    .Wing(new(4.7f, 1.3f, -0.7f), 1.5f, new(5.4f, 1.33f, -0.45f), 1.1f, 0.1f)
                    .Wing(new(1.95f, 2.75f, -5f), 1.1f, new(2.27f, 3.17f, -5.5f), 0.78f, 0.1f)
                    .Paint(Iron)
                    .Cone(new(0.5f, 1, -5.2f), new(0.5f, 1, -6), 0.5f, 0.39f, 8)
            );

    /// <summary>
    /// These pieces stand slightly proud of the airframe to stay visible: the exhaust disc ends at
    /// z = -6.02, just behind the nozzle's end at -6.
    /// </summary>
    static void Fittings(MeshBuilder m) =>
        m.Paint(Thunder)
            .Fuselage((3.95f, 0.83f, 0.79f, 1.68f), (3.83f, 0.85f, 0.8f, 1.69f))
            .Mirrored(side =>
                side.Paint(Soot)
                    .Box(new(1.2f, 1.05f, 1.6f), new(0.5f, 0.42f, 0.05f))
                    .Cylinder(new(0.5f, 1, -5.9f), new(0.5f, 1, -6.02f), 0.31f, 8)
                    .Chevrons(new(3.35f, 1.31f, -2.1f), 1.15f, new(0, 0, 2))
                    .Paint(Palette.Cream)
                    .Cone(new(5.4f, 1.33f, -1.7f), new(5.4f, 1.33f, 0.5f), 0.09f, 0.03f, 5)
            );
}
