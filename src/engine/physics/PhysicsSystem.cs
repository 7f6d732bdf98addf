namespace Thornwake.Engine;

/// <summary>A world's colliders and bodies, and the order of a physics step.</summary>
sealed class PhysicsSystem : IDisposable
{
    readonly List<RigidBody> bodies = [];
    readonly ContactTracker contacts = new();
    readonly TriggerTracker triggers;
    Solver? solver;
    bool bodiesChanged;

    public PhysicsSystem() => triggers = new(Colliders, Rules);

    public ColliderIndex Colliders { get; } = new();
    public CollisionRules Rules { get; } = new();
    public CapsuleMover Mover => field ??= new(Colliders, Rules);

    public Vector3 Gravity
    {
        get;
        set
        {
            if (field != value)
                bodies.ForEach(static body => body.Wake());
            field = value;
        }
    } = new(0f, -9.81f, 0f);

    public void SetLayersCollide(int first, int second, bool collide)
    {
        if (Rules.LayersCollide(first, second) == collide)
            return;
        Rules.SetLayersCollide(first, second, collide);
        bodies.ForEach(static body => body.ReconsiderColliders());
        foreach (var trigger in Colliders.Triggers.Within(new(Vector3.NegativeInfinity, Vector3.PositiveInfinity)))
            trigger.Collider.Reconsider();
    }

    /// <summary>A body was switched on or off, or has a new place in the hierarchy.</summary>
    public void NoteChange(RigidBody body)
    {
        bodiesChanged = true;
        if (!body.IsRunning)
        {
            solver?.Remove(body);
        }
        else if (!body.IsListed)
        {
            body.IsListed = true;
            bodies.Add(body);
        }
    }

    public void Remove(ColliderEntry entry)
    {
        Colliders.Remove(entry);
        solver?.Remove(entry);
    }

    /// <summary>Step callbacks must see bodies where they are, not where they were drawn.</summary>
    public void PrepareStep() => ShowBodies(1f);

    public void Step(float seconds)
    {
        AdoptTransforms();
        Colliders.Refresh();
        foreach (var body in bodies)
            body.BeginStep(seconds, Gravity);
        if (bodies.Count > 0)
            solver ??= new(Colliders, Rules, contacts);
        solver?.Step(bodies, seconds);
        foreach (var body in bodies)
            body.EndStep();

        Colliders.Refresh();
        triggers.Update();
        Colliders.ForgetChanges();
        triggers.Report();
        contacts.Report();
    }

    /// <summary>Puts each moving body's transform that far between its last two steps.</summary>
    public void ShowBodies(float fraction)
    {
        AdoptTransforms();
        foreach (var body in bodies)
            body.ShowAt(fraction);
    }

    public void Dispose()
    {
        solver?.Dispose();
        solver = null;
    }

    void AdoptTransforms()
    {
        if (bodiesChanged)
        {
            bodiesChanged = false;
            bodies.RemoveAll(static body => !(body.IsListed = body.IsRunning));
            // Parents first: placing one would shift a child that was placed before it.
            bodies.Sort(static (a, b) => (a.Depth, a.Id).CompareTo((b.Depth, b.Id)));
        }
        foreach (var body in bodies)
            body.AdoptTransform();
    }
}
