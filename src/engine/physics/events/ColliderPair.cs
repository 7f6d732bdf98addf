namespace Thornwake.Engine;

/// <summary>Two colliders that touch or overlap, followed from step to step.</summary>
sealed class ColliderPair
{
    (int, int) lives;

    public ColliderEntry First { get; private set; } = null!;
    public ColliderEntry Second { get; private set; } = null!;
    public PairPhase Phase { get; set; }
    public bool SeenThisStep { get; set; }
    public int StepsUnseen { get; set; }

    /// <summary>With normals that point from the second to the first.</summary>
    public List<ContactPoint> Points { get; } = [];
    public float Impulse { get; set; }

    /// <summary>The second's velocity less the first's, as the step began.</summary>
    public Vector3 Approach => (Second.Body?.ApproachVelocity ?? default) - (First.Body?.ApproachVelocity ?? default);
    public float ClosingSpeed => Vector3.Dot(Approach, Points[0].Normal);

    /// <summary>One of the two has been switched off since they met.</summary>
    public bool IsVoid => lives != (First.Life, Second.Life);

    public void Begin(ColliderEntry first, ColliderEntry second) =>
        (First, Second, lives, Phase, SeenThisStep) = (
            first,
            second,
            (first.Life, second.Life),
            PairPhase.Begin,
            false
        );

    /// <summary>Tells a collider's object, and its body's if that is another.</summary>
    public static void Tell<T>(Collider collider, RigidBody? body, T news, Action<Component, T> deliver)
    {
        collider.Owner.Notify(news, deliver);
        if (body is not null && body.Owner != collider.Owner)
            body.Owner.Notify(news, deliver);
    }
}
