namespace Thornwake.Game;

/// <summary>
/// Takes a race from its countdown to its end and out again: the player drives from the start's go, can pause, and
/// after the finish or the lose line a panel offers another try or the menu.
/// </summary>
public sealed partial class RaceFlow : Component
{
    const float PanelAfterSeconds = 2f;

    public CarStatus player = null!;
    public ChaseCamera chase = null!;

    /// <summary>The view from above, which keeps its height and distance from the car; it stands in for the chase.</summary>
    public Camera? tvCamera;
    public SceneObject hud = null!;
    public SceneObject pausePanel = null!;
    public SceneObject wonPanel = null!;
    public SceneObject lostPanel = null!;
    public Label speed = null!;
    public Label checkpoints = null!;
    public Label rivals = null!;
    public Label countdown = null!;
    public point_Checked[] checks = [];

    /// <summary>Silences the cars while the race is paused.</summary>
    public AudioSourcesCollector carSounds = null!;

    public bool Started { get; private set; }

    /// <summary>Won or lost; null while the race goes on.</summary>
    public bool? Outcome { get; private set; }

    float scaleBeforePause = 1f;

    CarPhysics Car => player.Owner.Require<CarPhysics>();

    protected override void OnCreate()
    {
        RaceTrack.Leave();
        Physics.Gravity = CarSittingController.GravityInCar;
        RaceTags.SetUpLayers();
        Data.pausingAllowed = true;
    }

    protected override void OnFirstFrame()
    {
        player.Ended += Ended;
        level = Scenes.FindTagged(RaceTags.Level)?.Get<Vehicle_LevelScript>();
        Car.canControl = false;
        DrivingScene.Instance.activePlayerVehicle = Car;
        chase.playerCar = Car;
        CursorManager.SetCursor(false);
    }

    protected override void OnDestroy() => player.Ended -= Ended;

    /// <summary>Go: the countdown's last call.</summary>
    public void start_Engine()
    {
        Started = true;
        Car.canControl = true;
        chase.Owner.Active = true;
        hud.Active = true;
        Scripts.audioManager.PlaySFX3D("Vehicles/CarStart", player.Owner, "Impact");
        Scenes.FindComponent<Level_Start_Position>()?.start_Fireworks();
    }

    protected override void OnFrame()
    {
        Scripts.audioManager.Update();
        // On the release, so that the same press cannot reach the pause screen's own back key.
        if (Input.Released(GameControls.Pause) && Outcome is null && Started && !Data.pause)
            Pause();
        if (Input.Pressed(GameControls.ChangeView) && Outcome is null && Started && !Data.pause)
            ChangeView();
        WatchTheCar();
        ShowFigures();
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            AudioManager.audioGameObject.Place(camera.Owner.Position, camera.Owner.Rotation);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && Started && Outcome is null)
            Pause();
    }

    public void ChangeView()
    {
        if (tvCamera is null)
            return;
        tvCamera.Enabled = !tvCamera.Enabled;
        chase.Owner.Active = !tvCamera.Enabled;
    }

    public void Pause()
    {
        if (Data.pause)
            return;
        scaleBeforePause = Clock.Scale > 0f ? Clock.Scale : 1f;
        (Clock.Scale, Data.pause) = (0f, true);
        Scripts.audioManager.MuteSFX(true);
        carSounds.mute_em_all();
        pausePanel.Active = true;
        CursorManager.SetCursor(true);
        Ui.Selected = pausePanel.FindBelow("RaceResumeButton")?.Get<Control>();
        Scripts.audioManager.PlaySFX("Interface/Paused");
    }

    public void Resume()
    {
        if (!Data.pause)
            return;
        (Clock.Scale, Data.pause) = (scaleBeforePause, false);
        Scripts.audioManager.MuteSFX(false);
        carSounds.UnMute_em_all();
        pausePanel.Active = false;
        Ui.Selected = null;
        CursorManager.SetCursor(false);
    }

    public void Retry()
    {
        Scripts.audioManager.PlaySFX("Interface/Retry");
        RaceTrack.Leave();
        Scenes.Load(Scenes.Current);
    }

    public void ToMenu() => RaceTrack.ToMenu();

    void Ended(bool won)
    {
        Outcome = won;
        if (!won)
            player.End_Game_Fail();
        Car.canControl = won && Car.canControl;
        RaceTags.Sound(won ? "play_win" : "play_lose");
        Run(OfferPanel(won ? wonPanel : lostPanel));
    }

    IEnumerator<Wait> OfferPanel(SceneObject panel)
    {
        yield return Wait.RealSeconds(PanelAfterSeconds);
        hud.Active = false;
        panel.Active = true;
        CursorManager.SetCursor(true);
        Ui.Selected = panel.FindBelow(panel.Name.Replace("Panel", "YesButton"))?.Get<Control>();
    }
}
