namespace Thornwake.Engine;

/// <summary>Display (sRGB) channels in 0..1, with straight alpha.</summary>
public record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Blue = new(0, 0, 1);
    public static readonly Colour Yellow = new(1, 1, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public Colour(Vector4 rgba)
        : this(rgba.X, rgba.Y, rgba.Z, rgba.W) { }

    public readonly Vector4 Rgba => new(R, G, B, A);
    public readonly Vector3 Rgb => new(R, G, B);

    /// <summary>One byte a channel, red lowest: the order of a texture's pixels in memory.</summary>
    public readonly uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Colour Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public readonly Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above, at the same alpha.</summary>
    public readonly Colour Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public static Colour operator *(Colour a, Colour b) => new(a.Rgba * b.Rgba);

    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
