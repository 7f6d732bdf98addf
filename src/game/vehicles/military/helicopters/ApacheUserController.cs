/*
 * Points the nose gun straight at the aim point and fires it from the fifth muzzle, while rockets
 * leave the four pods in turn.
 */
namespace Thornwake.Game;

public sealed class ApacheUserController : HelicopterUserController
{
    protected override void Aim() => Guns.barrel.LookAt(AimPoint);

    protected override void Fire1() => FireAtCrosshair(((ApacheData)Guns).muzzleFlash5);

    protected override void Fire2()
    {
        var pod = Guns.Launcher(currentLauncher);
        Shoot(Guns.projectile2, Guns.sound2, pod, AimPoint - pod.Position);
    }
}
