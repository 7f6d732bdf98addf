namespace Thornwake.Content;

/// <summary>Free roam, and the mission that the campaign opens with.</summary>
sealed class FirstMissions : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddMission(GameData.FreeRoamMission, site => site.ParkMilitary());
        catalog.AddMission(2, site =>
            site.At("Market Square").Hero((0, -13)).Spawners("Suits", (-10, 10), (10, 10)).HiddenPackageAbove((0, 0))
        );
    }
}
