namespace Thornwake.Game;

/// <summary>A bullet driven by its body, speeding up to its top speed, and gone after its lifetime.</summary>
public sealed class MoverBullet : WeaponBase
{
    public int Lifetime = 5;
    public float Speed = 80f;
    public float SpeedMax = 80f;
    public float SpeedMult = 1f;

    protected override void OnFirstFrame() => Owner.Destroy(Lifetime);

    protected override void OnPhysicsStep()
    {
        if (Owner.Get<RigidBody>() is not { } body)
            return;
        if (!RigidbodyProjectile)
            body.Velocity = Owner.Forward * Speed;
        else if (body.Velocity.Length() > 0.01f)
            Owner.Rotation = Quaternion.Facing(body.Velocity);
        if (Speed < SpeedMax)
            Speed += SpeedMult * Clock.PhysicsStep;
    }
}
