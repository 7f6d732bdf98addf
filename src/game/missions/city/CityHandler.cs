namespace Thornwake.Game;

/// <summary>Lights the markers of the next shooting level and the next fight level in the city.</summary>
public sealed class CityHandler : Component
{
    /// <summary>Stored once any marker has been reached.</summary>
    public const string FirstLevelSetting = "FirstLevel";

    public SceneObject[] QuorrelSpawnPosses = [];

    /// <summary>The tutorial's marker, the only one that a newcomer sees.</summary>
    public SceneObject? FirstLevel;

    /// <summary>The mission behind each shooting marker.</summary>
    public int[] ActualMissionsList =
    [
        2,
        2,
        5,
        11,
        1,
        3,
        14,
        16,
        17,
        18,
        2,
        6,
        8,
        5,
        12,
        9,
        13,
        19,
        20,
        15,
        10,
        7,
        2,
        5,
        3,
        18,
        11,
        14,
        16,
        17,
        1,
        2,
        6,
        8,
        5,
        12,
        9,
        13,
        19,
        20,
        15,
        10,
        7,
    ];

    /// <summary>Holds the markers, which are only out while the city is roamed freely.</summary>
    public SceneObject? Markers;
    public List<SceneObject> ShootingLevels = [];
    public List<SceneObject> FightingLevels = [];
    public int ShootingLevel;
    public int FightingLevel;

    public int GiveRandVal() => Rng.Shared.Range(0, QuorrelSpawnPosses.Length);

    protected override void OnEnable()
    {
        int shootingReached = ShootingLevel = StoredSettings.GetInt(PlayerPrefManager.SHOOTINGLEVEL);
        FightingLevel = StoredSettings.GetInt(PlayerPrefManager.FIGHTINGLEVEL);
        foreach (var marker in ShootingLevels.Concat(FightingLevels))
            marker.Active = false;
        if (!StoredSettings.Has(FirstLevelSetting))
        {
            FirstLevel?.Active = true;
            return;
        }

        if (ShootingLevels.Count > 0)
        {
            ShootingLevel = Within(ShootingLevels, ShootingLevel);
            var shooting = ShootingLevels[ShootingLevel].Children[0].Require<LevelCOntroller>();
            (shooting.ActualMission, shooting.RunningMission) = (ActualMissionsList[ShootingLevel], shootingReached);
            ShootingLevels[ShootingLevel].Active = true;
        }
        game_data.Instance.level_no = FightingLevel = Within(FightingLevels, FightingLevel);
        FightingLevels[FightingLevel].Active = true;
    }

    protected override void OnFrame() =>
        Markers?.Active = GameData.mission == GameData.FreeRoamMission && Scripts.interfaceScript.InLevel;

    /// <summary>Past the last marker, any one is played again.</summary>
    static int Within(List<SceneObject> markers, int reached) =>
        reached < markers.Count ? reached : Rng.Shared.Range(0, markers.Count);
}
