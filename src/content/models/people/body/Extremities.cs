/*
 * Adds the hands and feet to a body in one of two versions: a single block for each on the far
 * model, or lofted shapes with fingers and soles on the near one. Knuckle and Instep make the
 * level and upright rings that the near lofts join.
 */
namespace Thornwake.Content;

/// <summary>Fists and feet, in the colours that the last gloves and shoes gave them.</summary>
static class Extremities
{
    /// <summary>
    /// The colours are read once, at the start, so this has to run after the garments that set
    /// them.
    /// </summary>
    public static void Add(Tailor body)
    {
        var (back, fingers) = body.HandColours;
        var (upper, toe, sole) = body.FootColours;
        if (!body.Near)
        {
            // Spans 0.795 to 0.925, nearly the same as the near hand, so the outline hardly
            // changes between models.
            body.Hands.Add(m => m.Paint(back).Box(new(0, 0.86f, 0), new(0.07f, 0.13f, 0.095f)));
            body.Feet.Add(m =>
                m.Paint(upper)
                    .TaperedBox(new(0, 0.06f, 0.06f), new(0.11f, 0.12f, 0.28f), new(0.09f, 0.12f), new(0, -0.06f))
            );
            return;
        }

        // The ring at 0.83 is given twice with the same numbers, so the back of the hand and the
        // fingers meet without a gap while keeping their own paint. Change both together.
        body.Hands.Add(m =>
            m.Smooth()
                .Paint(back)
                .Loft(
                    [
                        Knuckle(0.93f, 0.06f, 0.07f, 0),
                        Knuckle(0.885f, 0.074f, 0.106f, 0.002f),
                        Knuckle(0.83f, 0.088f, 0.112f, -0.004f),
                    ],
                    caps: false
                )
                .Paint(fingers)
                .Loft(Knuckle(0.83f, 0.088f, 0.112f, -0.004f), Knuckle(0.795f, 0.062f, 0.092f, -0.014f))
                .Tube(
                    [new(-0.004f, 0.9f, 0.03f), new(-0.016f, 0.86f, 0.064f), new(-0.036f, 0.822f, 0.056f)],
                    0.022f,
                    4,
                    0.016f
                )
        );
        // Upper and toe share the ring at 0.12 in the same way. The sole reaches up to 0.026, just
        // over the rings' lower edge at 0.024, which closes the join.
        body.Feet.Add(m =>
            m.Smooth()
                .Paint(upper)
                .Loft(Instep(-0.072f, 0.08f, 0.13f), Instep(0.035f, 0.112f, 0.15f), Instep(0.12f, 0.118f, 0.085f))
                .Paint(toe)
                .Loft(Instep(0.12f, 0.118f, 0.085f), Instep(0.205f, 0.074f, 0.06f))
                .Flat()
                .Paint(sole)
                .ExtrudeUp(
                    Outline.Symmetric(
                        new(0.034f, 0.214f),
                        new(0.062f, 0.15f),
                        new(0.055f, -0.04f),
                        new(0.036f, -0.084f)
                    ),
                    0,
                    0.026f
                )
        );
    }

    /// <summary>
    /// Thickness runs along X and width along Z, since the palm faces the body.
    /// </summary>
    static Vector3[] Knuckle(float y, float thickness, float width, float x) =>
        Ring.Level(y, Outline.Ellipse(thickness * 1.15f, width * 1.05f, 6), new(x, 0));

    /// <summary>
    /// Half of the outline, from the lower edge to the top. A width of 0.112 and height of 0.15
    /// narrow from 0.056 at the bottom to about 0.025 at the top.
    /// </summary>
    static Vector3[] Instep(float z, float width, float height) =>
        Ring.Upright(
            z,
            Outline.Symmetric(new(width / 2, 0.024f), new(width * 0.46f, height * 0.72f), new(width * 0.22f, height))
        );
}
