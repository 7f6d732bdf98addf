namespace Thornwake.Engine;

/// <summary>The scene's sky, fog and sun. Each scene starts on a clear day.</summary>
public static class Lighting
{
    public const float UsualFogDensity = 0.0014f;

    static GraphicsSystem Graphics => World.Current.Graphics;

    /// <summary>Also gives the ambient light and the colour of the fog.</summary>
    public static Sky Sky
    {
        get => Graphics.Sky;
        set => Graphics.Sky = value;
    }

    public static bool Fog
    {
        get => Graphics.Fog;
        set => Graphics.Fog = value;
    }

    /// <summary>At 1 / density metres a third of a thing still shows, and at twice that nothing.</summary>
    public static float FogDensity
    {
        get => Graphics.FogDensity;
        set => Graphics.FogDensity = value;
    }

    public static Sunlight Sun
    {
        get
        {
            var sun = Sunlight.Usual;
            foreach (var light in Graphics.Lights)
                if (light.Kind == LightKind.Sun)
                    sun = new(
                        light.Owner.Forward,
                        light.Colour,
                        light.Intensity,
                        light.ShadowStrength,
                        light.ShadowBias
                    );
            return Sky.SunHeight is { } height ? sun.AtHeight(height) : sun;
        }
    }
}
