/*
 * Fires at the crosshair from the muzzle that currentBarrel picks, handing each missile what
 * GetTarget finds.
 */
namespace Thornwake.Game;

public sealed class MissileTurretUserController : TurretGunnerController
{
    protected override GamePanel.JoystickSets Sticks => GamePanel.JoystickSets.Turret;

    protected override float Turn() => Look.ByStick(maxAngle: 35f);

    protected override void Fire1() => FireAtCrosshair(Guns.Twin(currentBarrel), GetTarget());
}
