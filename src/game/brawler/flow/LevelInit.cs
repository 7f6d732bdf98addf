/*
 * Sets up a fight as its scene is created: the stored clock and frame-rate settings first, then
 * any wanted service that the scene lacks, then music and menu. The order counts, since
 * ShowMenuAtStart looks for the UIManager that Provide may just have spawned.
 */
namespace Thornwake.Game;

/// <summary>Applies the fight's settings, and makes the services that its scene lacks.</summary>
public sealed class LevelInit : Component
{
    public string LevelMusic = "Music";
    public string showMenuAtStart = "";
    public bool playMusic = true;
    public bool createInputManager;
    public bool createUI;
    public bool createAudioPlayer;
    public bool createGameCamera;
    public SceneObject? audioplayer;
    public GameSettings? settings;

    public void PlayMusic() => audioplayer?.Require<BrawlerTemplate.AudioPlayer>().playMusic(LevelMusic);

    public void ShowMenuAtStart() => Scenes.FindComponent<UIManager>()?.ShowMenu(showMenuAtStart);

    protected override void OnCreate()
    {
        settings = GameSettings.Load();
        // Without stored settings, the clock and frame rate stay as they are.
        if (settings is not null)
            (Clock.Scale, Platform.TargetFrameRate) = (settings.timeScale, settings.framerate);

        // Below this object, so that hiding it silences the fight.
        audioplayer ??= Provide<BrawlerTemplate.AudioPlayer>(createAudioPlayer, "AudioPlayer", Owner);
        Provide<InputManager>(createInputManager, "InputManager");
        Provide<UIManager>(createUI, "UI");
        Provide<CameraFollow>(createGameCamera, "GameCamera");
        if (playMusic && audioplayer is not null)
            CallLater(nameof(PlayMusic), 1f);
        if (showMenuAtStart != "")
            ShowMenuAtStart();
    }

    /// <summary>
    /// Null means not wanted, already in the scene or no such template; thus PlayMusic is booked
    /// only for a player assigned beforehand or spawned here.
    /// </summary>
    static SceneObject? Provide<T>(bool wanted, string resource, SceneObject? parent = null)
        where T : Component =>
        wanted && Scenes.FindComponent<T>() is null ? Assets.Load<Template>(resource)?.Spawn(parent) : null;
}
