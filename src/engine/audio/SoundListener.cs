namespace Thornwake.Engine;

/// <summary>The ears. Of several, the one enabled last hears; with none, sound is heard from where the last one was.</summary>
public sealed class SoundListener : Component
{
    /// <summary>Scales everything that is heard.</summary>
    public static float Volume
    {
        get => World.Current.Sound.Volume;
        set => World.Current.Sound.Volume = Maths.Clamp01(value);
    }

    protected override void OnEnable() => World.Sound.Listeners.Add(this);

    protected override void OnDisable() => World.Sound.Listeners.Remove(this);
}
