/*
 * Fires from a standstill and drives while it rests, with the engine's sound on only for the
 * drive. Rest turns the turret back in line with the hull, and OnPhysicsStep pushes the tank
 * along.
 */
namespace Thornwake.Game;

/// <summary>Fires five shells, then drives off: forwards and backwards by turns.</summary>
public sealed class TankAIController : BurstController
{
    const float Acceleration = 10f;
    const float LaterDriveSeconds = 10f;

    public int driveDirection = 1;

    protected override int Burst => 5;
    protected override float RestSeconds => 5f;
    protected override float LeastRange => 8f;

    SoundSource? Engine => ((TankData)Guns).drivingSound;

    protected override bool Fire()
    {
        FireAlongBarrel(Guns.muzzleFlash1);
        return true;
    }

    protected override void Rest()
    {
        SwingTurret(Owner.Rotation);
        Engine?.Enabled = true;
    }

    /// <summary>
    /// Readies the next burst and the drive after it, which lasts 10 seconds and goes the other
    /// way.
    /// </summary>
    protected override void EndRest()
    {
        (cooldown, cooldownTimer, driveDirection) = (Burst, LaterDriveSeconds, -driveDirection);
        Engine?.Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        if (state == State.COOLDOWN)
            Vehicle.rigidBody.AddForce(Owner.Forward * (Acceleration * driveDirection), ForceKind.Acceleration);
    }
}
