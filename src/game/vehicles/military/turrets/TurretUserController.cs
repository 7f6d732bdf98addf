/*
 * Lets the player fire the twin guns by hand, or has them fire by themselves while the interface
 * allows it; Initialize brings up the button for that.
 */
namespace Thornwake.Game;

public sealed class TurretUserController : TurretGunnerController
{
    protected override GamePanel.JoystickSets Sticks => GamePanel.JoystickSets.Turret;
    protected override bool FiresByItself => Scripts.interfaceScript.IsAutoShootAllowed;

    public override void Initialize()
    {
        base.Initialize();
        Scripts.interfaceScript.AutoShootButtonObj.Active = true;
    }

    protected override float Turn() => Look.ByFingers(fromShare: 0f);

    protected override void Fire1()
    {
        FireAtCrosshair(Guns.Twin(currentBarrel));
        Shake(2f);
    }
}
