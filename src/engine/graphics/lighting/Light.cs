namespace Thornwake.Engine;

public enum LightKind
{
    /// <summary>Shines along its object's forward axis. Only the last one enabled counts.</summary>
    Sun,

    /// <summary>Shines all around, without shadows. Each camera shows the two that matter most to it.</summary>
    Point,
}

public sealed class Light : Component
{
    public LightKind Kind { get; set; }
    public Colour Colour { get; set; } = Sunlight.Usual.Colour;

    /// <summary>1 is full daylight.</summary>
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 10f;

    /// <summary>How much of the sun a shadow takes away, 0..1.</summary>
    public float ShadowStrength { get; set; } = 1f;

    /// <summary>Raise it where surfaces show stripes of their own shadow.</summary>
    public float ShadowBias { get; set; } = Sunlight.Usual.ShadowBias;

    protected override void OnEnable() => World.Graphics.Lights.Add(this);

    protected override void OnDisable() => World.Graphics.Lights.Remove(this);
}
