using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Thornwake.Engine;

/// <summary>A resting body is sunk a little into its floor, and would trip over the side of the floor's next piece.</summary>
sealed class SeamFilter(Dictionary<ulong, ColliderEntry> shapeOwners) : INarrowPhaseFilter
{
    const float HighestSeam = 0.03f;

    readonly TriangleEdgeCollisionFilter withinMeshes = new();

    public bool Filter(
        RigidBodyShape a,
        RigidBodyShape b,
        ref JVector onA,
        ref JVector onB,
        ref JVector normal,
        ref float depth
    )
    {
        if (!withinMeshes.Filter(a, b, ref onA, ref onB, ref normal, ref depth))
            return false;
        var (first, second) = (shapeOwners[a.ShapeId], shapeOwners[b.ShapeId]);
        return MathF.Abs(normal.Y) > 0.99f || !(LiesLevelWith(first, second) || LiesLevelWith(second, first));
    }

    static bool LiesLevelWith(ColliderEntry body, ColliderEntry floor) =>
        !floor.IsDynamic && MathF.Abs(floor.Collider.Bounds.Max.Y - body.Collider.Bounds.Min.Y) < HighestSeam;
}
