using SkiaSharp;

namespace Thornwake.Engine;

/// <summary>A drawing that is rendered at whatever size it is shown. It draws in its own units, from the top left.</summary>
public sealed class Sprite(string name, Vector2 size, Action<SKCanvas> draw)
{
    // Only the alpha of its natural size is kept, for hit tests.
    byte[]? alpha;
    int alphaWidth;

    public string Name { get; } = name;

    /// <summary>Its natural size in canvas units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>With a border, only the middle stretches.</summary>
    public Edges Border { get; init; }

    /// <summary>For glows and shades, which gain nothing from more pixels than their natural size.</summary>
    public bool Soft { get; init; }

    public Sprite Named(string otherName) => new(otherName, Size, draw) { Border = Border, Soft = Soft };

    public void Draw(SKCanvas canvas, SKRect area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        draw(canvas);
    }

    /// <summary>For showing it in the scene.</summary>
    public Texture ToTexture(float pixelsPerUnit = 1)
    {
        var (width, height) = ((int)MathF.Ceiling(Size.X * pixelsPerUnit), (int)MathF.Ceiling(Size.Y * pixelsPerUnit));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas, SKRect.Create(width, height));
        return new Texture(width, height, bitmap.Bytes) { Name = Name, Repeats = false };
    }

    /// <summary>Its opacity at a point given in 0..1 from the bottom left.</summary>
    public float AlphaAt(Vector2 point)
    {
        alpha ??= AlphaOfNaturalSize();
        var height = alpha.Length / alphaWidth;
        var x = Math.Clamp((int)(point.X * alphaWidth), 0, alphaWidth - 1);
        var y = Math.Clamp((int)((1 - point.Y) * height), 0, height - 1);
        return alpha[y * alphaWidth + x] / 255f;
    }

    byte[] AlphaOfNaturalSize()
    {
        var natural = ToTexture();
        alphaWidth = natural.Width;
        var alphas = new byte[natural.Width * natural.Height];
        for (var i = 0; i < alphas.Length; i++)
            alphas[i] = natural.Pixels[i * 4 + 3];
        return alphas;
    }
}
