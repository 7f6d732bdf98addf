/*
 * Keeps two counts for the current wave: enemies_Spawned for those who came in and
 * totalEnemiesLeft_IN_Wave for those still to fall. OnCreate brings in the first group; OnEnable
 * then picks the level and sets its totals but leaves enemies_Spawned alone, so that group counts
 * towards wave 0. Each fall reaches onUnitDestroy, which asks for a replacement, moves on to the
 * next wave or schedules make_game_win. Level is looked up afresh on each use, so
 * current_LevelNumber must be a valid index of LEVELS.
 */
namespace Thornwake.Game;

/// <summary>Runs a fight level: replaces each fallen enemy until the wave is spent, opens the next, and declares the win.</summary>
public sealed class EnemyWave_System : Component
{
    const int LastLevel = 12;
    const float WinSeconds = 3f;
    const float BeginnerAttackInterval = 1.25f;

    public int current_LevelNumber;
    public int totalEnemiesInThis_Wave;
    public int totalEnemies_This_Level;
    public int currentWave;
    public int totalEnemies_Left_InLevel;
    public int totalEnemiesLeft_IN_Wave;
    public int MaxAttackers_In_Level;
    public int enemies_Spawned;
    public SceneObject[] Enemy_Spawn_Points = [];
    public Waves_Info[] LEVELS = [];
    public Template[] Enemy_Prefabs = [];
    public SceneObject? Joystick;
    public CameraFollow CameraFollowScript = null!;

    public Waves_Info Level => LEVELS[current_LevelNumber];

    float startedAt;
    float? clearedAfter;

    /// <param name="Pr_Once">A wave opens, with all its attackers at once.</param>
    public void Check_For_EnemySpawn(bool Pr_Once)
    {
        // In a wave of 5 with 2 attackers, two open it, each of the first three falls brings one
        // more, and the last two are not replaced. A level with one attacker takes the second
        // branch even at the opening, where the wave's size is the limit.
        if (Pr_Once && Level.NumOf_MaxAttackers != 1)
            for (var i = 0; i < Level.NumOf_MaxAttackers; i++)
                SPAWN_ENEMY();
        else if (enemies_Spawned < Level.Waves[currentWave].NumOfEnemies_In_Wave)
            SPAWN_ENEMY();
        CallLater(nameof(SetEnemyTactics), 0.1f);
    }

    public void SPAWN_ENEMY()
    {
        enemies_Spawned++;
        var enemy = EnemySpawns.Spawn(Enemy_Spawn_Points, Level.KindsOf(Enemy_Prefabs), CameraFollowScript);
        if (StoredSettings.GetInt(PlayerPrefManager.GENERICLEVELUNLOCK) == 1)
            enemy.Require<EnemyAI>().attackInterval = BeginnerAttackInterval;
    }

    public void onUnitDestroy(SceneObject g)
    {
        Joystick?.Require<UIJoystick>().Free();
        IngameGui.InScene?.Make_Ui_Buttons_True();
        totalEnemies_Left_InLevel--;
        totalEnemiesLeft_IN_Wave--;
        // One who was in the air as the fighter fell wins him nothing, and calls nobody in.
        if (Scenes.FindTagged(FightTags.Player)?.Get<PlayerCombat>() is { isDead: true })
            return;

        if (totalEnemiesLeft_IN_Wave >= 1)
            Check_For_EnemySpawn(false);
        else if (currentWave < Level.Waves.Length - 1)
        {
            // Replacements compare this count with the size of the new wave, so it has to start
            // again from 0.
            enemies_Spawned = 0;
            OpenWave(currentWave + 1);
            // With a hand pointer in the scene the next group comes at once. Without one it waits
            // for another caller, such as AreaColliderTrigger.
            if (HandPointer.InScene is not null)
                Check_For_EnemySpawn(true);
        }
        else if (totalEnemies_Left_InLevel == 0)
        {
            // Taken at the last fall, so that the WinSeconds before make_game_win do not count
            // towards the fight's time.
            clearedAfter = Clock.Now - startedAt;
            CallLater(nameof(make_game_win), WinSeconds);
        }
    }

    public void make_game_win()
    {
        StoredSettings.SetInt(
            PlayerPrefManager.FIGHTINGLEVEL,
            StoredSettings.GetInt(PlayerPrefManager.FIGHTINGLEVEL) + 1
        );
        Scenes.FindComponent<UIManager>()?.CloseMenu("HUD");
        Scripts.levelScript.LevelComplete();
        Scripts.interfaceScript.resultsPanel.Require<ResultsPanel>().fightSeconds = clearedAfter
            ?? Clock.Now - startedAt;
        Scripts.interfaceScript.DoLevelCOmpleteThings();
    }

    public void SetEnemyTactics() => EnemyManager.SetEnemyTactics();

    // Before the level's number is read: every level opens with the group of the level that the scene names.
    protected override void OnCreate()
    {
        enemies_Spawned = 0;
        HandPointer.InScene?.DeActivateHandPointer();
        // Needed before the call below, which picks its places from these points.
        Enemy_Spawn_Points = CameraFollowScript.Position_For_Enemy;
        Check_For_EnemySpawn(true);
    }

    protected override void OnEnable()
    {
        startedAt = Clock.Now;
        int asked = game_data.Instance.level_no;
        // A number past LastLevel is replaced by a random one from 5 upwards. This has to be
        // settled before Level is read in the lines below.
        current_LevelNumber = asked <= LastLevel ? asked : Rng.Shared.Range(5, LastLevel);
        MaxAttackers_In_Level = Level.NumOf_MaxAttackers;
        OpenWave(0);
        totalEnemies_Left_InLevel = totalEnemies_This_Level = Level.Waves.Sum(wave => wave.NumOfEnemies_In_Wave);
        EnemyActions.OnUnitDestroy += onUnitDestroy;
    }

    protected override void OnDisable() => EnemyActions.OnUnitDestroy -= onUnitDestroy;

    void OpenWave(int wave)
    {
        currentWave = wave;
        totalEnemiesInThis_Wave = totalEnemiesLeft_IN_Wave = Level.Waves[wave].NumOfEnemies_In_Wave;
    }
}
