namespace Thornwake.Game;

/// <summary>The music volume slider.</summary>
public sealed class music_value : Component
{
    public Slider sen_slider = null!;

    protected override void OnEnable() => set_value();

    protected override void OnFirstFrame() => set_value();

    public void set_value()
    {
        sen_slider.Value = Data.musicVolume;
        Scripts.audioManager.SetAllMusicVolume(Data.musicVolume);
        UserData.Save();
    }

    public void on_slider_change()
    {
        Data.musicVolume = Maths.Clamp01(sen_slider.Value);
        set_value();
    }
}
