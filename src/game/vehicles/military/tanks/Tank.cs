/*
 * Fits out the light tank from its settings row; Assemble must come first, as it finds the barrel
 * that carries the flash.
 */
namespace Thornwake.Game;

/// <summary>One turret with one cannon.</summary>
public sealed class Tank : TrackedVehicle
{
    public override void InitializeSpecific()
    {
        Assemble(this.LoadSettings<TankData>(TankData.Table), "TurretBarrel", "TankDriving", "LeftTrack", "RightTrack");
        tankData.muzzleFlash1 = tankData.barrel.AddFlash("TankMuzzleFlash", tankData.muzzleFlash);
    }
}
