/*
 * Tracks a level through currentWave, the number of enemies each wave has still to lose, and a
 * total for the level. OnCreate hides the placed enemies, OnEnable adds up the total and listens
 * for falls, and OnFirstFrame starts wave 0. From then on onUnitDestroy drives the level: it
 * counts the fall, then wins, calls in another enemy or opens the next area. The next wave starts
 * only in EnterArea, which AreaColliderTrigger calls when the player reaches the opened area.
 */
namespace Thornwake.Game;

/// <summary>
/// The director for waves that stand ready in areas along the way: each cleared wave opens the area of the next, which
/// starts when the fighter walks in. It fills a bar, and the last fall ends the level.
/// </summary>
public sealed class EnemyWaveSystem : Component
{
    public int MaxAttackers = 3;
    public EnemyWave[] EnemyWaves = [];
    public int currentWave;
    public bool activateSlowMotionOnLastHit;
    public float effectDuration = 1.5f;
    public bool loadNewLevel;
    public string levelName = "";
    public SceneObject[] Enemy_Spawn_Points = [];
    public Template[] Enemy_Prefabs = [];
    public int total_Enemies_To_Be_Spawned_In_This_Level;
    public int total_Enemies_in_this_level;
    public SceneObject? Level_Complete_Bar;
    public SceneObject? Joystick;
    public int Waves_Spawned = 1;

    bool won;

    EnemyWave Wave => EnemyWaves[currentWave];

    /// <summary>The enemies on their feet: the wave's, placed or come in.</summary>
    static int OnStage => EnemyManager.Tagged().Count(foe => !foe.isDead);

    public bool allWavesCompleted() => EnemyWaves.All(wave => wave.waveComplete());

    public void SetEnemyTactics() => EnemyManager.SetEnemyTactics();

    public void DisableAllEnemies()
    {
        foreach (var wave in EnemyWaves)
        {
            // Destroyed enemies leave the list first, since the next step touches every enemy that
            // remains.
            wave.EnemyList.RemoveAll(enemy => !enemy.Exists());
            wave.EnemyList.ForEach(enemy => enemy.Active = false);
        }
    }

    public void StartNewWave()
    {
        HandPointer.InScene?.DeActivateHandPointer();
        Wave.EnemyList.ForEach(enemy => enemy.Active = true);
        Spawn_Enemy();
        CallLater(nameof(SetEnemyTactics), 0.1f);
    }

    /// <summary>One more comes in, unless as many are up as the wave has still to lose.</summary>
    public void Spawn_Enemy()
    {
        // While Waves_Spawned is 1, a level with a single wave gets nobody extra. With 3 still to
        // lose and 2 on their feet one comes in; with 1 to lose nobody does, even if the street is
        // empty.
        if (Waves_Spawned < EnemyWaves.Length && Wave.NumOfEnemies_In_Wave >= 2 && OnStage < Wave.NumOfEnemies_In_Wave)
            EnemySpawns.Spawn(Enemy_Spawn_Points, Enemy_Prefabs, Scenes.FindComponent<CameraFollow>());
    }

    /// <summary>The fighter walked into the next area: its wave starts, once the one before has fallen.</summary>
    public void EnterArea()
    {
        // A spent wave stays current until the fighter arrives, so its count has to be down to 0
        // before currentWave may move on. The last wave has no successor to start.
        if (currentWave + 1 >= EnemyWaves.Length || Wave.NumOfEnemies_In_Wave > 0)
            return;
        currentWave++;
        StartNewWave();
    }

    /// <summary>Plays the end of the level out, once.</summary>
    public void make_game_win()
    {
        // A further fall after the total has run out would call this again; the flag keeps
        // LevelComplete from running twice.
        if (!won)
            Run(LevelComplete());
        won = true;
    }

    public void UpdateAreaColliders()
    {
        // Wave 0 starts without being walked into, so its collider is only switched on and not
        // made a trigger.
        if (currentWave > 0)
            OpenArea(Wave);
        Wave.AreaCollider?.Owner.Active = true;
        PointTo(Wave);
    }

    public void onUnitDestroy(SceneObject g)
    {
        Joystick?.Require<UIJoystick>().Free();
        IngameGui.InScene?.Make_Ui_Buttons_True();
        if (currentWave >= EnemyWaves.Length)
            return;
        // An enemy made by Spawn_Enemy is not in the list, so for him this removes nothing and
        // only the counts change.
        Wave.RemoveEnemyFromWave(g);
        Wave.NumOfEnemies_In_Wave--;
        total_Enemies_To_Be_Spawned_In_This_Level--;
        // The cast avoids an integer division. With 5 enemies in the level, the first fall fills
        // the bar to 1 - 4/5 = 0.2.
        Level_Complete_Bar?.Require<Picture>().Fill =
            1f - (float)total_Enemies_To_Be_Spawned_In_This_Level / total_Enemies_in_this_level;

        if (total_Enemies_To_Be_Spawned_In_This_Level <= 0)
            make_game_win();
        else if (Wave.NumOfEnemies_In_Wave > 0)
            Spawn_Enemy();
        else if (currentWave + 1 < EnemyWaves.Length)
        {
            PointTo(EnemyWaves[currentWave + 1]);
            OpenArea(EnemyWaves[currentWave + 1]);
        }
    }

    public IEnumerator<Wait> LevelComplete()
    {
        if (activateSlowMotionOnLastHit)
        {
            Camera.Main?.Owner.Get<CamSlowMotionDelay>()?.StartSlowMotionDelay(effectDuration);
            yield return Wait.Seconds(effectDuration);
        }
        yield return Wait.Seconds(1f);
        var screens = Scenes.FindComponent<UIManager>();
        if (screens is not null)
        {
            screens.UI_fader.Fade(UIFader.FADE.FadeOut, 2f, 0f);
            // Waits out the two-second fade before the fighter is destroyed and the screen
            // changes.
            yield return Wait.Seconds(2f);
        }
        Scenes.FindAllTagged(FightTags.Player).ForEach(fighter => fighter.Destroy());
        if (loadNewLevel && levelName != "")
            Scenes.Load(levelName);
        else
            screens?.ShowMenu("LevelComplete");
    }

    protected override void OnCreate()
    {
        // A director that is switched off leaves the placed enemies as they are.
        if (Enabled)
            DisableAllEnemies();
        Enemy_Spawn_Points = Scenes.FindTagged(FightTags.Player)!.Require<UnitState>().points_For_enemy;
    }

    protected override void OnEnable()
    {
        // The event is static, so OnDisable has to take the handler off again, or a disabled
        // director would go on counting falls.
        EnemyActions.OnUnitDestroy += onUnitDestroy;
        Level_Complete_Bar = Scenes.FindTagged(FightTags.LevelBar);
        total_Enemies_in_this_level = total_Enemies_To_Be_Spawned_In_This_Level = EnemyWaves.Sum(wave =>
            wave.NumOfEnemies_In_Wave
        );
    }

    protected override void OnDisable() => EnemyActions.OnUnitDestroy -= onUnitDestroy;

    protected override void OnFirstFrame()
    {
        currentWave = 0;
        // Has to come before StartNewWave: this shows the hand through PointTo, and StartNewWave
        // takes it down again for the first wave.
        UpdateAreaColliders();
        StartNewWave();
        Joystick = Scenes.FindTagged(FightTags.Joystick);
    }

    static void PointTo(EnemyWave wave)
    {
        Scenes.FindComponent<CameraFollow>()?.CurrentAreaCollider = wave.AreaCollider;
        HandPointer.InScene?.ActivateHandPointer();
    }

    void OpenArea(EnemyWave wave)
    {
        if (!wave.AreaCollider.Exists())
            return;
        // The assignments run from right to left, so the collider is already an enabled trigger
        // when its object becomes active.
        wave.AreaCollider.Owner.Active = wave.AreaCollider.Enabled = wave.AreaCollider.IsTrigger = true;
        wave.AreaCollider.Owner.GetOrAdd<AreaColliderTrigger>().EnemyWaveSystem = this;
    }
}
