/*
 * Makes the base styles for flashes, sparks, puffs, chips and rings, and attaches emitters to
 * scene objects. Each call returns a new style, which callers alter by copying. A count of 0 means
 * no burst, for callers that set a rate by time or distance instead.
 */
namespace Thornwake.Content;

/// <summary>The kinds of particle that effects are layered from. Adjust one with <c>with</c>.</summary>
public static class Particles
{
    /// <summary>
    /// Full size by a fifth of its life, then down to nothing. Puffs are solid and do not fade, so
    /// ending above 0 would make them pop out of sight.
    /// </summary>
    static readonly Curve Billow = new((0f, 0.35f), (0.2f, 1f), (0.6f, 0.8f), (1f, 0f));
    static readonly Curve Dwindle = new((0f, 1f), (0.7f, 0.8f), (1f, 0f));

    public static ParticleStyle Flash(Colour colour, float size) =>
        new()
        {
            Material = EffectLooks.Star,
            Burst = 1,
            Life = 0.09f,
            Size = size,
            SizeOverLife = new((0f, 0.7f), (1f, 1.2f)),
            ColourOverLife = new(Colour.White, colour, colour.WithAlpha(0f)),
        };

    /// <summary>
    /// The given speed is the fastest, and the slowest is 0.4 of it. Naming the colour twice holds
    /// the tint through the middle of the ramp before it fades.
    /// </summary>
    public static ParticleStyle Sparks(Colour colour, int count, float speed) =>
        new()
        {
            Material = EffectLooks.Glow,
            Facing = ParticleFacing.Streak,
            Burst = count,
            Life = (0.25f, 0.6f),
            Speed = (speed * 0.4f, speed),
            Size = (0.07f, 0.13f),
            Gravity = 12f,
            Drag = 1.5f,
            ColourOverLife = new(Colour.White, colour, colour, colour.WithAlpha(0f)),
        };

    /// <summary>Dust or smoke.</summary>
    public static ParticleStyle Puffs(ColourRamp colours, int count, float size) =>
        new()
        {
            Material = EffectLooks.Solid,
            Shape = EffectLooks.Puff,
            Burst = count,
            Life = (0.45f, 0.8f),
            Speed = (size * 2f, size * 5f),
            Size = (size * 0.6f, size),
            Spin = (-90f, 90f),
            Gravity = -1.5f,
            Drag = 4f,
            SizeOverLife = Billow,
            ColourOverLife = colours,
        };

    /// <summary>
    /// Size and speed are upper bounds, and each piece gets between half and all of them. Callers
    /// who need equal pieces must set Size again.
    /// </summary>
    public static ParticleStyle Chips(Colour colour, int count, float size, float speed) =>
        new()
        {
            Material = EffectLooks.Solid,
            Shape = EffectLooks.Chip,
            Burst = count,
            Life = (0.6f, 1.1f),
            Speed = (speed * 0.5f, speed),
            Size = (size * 0.5f, size),
            Spin = (-700f, 700f),
            Gravity = 16f,
            SizeOverLife = Dwindle,
            ColourOverLife = colour,
        };

    /// <summary>
    /// Opens quickly, reaching three quarters of its size in the first 35% of its life, then slows
    /// as it fades.
    /// </summary>
    public static ParticleStyle ShockRing(Colour colour, float size) =>
        new()
        {
            Material = EffectLooks.Ring,
            Facing = ParticleFacing.Flat,
            Burst = 1,
            Life = 0.45f,
            Size = size,
            SizeOverLife = new((0f, 0.1f), (0.35f, 0.75f), (1f, 1f)),
            ColourOverLife = ColourRamp.Fading(colour),
        };

    /// <summary>Adds an emitter as a child, aimed upwards unless a direction is given.</summary>
    public static SceneObject AddParticles(
        this SceneObject parent,
        string name,
        ParticleStyle style,
        Vector3? aim = null
    )
    {
        // The child's Z axis is turned to the aim, so a style's Area has X and Y across the spray
        // and Z along it. The child is returned, not the emitter, so callers fetch that from it.
        var child = parent.AddChild(name);
        child.LocalRotation = Quaternion.Facing(aim ?? Vector3.Up);
        child.Add<ParticleEmitter>(emitter => emitter.Style = style);
        return child;
    }
}
