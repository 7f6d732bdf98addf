namespace Thornwake.Game;

/// <summary>
/// A missile that wavers as it flies, turns towards its target while the target stays in front of it, and, as a
/// seeker, finds a new one. Half a second before its life ends it goes off by itself.
/// </summary>
public sealed class MoverMissile : WeaponBase
{
    const float GoesOffBefore = 0.5f;

    public float Damping = 3f;
    public float Speed = 80f;
    public float SpeedMax = 80f;
    public float SpeedMult = 1f;
    public Vector3 Noise = new(20f, 20f, 20f);

    /// <summary>The least dot product of its heading and the way to a target that it keeps hold of.</summary>
    public float TargetLockDirection = 0.5f;
    public int DistanceLock = 70;
    public int DurationLock = 40;
    public bool Seeker;
    public float LifeTime = 5f;
    public bool locked;
    public int timetorock;
    public float timeCount;

    bool wentOff;

    protected override void OnFirstFrame()
    {
        timeCount = Clock.Now;
        Owner.Destroy(LifeTime);
    }

    protected override void OnPhysicsStep()
    {
        if (Owner.Get<RigidBody>() is not { } body)
            return;
        var rng = Rng.Shared;
        body.Velocity =
            Owner.Forward * Speed * Clock.PhysicsStep
            + new Vector3(rng.Range(-Noise.X, Noise.X), rng.Range(-Noise.Y, Noise.Y), rng.Range(-Noise.Z, Noise.Z));
        if (Speed < SpeedMax)
            Speed = MathF.Min(SpeedMax, Speed + SpeedMult * Clock.PhysicsStep);
    }

    protected override void OnFrame()
    {
        if (!wentOff && Clock.Now >= timeCount + LifeTime - GoesOffBefore && Owner.Get<Damage>() is { } damage)
        {
            wentOff = true;
            damage.Active();
            return;
        }
        if (Target.Exists())
        {
            var way = (Target.Position - Owner.Position).Normalized;
            Owner.Rotation = Maths.Slerp(Owner.Rotation, Quaternion.Facing(way), Clock.Delta * Damping);
            if (Vector3.Dot(Owner.Forward, way) < TargetLockDirection)
                Target = null;
        }
        else if (Seeker)
            Target = Seek();
        locked = Target.Exists();
    }

    SceneObject? Seek()
    {
        SceneObject? nearest = null;
        float best = DistanceLock;
        foreach (var tag in TargetTag)
        foreach (var candidate in Scenes.FindAllTagged(tag))
        {
            var way = candidate.Position - Owner.Position;
            float distance = way.Length();
            if (distance < best && Vector3.Dot(Owner.Forward, way.Normalized) >= TargetLockDirection)
                (nearest, best) = (candidate, distance);
        }
        return nearest;
    }
}
