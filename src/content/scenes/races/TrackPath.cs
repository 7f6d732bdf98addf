namespace Thornwake.Content;

/// <summary>A track's middle line, smoothed through its design's points and measured along its length.</summary>
sealed class TrackPath
{
    /// <summary>Metres between samples.</summary>
    public const float Step = 2f;

    readonly List<Vector3> points = [];

    public TrackPath(IReadOnlyList<Vector3> course)
    {
        for (int i = 0; i < course.Count - 1; i++)
        {
            var (a, b, c, d) = (
                course[Math.Max(0, i - 1)],
                course[i],
                course[i + 1],
                course[Math.Min(course.Count - 1, i + 2)]
            );
            int pieces = Math.Max(1, (int)(Vector3.Distance(b, c) / Step));
            for (int k = 0; k < pieces; k++)
                points.Add(CatmullRom(a, b, c, d, k / (float)pieces));
        }
        points.Add(course[^1]);
    }

    public int Count => points.Count;
    public float Length => (Count - 1) * Step;
    public IReadOnlyList<Vector3> Points => points;

    public Vector3 At(float distance) => points[Index(distance)];

    /// <summary>Along the road, level.</summary>
    public Vector3 Heading(float distance)
    {
        int i = Index(distance);
        var (from, to) = (points[Math.Max(0, i - 2)], points[Math.Min(Count - 1, i + 2)]);
        return (to - from).Flat.Normalized;
    }

    /// <summary>Along the road, up and down its slope too.</summary>
    public Vector3 Slope(float distance)
    {
        int i = Index(distance);
        return (points[Math.Min(Count - 1, i + 1)] - points[Math.Max(0, i - 1)]).Normalized;
    }

    public static Vector3 Across(Vector3 heading) => new(heading.Z, 0, -heading.X);

    public Spot SpotAt(float distance, float across = 0)
    {
        var heading = Heading(distance);
        return new(At(distance) + Across(heading) * across, MathF.Atan2(heading.X, heading.Z) * Maths.ToDegrees);
    }

    /// <summary>How far a point lies from the middle line, measured flat.</summary>
    public float DistanceFrom(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (var sample in points)
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(new(sample.X, sample.Z), new(point.X, point.Z)));
        return MathF.Sqrt(nearest);
    }

    /// <summary>How far the middle line strays, measured flat, from the straight between two distances along it.</summary>
    public float Straying(float from, float to)
    {
        var (a, b) = (At(from).Flat, At(to).Flat);
        var along = (b - a).Normalized;
        float most = 0;
        for (int i = Index(from); i <= Index(to); i++)
        {
            var offset = points[i].Flat - a;
            most = MathF.Max(most, (offset - along * Vector3.Dot(offset, along)).Length());
        }
        return most;
    }

    int Index(float distance) => Math.Clamp((int)MathF.Round(distance / Step), 0, Count - 1);

    static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        return 0.5f * (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * t2 + (3 * b - a - 3 * c + d) * t3);
    }
}
