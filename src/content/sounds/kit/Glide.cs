namespace Thornwake.Content;

/// <summary>
/// A frequency or amount that moves while a sound plays. Write <c>440</c> for a steady one, <c>(900, 200)</c> for
/// a slide over the whole sound, and <c>(900, 200, 0.05f)</c> for a quick drop that settles.
/// </summary>
public readonly record struct Glide(float From, float To, float Settle = 0)
{
    float WobbleRate { get; init; }
    float WobbleDepth { get; init; }

    public static implicit operator Glide(float steady) => new(steady, steady);

    public static implicit operator Glide((float From, float To) slide) => new(slide.From, slide.To);

    public static implicit operator Glide((float From, float To, float Settle) drop) =>
        new(drop.From, drop.To, drop.Settle);

    public static Glide Vibrato(Glide centre, float rate, float depth) =>
        centre with
        {
            WobbleRate = rate,
            WobbleDepth = depth,
        };

    public float At(float time, float length)
    {
        float value = From;
        if (From != To)
            value *= MathF.Pow(To / From, Settle > 0 ? 1 - MathF.Exp(-time / Settle) : time / length);
        return WobbleDepth == 0 ? value : value * (1 + WobbleDepth * MathF.Sin(MathF.Tau * WobbleRate * time));
    }
}
