namespace Thornwake.Game;

/// <summary>The start-up object: builds the data store, loads the progress, and stays for the whole run.</summary>
public sealed class StartUpCode : Component
{
    /// <summary>The name of the object, and of the scene that holds it.</summary>
    public const string StartUp = "StartUp";

    static bool pRanOnce;

    public string globalsText = BuiltInTexts.Globals;
    public string sharedText = BuiltInTexts.Shared;
    bool pInitialized;

    protected override void OnCreate()
    {
        if (pRanOnce)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }
        pRanOnce = true;
        Owner.KeptAcrossScenes = true;
        OpenStore(globalsText, sharedText);
    }

    protected override void OnFirstFrame() => Initialize();

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && MissionManager.missionInProgress && Scripts.interfaceScript is { IsPlaying: true })
            Scripts.levelScript.PauseGame();
    }

    public void Initialize()
    {
        if (pInitialized)
            return;
        pInitialized = true;
        StartServices();
        Scenes.Load("Loading");
    }

    /// <summary>Sends a scene that was opened without the start-up object back to fetch it. Tells whether it did.</summary>
    public static bool RedirectIfMissing(Component opener)
    {
        if (Scenes.Find(StartUp).Exists())
            return false;
        Log.Warning($"[{opener.GetType().Name}] Switching to StartUp scene!");
        opener.Owner.Active = false;
        Scenes.Load(StartUp);
        return true;
    }

    /// <summary>All that the start-up scenes do to the game's state, at once, for a scene that is shown on its own.</summary>
    public static void StartWithoutScenes()
    {
        FirstRun.WriteDefaults(preloadingscene.FirstCoins, directRateUs: false);
        PlayerPrefManager.SetPrefs();
        OpenStore(BuiltInTexts.Globals, BuiltInTexts.Shared);
        StartServices();
        new SceneObject("Languages").Add<Language_Changer_Manager>();
    }

    static void OpenStore(string builtInGlobals, string shared)
    {
        Data.Initialize(GlobalsFile.Read(builtInGlobals), shared);
        Physics.Gravity = GameData.GravityOnFoot;
        Input.Bindings = GameControls.Table();
        Platform.TargetFrameRate = Data.targetFrameRate;
        if (Data.platform is "iOS" or "Android")
            Platform.Kind = PlatformKind.Phone;
    }

    static void StartServices()
    {
        if (Data.loadUserData)
        {
            UserData.Load();
            MissionManager.LoadMissionProgress(GameData.missionProgress);
            WeaponMangerCustom.LoadWeaponProgress(GameData.WeaponProgress);
        }
        Scripts.Initialize();
        GameData.Start();
    }
}
