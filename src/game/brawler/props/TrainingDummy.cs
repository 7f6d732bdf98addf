/*
 * Reacts to blows without losing health. Hit starts the animation, sound and particles and stores
 * a push in addForce, which the next physics step turns into velocity and clears, so each push is
 * applied once.
 */
namespace Thornwake.Game;

public sealed class TrainingDummy : Component, IDamagable<DamageObject>
{
    public string HitSound = "";
    public ParticleEmitter[] Particles = [];
    public Animator? animator;

    /// <summary>The velocity for the next physics step.</summary>
    public Vector3 addForce;

    public void Hit(DamageObject d)
    {
        if (animator is null)
            return;
        animator.SetTrigger("Hit");
        GlobalAudioPlayer.PlaySFXAtPosition(HitSound, Owner.Position);
        // The push leads away from the attacker: one at a smaller x sends the dummy towards
        // positive x. Without an attacker the comparison is false and the push goes towards
        // negative x.
        addForce = Vector3.Right * (d.inflictor?.Position.X < Owner.Position.X ? d.knockBackForce : -d.knockBackForce);
        foreach (var emitter in Particles)
            emitter.Play();
    }

    protected override void OnFirstFrame() => animator ??= Owner.GetInChildren<Animator>();

    protected override void OnPhysicsStep()
    {
        if (addForce != Vector3.Zero)
            (Owner.Require<RigidBody>().Velocity, addForce) = (addForce, Vector3.Zero);
    }
}
