namespace Thornwake.Content;

/// <summary>The first act: gangs in the squares and on the waterfront, and what they keep there.</summary>
sealed class StreetMissions : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddMission(1, FirstBlood);
        catalog.AddMission(3, JoyRiders);
        catalog.AddMission(4, PowderKeg);
        catalog.AddMission(5, RiotShields);
        catalog.AddMission(7, Contraband);
        catalog.AddMission(9, Fairground);
        catalog.AddMission(10, GetawayVans);
        catalog.AddMission(11, FieldCamp);
        catalog.AddMission(13, FuelDepot);
        catalog.AddMission(14, Beachhead);
    }

    /// <summary>A few gunmen who come in pairs, and crates to hide behind. It teaches the controls on the way to them.</summary>
    static void FirstBlood(MissionSite site) =>
        site.At("Market Square")
            .Hero((0, -11))
            .TutorialBoxes(jumpAndThrow: (0, -7), fire: (0, -2))
            .Spawners("Suit", (-7, 10))
            .Spawners("SuitPair", (8, 11))
            .Spawners("SuitsSlowly", (0, 14))
            .Props(YardModels.Crate, (-5, -2, 15), (5, -1, 60), (6.2f, -1.5f, 20))
            // Behind the crates, for a hero who has learnt what shots cost.
            .PickUpRow((-5, -3.5f), 11, "HealthBig", "HealthBig")
            .HiddenPackageAbove((-40, 0));

    /// <summary>The gang's cars stand in the car park, and a few of them guard it.</summary>
    static void JoyRiders(MissionSite site) =>
        site.At("Car Park")
            .Hero((0, -13))
            .Traffic("TrafficSportsCar", (-8, 4, 90), (8, 4, -90))
            .Traffic("TrafficSedan", (-8, 10, 90), (8, 10, -90))
            .Traffic("TrafficTaxi", (0, 9, 0), (-4, -4, 0))
            .Spawners("SuitPair", (-10, 14), (10, 14))
            .HiddenPackageAbove((0, 45));

    /// <summary>Barrels of powder on the lawn, watched by a squad that stands too close to them.</summary>
    static void PowderKeg(MissionSite site) =>
        site.At("Great Lawn")
            .Hero((0, -16))
            .Props(
                YardModels.RedBarrel,
                (-10, 6),
                (-10.8f, 6.6f),
                (-3, 12),
                (3, 12),
                (3.8f, 12.5f),
                (10, 6),
                (10.7f, 5.4f),
                (-6, -2),
                (6, -2),
                (0, 4)
            )
            .Spawners("SwatPair", (-8, 14), (8, 14))
            .HiddenPackageAbove((50, 0));

    /// <summary>The riot squad holds the loading bay in waves.</summary>
    static void RiotShields(MissionSite site) =>
        site.At("Loading Bay")
            .Hero((0, -12))
            .Spawners("Swats", (-9, 10), (9, 10))
            .Spawners("SwatPair", (0, 13))
            .Props(YardModels.Barrier, (-4, 2, 0), (4, 2, 0))
            .Props(YardModels.Crate, (-10, -2, 10), (10, -3, 40))
            .PickUpRow((-10, -4), 20, "HealthBig", "HealthBig")
            .HiddenPackageAbove((0, -40));

    /// <summary>Smuggled goods on the quay: every crate must go, and some of them hold a prize.</summary>
    static void Contraband(MissionSite site) =>
        site.At("Marina")
            .Hero((0, -11))
            .Props(
                YardModels.Crate,
                (-8, 4, 10),
                (-9.2f, 4.4f, 40),
                (-8.4f, 5.6f, 0),
                (-2, 9, 20),
                (-0.8f, 9.3f, 70),
                (4, 7, 0),
                (5.2f, 7.2f, 30),
                (9, 3, 15),
                (9.4f, 4.3f, 55),
                (-4, 0, 80),
                (3, -1, 5),
                (0, 12, 45)
            )
            .Spawners("SuitPair", (-10, 10), (10, 9))
            .HiddenPackageAbove((30, 20));

    /// <summary>A gang has taken the promenade under the wheel, and more keep coming.</summary>
    static void Fairground(MissionSite site) =>
        site.At("Wheel Promenade")
            .Hero((0, -11))
            .Spawners("Suits", (-9, 10), (9, 10))
            .Spawners("SwatPair", (0, 13), (-12, 4))
            .Spawners("Swats", (12, 4))
            .Props(YardModels.Barrier, (-5, 0, 20), (5, 0, -20))
            .HiddenPackageAbove((-30, -20));

    /// <summary>Vans full of stolen goods wait at the bridge for the night.</summary>
    static void GetawayVans(MissionSite site) =>
        site.At("Bridge Head")
            .Hero((0, -11))
            .Traffic("Van", (-6, 5, 0), (0, 9, 90), (6, 5, 0), (9, -2, 0))
            .Spawners("SuitPair", (-8, 10), (8, 11))
            .Spawners("Swat", (0, 13))
            .HiddenPackageAbove((30, 0));

    /// <summary>A field camp in the mist: soldiers sleep in the tents that have to burn.</summary>
    static void FieldCamp(MissionSite site) =>
        site.At("South Meadow")
            .Hero((0, -13))
            .Props(YardModels.Tent, (-8, 4, 0), (0, 7, 0), (8, 4, 0), (-6, -3, 90), (6, -3, -90), (0, 12, 180))
            .Props(YardModels.Crate, (-2, 1, 10), (2, 1.4f, 50))
            .Spawners("SoldierPair", (-9, 11), (9, 11))
            .HiddenPackageAbove((-40, 0));

    /// <summary>The gang's fuel, in tanks on the quay. Stand well back when one goes.</summary>
    static void FuelDepot(MissionSite site) =>
        site.At("Crane Quay")
            .Hero((0, -12))
            .Props(YardModels.FuelTank, (-8, 7, 0), (0, 10, 0), (8, 7, 0), (12, 0, 90))
            .Props(YardModels.RedBarrel, (-4, 3), (4, 3))
            .Spawners("Armored", (0, 13))
            .Spawners("SwatPair", (-11, 12), (11, 12))
            .HiddenPackageAbove((40, 0));

    /// <summary>Soldiers land at the lighthouse, squad after squad.</summary>
    static void Beachhead(MissionSite site) =>
        site.At("Lighthouse Point")
            .Hero((0, -12))
            .Spawners("Soldiers", (-8, 11), (8, 11))
            .Spawners("SoldierPair", (0, 13))
            .Spawners("Soldier", (-12, 3))
            .Props(YardModels.Barrier, (-4, 3, 0), (4, 3, 0))
            .HiddenPackageAbove((30, 30));
}
