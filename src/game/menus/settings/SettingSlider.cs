namespace Thornwake.Game;

/// <summary>Ties a slider from 0 to 1 to one setting, which is saved at every step.</summary>
public abstract class SettingSlider : Component
{
    public Slider sen_slider = null!;

    protected abstract float Setting { get; set; }

    public void set_value()
    {
        sen_slider.Value = Setting;
        Apply();
        UserData.Save();
    }

    public void on_slider_change()
    {
        Setting = Maths.Clamp01(sen_slider.Value);
        set_value();
    }

    protected virtual void Apply() { }

    protected override void OnEnable() => set_value();
}
