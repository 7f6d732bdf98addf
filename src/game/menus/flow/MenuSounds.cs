namespace Thornwake.Game;

/// <summary>The sounds that several menu screens make alike, each played once for one press.</summary>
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

    /// <summary>A back button, or whatever else steps back out of a screen.</summary>
    public static void Back() => Buttons.Back();

    /// <summary>The menu's camera sweeping from one view to another.</summary>
    public static void Whoosh() => Buttons.Whoosh();

    /// <summary>The choice of the campaign.</summary>
    public static void Career()
    {
        Select();
        Buttons.Career();
        Bang();
    }

    /// <summary>A level or a mission chosen from a list, which starts it.</summary>
    public static void Level()
    {
        Buttons.level_btn_click();
        Buttons.Start_Game();
    }

    public static void Buy() => Buttons.buy_btn_sound();

    /// <summary>A car chosen to be looked at in the showroom.</summary>
    public static void CarSelect() => Buttons.Car_Select_btn();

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
