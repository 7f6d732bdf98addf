namespace Thornwake.Game;

/// <summary>
/// A weapon held in a fight that can be thrown: it flies straight until it strikes someone, or something solid, or
/// has gone its range, and then drops and is gone.
/// </summary>
public sealed class ThrownWeapon : Component
{
    const float Speed = 13f;
    const float Range = 11f;
    const float Reach = 0.4f;
    const float LyingSeconds = 1f;

    /// <summary>What it does to whoever it strikes.</summary>
    public DamageObject Thrown = new();

    /// <summary>Degrees a second that it tumbles in flight; a blade flies point first without.</summary>
    public float Spin;

    /// <summary>Whom it struck, once it has.</summary>
    public SceneObject? Struck { get; private set; }
    public bool InFlight { get; private set; }

    readonly List<Collider> found = [];
    Vector3 velocity;
    float travelled;
    int mask;

    /// <summary>Lets go of it towards the given point, to strike what the mask names.</summary>
    public void Throw(SceneObject thrower, Vector3 towards, int hitMask)
    {
        Owner.Parent = null;
        velocity = (towards - Owner.Position).Normalized * Speed;
        Owner.Rotation = Quaternion.Facing(velocity == Vector3.Zero ? Vector3.Right : velocity);
        (Thrown.inflictor, mask, travelled, InFlight) = (thrower, hitMask, 0f, velocity != Vector3.Zero);
        if (!InFlight)
            Drop();
    }

    protected override void OnFrame()
    {
        if (!InFlight)
            return;
        Owner.Position += velocity * Clock.Delta;
        travelled += Speed * Clock.Delta;
        if (Spin != 0f)
            Owner.Rotation = Quaternion.Around(Owner.Right, Spin * Clock.Delta) * Owner.Rotation;
        foreach (var collider in Physics.OverlapSphere(Owner.Position, Reach, mask, into: found))
            if (collider.Owner != Thrown.inflictor && collider.Owner.Get<IDamagable<DamageObject>>() is { } victim)
            {
                Struck = collider.Owner;
                victim.Hit(Thrown);
                Drop();
                return;
            }
        if (travelled > Range || Physics.AnyInSphere(Owner.Position, Reach / 2f, 1 << GameLayers.Environment))
            Drop();
    }

    // Bounces back off what it met, and lies a moment where it lands.
    void Drop()
    {
        InFlight = false;
        Owner.Layer = GameLayers.Debris;
        Owner.Add<SphereCollider>(ball => ball.Radius = 0.08f);
        Owner.Add<RigidBody>(body => body.Velocity = -velocity * 0.15f + Vector3.Up * 3f);
        CallLater(nameof(Vanish), LyingSeconds);
    }

    public void Vanish() => Owner.Destroy();
}
