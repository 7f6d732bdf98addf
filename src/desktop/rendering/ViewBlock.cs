namespace Thornwake.Desktop;

/// <summary>What all the draws of one view share. Mirrors the block in view.glsl, which explains the fields.</summary>
struct ViewBlock
{
    /// <summary>Makes a sun of intensity 1 and a day sky add up to a little over white on a face turned to the sun.</summary>
    const float SunPower = 0.88f;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 NearShadow;
    public Matrix4x4 FarShadow;
    public Vector4 ShadowTexel;
    public Vector4 ShadowAtlas;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 SunGlow;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 Fog;
    public Vector4 WindowGlow;
    public Vector4 FirstLampPlace;
    public Vector4 SecondLampPlace;
    public Vector4 FirstLampLight;
    public Vector4 SecondLampLight;

    public static ViewBlock Of(in CameraView view, in Sunlight sun, List<Light> lamps)
    {
        var sky = Lighting.Sky;
        var foggy = Lighting.Fog && view.Camera is { ShowsFog: true, Orthographic: false };
        var block = new ViewBlock
        {
            ViewProjection = view.ViewProjection,
            // An orthographic camera sees everything from the same side, as if from very far.
            Eye = new(view.Position - view.Forward * (view.Camera.Orthographic ? 1000f : 0f), Clock.Now),
            ToSun = new(-sun.Direction, 0f),
            SunLight = Squared(sun.Colour) * MathF.Max(sun.Intensity, 0f) * SunPower,
            SkyLight = Squared(sky.SkyLight),
            GroundLight = Squared(sky.GroundLight),
            SunGlow = sky.SunGlow.Rgba,
            Zenith = sky.Zenith.Rgba,
            Horizon = sky.Horizon.Rgba,
            Fog = new(sky.Horizon.Rgb, foggy ? Lighting.FogDensity : 0f),
            WindowGlow = new(sky.WindowColour.Rgb, sky.WindowGlow),
        };
        if (lamps.Count > 0)
            (block.FirstLampPlace, block.FirstLampLight) = Lamp(lamps[0]);
        if (lamps.Count > 1)
            (block.SecondLampPlace, block.SecondLampLight) = Lamp(lamps[1]);
        return block;
    }

    static Vector4 Squared(Colour colour) => colour.Rgba * colour.Rgba;

    static (Vector4, Vector4) Lamp(Light lamp) =>
        (new(lamp.Owner.Position, 1f / (lamp.Range * lamp.Range)), lamp.Colour.Rgba * lamp.Intensity);
}
