/*
 * Keeps the settings as static fields and moves them to and from the Globals dictionary, which is
 * the form that is loaded and saved. Initialize parses both texts, then fills the fields here and
 * in GameData. On the way back CopyFromDataToGlobals updates the dictionary and hands over to
 * GameData, whose own copy method ends by writing the file. Shared holds the tuning tables, which
 * Fill and HasRow look up by table and row.
 */
namespace Thornwake.Game;

/// <summary>The settings and the tuning tables, and the flags that steer the game's flow.</summary>
public static class Data
{
    public static Dictionary<string, DicEntry> Globals = [];
    public static Dictionary<string, DicEntry> Shared = [];

    /// <summary>What the game scene opens with: "Menu" shows the menus, anything else starts a level.</summary>
    public static string scene = "Menu";
    public static string versionNumber = "";
    public static bool loadUserData;
    /// <summary>
    /// The names of the globals that SaveText writes out. A global missing from this list does not
    /// reach the saved text.
    /// </summary>
    public static List<string> saveList = [];
    public static bool sfx = true;
    public static bool music = true;
    public static float sfxVolume = 1f;
    public static float musicVolume = 1f;
    public static string quality = "Simple";
    public static int fullScreenWidth = 800;
    public static int fullScreenHeight = 450;
    public static int targetFrameRate = -1;
    public static bool clickLinks = true;
    public static string branding = "None";
    public static string platform = "PC";
    public static bool preloader;
    public static bool splash;
    public static bool debug;
    public static bool cheats;

    // The rest start anew at every launch.
    public static bool controllerUseDetected;
    /// <summary>
    /// Worked out at load from the stored sfx and music, true when both are off, and not copied
    /// back to Globals. Changing sfx or music later does not update it.
    /// </summary>
    public static bool muteAllSound;
    public static bool pause;
    public static bool pausingAllowed = true;
    public static bool retried;

    public static void Initialize(string aGlobalsText, string aSharedText)
    {
        // LoadText only adds and replaces entries, so new dictionaries are what clears out those
        // of an earlier load.
        Globals = [];
        Shared = [];
        TextLoader.LoadText(aGlobalsText, Globals);
        TextLoader.LoadText(aSharedText, Shared);
        // Must come after Globals is replaced and before the copy: Init hands GameData the new
        // dictionary, and the copy below ends by reading through that reference.
        GameData.Init();
        CopyFromGlobalsToData();
    }

    public static Dictionary<string, DicEntry> GetGlobals() => Globals;

    /// <summary>Sets the fields of a record that a row of a shared table names, and leaves the others.</summary>
    public static T Fill<T>(T record, string table, string row)
        where T : class => GenericFunctionsScript.ParseDictionaryToClass(Shared[table][row].d, record);

    /// <summary>
    /// A missing table or row gives false, whereas Fill indexes straight into Shared and throws for
    /// either.
    /// </summary>
    public static bool HasRow(string table, string row) =>
        Shared.TryGetValue(table, out var rows) && rows.d.ContainsKey(row);

    /// <summary>
    /// Every key must be present and hold the expected type, or the read throws. A volume has to
    /// stand in the text as 1.0, because 1 loads as an int and f refuses it.
    /// </summary>
    public static void CopyFromGlobalsToData()
    {
        scene = Globals["Scene"].s;
        versionNumber = Globals["VersionNumber"].s;
        loadUserData = Globals["LoadUserData"].b;
        saveList = Globals["SaveList"].l.ConvertAll(name => name.s);
        sfx = Globals["SFX"].b;
        music = Globals["Music"].b;
        muteAllSound = !sfx && !music;
        sfxVolume = Globals["SFXVolume"].f;
        musicVolume = Globals["MusicVolume"].f;
        quality = Globals["Quality"].s;
        fullScreenWidth = Globals["FullScreenWidth"].i;
        fullScreenHeight = Globals["FullScreenHeight"].i;
        targetFrameRate = Globals["TargetFrameRate"].i;
        clickLinks = Globals["ClickLinks"].b;
        branding = Globals["Branding"].s;
        platform = Globals["Platform"].s;
        preloader = Globals["Preloader"].b;
        splash = Globals["Splash"].b;
        debug = Globals["Debug"].b;
        cheats = Globals["Cheats"].b;
        GameData.CopyFromGlobalsToGameData();
    }

    /// <summary>
    /// Writes into the existing entries, so each key must have been loaded before. The last call
    /// goes on to GameData, which saves the file, so this one call is a full save.
    /// </summary>
    public static void CopyFromDataToGlobals()
    {
        Globals["Scene"].s = scene;
        Globals["VersionNumber"].s = versionNumber;
        Globals["LoadUserData"].b = loadUserData;
        Globals["SaveList"].l = saveList.ConvertAll(name => new DicEntry(name));
        Globals["SFX"].b = sfx;
        Globals["Music"].b = music;
        Globals["SFXVolume"].f = sfxVolume;
        Globals["MusicVolume"].f = musicVolume;
        Globals["Quality"].s = quality;
        Globals["FullScreenWidth"].i = fullScreenWidth;
        Globals["FullScreenHeight"].i = fullScreenHeight;
        Globals["TargetFrameRate"].i = targetFrameRate;
        Globals["ClickLinks"].b = clickLinks;
        Globals["Branding"].s = branding;
        Globals["Platform"].s = platform;
        Globals["Preloader"].b = preloader;
        Globals["Splash"].b = splash;
        Globals["Debug"].b = debug;
        Globals["Cheats"].b = cheats;
        GameData.CopyFromGameDataToGlobals();
    }

    /// <summary>
    /// Saves what the dictionary holds at this moment. Fields changed since the last copy into
    /// Globals are not picked up.
    /// </summary>
    public static void WriteInGlobalFile() => GlobalsFile.Write(TextLoader.SaveText(Globals));
}
