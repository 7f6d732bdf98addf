namespace Thornwake.Content;

/// <summary>Free roam, and the mission that the campaign opens with.</summary>
sealed class FirstMissions : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddMission(GameData.FreeRoamMission, site => site.ParkMilitary());
        catalog.AddMission(2, site => site.At("Fountain Square")
                .Hero((0, -12))
                .Spawners("SuitPair", (-8, 13), (9, 14))
                .Spawners("Suits", (-17, 10), (17, 12))
                .Spawners("Swats", (3, 17))
                .Props(YardModels.RedBarrel, (-9, 2), (-9.9f, 2.6f), (10, 3), (10.6f, 4))
                .Props(YardModels.Crate, (-13, -4, 20), (13, -3, 70), (14.2f, -3.6f, 40))
                .Props(YardModels.Barrier, (-5.5f, -8, 10), (6, -8, -10))
                .HiddenPackageAbove((60, 0))
                // The first mission shows what can be picked up: a row of kinds on either hand, just ahead.
                .PickUpRow(
                    (-3, -10),
                    -2,
                    "CashSmall",
                    "CashMedium",
                    "CashBig",
                    "CashBriefcase",
                    "HealthSmall",
                    "Explosive",
                    "Weapon"
                )
                .PickUpRow((3, -10), 2, "Silver", "Gold", "Ruby", "Diamond", "HealthBig", "ColdOne", "Gadget"));
    }
}
