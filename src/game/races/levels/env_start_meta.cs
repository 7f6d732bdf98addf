namespace Thornwake.Game;

/// <summary>The four environments of the tracks: fog, sky and the light of the sky.</summary>
public sealed class env_start_meta : Component
{
    /// <summary>A fog that fades from its start to nothing at its end, drawn as the density that hides all by then.</summary>
    public const float LinearStart = -7f;
    public const float LinearEnd = 129f;
    public const float OtherDensity = 0.006f;

    static readonly (bool Linear, float Density, int R, int G, int B)[] Fogs =
    [
        default,
        (true, 0f, 150, 186, 205),
        (false, 0.01f, 87, 80, 67),
        (true, 0f, 219, 199, 207),
        (true, 0f, 228, 228, 238),
    ];

    /// <summary>By preset number; the entry 0 is not used.</summary>
    public Sky[] skyboxes = [];
    public Colour[] ambient_color = [];
    public float fog_intial_value = 0.002f;
    public float fog_final_value = 0.003f;
    public bool is_fog;
    public int env_Number;

    public static float LinearDensity => 2f / (LinearEnd - LinearStart);

    public static Colour FogColour(int preset) =>
        preset is >= 1 and <= 4 && Fogs[preset] is var fog
            ? new(fog.R / 255f, fog.G / 255f, fog.B / 255f)
            : Colour.White;

    protected override void OnFirstFrame()
    {
        env_Number = Scenes.FindTagged(RaceTags.Level)?.Get<Vehicle_LevelScript>()?.env_Num ?? 0;
        Apply(env_Number);
    }

    public void Apply(int preset)
    {
        if (preset is < 1 or > 4)
        {
            Lighting.FogDensity = OtherDensity;
            return;
        }
        var fog = Fogs[preset];
        Lighting.Fog = true;
        Lighting.FogDensity = fog.Linear ? LinearDensity : fog.Density;
        var sky = preset < skyboxes.Length ? skyboxes[preset] : Lighting.Sky;
        var ambient = preset < ambient_color.Length ? ambient_color[preset] : sky.SkyLight;
        Lighting.Sky = sky with { Horizon = FogColour(preset), SkyLight = ambient };
    }
}
