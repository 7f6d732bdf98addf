/*
 * Holds the state of play as static fields that any code can read and set, and mirrors part of it
 * in the same Globals dictionary that Data uses. Init takes that dictionary and the layer numbers,
 * and has to run before either copy method. CopyFromGlobalsToGameData then fills the fields, and
 * CopyFromGameDataToGlobals puts them back and has Data write the file. Fields that neither method
 * mentions, such as AIActive or disableInput, are not carried over by these copies.
 */
namespace Thornwake.Game;

/// <summary>The state of the player's game, mirrored from the globals at launch and into them at each save.</summary>
public static partial class GameData
{
    /// <summary>The mission number of free roam in the city.</summary>
    public const int FreeRoamMission = 200;

    /// <summary>Far stronger than the real thing, which keeps high jumps and flying wreckage brisk.</summary>
    public static readonly Vector3 GravityOnFoot = new(0f, -40f, 0f);

    public static int PlayerSelected = 1;

    /// <summary>0 in the campaign's missions, 1 while roaming the city.</summary>
    public static int ModeNumber;
    public static int RunningMission;
    /// <summary>
    /// The same object as Data.Globals once Init has run, not a copy, so a change through either
    /// name shows in both.
    /// </summary>
    public static Dictionary<string, DicEntry> Globals = [];
    public static Dictionary<string, DicEntry> medalProgression = [];
    public static int cash;
    public static SceneObject? currentObjectUnderMouse;
    public static int defaultLayer;
    public static int interfaceLayer;
    public static int skyboxLayer;
    public static int playerLayer;
    public static int destructiblesLayer;
    public static bool testWebGL;
    public static bool buildAI = true;
    public static bool AIActive = true;
    public static bool createDestructibles = true;
    public static bool createVehicles = true;
    public static bool soundDebug;
    public static bool skipGetReady;
    /// <summary>
    /// Loaded and saved with the globals, unlike AIActive, which keeps its initial value until code
    /// sets it.
    /// </summary>
    public static bool AIController = true;
    public static bool invertMouse;
    public static float mouseSensitivity = 0.5f;
    public static bool disableInput;
    public static int mission = 1;
    public static string missionProgress = "";
    public static string WeaponProgress = "";
    public static bool missionEnds = true;
    public static int unlockedMissions = 1;
    public static int loopMissionsAt = 1;
    public static bool skipMissionSelect;
    public static bool skipMenuPanelSequence;
    public static bool skipToEndGame;
    public static List<string> boughtShopItems = [];
    public static int highscore;
    public static bool godMode;
    public static string cheatText = "";
    /// <summary>
    /// Null until something assigns it; the copy methods here leave it alone.
    /// </summary>
    public static List<string>? obtainedHiddenPackages;
    public static bool mobile;

    /// <summary>
    /// Has to run again whenever Data replaces its dictionary. Otherwise this class would go on
    /// reading and writing the old one, while the file is written from the new one.
    /// </summary>
    public static void Init()
    {
        Globals = Data.GetGlobals();
        GameLayers.SetUp();
        defaultLayer = GameLayers.Default;
        interfaceLayer = GameLayers.UI;
        // Gets the same number as defaultLayer, so a test of the layer alone cannot tell the two
        // apart.
        skyboxLayer = GameLayers.Default;
        playerLayer = GameLayers.Quorrel;
        destructiblesLayer = GameLayers.Destructibles;
    }

    /// <summary>
    /// Relies on Init having set Globals, as the initial dictionary is empty and the first lookup
    /// would throw. Reading is strict about types: MouseSensitivity must be a float such as 0.5,
    /// and Cash a whole number.
    /// </summary>
    public static void CopyFromGlobalsToGameData()
    {
        cash = Globals["Cash"].i;
        buildAI = Globals["BuildAI"].b;
        createDestructibles = Globals["CreateDestructibles"].b;
        createVehicles = Globals["CreateVehicles"].b;
        skipGetReady = Globals["SkipGetReady"].b;
        AIController = Globals["AIController"].b;
        invertMouse = Globals["InvertMouse"].b;
        mouseSensitivity = Globals["MouseSensitivity"].f;
        mission = Globals["Mission"].i;
        // Taken as stored: a placeholder that the save put in for empty progress stays a
        // placeholder in the field.
        missionProgress = Globals["MissionProgress"].s;
        WeaponProgress = Globals["WeaponProgress"].s;
        missionEnds = Globals["MissionEnds"].b;
        unlockedMissions = Globals["UnlockedMissions"].i;
        loopMissionsAt = Globals["LoopMissionsAt"].i;
        skipMissionSelect = Globals["SkipMissionSelect"].b;
        // Builds a separate list, so items bought later reach Globals only at the next save. Each
        // element must have loaded as a string; a bare 12 would be an int and throw.
        boughtShopItems = Globals["BoughtShopItems"].l.ConvertAll(item => item.s);
        highscore = Globals["Highscore"].i;
        godMode = Globals["GodMode"].b;
        cheatText = Globals["CheatText"].s;
    }

    /// <summary>
    /// Saves as well as copies, and can be called on its own. In that case the fields of Data are
    /// not refreshed first, so the file keeps the values that Globals last had for them.
    /// </summary>
    public static void CopyFromGameDataToGlobals()
    {
        Globals["Cash"].i = cash;
        Globals["BuildAI"].b = buildAI;
        Globals["CreateDestructibles"].b = createDestructibles;
        Globals["CreateVehicles"].b = createVehicles;
        Globals["SkipGetReady"].b = skipGetReady;
        Globals["AIController"].b = AIController;
        Globals["InvertMouse"].b = invertMouse;
        Globals["MouseSensitivity"].f = mouseSensitivity;
        Globals["Mission"].i = mission;
        // SaveText skips an empty string, which would leave the property out of the saved text, so
        // a placeholder is stored instead.
        Globals["MissionProgress"].s = OrPlaceholder(missionProgress);
        Globals["WeaponProgress"].s = OrPlaceholder(WeaponProgress);
        Globals["MissionEnds"].b = missionEnds;
        Globals["UnlockedMissions"].i = unlockedMissions;
        Globals["LoopMissionsAt"].i = loopMissionsAt;
        Globals["SkipMissionSelect"].b = skipMissionSelect;
        Globals["BoughtShopItems"].l = boughtShopItems.ConvertAll(item => new DicEntry(item));
        Globals["Highscore"].i = highscore;
        Globals["GodMode"].b = godMode;
        Globals["CheatText"].s = cheatText;
        // Stays last, because the file is made from Globals and would miss any value set after
        // this call.
        Data.WriteInGlobalFile();
    }

    // The text format has no empty value.
    static string OrPlaceholder(string progress) => progress == "" ? ProgressFormat.Empty : progress;
}
