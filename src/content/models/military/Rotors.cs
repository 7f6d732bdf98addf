/*
 * Builds rotors as a part with solid blades and a hub, carrying a hidden child named Blur that
 * shows a see-through disc. Main and Tail both go through Rotor and differ in tilt and draw
 * distance. Code that spins a rotor has to switch Blur on itself, as it starts inactive.
 */
using static Thornwake.Content.Livery;

namespace Thornwake.Content;

/// <summary>Blades, with the disc that shows when they turn too fast to be seen.</summary>
static class Rotors
{
    static readonly Material Blurred = new()
    {
        Name = "RotorBlur",
        Blending = Blending.Alpha,
        Lit = false,
        TwoSided = true,
        Texture = TexturePainter.Compute("RotorBlur", 128, 128, uv =>
        {
            // Moves the texture's 0 to 1 range to -1 to 1, so reach is 0 at the hub and 1 at the
            // rim.
            var point = uv * 2 - Vector2.One;
            float reach = point.Length();
            // Three soft lobes round the disc, whatever the number of blades.
            float sweep = 0.5f + 0.5f * MathF.Cos(3 * MathF.Atan2(point.Y, point.X));
            // Opacity runs from 0.1 between lobes to 0.3 at their peaks, and fades out between
            // 0.97 and 1 of the radius.
            float alpha = (0.1f + 0.2f * sweep * sweep) * Maths.InverseLerp(1f, 0.97f, reach);
            // The tips' stripe blurs to a faint rim only: a strong one reads as a target ring from the chase camera.
            return reach > 0.93f ? Palette.Amber.WithAlpha(alpha * 0.8f) : Soot.WithAlpha(alpha);
        }),
    };

    public static MachinePart Main(string name, Vector3 hub, int blades, float radius) =>
        Rotor(name, hub, blades, radius, default);

    /// <summary>
    /// The quarter turn about Z stands the disc upright, facing sideways. The draw distance applies
    /// to the blades' part, not to the Blur it carries.
    /// </summary>
    public static MachinePart Tail(string name, Vector3 hub, int blades, float radius) =>
        Rotor(name, hub, blades, radius, new(0, 0, 90)).SeenWithin(120);

    /// <summary>Reaching along Z from the hub.</summary>
    public static void Blade(MeshBuilder m, float length, float width) =>
        m.Paint(Iron)
            .Box(new(0, 0, length * 0.44f), new(width, 0.04f, length * 0.88f))
            .Paint(Palette.Amber)
            .Box(new(0, 0, length * 0.94f), new(width, 0.04f, length * 0.12f));

    static MachinePart Rotor(string name, Vector3 hub, int blades, float radius, Vector3 tilt)
    {
        // Blades widen with the radius: 4 gives 0.24. The hub is sized from the same width.
        float width = 0.1f + radius * 0.035f;
        var blur = new MachinePart("Blur") { Material = Blurred, StartsHidden = true }.Shaped(m =>
            m.At(default, tilt, m => m.Panel(new(0, 0.04f, 0), new(2 * radius), Vector3.Up, Vector2.Zero, Vector2.One))
        );
        return new MachinePart(name, hub)
            .Shaped(m =>
                m.At(default, tilt, m =>
                    m.Around(blades, m => Blade(m, radius, width))
                        .Paint(Palette.Steel)
                        .Lathe(
                            [
                                new(width * 0.5f, -width * 1.5f),
                                new(width * 1.5f, -0.08f),
                                new(width * 1.5f, 0.06f),
                                new(0, width),
                            ],
                            6
                        )
                )
            )
            .Carrying(blur);
    }
}
