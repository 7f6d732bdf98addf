namespace Thornwake.Engine;

/// <summary>Two colliders touching, as one of them sees it. Read its points during the callback: they are reused.</summary>
public readonly struct Contact
{
    readonly ColliderPair pair;
    readonly bool seenFromFirst;

    internal Contact(ColliderPair pair, bool seenFromFirst)
    {
        (this.pair, this.seenFromFirst) = (pair, seenFromFirst);
        var (own, other) = seenFromFirst ? (pair.First, pair.Second) : (pair.Second, pair.First);
        (Own, Collider, Body) = (own.Collider, other.Collider, other.Body);
        RelativeVelocity = seenFromFirst ? pair.Approach : -pair.Approach;
        Impulse = pair.Impulse;
        (Point, Normal) = this[0];
    }

    public Collider Own { get; }

    /// <summary>The other side's.</summary>
    public Collider Collider { get; }

    /// <summary>The other side's.</summary>
    public RigidBody? Body { get; }

    /// <summary>The other side's body's object, or its collider's when it has no body.</summary>
    public SceneObject Object => Body?.Owner ?? Collider.Owner;

    /// <summary>The other side's velocity less this side's, before the collision changed either.</summary>
    public Vector3 RelativeVelocity { get; }

    /// <summary>How hard they pushed each other in this step, in newton seconds.</summary>
    public float Impulse { get; }

    /// <summary>The first point; at the end of a contact, the last one that there was.</summary>
    public Vector3 Point { get; }

    /// <summary>At <see cref="Point"/>, pointing away from the other side.</summary>
    public Vector3 Normal { get; }

    public int PointCount => pair.Points.Count;

    public ContactPoint this[int index] =>
        seenFromFirst ? pair.Points[index] : pair.Points[index] with { Normal = -pair.Points[index].Normal };
}
