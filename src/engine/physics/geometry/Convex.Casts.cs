using Jitter2.Collision;

namespace Thornwake.Engine;

readonly partial struct Convex
{
    const float Arrived = 2e-4f;
    const float Grazing = 1e-4f;
    const int MostAdvances = 24;

    /// <summary>
    /// How far a capsule can go in a direction before it touches. One that starts in contact touches at once if it
    /// heads further in, and never otherwise.
    /// </summary>
    public bool Sweep(Vector3 a, Vector3 b, float radius, Vector3 direction, float limit, out float travel, out Gap gap)
    {
        (travel, gap) = (0f, default);
        if (FacesAwayFrom(a, b))
            return false;
        // The shape lies wholly behind the plane at its nearest point, so going up to that plane never overshoots.
        for (var i = 0; i < MostAdvances; i++)
        {
            gap = GapTo(a + direction * travel, b + direction * travel);
            var closing = -Vector3.Dot(gap.Normal, direction);
            if (closing < Grazing)
                return false;
            if (gap.Distance - radius <= Arrived)
                return true;
            travel += (gap.Distance - radius) / closing;
            if (travel > limit)
                return false;
        }
        return true;
    }

    /// <summary>Casts a ray, or a sphere along it. A cast that starts inside the shape misses.</summary>
    public bool Cast(in Ray ray, float radius, float limit, out float distance, out Vector3 point, out Vector3 normal)
    {
        if (radius > 0f || Kind == Kinds.Capsule)
        {
            var touches = Sweep(ray.Origin, ray.Origin, radius, ray.Direction, limit, out distance, out var gap);
            (point, normal) = (gap.Point, gap.Normal);
            return touches && (distance > 0f || gap.Distance >= radius);
        }
        var origin = ray.Origin - Centre;
        (distance, normal) = Kind switch
        {
            Kinds.Box => BoxRay(ToAxes(origin), ToAxes(ray.Direction)),
            Kinds.Hull => HullRay(origin, ray.Direction),
            _ => TriangleRay(origin, ray.Direction),
        };
        point = ray.At(distance);
        return distance >= 0f && distance <= limit;
    }

    static (float, Vector3) Miss => (-1f, default);

    (float, Vector3) BoxRay(Vector3 origin, Vector3 direction)
    {
        var (entry, exit, through) = (float.NegativeInfinity, float.PositiveInfinity, 0);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0f)
            {
                if (MathF.Abs(origin[axis]) > Half[axis])
                    return Miss;
                continue;
            }
            var half = MathF.CopySign(Half[axis], direction[axis]);
            var near = (-half - origin[axis]) / direction[axis];
            if (near > entry)
                (entry, through) = (near, axis);
            exit = MathF.Min(exit, (half - origin[axis]) / direction[axis]);
        }
        return entry > exit ? Miss : (entry, direction[through] > 0f ? -Axis(through) : Axis(through));
    }

    (float, Vector3) HullRay(Vector3 origin, Vector3 direction)
    {
        // Starting close by keeps the search precise for a ray from far away.
        var skipped = MathF.Max(0f, -Vector3.Dot(origin, direction) - Bounds.Size.Length());
        var start = origin + direction * skipped;
        return
            NarrowPhase.RayCast(Shifted(-Centre), start, direction, out var distance, out var normal) && distance > 0f
            ? (skipped + distance, ((Vector3)normal).Normalized)
            : Miss;
    }

    (float, Vector3) TriangleRay(Vector3 origin, Vector3 direction)
    {
        var face = TriangleNormal;
        var closing = -Vector3.Dot(direction, face);
        var distance = Vector3.Dot(origin, face) / closing;
        return closing > 0f && Covers(origin + direction * distance, face) ? (distance, face) : Miss;
    }
}
