/*
 * Gives the player the twin cannon on one button and the grenade launchers on the other.
 */
namespace Thornwake.Game;

public sealed class MammothTankUserController : TankUserController
{
    const string GrenadeTargetName = "MammothTankGrenadeTarget";

    public SceneObject grenadeTarget = null!;

    public override void Initialize()
    {
        base.Initialize();
        grenadeTarget = GenericFunctionsScript.FindOrCreate(GrenadeTargetName);
    }

    protected override float Turn() => Look.ByStick(maxAngle: 45f);

    protected override void Fire1() => FireCannon(Guns.Twin(currentBarrel), shake: 12f);

    protected override void Fire2()
    {
        // The grenade is given an object to go for, not a point, so the object must be moved
        // before the shot.
        grenadeTarget.Position = AimPoint;
        var muzzle = Guns.Launcher(2 + currentLauncher % 2);
        Shoot(Guns.projectile2, Guns.sound2, muzzle, muzzle.Forward, grenadeTarget);
        Shake(8f);
    }
}
