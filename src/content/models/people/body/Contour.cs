namespace Thornwake.Content;

/// <summary>The surface of a trunk, head or limb, through level sections. Below a roundness of 1 they are squarer.</summary>
sealed record Contour(float Roundness, Contour.Section[] Sections)
{
    /// <summary>The far model keeps only the sections marked for it. X moves a section sideways.</summary>
    public readonly record struct Section(
        float Y,
        float HalfWidth,
        float Front,
        float Back,
        bool Far = false,
        float X = 0
    );

    public float Bottom { get; } = Sections.Min(section => section.Y);
    public float Top { get; } = Sections.Max(section => section.Y);

    readonly Section[] rising = [.. Sections.OrderBy(section => section.Y)];

    public float[] Heights(bool near) => [.. rising.Where(section => near || section.Far).Select(section => section.Y)];

    /// <summary>A point at a height, turned by degrees from the front towards +X, and lifted off the surface.</summary>
    public Vector3 At(float turn, float y, float lift)
    {
        var point = At(turn, y);
        if (lift == 0)
            return point;
        var across = At(turn + 10, y) - At(turn - 10, y);
        var along = At(turn, y + 0.015f) - At(turn, y - 0.015f);
        var outwards =
            y >= Top && rising[^1].HalfWidth < 0.01f
                ? Vector3.Up * 0.5f
                : Vector3.Cross(across.Normalized, along.Normalized).Normalized;
        return point + outwards * lift;
    }

    Vector3 At(float turn, float y)
    {
        y = Maths.Clamp(y, Bottom, Top);
        var above = Math.Max(1, Array.FindIndex(rising, section => section.Y >= y));
        var (low, high) = (rising[above - 1], rising[above]);
        var t = Maths.InverseLerp(low.Y, high.Y, y);
        var (front, back) = (Maths.Lerp(low.Front, high.Front, t), Maths.Lerp(low.Back, high.Back, t));
        return new(
            Maths.Lerp(low.X, high.X, t)
                + Squared(float.SinPi(turn / 180)) * Maths.Lerp(low.HalfWidth, high.HalfWidth, t),
            y,
            (front - back) / 2 + Squared(float.CosPi(turn / 180)) * (front + back) / 2
        );
    }

    float Squared(float round) => MathF.CopySign(MathF.Pow(MathF.Abs(round), Roundness), round);
}
