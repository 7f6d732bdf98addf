namespace Thornwake.Content;

/// <summary>The second act: the gang has friends in the garrison, and its machines are the targets.</summary>
sealed class GarrisonMissions : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddMission(8, Grounded);
        catalog.AddMission(15, GunLine);
        catalog.AddMission(16, Convoy);
        catalog.AddMission(17, AirRaid);
        catalog.AddMission(18, IronMen);
        catalog.AddMission(19, Lookouts);
    }

    /// <summary>
    /// Helicopters rise from the apron as he arrives, and a gunship hangs over them. A pistol brings them down in the
    /// end; what lies at his feet makes it quicker, and keeps him standing.
    /// </summary>
    static void Grounded(MissionSite site) =>
        site.At("Hangar Apron")
            .Hero((0, -12))
            .Units("Helicopter", (-10, 6, 0), (10, 6, 0))
            .Units("Apache", (0, 28, 180))
            .PickUpRow((-3, -9), -2, "HealthBig", "Weapon", "HealthSmall")
            .PickUpRow((3, -9), 2, "HealthBig", "Weapon", "Explosive")
            .HiddenPackageAbove((0, -40));

    /// <summary>A line of turrets guards the parade ground. They turn quicker than a man runs.</summary>
    static void GunLine(MissionSite site) =>
        site.At("Parade Ground", yaw: 90)
            .Hero((0, -22))
            .Units("Turret", (-12, 12, 180), (-4, 14, 180), (4, 14, 180), (12, 12, 180))
            .Props(YardModels.Barrier, (-6, -8, 0), (6, -8, 0), (0, 0, 0))
            .Props(YardModels.AmmoCrate, (-16, -12, 0), (16, -12, 20))
            .HiddenPackageAbove((45, 0));

    /// <summary>Armoured lorries in the container yard, that shrug off bullets and rockets. A tank waits at the gate.</summary>
    static void Convoy(MissionSite site) =>
        site.At("Container Yard")
            .Hero((0, -16))
            .Traffic("TrafficTruck", (-10, 4, 0), (10, 4, 0))
            .Traffic("TrafficTruckTrailer", (-4, 12, 90))
            .Traffic("TrafficTruckGasTrailer", (6, 14, 90))
            .Traffic("TrafficDeliveryTruck", (-12, -6, 0), (12, -6, 0), (0, 6, 90), (-14, 10, 0))
            .Plated()
            .Traffic("ArmyTruck", (-2, -2, 0), (4, -2, 0))
            .Traffic("Tank", (9, -19, 0))
            .Spawners("Swats", (0, 18))
            .HiddenPackageAbove((0, 70));

    /// <summary>
    /// Jets take off from the far end of the airstrip one after another and strike from high up, out of a pistol's
    /// reach. A missile battery by the runway is his answer: its missiles chase what its sight is laid on.
    /// </summary>
    static void AirRaid(MissionSite site) =>
        site.At("Airstrip", yaw: 90)
            .Hero((16, -6))
            .Spawners("Jets", (0, -200, 0))
            .Traffic("MissileTurret", (19, 0, 0))
            .PickUpRow((22, -5), 2, "HealthBig", "HealthBig")
            .HiddenPackageAbove((-50, 0));

    /// <summary>Armoured men at night on the courts, slow and hard to put down.</summary>
    static void IronMen(MissionSite site) =>
        site.At("Ball Courts")
            .Hero((3, -14))
            .Spawners("Armoreds", (0, 12))
            .Spawners("Armored", (-11, 10))
            .Props(YardModels.Barrier, (-6, -2, 0), (6, -2, 0), (0, 5, 0))
            .Props(YardModels.RedBarrel, (-4, 11), (4, 11))
            .HiddenPackageAbove((-60, 0));

    /// <summary>
    /// The garrison watches the yard from the blocks round the parade ground. Two of them must come down; rockets
    /// do it in the end, a tank's shells sooner.
    /// </summary>
    static void Lookouts(MissionSite site) =>
        site.At("Parade Ground", yaw: 90)
            .Hero((0, -20))
            .Traffic("Tank", (-14, -24, 0))
            .Props(YardModels.Tent, (-4, 6, 0), (4, 6, 0))
            .Props(YardModels.Barrier, (-6, -8, 0), (6, -8, 0))
            .Props(YardModels.AmmoCrate, (4, -18, 0), (5.4f, -18, 25))
            .PickUpRow((-3, -16), -2, "Explosive", "Explosive", "Weapon")
            .Spawners("SoldierPair", (-8, 14), (8, 14))
            .HiddenPackageAbove((-45, 0));
}
