namespace Thornwake.Content;

/// <summary>What stands ready in the yard for a hero who is free to roam.</summary>
public static class MilitaryYard
{
    public static MissionSite ParkMilitary(this MissionSite site)
    {
        Park(ParkingKind.Helipad, "Helicopter", "Apache", "Helicopter");
        Park(ParkingKind.Armour, "Tank", null, "MammothTank", null, "Tank");
        Park(ParkingKind.Turret, "Turret", "MissileTurret", "Turret", "MissileTurret");
        Park(ParkingKind.Jet, "F22", "Hind", "F22", "F22");
        return site;

        // A null leaves its spot free.
        void Park(ParkingKind kind, params string?[] vehicles)
        {
            foreach (
                var (parking, vehicle) in CityPlan.Thornwake.Parking.Where(spot => spot.Kind == kind).Zip(vehicles)
            )
                if (vehicle is not null)
                    site.Traffic(vehicle, [parking.Spot]);
        }
    }
}
