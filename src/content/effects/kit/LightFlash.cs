namespace Thornwake.Content;

/// <summary>Lights up its surroundings for a moment each time it is switched on.</summary>
public sealed class LightFlash : Component
{
    const float Seconds = 0.5f;
    const float Peak = 3f;

    Light light = null!;

    public float Range { get; set; } = 10f;

    protected override void OnCreate()
    {
        light = Owner.Add<Light>();
        (light.Kind, light.Colour, light.Range) = (LightKind.Point, Colour.Hex(0xFFA048), Range);
    }

    protected override void OnEnable() => light.Intensity = Peak;

    protected override void OnFrame() =>
        light.Intensity = Maths.Approach(light.Intensity, 0f, Peak / Seconds * Clock.Delta);
}
