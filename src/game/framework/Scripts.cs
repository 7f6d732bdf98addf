namespace Thornwake.Game;

/// <summary>
/// How the parts of the game reach each other. The services are made at start-up and last for the run; the scene's
/// controllers come and go, so test them with <c>Exists()</c>.
/// </summary>
public static class Scripts
{
    public static AudioManager audioManager = null!;
    public static CheatManager cheatManager = null!;
    public static MedalsBaseManager medalsManager = null!;
    public static LevelScript levelScript = null!;
    public static InterfaceScript interfaceScript = null!;
    public static CityHandler CityHandlerScript = null!;
    public static Quorrel quorrel = null!;
    public static Map map = null!;

    public static GamePanel gamePanel => interfaceScript.gamePanelScript;

    public static void Initialize()
    {
        audioManager = new AudioManager();
        cheatManager = new CheatManager();
    }
}
