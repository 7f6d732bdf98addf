namespace Thornwake.Engine;

/// <summary>
/// A shape that belongs to the nearest body on or above its object. Without one it is an obstacle that goes wherever
/// its transform does. Sizes are local and scale with the object.
/// </summary>
public abstract class Collider : Component
{
    Convex shape;
    bool measured;

    private protected Collider() { }

    /// <summary>A trigger stops nothing, and reports what enters and leaves it.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public PhysicsMaterial? Material { get; set; }

    /// <summary>The body that it belongs to.</summary>
    public RigidBody? Body
    {
        get
        {
            for (var holder = Owner; holder is not null; holder = holder.Parent)
                foreach (var component in holder.Components)
                    if (component is RigidBody { IsRunning: true } body)
                        return body;
            return null;
        }
    }

    /// <summary>In the world, as it stands now, enabled or not.</summary>
    public Bounds Bounds => Shape.Bounds;

    /// <summary>For a mesh of triangles, the box around them.</summary>
    internal ref readonly Convex Shape
    {
        get
        {
            if (!measured)
                (shape, measured) = (Measure(), true);
            return ref shape;
        }
    }

    internal ColliderEntry Entry => field ??= new(this);
    internal PhysicsMaterial Surface => Material ?? PhysicsMaterial.Plain;

    /// <summary>The nearest point of the collider, which is the point itself when that is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        World.Physics.Colliders.Refresh();
        var nearest = new Gap(float.PositiveInfinity, point, default, default);
        foreach (var piece in PiecesWithin(Bounds.Grown(1f)))
            if (piece.GapTo(point, point) is var gap && gap.Distance < nearest.Distance)
                nearest = gap;
        return nearest.Distance > 0f ? nearest.Point : point;
    }

    /// <summary>Its convex parts near a region, valid until the next call.</summary>
    internal virtual ReadOnlySpan<Convex> PiecesWithin(Bounds region) => new(in Shape);

    internal virtual bool Cast(in Ray ray, float radius, float limit, out RayHit hit)
    {
        var found = Shape.Cast(ray, radius, limit, out var distance, out var point, out var normal);
        hit = new(this, point, normal, distance);
        return found;
    }

    internal bool Overlaps(in Convex other)
    {
        foreach (ref readonly var piece in PiecesWithin(other.Bounds))
            if (piece.Overlaps(other))
                return true;
        return false;
    }

    private protected abstract Convex Measure();

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Reconsider();
    }

    /// <summary>Something other than its place has changed: what it is, what it belongs to or what it may touch.</summary>
    internal void Reconsider()
    {
        Entry.Redefined = true;
        OnMoved();
    }

    internal void ForgetShape() => measured = false;

    internal sealed override void OnMoved()
    {
        ForgetShape();
        if (IsRunning)
            World.Physics.Colliders.NoteChange(Entry);
    }

    protected sealed override void OnEnable() => Reconsider();

    protected sealed override void OnDisable() => World.Physics.Remove(Entry);

    protected internal sealed override void OnParentChanged() => Reconsider();

    protected internal sealed override void OnLayerChanged() => Reconsider();
}
