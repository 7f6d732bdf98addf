/*
 * Builds the template for the menus' button sounds: one object with a sound source and a component
 * that holds a clip for each kind of press.
 */
namespace Thornwake.Content;

sealed class InterfaceTemplates : IContentPack
{
    public void Register(AssetCatalog catalog) => catalog.AddTemplate(MenuSounds.ButtonsTemplate, ButtonSounds);

    static void ButtonSounds(SceneObject root)
    {
        // Kept silent on enabling, so that merely showing a menu plays nothing.
        var source = root.Add<SoundSource>(sound => sound.PlayOnEnable = false);
        root.Add<music_sound_on_off>();
        root.Add<play_btn_Sound>(buttons =>
        {
            // The clips share this one source. Starting a game and opening the career use the same
            // recording.
            buttons.asource = source;
            buttons.btn_click = SoundClips.Effect("Interface/Select");
            buttons.start_Sound = SoundClips.Effect("Interface/StartGame");
            buttons.career_Sound = SoundClips.Effect("Interface/StartGame");
            buttons.back_Sound = SoundClips.Effect("Interface/Back");
            buttons.whoosh_Sound = SoundClips.Effect("Interface/Whoosh");
            buttons.level_btn_Sound = SoundClips.Effect("Interface/Submit");
            buttons.buy_sound = SoundClips.Effect("Interface/Buy");
            buttons.Car_Select = SoundClips.Effect("Interface/Equip");
        });
    }
}
