namespace Thornwake.Game;

/// <summary>The sounds that several menu screens make alike.</summary>
public static class MenuSounds
{
    public const string ButtonsTemplate = "Prefabs/Interface/ButtonSounds";

    static play_btn_Sound? buttons;

    /// <summary>The clicks play on a source of their own that follows the sound settings, kept across scenes.</summary>
    static play_btn_Sound Buttons =>
        buttons.Exists()
            ? buttons
            : buttons = Assets
                .Require<Template>(ButtonsTemplate)
                .Spawn(AudioManager.audioGameObject)
                .Require<play_btn_Sound>();

    public static void Select() => Buttons.Click();

    public static void Start()
    {
        Select();
        Buttons.Start_Game();
    }

    public static void Bang()
    {
        Scripts.audioManager.PlaySFX("Weapons/FiftyCaliberFire");
        Scripts.audioManager.PlaySFX("Effects/JetPackIgnition");
    }

    public static void StartWithABang()
    {
        Start();
        Bang();
    }
}
