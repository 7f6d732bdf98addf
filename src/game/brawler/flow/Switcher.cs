namespace Thornwake.Game;

/// <summary>Leaves the city for a level. A fight is played in the same scene, and only a reload brings the city back.</summary>
public sealed class Switcher : Component
{
    const float FadeStep = 0.1f;

    public SceneObject FaderPanel = null!;

    /// <summary>The wave director's object.</summary>
    public SceneObject EnemyWaveSystem = null!;
    public SceneObject?[] GamePanelsToOff = [];
    public SceneObject?[] CamerasQuorrelToOff = [];
    public SceneObject? Player_Quorrel;
    public Template[] FightingPlayers = [];
    public SceneObject FightingPlayerSpawnPos = null!;
    public SceneObject?[] EnvToOff_Quorrel = [];
    public SceneObject FightingCamera = null!;
    public SceneObject EnvToOn_Fighting = null!;

    /// <summary>The levels go through these in turn.</summary>
    public FightArea[] Areas = [];
    public SceneObject?[] GamePanelsToOn = [];
    public SceneObject Audio = null!;
    public Renderer skybox_mesh = null!;
    public SceneObject? PlayerSpawned;
    public SceneObject? LevelSpawned;

    public Template LevelToSpawn => Area.Level;
    public Material skybox => Area.Sky;

    FightArea Area => Areas[(game_data.Instance.level_no + Areas.Length - 1) % Areas.Length];

    public IEnumerator<Wait> StartFading()
    {
        Player_Quorrel = FindHero();
        Data.pausingAllowed = false;
        yield return Wait.RealSeconds(0f);

        FaderPanel.Active = true;
        var fader = FaderPanel.Require<Picture>();
        while (fader.Alpha < 1f)
        {
            yield return Wait.RealSeconds(0.01f);
            fader.Alpha = MathF.Min(1f, fader.Alpha + FadeStep);
        }
        CloseCity();
        OpenFight();
        while (fader.Alpha > 0f)
        {
            yield return Wait.RealSeconds(0.01f);
            fader.Alpha = MathF.Max(0f, fader.Alpha - FadeStep / 2f);
        }
        FaderPanel.Active = false;
    }

    public void CallShootingLevel(int RunningMission, int ActualMission)
    {
        Player_Quorrel = FindHero();
        var screens = Scripts.interfaceScript;
        (screens.gamePanel.Active, screens.CallFromInner) = (false, true);
        MissionManager.AbortMission();
        screens.EndGame();
        (GameData.ModeNumber, GameData.RunningMission, GameData.mission) = (0, RunningMission, ActualMission);
    }

    // At the wheel of a car with doors he is no root of the scene.
    static SceneObject? FindHero() =>
        Scenes.Find(Quorrel.ObjectName) ?? (Scripts.quorrel.Exists() ? Scripts.quorrel.Owner : null);

    static void SetActive(IEnumerable<SceneObject?> objects, bool active)
    {
        foreach (var each in objects)
            if (each.Exists())
                each.Active = active;
    }

    void CloseCity()
    {
        // A car reached the marker: he gets out, and the car stays in the city with the rest.
        if (Player_Quorrel?.Get<Quorrel>()?.vehicleData is { isInVehicle: true, vehicle: { } ride })
            ride.Require<Vehicle>().ExitVehicle();
        // All that play has added to the city since the scene was built: its people, vehicles, pools and effects.
        SceneObject[] latecomers = [.. Scenes.Roots.Where(root => root.Id > Id && !root.KeptAcrossScenes)];
        SetActive(
            [Player_Quorrel, CameraManager.activeCamera, .. latecomers, .. EnvToOff_Quorrel, .. CamerasQuorrelToOff],
            false
        );
        SetActive(GamePanelsToOff, false);
        Scripts.audioManager.StopAllAudio();
        Scenes.Find("GameAudio")?.Get<SoundListener>()?.Enabled = false;

        // He may have come in bullet time, or by car.
        (Clock.Scale, Clock.PhysicsStep, Physics.Gravity) = (1f, LevelScript.UsualPhysicsStep, GameData.GravityOnFoot);
    }

    void OpenFight()
    {
        EnvToOn_Fighting.Active = true;
        LevelSpawned = LevelToSpawn.Spawn(Vector3.Zero, Quaternion.Identity);
        PlayerSpawned = FightingPlayers[game_data.Instance.SeelctedCharacter]
            .Spawn(FightingPlayerSpawnPos.Position, Quaternion.Identity);
        var view = FightingCamera.Require<CameraFollow>();
        (view.MinLeft, view.MaxRight) = (
            LevelSpawned.Find(nameof(view.MinLeft)),
            LevelSpawned.Find(nameof(view.MaxRight))
        );
        FightingCamera.Active = true;
        skybox_mesh.Material = skybox;
        SetActive(GamePanelsToOn, true);
        EnemyWaveSystem.Active = Audio.Active = Data.pausingAllowed = true;
    }

    // The city's listener outlives the scene.
    protected override void OnDestroy() => AudioManager.audioGameObject?.Get<SoundListener>()?.Enabled = true;
}
