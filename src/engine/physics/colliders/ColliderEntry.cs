namespace Thornwake.Engine;

/// <summary>What the physics system keeps about a collider, as of the last refresh.</summary>
sealed class ColliderEntry(Collider collider)
{
    public Collider Collider => collider;
    public BoxTree<ColliderEntry>.Leaf? Leaf { get; set; }
    public RigidBody? Body { get; set; }
    public int Layer { get; set; }
    public HashSet<ColliderEntry>? Ignored { get; set; }

    /// <summary>Whether it is a solid part of its body, which a trigger or a controller never is.</summary>
    public bool IsBodyPart { get; set; }

    /// <summary>Its shape as seen from its body's object, without that object's scale.</summary>
    public Convex ShapeInBody { get; set; }

    public bool AwaitsRefresh { get; set; }
    public bool Redefined { get; set; }
    public bool ChangedSinceStep { get; set; }

    /// <summary>Counts the times it was switched off, which is how its pairs learn that they are void.</summary>
    public int Life { get; set; }

    public Obstacle? Obstacle { get; set; }

    /// <summary>Whether the solver moves it.</summary>
    public bool IsDynamic => IsBodyPart && !Body!.Kinematic;
}
