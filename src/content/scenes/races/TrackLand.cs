namespace Thornwake.Content;

/// <summary>
/// The land round a track: flat under the road, rolling into hills away from it, and dipping into the pond. Heights
/// are worked out once, on a grid, and the ground, the pond and the trees are all put on the same heights.
/// </summary>
sealed class TrackLand
{
    public const float Cell = 8f;
    public const float Margin = 150f;
    const float UnderRoad = 0.35f;
    const float FlatWithin = 10f;
    const float HillsFrom = 45f;
    public const float PondRadius = 17f;
    const float PondDepth = 5f;

    readonly TrackDesign design;
    readonly TrackPath path;
    readonly float[,] heights;
    readonly float[,] fromRoad;

    public TrackLand(TrackDesign design, TrackPath path)
    {
        (this.design, this.path) = (design, path);
        var points = path.Points;
        Min = new(points.Min(p => p.X) - Margin, points.Min(p => p.Z) - Margin);
        var max = new Vector2(points.Max(p => p.X) + Margin, points.Max(p => p.Z) + Margin);
        (Columns, Rows) = ((int)((max.X - Min.X) / Cell) + 1, (int)((max.Y - Min.Y) / Cell) + 1);
        var point = design.Course[design.Pond.Point];
        float along =
            Enumerable.Range(0, path.Count).MinBy(i => Vector3.DistanceSquared(points[i], point)) * TrackPath.Step;
        var beside = path.SpotAt(along, design.Pond.Side * 36f).Position;
        Pond = beside;
        (heights, fromRoad) = (new float[Columns, Rows], new float[Columns, Rows]);
        Parallel.For(0, Columns, column =>
        {
            for (int row = 0; row < Rows; row++)
                (heights[column, row], fromRoad[column, row]) = Work(Corner(column, row));
        });
        Lowest = heights.Cast<float>().Min();
        // The water stands a little below the lowest point of its rim.
        float rim = Enumerable
            .Range(0, 12)
            .Min(i =>
                HeightAt(
                    Pond.X + MathF.Cos(i * MathF.Tau / 12) * (PondRadius + 4f),
                    Pond.Z + MathF.Sin(i * MathF.Tau / 12) * (PondRadius + 4f)
                )
            );
        Pond = Pond with { Y = rim - 0.9f };
    }

    public Vector2 Min { get; }

    /// <summary>The far corner of the grid.</summary>
    public Vector2 Max => Corner(Columns - 1, Rows - 1);

    /// <summary>The lowest height of the land, most likely the pond's bottom.</summary>
    public float Lowest { get; }
    public int Columns { get; }
    public int Rows { get; }

    /// <summary>The water's middle, at its surface.</summary>
    public Vector3 Pond { get; private set; }

    public Vector2 Corner(int column, int row) => Min + new Vector2(column, row) * Cell;

    public float HeightAt(int column, int row) => heights[column, row];

    public float RoadDistanceAt(int column, int row) => fromRoad[column, row];

    /// <summary>Between the grid's corners, as the ground's faces are.</summary>
    public float HeightAt(float x, float z)
    {
        float u = Maths.Clamp((x - Min.X) / Cell, 0, Columns - 1.001f);
        float v = Maths.Clamp((z - Min.Y) / Cell, 0, Rows - 1.001f);
        var (c, r) = ((int)u, (int)v);
        var (fu, fv) = (u - c, v - r);
        float low = Maths.Lerp(heights[c, r], heights[c + 1, r], fu);
        float high = Maths.Lerp(heights[c, r + 1], heights[c + 1, r + 1], fu);
        return Maths.Lerp(low, high, fv);
    }

    public float DistanceFromPond(float x, float z) => Vector2.Distance(new(x, z), new(Pond.X, Pond.Z));

    (float Height, float FromRoad) Work(Vector2 at)
    {
        var points = path.Points;
        var (nearest, best) = (0, float.MaxValue);
        for (int i = 0; i < points.Count; i += 2)
        {
            float distance = Vector2.DistanceSquared(new(points[i].X, points[i].Z), at);
            if (distance < best)
                (nearest, best) = (i, distance);
        }
        float fromRoad = MathF.Sqrt(best);
        float road = points[nearest].Y - UnderRoad;
        float hills = design.Hills * (0.55f + 0.45f * Noise(at * 0.012f)) * Maths.Clamp01((fromRoad - HillsFrom) / 80f);
        float rolling = 1.2f * Noise(at * 0.05f + new Vector2(design.Seed));
        float land = Maths.Lerp(road, MathF.Min(road, 0f) + hills + rolling, Eased(FlatWithin, HillsFrom, fromRoad));
        float pond = Eased(PondRadius + 8f, PondRadius - 6f, Vector2.Distance(at, new(Pond.X, Pond.Z)));
        return (land - pond * PondDepth, fromRoad);
    }

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, easing in and out between.</summary>
    static float Eased(float from, float to, float value) =>
        Maths.SmoothStep(0f, 1f, Maths.InverseLerp(from, to, value));

    float Noise(Vector2 at)
    {
        float seed = design.Seed * 1.7f;
        return 0.5f
            + 0.25f * MathF.Sin(at.X * 1.3f + seed) * MathF.Cos(at.Y * 1.1f - seed)
            + 0.25f * MathF.Sin((at.X + at.Y) * 2.1f + seed * 2f);
    }
}
