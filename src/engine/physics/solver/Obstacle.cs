using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Thornwake.Engine;

/// <summary>A collider that the solver does not move, shown to it because a moving body has come near.</summary>
sealed class Obstacle : SolverProxy
{
    readonly ColliderEntry entry;
    readonly TriangleSet? triangles;
    readonly HashSet<int>? shownTriangles;

    public Obstacle(ColliderEntry entry, Jitter2.World world, Dictionary<ulong, ColliderEntry> shapeOwners)
        : base(world, shapeOwners)
    {
        this.entry = entry;
        Native.MotionType = MotionType.Static;
        triangles = (entry.Collider as MeshCollider)?.Triangles;
        shownTriangles = triangles is null ? null : [];
    }

    /// <summary>Its collider has changed since the solver was last told.</summary>
    public bool IsStale { get; set; } = true;
    public bool IsMoving => Native.MotionType == MotionType.Kinematic;

    /// <summary>False once its collider has become another kind of shape.</summary>
    public bool StillFits => triangles == (entry.Collider as MeshCollider)?.Triangles;

    /// <summary>Makes sure that the solver has whatever part of it lies in the region.</summary>
    public void Show(Bounds region)
    {
        if (IsStale)
            Place();
        if (triangles is null)
            return;
        foreach (var index in triangles.Tree.Within(((MeshCollider)entry.Collider).ToLocal(region)))
            if (shownTriangles!.Add(index))
                Attach(new TriangleShape(triangles.Welded, index), entry);
    }

    void Place()
    {
        IsStale = false;
        var collider = entry.Collider;
        var origin = triangles is null ? collider.Shape.Centre : collider.Owner.Position;
        Native.Position = origin;
        Native.Orientation = triangles is null ? Quaternion.Identity : collider.Owner.Rotation;
        if (triangles is null)
        {
            var convex = collider.Shape.Shifted(-origin);
            if (Native.Shapes.Count == 0)
                Attach(new SolverShape { Convex = convex }, entry);
            ((SolverShape)Native.Shapes[0]).Convex = convex;
        }
        RefreshShapes();

        var driver = entry.Body is { IsDriven: true } body ? body : null;
        if (IsMoving != driver is not null)
            Native.MotionType = driver is null ? MotionType.Static : MotionType.Kinematic;
        if (driver is null)
            return;
        // The body already counts as being at its target, while its colliders are still at the start.
        var startOfCentre = driver.Owner.Position + driver.Owner.Rotation * driver.CentreOfMass;
        Native.Velocity = driver.Velocity + Vector3.Cross(driver.AngularVelocity, origin - startOfCentre);
        Native.AngularVelocity = driver.AngularVelocity;
    }
}
