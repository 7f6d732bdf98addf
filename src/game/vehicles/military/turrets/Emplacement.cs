/*
 * Fits out a gun emplacement from its settings row. The prefab's name begins the names of the
 * turret, the gun group and the flashes, so a subclass need only name its group.
 */
namespace Thornwake.Game;

/// <summary>A pair of weapons on a head that turns, on a base that never moves.</summary>
public abstract class Emplacement(string gunGroup) : Vehicle, IArmed
{
    public TurretData turretData = new();

    public GunneryData Gunnery => turretData;

    public override void InitializeSpecific()
    {
        var data = turretData = this.LoadSettings<TurretData>(TurretData.Table);
        string name = vehicleData.prefab;
        data.turret = vehicle.Child(name + "Turret");
        data.barrel = data.turret.Child(name + gunGroup);
        data.muzzleFlash1 = data.barrel.AddFlash(name + "MuzzleFlash1", data.muzzleFlash);
        data.muzzleFlash2 = data.barrel.AddFlash(name + "MuzzleFlash2", data.muzzleFlash);
        data.aimingSound = data.turret.AddLoop("Weapons/Aim");
        boundsObject = data.turret;
        // The body is there to be hit, but frozen so that no push can shift or tip it.
        this.AddBody().Frozen = FrozenAxes.All;
    }
}
