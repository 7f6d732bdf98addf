namespace Thornwake.Engine;

static class Segments
{
    const float Tiny = 1e-10f;

    /// <summary>The nearest points of the segments a-b and c-d.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) Nearest(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var (first, second, apart) = (b - a, d - c, c - a);
        var across = Vector3.Cross(first, second);
        var skew = across.LengthSquared();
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
}
