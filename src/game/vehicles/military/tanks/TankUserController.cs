/*
 * Lets the player drive with the engine sounding while either axis is in use, and fire the cannon
 * towards the crosshair.
 */
namespace Thornwake.Game;

public class TankUserController : TurretGunnerController
{
    protected override float HighestAim => 20f;

    protected override float Turn() => Look.ByFingers(fromShare: 0.25f);

    protected override void Steer()
    {
        base.Steer();
        ((TankData)Guns).drivingSound?.Enabled = horAxisAsBool || verAxisAsBool;
    }

    protected override void Fire1() => FireCannon(Guns.muzzleFlash1, shake: 5f);

    // The barrel's limits hold, but sideways the shell goes to the crosshair.
    protected void FireCannon(SceneObject muzzle, float shake)
    {
        // The barrel's flat length keeps its slope: raised 20 degrees, it gives 0.94 along the
        // ground and 0.34 up, again a direction of length one.
        var direction = (AimPoint - muzzle.Position).Flat.Normalized * Guns.barrel.Forward.Flat.Length();
        Shoot(Guns.projectile, Guns.sound, muzzle, direction with { Y = Guns.barrel.Forward.Y });
        Shake(shake);
    }
}
