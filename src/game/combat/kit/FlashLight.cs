namespace Thornwake.Game;

/// <summary>A flash of light that fades as fast as it is told to.</summary>
public sealed class FlashLight : Component
{
    public float LightMult = 2f;

    protected override void OnFrame()
    {
        if (Owner.Get<Light>() is { } light)
            light.Intensity = MathF.Max(0f, light.Intensity - LightMult * Clock.Delta);
    }
}
