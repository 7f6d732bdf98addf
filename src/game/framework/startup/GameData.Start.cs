namespace Thornwake.Game;

public static partial class GameData
{
    /// <summary>The last step of start-up, once the progress is loaded and the services exist.</summary>
    public static void Start()
    {
        mobile = Platform.IsPhone;
        medalProgression = Globals["MedalProgression"].d;
        Scripts.medalsManager = new MedalsManager();
        Options.SetVisuals();
        Options.RestoreScreen();
        Languages.Init();
    }
}
