/*
 * Finds where two segments, or a segment and a point, come nearest to each other. Upright pairs
 * are settled by heights alone; others find the nearest place on the first line, then project onto
 * the second segment and back.
 */
namespace Thornwake.Engine;

static class Segments
{
    /// <summary>
    /// Compared with squared lengths: a segment shorter than 0.00001 counts as a point.
    /// </summary>
    const float Tiny = 1e-10f;

    /// <summary>The nearest points of the segments a-b and c-d.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) Nearest(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var (first, second, apart) = (b - a, d - c, c - a);
        // Segments of zero length pass as upright too. With heights 0 to 2 against 3 to 5, the
        // second gives 3 and the first then gives 2.
        if (IsUpright(first) && IsUpright(second))
        {
            // People side by side: the commonest case by far.
            var height = Maths.Clamp(a.Y, MathF.Min(c.Y, d.Y), MathF.Max(c.Y, d.Y));
            return (
                a with
                {
                    Y = Maths.Clamp(height, MathF.Min(a.Y, b.Y), MathF.Max(a.Y, b.Y)),
                },
                c with
                {
                    Y = height,
                }
            );
        }
        var across = Vector3.Cross(first, second);
        var skew = across.LengthSquared();
        // Parallel segments have no single nearest place, so the search starts from a. The
        // projections below still bring both points within their segments.
        var share = skew > Tiny ? Maths.Clamp01(Vector3.Dot(Vector3.Cross(apart, second), across) / skew) : 0f;
        var onSecond = Nearest(c, d, a + first * share);
        return (Nearest(a, b, onSecond), onSecond);
    }

    public static Vector3 Nearest(Vector3 a, Vector3 b, Vector3 point)
    {
        var run = b - a;
        var length = run.LengthSquared();
        return length > Tiny ? a + run * Maths.Clamp01(Vector3.Dot(point - a, run) / length) : a;
    }

    static bool IsUpright(Vector3 run) => run.X == 0f && run.Z == 0f;
}
