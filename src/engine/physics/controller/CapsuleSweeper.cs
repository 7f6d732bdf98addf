using System.Runtime.InteropServices;

namespace Thornwake.Engine;

/// <summary>An upright capsule among the shapes near it. It works around its starting place, where floats are fine.</summary>
sealed class CapsuleSweeper
{
    /// <summary>How far into its skin it may sink unnoticed. It glides over seams in the ground because of this.</summary>
    const float Slack = 0.001f;

    // Once a shape has been measured, its clearance gives the least that the gap can be at any other offset.
    readonly List<(Convex Shape, Collider Collider, Plane Clearance)> nearby = [];
    Vector3 halfSpine;
    float radius;
    float reach;

    public Vector3 Origin { get; private set; }

    /// <summary>From <see cref="Origin"/>.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The height of the lowest point of its skin, from <see cref="Origin"/>.</summary>
    public float Foot => Offset.Y - halfSpine.Y - reach;

    public int NearbyCount => nearby.Count;

    public void Start(CapsuleController controller)
    {
        (Origin, Offset, halfSpine, radius) = (
            controller.Shape.Centre,
            default,
            controller.HalfSpine,
            controller.WorldRadius
        );
        reach = radius + controller.Skin;
    }

    /// <summary>Takes in everything that it could touch within that distance of where it is.</summary>
    public void LookAround(ColliderEntry self, Vector3 distance, ColliderIndex colliders, CollisionRules rules)
    {
        nearby.Clear();
        var region = Bounds.Around(Origin + Offset, (halfSpine + new Vector3(reach) + distance) * 2f);
        foreach (var other in colliders.Solids.Within(region))
            if (rules.Allow(self, other) && !other.Collider.Owner.IsWithin(self.Collider.Owner))
                foreach (ref readonly var piece in other.Collider.PiecesWithin(region))
                    nearby.Add((piece.Shifted(-Origin), other.Collider, default));
    }

    /// <summary>The move that would take it out of one of the nearby shapes, or zero.</summary>
    public Vector3 WayOutOf(int index)
    {
        ref var near = ref CollectionsMarshal.AsSpan(nearby)[index];
        if (near.Shape.FacesAwayFrom(Offset - halfSpine, Offset + halfSpine))
            return default;
        var gap = near.Shape.GapTo(Offset - halfSpine, Offset + halfSpine);
        if (gap.Distance > 0f)
            near.Clearance = new(gap.Normal, gap.Distance - Vector3.Dot(gap.Normal, Offset));
        // Bodies rest against the capsule itself and sink in a little; giving way to that would let debris herd it.
        var depth = (near.Collider.Entry.IsDynamic ? radius * 0.8f : reach) - gap.Distance;
        return depth > Slack * 3f ? gap.Normal * depth : default;
    }

    /// <summary>
    /// Goes as far as it can, leaves the rest in <paramref name="motion"/> and gives what stopped it. While escaping
    /// it is not stopped by what it is buried in: two such shapes could each bar the way out of the other.
    /// </summary>
    public Collider? Advance(ref Vector3 motion, out Gap touch, bool escaping = false)
    {
        touch = default;
        var length = motion.Length();
        if (length == 0f)
            return null;
        var (direction, free) = (motion / length, length);
        Collider? blocker = null;
        foreach (ref var near in CollectionsMarshal.AsSpan(nearby))
        {
            if (StaysClear(near.Clearance, motion))
                continue;
            var limit = blocker is null ? free : free + Slack;
            if (
                !near.Shape.Sweep(
                    Offset - halfSpine,
                    Offset + halfSpine,
                    reach - Slack,
                    direction,
                    limit,
                    out var travel,
                    out var gap
                )
            )
                continue;
            if (escaping && gap.Distance <= 0f)
                continue;
            if (blocker is null || travel < free - Slack || IsBetterFooting(gap, touch))
                (blocker, touch) = (near.Collider, gap);
            free = MathF.Min(free, travel);
        }
        if (blocker is not null)
            free -= (reach - touch.Distance) / -Vector3.Dot(touch.Normal, direction);
        if (blocker is not null && free < Slack / 5f)
            free = 0f;
        Offset += direction * free;
        motion = direction * (length - free);
        return blocker;
    }

    // Spares the sweep for most neighbours in a crowd, and for the ground under a level move.
    bool StaysClear(in Plane clearance, Vector3 motion) =>
        Plane.DotCoordinate(clearance, Offset) + MathF.Min(0f, Vector3.Dot(clearance.Normal, motion))
        > reach - Slack / 2f;

    // Triangles that share an edge are met together. The flattest counts, and of two in one plane the one met head on.
    static bool IsBetterFooting(in Gap gap, in Gap other) =>
        MathF.Abs(gap.Face.Y - other.Face.Y) > 0.01f ? gap.Face.Y > other.Face.Y : other.OnEdge && !gap.OnEdge;
}
