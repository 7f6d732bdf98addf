/*
 * Fits out the heavy tank: Assemble finds the turret and barrel, then the launchers are found
 * under the turret, and both get a pair of muzzle flashes. Each step reads what the one before
 * stored.
 */
namespace Thornwake.Game;

/// <summary>The heavy tank: two cannon, and two launchers that lob grenades.</summary>
public sealed class MammothTank : TrackedVehicle
{
    public MammothTankData mammothTankData = new();

    public override void InitializeSpecific()
    {
        // Assemble puts this same object in tankData, so Gunnery can be cast to MammothTankData.
        var data = mammothTankData = this.LoadSettings<MammothTankData>(TankData.Table);
        Assemble(data, "Barrels", "TankLoop", "TrackLeft", "TrackRight");
        data.launcher = data.turret.Child("MammothTankLaunchers");
        data.muzzleFlash1 = data.barrel.AddFlash("MammothTankMuzzleFlash1", data.muzzleFlash);
        data.muzzleFlash2 = data.barrel.AddFlash("MammothTankMuzzleFlash2", data.muzzleFlash);
        data.muzzleFlash3 = data.launcher.AddFlash("MammothTankMuzzleFlash3", data.muzzleFlashImage2);
        data.muzzleFlash4 = data.launcher.AddFlash("MammothTankMuzzleFlash4", data.muzzleFlashImage2);
    }
}
