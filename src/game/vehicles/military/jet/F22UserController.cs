namespace Thornwake.Game;

/// <summary>Missiles chase what is under the crosshair, and bombs fall on what is below.</summary>
public sealed class F22UserController : GunnerController
{
    static readonly Vector3 Lift = new(0f, 0.05f, 0f);

    protected override GamePanel.JoystickSets Sticks => GamePanel.JoystickSets.Plane;

    protected override void Fire1()
    {
        var rail = Guns.Launcher(currentBarrel);
        Shoot(Guns.projectile, Guns.sound, rail, rail.Forward + Lift, GetTarget());
    }

    protected override void Fire2() =>
        Launch(Guns.projectile2, Guns.sound2, Guns.turret.Position + Vector3.Down * 2f, Guns.turret.Forward, null);
}
