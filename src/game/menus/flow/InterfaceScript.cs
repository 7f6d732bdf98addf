namespace Thornwake.Game;

/// <summary>Runs the screens of the "Game" scene. A step that concerns a part which the scene lacks does nothing.</summary>
public sealed partial class InterfaceScript : Component
{
    /// <summary>The next menu opens on the mission selection.</summary>
    public static bool showMission;

    public SceneObject preloaderPanel = null!;
    public SceneObject splashPanel = null!;
    public SceneObject missionSelectPanel = null!;
    public SceneObject levelMapPanel = null!;
    public SceneObject shopPanel = null!;
    public SceneObject gamePanel = null!;
    public GamePanel gamePanelScript = null!;
    public SceneObject fadePanel = null!;
    public SceneObject menuPanel = null!;
    public SceneObject achievementPanel = null!;
    public SceneObject pausePanel = null!;
    public SceneObject optionsPanel = null!;
    public SceneObject gameOverPanel = null!;
    public SceneObject resultsPanel = null!;
    public SceneObject helpPanel = null!;
    public SceneObject settingsPanel = null!;
    public SceneObject achievementsOverviewPanel = null!;
    public SceneObject confirmationPanel = null!;
    public SceneObject endGamePanel = null!;
    public SceneObject overlayPanel = null!;
    public SceneObject weaponSelectionPanel = null!;
    public SceneObject characterSelectionPanel = null!;
    public SceneObject LanguagePanel = null!;
    public SceneObject TutorialPanel = null!;
    public SceneObject TapToStartPanel = null!;
    public SceneObject CharMainMenu = null!;

    /// <summary>The camera that follows a driven car.</summary>
    public SceneObject VkdCamera = null!;

    /// <summary>The objects of the free city game.</summary>
    public SceneObject DefaultMission = null!;
    public SceneObject Player = null!;
    public CityHandler _CityHandlerScript = null!;
    public Switcher SwitcherScript = null!;

    public bool in_car;

    /// <summary>The next quit leads straight into a level.</summary>
    public bool CallFromInner;

    /// <summary>The next resume leaves the in-game panel hidden.</summary>
    public bool CalledfromBeatemUp;

    /// <summary><see cref="Data.scene"/> cannot tell: it names what the next load opens with.</summary>
    public bool InLevel { get; private set; }

    /// <summary>The player is in control of a level, and could pause it.</summary>
    public bool IsPlaying => IsShown(gamePanel) && Data.pausingAllowed && !Ui.HasSelection;

    protected override void OnCreate()
    {
        if (!Scenes.Find(StartUpCode.StartUp).Exists())
        {
            Log.Warning("[InterfaceScript] Deactivating InterfaceScript.");
            Owner.Active = false;
            return;
        }
        Clock.Scale = 1f;
        (Scripts.interfaceScript, Scripts.CityHandlerScript) = (this, _CityHandlerScript);
        AtlasManager.Initialize();
        Data.controllerUseDetected = Input.PadConnected;
        SetUpButtonsInHierarchy(Owner);
        Show(overlayPanel, fadePanel, achievementPanel);
    }

    protected override void OnFirstFrame()
    {
        if (Data.scene != "Menu")
            StartGame();
        else if (Data.splash)
            StartSplash();
        else
            StartMenu();
    }

    protected override void OnFrame()
    {
        Data.controllerUseDetected = Input.PadConnected;
        // Catches buttons that were made since the last frame.
        if (GameData.mobile || !IsShown(gamePanel))
            SetUpButtonsInHierarchy(Owner, includeHidden: false);
        FollowSelection();
        NoteScreens();
        if (IsShown(gamePanel))
            FollowLessonKeys();
        ForgetHouseLeftBehind();
    }

    protected override void OnLateFrame() => ReleaseOneFrameButtons();

    static bool IsShown(SceneObject? panel) => panel is { ActiveInScene: true };

    static void Show(params ReadOnlySpan<SceneObject?> panels) => SetShown(panels, true);

    static void Hide(params ReadOnlySpan<SceneObject?> panels) => SetShown(panels, false);

    static void SetShown(ReadOnlySpan<SceneObject?> panels, bool shown)
    {
        foreach (var panel in panels)
            if (panel.Exists())
                panel.Active = shown;
    }

    static void Play(string interfaceSound) => Scripts.audioManager.PlaySFX("Interface/" + interfaceSound);
}
