namespace Thornwake.Game;

/// <summary>What was chosen on the fight's own screens.</summary>
public static class GlobalGameSettings
{
    public static Template? Player1Prefab;
    public static List<LevelData> LevelData = [];
    public static int currentLevelId;
}
