namespace Thornwake.Game;

/// <summary>The way of a swing: from the hero's feet to a spot with room for him, hanging as low as the city allows.</summary>
/// <param name="Sag">Metres below the straight line at half way. Less than none lifts him over an edge.</param>
public readonly record struct SwingPath(Vector3 Start, Vector3 End, float Sag)
{
    const float WallGap = 0.4f;
    const float ReachOfRoof = 2.5f;
    const float Girth = 0.22f;
    const int Stretches = 12;

    // As shares of the length, in the order in which they look best.
    static readonly float[] Sags = [0.2f, 0.15f, 0.1f, 0.05f, 0f, -0.06f, -0.14f, -0.3f];

    /// <summary>None when every way to the point leads through something.</summary>
    public static SwingPath? To(RayHit target, Vector3 from)
    {
        var (point, bounds) = (target.Point, target.Collider.Bounds);
        bool onWall = target.Normal.Y < 0.5f;
        if (onWall && bounds.Max.Y - point.Y < ReachOfRoof)
        {
            var overTheEdge = (point - target.Normal) with { Y = bounds.Max.Y + 0.3f };
            if (Through(from, Footing.Near(overTheEdge, bounds)) is { } ontoRoof)
                return ontoRoof;
        }
        // Under an overhang his head, and not his feet, has to stop short.
        var feet = point + target.Normal * WallGap + Vector3.Up * MathF.Min(0f, target.Normal.Y) * 2f;
        return Through(from, Footing.Near(feet));
    }

    public Vector3 At(float progress)
    {
        float t = Maths.Clamp01(progress);
        return Maths.Lerp(Start, End, t) + Vector3.Down * Sag * 4f * t * (1f - t);
    }

    static SwingPath? Through(Vector3 from, Vector3? to)
    {
        if (to is not { } end)
            return null;
        foreach (float sag in Sags)
        {
            var path = new SwingPath(from, end, sag * (end - from).Flat.Length());
            if (path.IsClear(Girth + 0.06f) && path.IsClear(1.5f))
                return path;
        }
        return null;
    }

    bool IsClear(float height)
    {
        for (int i = 0; i < Stretches; i++)
        {
            var from = At((float)i / Stretches);
            var stretch = At((i + 1f) / Stretches) - from;
            if (Physics.CastSphere(from + Vector3.Up * height, Girth, stretch, out _, stretch.Length(), Footing.Walls))
                return false;
        }
        return true;
    }
}
