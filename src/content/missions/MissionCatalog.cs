namespace Thornwake.Content;

public static class MissionCatalog
{
    public const string Folder = "Prefabs/Missions/";

    /// <summary>Registers where everything of a mission stands. Its goal is its row of the "Missions" table.</summary>
    public static void AddMission(this AssetCatalog catalog, int number, Action<MissionSite> layOut) =>
        catalog.AddTemplate($"{Folder}Mission{number}", root => layOut(new(root, number)));
}
