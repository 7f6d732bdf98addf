namespace Thornwake.Engine;

public sealed partial class RigidBody
{
    Vector3 velocity;
    Vector3 angularVelocity;
    Vector3 acceleration;
    Vector3 angularAcceleration;

    /// <summary>Of the centre of mass. A kinematic body has that of its last <see cref="MovePosition"/>.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => Alter(ref velocity, value * FreeToMove);
    }

    /// <summary>Radians a second about the axes of the world.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Alter(ref angularVelocity, value * FreeToTurn);
    }

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCentreOfMass);

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        var change = (DependsOnMass(kind) ? force / Mass : force) * FreeToMove;
        ref var target = ref ActsAtOnce(kind) ? ref velocity : ref acceleration;
        Alter(ref target, target + change);
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        var change = (DependsOnMass(kind) ? TurnFrom(torque) / Mass : torque) * FreeToTurn;
        ref var target = ref ActsAtOnce(kind) ? ref angularVelocity : ref angularAcceleration;
        Alter(ref target, target + change);
    }

    /// <summary>Along its own axes.</summary>
    public void AddLocalForce(Vector3 force, ForceKind kind = ForceKind.Force) => AddForce(Rotation * force, kind);

    /// <summary>About its own axes.</summary>
    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) => AddTorque(Rotation * torque, kind);

    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        AddForce(force, kind);
        var torque = Vector3.Cross(point - WorldCentreOfMass, DependsOnMass(kind) ? force : force * Mass);
        AddTorque(torque, ActsAtOnce(kind) ? ForceKind.Impulse : ForceKind.Force);
    }

    /// <summary>
    /// Pushes its nearest point away from a blast that fades to nothing at the radius (0 for no fading).
    /// <paramref name="lift"/> makes the push seem to come from that far below, which throws things upwards.
    /// </summary>
    public void AddExplosionForce(
        float force,
        Vector3 centre,
        float radius,
        float lift = 0f,
        ForceKind kind = ForceKind.Force
    )
    {
        var nearest = WorldCentreOfMass;
        World.Physics.Colliders.Refresh();
        foreach (var part in Parts)
        {
            var point = part.Collider.ClosestPoint(centre);
            if (Vector3.DistanceSquared(point, centre) < Vector3.DistanceSquared(nearest, centre))
                nearest = point;
        }
        var strength = radius > 0f ? force * Maths.Clamp01(1f - Vector3.Distance(nearest, centre) / radius) : force;
        if (nearest == centre)
            nearest = WorldCentreOfMass;
        var direction = (nearest - centre + Vector3.Up * lift).Normalized;
        AddForceAt((direction == Vector3.Zero ? Vector3.Up : direction) * strength, nearest, kind);
    }

    /// <summary>The speed that a point gains in a direction for each newton second given to it that way.</summary>
    internal float GiveAt(Vector3 point, Vector3 direction)
    {
        var lever = Vector3.Cross(point - WorldCentreOfMass, direction);
        var give = Vector3.Dot(direction * FreeToMove, direction) + Vector3.Dot(TurnFrom(lever) * FreeToTurn, lever);
        return Kinematic ? 0f : give / Mass;
    }

    void Accelerate(float seconds, Vector3 gravity)
    {
        velocity += (UseGravity ? acceleration + gravity * FreeToMove : acceleration) * seconds;
        velocity *= MathF.Max(0f, 1f - Drag * seconds);
        angularVelocity += angularAcceleration * seconds;
        angularVelocity = (angularVelocity * MathF.Max(0f, 1f - AngularDrag * seconds)).LimitedTo(MaxAngularSpeed);
        acceleration = angularAcceleration = default;
    }

    void Halt() => velocity = angularVelocity = acceleration = angularAcceleration = default;

    void Alter(ref Vector3 motion, Vector3 value)
    {
        if (!float.IsFinite(Vector3.Sum(value)))
            throw new ArgumentException($"{this} was given the motion {value}.");
        if (Kinematic || motion == value)
            return;
        motion = value;
        Wake();
    }

    Vector3 TurnFrom(Vector3 torque) =>
        Rotation * Vector3.TransformNormal(Rotation.Inverted * torque, Spread.InverseInertia);

    static bool DependsOnMass(ForceKind kind) => kind is ForceKind.Force or ForceKind.Impulse;

    static bool ActsAtOnce(ForceKind kind) => kind is ForceKind.Impulse or ForceKind.VelocityChange;
}
