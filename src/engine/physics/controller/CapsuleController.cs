namespace Thornwake.Engine;

/// <summary>
/// An upright capsule that goes where it is told as far as the world allows. It feels no forces and pushes nothing;
/// to bodies it is a wall. It passes through the colliders on and below its own object.
/// </summary>
public sealed class CapsuleController : Collider
{
    readonly List<ControllerHit> hits = [];

    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2f;

    /// <summary>The steepest ground that it walks up and stands on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The highest kerb that it walks up.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The distance that it keeps from everything.</summary>
    public float Skin { get; set; } = 0.08f;

    /// <summary>Of the last move.</summary>
    public HitSides Sides { get; private set; }

    /// <summary>What the last move achieved.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsGrounded => (Sides & HitSides.Below) != 0;

    /// <summary>How far above its lowest point it last touched the ground: more than nothing on an edge or a slope.</summary>
    internal float FootingHeight { get; set; }

    internal float WorldRadius => Radius * MathF.Max(MathF.Abs(Owner.Scale.X), MathF.Abs(Owner.Scale.Z));

    /// <summary>From its centre to the centre of its upper cap.</summary>
    internal Vector3 HalfSpine => Vector3.Up * MathF.Max(0f, Height * MathF.Abs(Owner.Scale.Y) / 2f - WorldRadius);

    /// <summary>Moves at once, sliding along what is in the way. A disabled controller stays where it is.</summary>
    public HitSides Move(Vector3 motion)
    {
        if (!float.IsFinite(Vector3.Sum(motion)))
            throw new ArgumentException($"{this} was told to move by {motion}.");
        if (!IsRunning)
            return Sides = HitSides.None;
        // A callback may move it again, so each move keeps to its own stretch of the list.
        var first = hits.Count;
        var achieved = World.Physics.Mover.Move(this, motion, hits);
        Owner.Position += achieved;
        Velocity = Clock.Delta > 0f ? achieved / Clock.Delta : default;
        var sides = HitSides.None;
        for (var i = first; i < hits.Count; i++)
            sides |= hits[i].Side;
        Sides = sides;
        for (var i = first; i < hits.Count; i++)
            Owner.Notify(hits[i], Deliver);
        hits.RemoveRange(first, hits.Count - first);
        return sides;
    }

    private protected override Convex Measure()
    {
        var centre = Owner.PointToWorld(Centre);
        return Convex.Capsule(centre - HalfSpine, centre + HalfSpine, WorldRadius);
    }
}
