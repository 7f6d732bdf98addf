/*
 * Links a gunner to the vehicle on the same object and fires its projectiles. Initialize must run
 * before any shot, and throws if the vehicle is not IArmed. Shoot adds the muzzle's effects to
 * Launch, which can fire from any point but sounds from the barrel.
 */
namespace Thornwake.Game;

/// <summary>Whoever works the guns of a vehicle.</summary>
public abstract class ArmedController : VehicleInputController
{
    protected Vehicle Vehicle { get; private set; } = null!;
    protected GunneryData Guns { get; private set; } = null!;

    public override void Initialize()
    {
        Vehicle = Owner.Require<Vehicle>();
        Guns = ((IArmed)Vehicle).Gunnery;
    }

    public override void Destroy()
    {
        // Silenced here because the loop belongs to the guns and not to this controller.
        Guns.aimingSound?.Enabled = false;
        base.Destroy();
    }

    protected void Shoot(
        string projectile,
        string sound,
        SceneObject muzzle,
        Vector3 direction,
        SceneObject? target = null
    )
    {
        Launch(projectile, sound, muzzle.Position, direction, target);
        muzzle.PlayInChildren();
    }

    protected void Launch(string projectile, string sound, Vector3 from, Vector3 direction, SceneObject? target)
    {
        Scripts.audioManager.PlaySFX3D("Weapons/" + sound, Guns.barrel, "FireGun");
        ProjectileManager.AddProjectile(
            projectile,
            from,
            direction.Normalized,
            new(),
            target,
            Owner,
            byEnemy: this is ComputerController
        );
    }
}
