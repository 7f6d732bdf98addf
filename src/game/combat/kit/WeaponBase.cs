namespace Thornwake.Game;

/// <summary>What the kit's bullets and missiles share: who fired them, at what, and which tags they go for.</summary>
public abstract class WeaponBase : Component
{
    /// <summary>Who fired it; every component already has an Owner, which is its object.</summary>
    public SceneObject? OwnerObject;
    public SceneObject? Target;
    public List<string> TargetTag = ["Enemy"];
    public bool RigidbodyProjectile;
    public Vector3 TorqueSpeedAxis;
    public SceneObject? TorqueObject;
}
