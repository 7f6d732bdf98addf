namespace Thornwake.Content;

/// <summary>The last act: the gang throws everything it has at the hero, and its head waits at the end.</summary>
sealed class FinaleMissions : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddMission(21, AirCover);
        catalog.AddMission(22, Stampede);
        catalog.AddMission(23, StrongRooms);
        catalog.AddMission(24, BadCops);
        catalog.AddMission(25, TankBattle);
        catalog.AddMission(26, Motorcade);
        catalog.AddMission(27, Armada);
        catalog.AddMission(28, LastStand);
        catalog.AddMission(29, Mammoths);
        catalog.AddMission(30, Showdown);
    }

    /// <summary>Everything that flies, and the lorries that fuel it. The gunships rise as he comes.</summary>
    static void AirCover(MissionSite site) =>
        site.At("Hangar Apron")
            .Hero((0, -12))
            .Units("Apache", (-9, 11, 0), (9, 11, 0))
            .Traffic("Hind", (0, 14, 180))
            .Traffic("ArmyTruckCloth", (-11, -2, 0), (11, -2, 0))
            .Units("Turret", (-14, 24, 180))
            .Spawners("SoldierPair", (-4, 16), (4, 16))
            .HiddenPackageAbove((0, -40));

    /// <summary>The whole gang pours onto the lawn, and does not stop coming.</summary>
    static void Stampede(MissionSite site) =>
        site.At("Great Lawn")
            .Hero((0, -16))
            .Spawners("EndlessSuits", (-12, 12), (12, 12))
            .Spawners("EndlessSwats", (0, 16))
            .Spawners("ArmoredPair", (-14, 0))
            .Props(YardModels.Barrier, (-6, -4, 20), (6, -4, -20), (0, 4, 0))
            .HiddenPackageAbove((50, 0));

    /// <summary>The gang's safes, kept on the quay at the marina. They take a lot of breaking.</summary>
    static void StrongRooms(MissionSite site) =>
        site.At("Marina")
            .Hero((0, -11))
            .Props(YardModels.Safe, (-8, 5, 0), (-3, 10, 0), (3, 10, 0), (8, 5, 0), (0, 2, 0))
            .Spawners("ArmoredPair", (-10, 11), (10, 11))
            .Spawners("SwatPair", (0, 13))
            .HiddenPackageAbove((30, 20));

    /// <summary>Police cars that the gang has bought, in the car park by day.</summary>
    static void BadCops(MissionSite site) =>
        site.At("Car Park", yaw: 90)
            .Hero((0, -13))
            .Traffic("TrafficPolice", (-8, 4, 90), (8, 4, -90), (-8, 10, 90), (8, 10, -90), (0, 12, 0))
            .Traffic("SwatVan", (0, 4, 0))
            .Spawners("Swats", (-10, 14), (10, 14))
            .HiddenPackageAbove((0, 45));

    /// <summary>
    /// Plated tanks that drive themselves and turn rockets away. Only a tank of his own will beat them, and it waits
    /// for him beyond the reach of their guns.
    /// </summary>
    static void TankBattle(MissionSite site) =>
        site.At("Parade Ground", yaw: 90)
            .Hero((4, -72))
            .Units("Tank", (-12, 14, 180), (0, 18, 180), (12, 14, 180))
            .Plated()
            .Traffic("Tank", (-1, -74, 0))
            .Props(YardModels.AmmoCrate, (-16, -14, 0), (-14.6f, -14, 20))
            .HiddenPackageAbove((45, 0));

    /// <summary>The gang's money leaves in a limousine, with vans of guards around it.</summary>
    static void Motorcade(MissionSite site) =>
        site.At("Loading Bay")
            .Hero((0, -12))
            .Traffic("Limousine", (0, 8, 90))
            .Traffic("SwatVan", (-9, 5, 0), (9, 5, 0))
            .Spawners("ArmoredPair", (-6, 13), (6, 13))
            .HiddenPackageAbove((0, -40));

    /// <summary>The garrison's hardware on the quay: tanks, lorries and guns.</summary>
    static void Armada(MissionSite site) =>
        site.At("Crane Quay")
            .Hero((0, -12))
            .Units("Tank", (-10, 12, 180), (10, 12, 180))
            .Units("Turret", (0, 14, 180))
            .Units("MissileTurret", (-14, 16, 160))
            .Traffic("ArmyTruck", (-6, 4, 0), (6, 4, 0))
            .Traffic("ArmyTruckCloth", (12, 0, 0), (0, 8, 90))
            .Spawners("SoldierPair", (-4, 16), (4, 16))
            .HiddenPackageAbove((40, 0));

    /// <summary>At the bridge, the gang's soldiers and armoured men keep coming all night.</summary>
    static void LastStand(MissionSite site) =>
        site.At("Bridge Head")
            .Hero((0, -11))
            .Spawners("EndlessSoldiers", (-9, 11), (9, 11))
            .Spawners("EndlessArmoreds", (0, 14))
            .Spawners("Swats", (-12, 3))
            .Props(YardModels.Barrier, (-4, 2, 0), (4, 2, 0))
            .Props(YardModels.RedBarrel, (-8, 8), (8, 8))
            .HiddenPackageAbove((30, 0));

    /// <summary>
    /// The two heaviest tanks, plated, on the airstrip. They drive and shoot back, and only the rockets of the gunship
    /// left beside him get through.
    /// </summary>
    static void Mammoths(MissionSite site) =>
        site.At("Airstrip")
            .Hero((0, -14))
            .Units("MammothTank", (-8, 14, 180), (8, 14, 180))
            .Plated()
            .Traffic("Apache", (9, -16, 0))
            .Spawners("SoldierPair", (0, 18))
            .Props(YardModels.AmmoCrate, (-4, -10, 0), (4, -10, 30))
            .HiddenPackageAbove((0, 50));

    /// <summary>The head of the gang, on the airstrip this time, with every kind of guard he has left.</summary>
    static void Showdown(MissionSite site) =>
        site.At("Airstrip")
            .Hero((0, -24))
            .Units("Turret", (-16, 18, 180), (16, 18, 180))
            .Props(YardModels.RedBarrel, (-5, 16), (5, 16), (-14, 6), (14, 6))
            .HiddenPackageAbove((0, 50))
            .Boss(
                "BigBoss",
                (0, 12),
                wakesWithin: 29,
                stage => stage.WaitForHero().Call("SwatPair", (-12, 17), (12, 17)).Attack().RunTo((-10, 8)).Attack(),
                stage =>
                    stage
                        .RunTo((10, 8))
                        .Call("ArmoredPair", (-18, 4), (18, 4))
                        .Attack()
                        .RunTo((0, 14))
                        .Attack()
                        .Taunt(),
                stage =>
                    stage
                        .RunTo((0, 12))
                        .Call("SoldierPair", (-9, 18), (9, 18))
                        .Call("Armored", (-16, 10), (16, 10))
                        .RunTo((0, 2))
                        .Attack()
                        .RunTo((-9, 6))
                        .Attack()
                        .Taunt()
            );
}
