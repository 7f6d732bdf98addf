namespace Thornwake.Game;

/// <summary>A level's marker in the city.</summary>
public sealed class LevelCOntroller : Component
{
    public enum LevelType
    {
        BeatEmUp,
        Shooting,
    }

    public const string Tag = "level";

    public EnemyWave_System? ScriptEnemy;

    /// <summary>Reaching it wins the fight level outright.</summary>
    public bool IsWinningPoint;

    /// <summary>A step of the tutorial: it only passes the player on to <see cref="NextWinningPoint"/>.</summary>
    public bool IsTutLevel;
    public SceneObject? NextWinningPoint;
    public SceneObject? ObjToff;
    public Template MapIcon = null!;
    public Sprite SpriteForMinimap = null!;
    public LevelType _LevelType;
    public int RunningMission = 1;
    public int ActualMission = 2;
    public bool OneCalled;

    /// <summary>Ends the tutorial and leaves the city, however the player got here.</summary>
    public void StartLevel()
    {
        EndTutorial();
        var switcher = Scripts.interfaceScript.SwitcherScript;
        if (_LevelType == LevelType.Shooting)
            switcher.CallShootingLevel(RunningMission, ActualMission);
        else
            switcher.Run(switcher.StartFading());
    }

    /// <summary>The player's car has touched it. A car touches many times, and only the first counts.</summary>
    public void ReachByCar()
    {
        if (OneCalled)
            return;
        OneCalled = true;
        if (_LevelType == LevelType.BeatEmUp && IsTutLevel)
        {
            Scripts.gamePanel.TextOfComeToLevel.Active = false;
            NextWinningPoint?.Active = true;
            ObjToff?.Active = false;
        }
        else if (_LevelType == LevelType.BeatEmUp && IsWinningPoint)
        {
            ScriptEnemy?.make_game_win();
            EndTutorial();
        }
        else
            StartLevel();
    }

    // Not on being enabled: the map may be created later in the same frame.
    protected override void OnFirstFrame() => Scripts.map.CreateLevelMapIcon(Owner, Tag, MapIcon, SpriteForMinimap);

    protected override void OnContactBegin(Contact contact) => Touch(contact.Object);

    protected override void OnTriggerBegin(Collider other) => Touch(other.Body?.Owner);

    void Touch(SceneObject? vehicle)
    {
        if (vehicle?.Get<CarUserController>() is not null)
            ReachByCar();
    }

    static void EndTutorial()
    {
        var panel = Scripts.gamePanel;
        if (StoredSettings.GetInt(PlayerPrefManager.TUTORIALCITY) == 0)
            panel.TextOfJoystick.Active = panel.TextOfEnteringVehical.Active = panel.TextOfComeToLevel.Active = false;
        panel.StartTutLevelTimer = false;
        StoredSettings.SetInt(PlayerPrefManager.TUTORIALCITY, 1);
        StoredSettings.SetInt(CityHandler.FirstLevelSetting, 1);
    }
}
