namespace Thornwake.Game;

/// <summary>The player behind a gun that turns. The camera rides on the turret, and the barrel follows the crosshair.</summary>
public abstract class TurretGunnerController : GunnerController
{
    /// <summary>Degrees that a unit of "Mouse X" swings the head, times the player's sensitivity: a gun turns on its mount quicker than a man on his feet.</summary>
    public const float DegreesPerMouseX = 10f;

    /// <summary>Degrees. Any lower, and the barrel would be in its own mount.</summary>
    const float LowestAim = 20f;

    protected LookTurn Look { get; } = new(DegreesPerMouseX);

    protected virtual float HighestAim => 75f;

    /// <summary>This frame's degrees to the right.</summary>
    protected abstract float Turn();

    protected override void Steer()
    {
        float turn = Turn();
        Guns.turret.LocalEuler = new(0f, Guns.turret.LocalEuler.Y + turn, 0f);
        Guns.aimingSound?.Enabled = MathF.Abs(turn) > 0.01f;
    }

    protected override void Aim()
    {
        var towards = Guns.turret.DirectionToLocal(AimPoint - Guns.barrel.Position);
        float rise = MathF.Atan2(towards.Y, towards.Flat.Length()) * Maths.ToDegrees;
        Guns.barrel.LocalEuler = new(-Maths.Clamp(rise, -LowestAim, HighestAim), 0f, 0f);
    }
}
