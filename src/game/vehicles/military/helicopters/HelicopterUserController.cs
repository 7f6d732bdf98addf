/*
 * Turns the whole helicopter with the look input, tips its guns towards the crosshair and fires
 * the two muzzles alternately.
 */
namespace Thornwake.Game;

public class HelicopterUserController : GunnerController
{
    readonly LookTurn look = new();

    protected override void Steer()
    {
        if (look.ByStick(maxAngle: 25f) is not 0f and var turn)
            Owner.Turn(Vector3.Up, turn);
    }

    // The guns hang on one axle, so they can only tip.
    protected override void Aim()
    {
        // Measured in the frame of the leaning body, so its tilt is already allowed for.
        var towards = Guns.turret.DirectionToLocal(AimPoint - Guns.barrel.Position);
        Guns.barrel.LocalEuler = new(Quaternion.Facing(towards).Euler.X, 0f, 0f);
    }

    protected override void Fire1() => FireAtCrosshair(Guns.Twin(currentBarrel));
}
