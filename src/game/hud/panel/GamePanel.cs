/*
 * Binds the panel's widgets and drives them frame by frame. OnCreate fetches the mission data and
 * atlases, binds each group and hides all children; OnFirstFrame then starts the intro. OnFrame
 * waits until the intro has handed over and a mission is in progress. From then on it refreshes
 * the readouts, or follows the web aim while that is on, and runs the countdown and the held
 * buttons in both cases.
 */
namespace Thornwake.Game;

/// <summary>The in-game panel of the city: the mission's intro, the readouts and the on-screen controls.</summary>
public sealed partial class GamePanel : Component
{
    const int MillisecondsInMinute = 60000;

    public SceneObject weapon = null!;
    public SceneObject explosive = null!;
    public SceneObject gadgets = null!;
    public SceneObject crosshair = null!;
    public SceneObject target = null!;
    public SceneObject killStreak = null!;
    public SceneObject player = null!;
    public SceneObject health = null!;
    public SceneObject bulletTime = null!;
    public SceneObject hit = null!;
    public SceneObject score = null!;
    public SceneObject cash = null!;
    public SceneObject message = null!;
    public SceneObject time = null!;
    public SceneObject vehicle = null!;
    public SceneObject pickUps = null!;
    public SceneObject minimap = null!;
    public Minimap minimapScript = null!;
    public SceneObject? brandingButton;

    /// <summary>The target's picture by mission number, for the missions that have one of their own.</summary>
    public List<Sprite> MissionIcons = [];

    public MissionData missionData = null!;
    public Atlas quorrel2IconsAtlas = null!;
    public Atlas quorrel2TargetsAtlas = null!;
    public Atlas quorrel2InterfaceAtlas = null!;
    public Atlas quorrel2CrosshairsAtlas = null!;
    public SceneObject? Camera_Player;

    static Quorrel Hero => Scripts.quorrel;
    /// <summary>
    /// Mode 0. Refresh treats mode 1 like it, but GamePanelObjectsSetActive does not.
    /// </summary>
    static bool InMission => GameData.ModeNumber == 0;

    /// <summary>Shows or hides the widgets of the mode. Free roam always keeps its few.</summary>
    public void GamePanelObjectsSetActive(bool state)
    {
        if (InMission)
        {
            SetActive(state, crosshair, gadgets, pickUps, score, cash, message, target, time, player, hit, minimap);
            SetActive(state, bulletTime, health, brandingButton);
            // The weapon box needs its own offer as well, or it would appear while the gun is
            // holstered.
            weapon.Active = state && weaponBoxOffered;
        }
        else
        {
            // Outside missions these calls ignore the state, which then reaches only ShowControls.
            SetActive(false, weapon, explosive, cycleWeaponButton);
            SetActive(true, cash, minimap);
        }
        ShowControls(state);
        if (InMission)
            ShowMissionTutorial();
        Camera_Player = CameraManager.activeCamera;
    }

    protected override void OnCreate()
    {
        SetUpCountdown();
        // The mission data and the atlases must be set before the Bind calls: BindReadouts picks
        // the target's picture from them, and BindWeapons hands the icon atlas to its boxes.
        missionData = MissionManager.missionData;
        quorrel2IconsAtlas = AtlasManager.quorrel2IconsAtlas;
        quorrel2TargetsAtlas = AtlasManager.quorrel2TargetsAtlas;
        quorrel2InterfaceAtlas = AtlasManager.quorrel2InterfaceAtlas;
        quorrel2CrosshairsAtlas = AtlasManager.quorrel2CrosshairsAtlas;
        BindReadouts();
        BindWeapons();
        BindRewards();
        BindHealth();
        BindVehicle();
        foreach (var child in Owner.Children)
            child.Active = false;
    }

    protected override void OnEnable()
    {
        // True when the panel was disabled during the intro and comes back. On the very first
        // enabling the intro has not begun, so the flag is still down.
        if (gamePanelSequenceInProgress)
            CutIntroShort();
        ResumeHit();
        IngameGui.InScene?.Hide_Banner();
    }

    protected override void OnFirstFrame() => intro = Run(GamePanelSequence());

    protected override void OnFrame()
    {
        if (gamePanelSequenceInProgress || !MissionManager.missionInProgress)
            return;
        // Refresh would switch the crosshair, vehicle and explosive widgets on again, which
        // WebButtonClicked has just put away.
        if (!WebPanelOn)
        {
            Refresh();
            RemindToDraw();
        }
        // Stands outside the test above, so aiming the web does not stop the clock.
        UpdateCountdown();
        UpdateHeldButtons();
        if (WebPanelOn)
            CheckForTap();
    }

    protected override void OnDestroy() => StopLowHealthAlarm();

    /// <summary>
    /// Null entries are skipped, so optional widgets such as brandingButton can be passed without a
    /// check.
    /// </summary>
    static void SetActive(bool state, params ReadOnlySpan<SceneObject?> widgets)
    {
        foreach (var widget in widgets)
            widget?.Active = state;
    }

    static void Play(string sound) => Scripts.audioManager.PlaySFX("Interface/" + sound);

    void Refresh()
    {
        if (GameData.ModeNumber is not (0 or 1))
        {
            UpdateScore();
            UpdateCash();
            UpdateTime();
            UpdateVehicle();
            return;
        }

        // UpdateWeapon normally sets this button. It is skipped during a crawl, so the button has
        // to be hidden here.
        if (IsCrawling)
            cycleWeaponButton.Active = false;
        else
            UpdateWeapon();
        if (IsAiming)
            UpdateCrosshair();
        else
            crosshair.Active = false;
        UpdateExplosive();
        UpdateGadgets();
        UpdateTarget();
        UpdateKillStreak();
        UpdateScore();
        UpdateCash();
        UpdatePlayer();
        UpdateHealth();
        UpdateMessage();
        UpdateTime();
        // Comes after UpdateWeapon, so that a changed weapon offer shows in the same frame.
        UpdateVehicle();
        // Must follow UpdateVehicle, which still sees the old bulletTimeWarning in the frame where
        // bullet time begins and would turn the gadgets back on.
        UpdateBulletTime();
    }
}
