namespace Thornwake.Content;

sealed class InterfaceTemplates : IContentPack
{
    public void Register(AssetCatalog catalog) => catalog.AddTemplate(MenuSounds.ButtonsTemplate, ButtonSounds);

    static void ButtonSounds(SceneObject root)
    {
        var source = root.Add<SoundSource>(sound => sound.PlayOnEnable = false);
        root.Add<music_sound_on_off>();
        root.Add<play_btn_Sound>(buttons =>
            (buttons.asource, buttons.btn_click, buttons.start_Sound) = (
                source,
                SoundClips.Effect("Interface/Select"),
                SoundClips.Effect("Interface/StartGame")
            )
        );
    }
}
