/*
 * Adds two buttons to the phone menu, each with an "ON" and an "OFF" picture that a SpriteSwitch
 * holds. A click goes to the SettingsPanel first and then to the main_menu_1 handlers, and both
 * get the clicked button.
 */
namespace Thornwake.Content;

/// <summary>The phone menu's two quick switches, for the music and for the sound effects, beside its other buttons.</summary>
static class AudioToggles
{
    /// <summary>
    /// The music button's left edge, at 576. The sound button starts 80 further on, which leaves 8
    /// between them as each is 72 wide.
    /// </summary>
    const float First = Theme.Margin + 536;

    public static void Add(InterfaceScript ui, SceneObject phone)
    {
        // Reuses the component if the interface's object has one, so both buttons share it.
        var handlers = ui.Owner.GetOrAdd<main_menu_1>();
        var music = AddToggle(phone, "MusicToggleButton", Icons.Music, Icons.MusicOff, music: true, First);
        music.OnClick(() =>
        {
            Settings(ui).MusicOnOffClicked(music);
            handlers.music_clicked(music);
        });
        var sound = AddToggle(phone, "SoundToggleButton", Icons.SoundOn, Icons.SoundOff, music: false, First + 80);
        sound.OnClick(() =>
        {
            Settings(ui).SoundOnOffClicked(sound);
            handlers.sound_clicked(sound);
        });
    }

    /// <summary>
    /// Looked up at each click and not while building, so the panel is needed only once a switch is
    /// pressed.
    /// </summary>
    static SettingsPanel Settings(InterfaceScript ui) => ui.settingsPanel.Require<SettingsPanel>();

    static SceneObject AddToggle(SceneObject parent, string name, Sprite on, Sprite off, bool music, float left)
    {
        var button = parent.AddBlankButton(name, ButtonStyle.Plain, Theme.Slanted).Sized(72, 48);
        var (shown, hidden) = (AddPicture(button, "ON", on), AddPicture(button, "OFF", off));
        button.Add<SpriteSwitch>(toggle => (toggle.IsMusic, toggle.ON, toggle.OFF) = (music, shown, hidden));
        return button.Pin(Anchor.BottomLeft, left, 28);
    }

    static SceneObject AddPicture(SceneObject button, string name, Sprite icon) =>
        button.AddIcon(name, icon, 32, ButtonStyle.Plain.Ink);
}
