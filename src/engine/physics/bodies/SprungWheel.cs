namespace Thornwake.Engine;

/// <summary>
/// A wheel that feels for the ground with a ray from its object, and carries, drives, brakes and steers the body above
/// it. Its forces are given as accelerations of its <see cref="Share"/> of the body, so they suit any mass, and its
/// spring is preloaded, so that it rests with the hub at its object under any gravity.
/// </summary>
public sealed class SprungWheel : Component
{
    /// <summary>The part of a slide that a tyre tries to undo in one step. All of it would shudder.</summary>
    const float Bite = 0.6f;

    RigidBody body = null!;
    float drop;
    float shownDrop;
    float rollingSpeed;
    float rolled;

    public float Radius { get; set; } = 0.35f;

    /// <summary>How far the hub can move up or down.</summary>
    public float Travel { get; set; } = 0.16f;

    /// <summary>Of the body's mass.</summary>
    public float Share { get; set; } = 0.25f;
    public float Spring { get; set; } = 110f;
    public float Damping { get; set; } = 11f;

    /// <summary>The most that it can push sideways under its resting load.</summary>
    public float Grip { get; set; } = 20f;
    public float Drive { get; set; }
    public float Brake { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>1 pushes at the ground, as a real tyre does; 0 at the height of the centre of mass, which cannot tip the body.</summary>
    public float Leverage { get; set; } = 0.4f;
    public int GroundMask { get; set; } = ~0;

    /// <summary>What shows the wheel: it is moved, steered and rolled to match.</summary>
    public SceneObject? Model { get; set; }

    public bool IsGrounded { get; private set; }
    public RayHit Ground { get; private set; }

    /// <summary>How fast it slides to its right.</summary>
    public float SideSlip { get; private set; }

    /// <summary>Where it meets the ground, as it is drawn.</summary>
    public Vector3 Tread => Owner.Position - Owner.Up * (Radius + drop);

    protected override void OnEnable() =>
        body = Owner.GetInParents<RigidBody>() ?? throw new InvalidOperationException($"{this} has no body above it.");

    protected override void OnPhysicsStep()
    {
        var up = Owner.Up;
        IsGrounded = Physics.CastRay(Owner.Position, -up, out var hit, Radius + Travel, GroundMask) && hit.Body != body;
        (Ground, SideSlip) = (hit, 0f);
        drop = IsGrounded ? MathF.Max(hit.Distance - Radius, -Travel) : Travel;
        if (!IsGrounded)
            return;

        var motion = body.VelocityAt(hit.Point) - (hit.Body?.VelocityAt(hit.Point) ?? Vector3.Zero);
        float gravity = MathF.Max(1f, Physics.Gravity.Length());
        float load = MathF.Max(0f, gravity - Spring * drop - Damping * Vector3.Dot(motion, hit.Normal));
        float mass = body.Mass * Share;
        body.AddForceAt(hit.Normal * (load * mass), Owner.Position);

        var ahead = (Quaternion.Around(up, SteerAngle) * Owner.Forward).OnPlane(hit.Normal).Normalized;
        var right = Vector3.Cross(hit.Normal, ahead);
        (rollingSpeed, SideSlip) = (Vector3.Dot(motion, ahead), Vector3.Dot(motion, right));
        float hold = Grip * MathF.Min(load / gravity, 1.3f);
        var traction = ahead * (Drive + Resist(rollingSpeed, ahead, Brake)) + right * Resist(SideSlip, right, hold);
        float lever = Vector3.Dot(body.WorldCentreOfMass - hit.Point, up) * (1f - Leverage);
        body.AddForceAt(traction * mass, hit.Point + up * lever);
    }

    protected override void OnLateFrame()
    {
        if (!Model.Exists())
            return;
        rolled = (rolled + rollingSpeed / Radius * Maths.ToDegrees * Clock.Delta) % 360f;
        shownDrop = Maths.Lerp(shownDrop, drop, 40f * Clock.Delta);
        Model.Place(
            Owner.Position - Owner.Up * shownDrop,
            Owner.Rotation * Quaternion.FromEuler(rolled, SteerAngle, 0f)
        );
    }

    /// <summary>Against the motion and against the slope, so that a held wheel does not creep downhill.</summary>
    static float Resist(float speed, Vector3 axis, float most) =>
        Maths.Clamp(-speed * Bite / Clock.PhysicsStep - Vector3.Dot(Physics.Gravity, axis), -most, most);
}
