/*
 * Ties a slider to the effects volume and passes each step to the audio manager.
 */
namespace Thornwake.Game;

public sealed class sound_value : SettingSlider
{
    protected override float Setting
    {
        get => Data.sfxVolume;
        set => Data.sfxVolume = value;
    }

    protected override void Apply() => Scripts.audioManager.SetAllSFXVolume(Setting);
}
