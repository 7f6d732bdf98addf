/*
 * Backs a settings slider with the stored music volume, which Apply hands to the audio manager.
 */
namespace Thornwake.Game;

public sealed class music_value : SettingSlider
{
    protected override float Setting
    {
        get => Data.musicVolume;
        set => Data.musicVolume = value;
    }

    protected override void Apply() => Scripts.audioManager.SetAllMusicVolume(Setting);
}
