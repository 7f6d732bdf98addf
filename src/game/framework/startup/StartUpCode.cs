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

    internal static void OpenStore(string builtInGlobals, string shared)
    {
        Data.Initialize(GlobalsFile.Read(builtInGlobals), shared);
        Platform.TargetFrameRate = Data.targetFrameRate;
        if (Data.platform is "iOS" or "Android")
            Platform.Kind = PlatformKind.Phone;
    }

    internal static void StartServices()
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
