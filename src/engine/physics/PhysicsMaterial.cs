namespace Thornwake.Engine;

/// <summary>How a surface grips and bounces.</summary>
public sealed class PhysicsMaterial
{
    internal static readonly PhysicsMaterial Plain = new();

    /// <summary>How two touching surfaces settle on one value. Where they disagree, the later member wins.</summary>
    public enum Mix
    {
        Average,
        Least,
        Product,
        Most,
    }

    public string Name { get; set; } = "";
    public float SlidingFriction { get; set; } = 0.6f;
    public float RestingFriction { get; set; } = 0.6f;

    /// <summary>The share of its speed that a body keeps in a bounce, 0..1.</summary>
    public float Bounciness { get; set; }
    public Mix FrictionMix { get; set; }
    public Mix BounceMix { get; set; }

    internal float FrictionWith(PhysicsMaterial other, bool sliding) =>
        sliding
            ? Blend(SlidingFriction, other.SlidingFriction, FrictionMix, other.FrictionMix)
            : Blend(RestingFriction, other.RestingFriction, FrictionMix, other.FrictionMix);

    internal float BounceWith(PhysicsMaterial other) => Blend(Bounciness, other.Bounciness, BounceMix, other.BounceMix);

    static float Blend(float a, float b, Mix first, Mix second) =>
        (first > second ? first : second) switch
        {
            Mix.Least => MathF.Min(a, b),
            Mix.Product => a * b,
            Mix.Most => MathF.Max(a, b),
            _ => (a + b) / 2f,
        };
}
