namespace Thornwake.Game;

/// <summary>Hands a body whose limbs have bodies of their own from its clips to physics, and back.</summary>
public sealed class EnemyRagdoll : Component
{
    public void SetRagdoll(bool aState)
    {
        foreach (var limb in Owner.GetAllInChildren<RigidBody>())
            limb.Kinematic = !aState;
        foreach (var shape in Owner.GetAllInChildren<Collider>().Where(shape => shape is not CapsuleController))
            shape.IsTrigger = !aState;
        Owner.Require<Animator>().Enabled = !aState;
    }

    protected override void OnCreate() => SetRagdoll(false);
}
