namespace Thornwake.Game;

/// <summary>Ties the "Game" scene to the framework: ticks the services, and starts, pauses and leaves the level.</summary>
public sealed class LevelScript : Component
{
    public const float UsualPhysicsStep = 0.02f;

    /// <summary>True once the level has started; false while the menus are up.</summary>
    public bool acceptUserInput;
    float pTimeScale = 1f;

    /// <summary>Silences the cars while the game is paused.</summary>
    public AudioSourcesCollector carSounds = null!;

    public void StartLevel()
    {
        MissionManager.SetupMission(GameData.mission);
        acceptUserInput = true;
    }

    public void PauseGame()
    {
        // A second pause would remember the stopped clock, and resume to it. A pause in a fade would stop the fade
        // halfway, for as long as the pause lasted, with the level half dark behind the pause screen.
        if (Data.pause || Scripts.interfaceScript.IsCallPending(nameof(InterfaceScript.FadeDone)))
            return;
        CursorManager.SetCursor(true);
        pTimeScale = Clock.Scale > 0f ? Clock.Scale : 1f;
        Clock.Scale = 0f;
        MuteEffects(true);
        carSounds.mute_em_all();
        Scripts.interfaceScript.PauseGame();
        Data.pause = true;
    }

    public void UnPauseGame()
    {
        CursorManager.SetCursor(false);
        Clock.Scale = pTimeScale;
        pTimeScale = 1f;
        MuteEffects(false);
        carSounds.UnMute_em_all();
        Scripts.interfaceScript.UnPauseGame();
        Data.pause = false;
    }

    public void LevelComplete() => Data.pausingAllowed = false;

    public void NextLevel() => Leave("Loading");

    public void RetryGame()
    {
        Data.retried = true;
        Leave("Game");
    }

    public void QuitGame()
    {
        Data.retried = false;
        Leave("Game");
    }

    public void LoadApplicationLevel(string aScene) => Scenes.Load(aScene);

    protected override void OnCreate()
    {
        if (StartUpCode.RedirectIfMissing(this))
            return;
        Scripts.levelScript = this;
        // A retry from inside a car would keep the car's gravity.
        Physics.Gravity = GameData.GravityOnFoot;
        CameraManager.Initialize();
        CameraManager.AddCamera();
    }

    protected override void OnFrame()
    {
        Scripts.audioManager.Update();
        Scripts.cheatManager.Update();
    }

    protected override void OnDestroy()
    {
        (Clock.Scale, Clock.PhysicsStep) = (1f, UsualPhysicsStep);
        if (Data.music)
            SoundListener.Volume = 1f;
        Scripts.levelScript = null!;
    }

    static void MuteEffects(bool muted)
    {
        if (Data.sfx && !Data.muteAllSound)
            Scripts.audioManager.MuteSFX(muted);
    }

    void Leave(string scene)
    {
        if (Data.pause)
            UnPauseGame();
        LoadApplicationLevel(scene);
    }
}
