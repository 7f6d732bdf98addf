namespace Thornwake.Engine;

/// <summary>Moves its object by forces and collisions. Its shape is that of the colliders on and below the object.</summary>
public sealed partial class RigidBody : Component
{
    const float LeastMass = 1e-4f;

    float mass = 1f;
    float? pendingDensity;
    Vector3? chosenCentre;
    MassSpread spread;
    bool spreadKnown;

    public float Mass
    {
        get
        {
            if (pendingDensity is { } density && Spread.Volume > 0f)
                Mass = density * Spread.Volume;
            return mass;
        }
        set => (mass, pendingDensity, Reshaped) = (MathF.Max(value, LeastMass), null, true);
    }

    /// <summary>The share of its velocity that it loses each second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7f;

    /// <summary>Whether the transform glides between steps. Without it, it shows each step as it is.</summary>
    public bool DrawnBetweenSteps { get; set; } = true;

    public bool UseGravity
    {
        get;
        set
        {
            WakeRequested |= field != value;
            field = value;
        }
    } = true;

    /// <summary>A kinematic body is moved only by the game. It pushes other bodies and fires triggers.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Halt();
            StartFromTransform();
            ReconsiderColliders();
        }
    }

    public FrozenAxes Frozen
    {
        get;
        set
        {
            Reshaped |= field != value;
            field = value;
            (velocity, angularVelocity) = (velocity * FreeToMove, angularVelocity * FreeToTurn);
        }
    }

    /// <summary>From its object's origin, along its axes, unscaled. It follows the colliders until it is set.</summary>
    public Vector3 CentreOfMass
    {
        get => chosenCentre ?? Spread.Centre;
        set
        {
            Reshaped |= chosenCentre != value;
            chosenCentre = value;
        }
    }

    public Vector3 WorldCentreOfMass => Position + Rotation * CentreOfMass;

    /// <summary>A body at rest costs nothing until something touches, pushes or moves it.</summary>
    public bool IsAsleep => !WakeRequested && !Reshaped && Simulated is not { IsAwake: true };

    internal List<ColliderEntry> Parts { get; } = [];
    internal SolverBody? Simulated { get; set; }
    internal bool IsListed { get; set; }
    internal int Depth { get; private set; }
    internal bool WakeRequested { get; set; }

    /// <summary>The solver's copy of its shapes, mass or freedom is out of date.</summary>
    internal bool Reshaped { get; set; }

    internal ref readonly MassSpread Spread
    {
        get
        {
            World.Physics.Colliders.Refresh();
            if (!spreadKnown)
                (spread, spreadKnown) = (MassSpread.Of(Parts), true);
            return ref spread;
        }
    }

    Vector3 FreeToMove => Free((int)Frozen);
    Vector3 FreeToTurn => Free((int)Frozen >> 3);

    public void Wake() => WakeRequested = true;

    /// <summary>Sets the mass from the volume of its colliders, as soon as it has any.</summary>
    public void SetDensity(float density) => (pendingDensity, Reshaped) = (density, true);

    internal void AddPart(ColliderEntry part)
    {
        Parts.Add(part);
        (spreadKnown, Reshaped) = (false, true);
    }

    internal void RemovePart(ColliderEntry part)
    {
        Parts.Remove(part);
        (spreadKnown, Reshaped) = (false, true);
    }

    /// <summary>Takes note of a part that may have moved within the body, as a turret does.</summary>
    internal void Fit(ColliderEntry part)
    {
        var shape = part.Collider.Shape.Shifted(-Owner.Position).Moved(Owner.Rotation.Inverted, default);
        if (shape.Matches(part.ShapeInBody))
            return;
        part.ShapeInBody = shape;
        (spreadKnown, Reshaped) = (false, true);
    }

    internal void ReconsiderColliders()
    {
        if (IsListed)
            Reconsider(Owner);

        static void Reconsider(SceneObject holder)
        {
            foreach (var component in holder.Components)
                (component as Collider)?.Reconsider();
            foreach (var child in holder.Children)
                Reconsider(child);
        }
    }

    protected override void OnEnable()
    {
        StartFromTransform();
        OnParentChanged();
        ReconsiderColliders();
    }

    protected override void OnDisable()
    {
        Halt();
        ReconsiderColliders();
        World.Physics.NoteChange(this);
    }

    protected internal override void OnParentChanged()
    {
        Depth = 0;
        for (var above = Owner.Parent; above is not null; above = above.Parent)
            Depth++;
        World.Physics.NoteChange(this);
    }

    static Vector3 Free(int frozen) => new(~frozen & 1, ~frozen >> 1 & 1, ~frozen >> 2 & 1);
}
