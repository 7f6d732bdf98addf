/*
 * Draws on a SkiaSharp bitmap and turns the outcome into a Texture. The drawing methods return the
 * painter, so calls chain, and later ones paint over earlier ones. They share a single SKPaint,
 * whose colour and shader Fill sets anew for each shape. The bitmap holds premultiplied alpha,
 * which Grain has to respect and Build undoes. Compute stands apart and fills a Texture directly,
 * without a painter.
 */
using SkiaSharp;

namespace Thornwake.Content;

/// <summary>Paints a texture in pixels, from (0, 0) at the top left. <see cref="Canvas"/> is there for anything finer.</summary>
public sealed class TexturePainter : IDisposable
{
    readonly SKBitmap bitmap;
    readonly SKPaint paint = new() { IsAntialias = true };

    public TexturePainter(int width, int height, Colour background = default)
    {
        // This format puts red, green, blue and alpha at bytes 0 to 3 of each pixel, and Grain and
        // Build index them that way. Premultiplied means that no colour byte exceeds its alpha.
        bitmap = new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Canvas = new(bitmap);
        Canvas.Clear(ToSkia(background));
    }

    public SKCanvas Canvas { get; }
    public int Width => bitmap.Width;
    public int Height => bitmap.Height;

    /// <summary>A texture worked out pixel by pixel, from each pixel's place between 0 and 1.</summary>
    public static Texture Compute(string name, int width, int height, Func<Vector2, Colour> colourAt)
    {
        // Each pixel is sampled at its centre: in a texture 64 wide, the first column asks for 0.5
        // / 64, about 0.008. Places therefore never reach 0 or 1 exactly.
        var texture = new Texture(width, height) { Name = name };
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            BitConverter.TryWriteBytes(
                texture.Pixels.AsSpan(4 * (y * width + x)),
                colourAt(new((x + 0.5f) / width, (y + 0.5f) / height)).Packed
            );
        return texture;
    }

    public TexturePainter Box(float x, float y, float width, float height, Colour colour, float radius = 0)
    {
        Canvas.DrawRoundRect(x, y, width, height, radius, radius, Fill(colour));
        return this;
    }

    /// <summary>A box that takes the place of what was there, even if its colour is see-through.</summary>
    public TexturePainter Replace(float x, float y, float width, float height, Colour colour, float radius = 0)
    {
        // Src writes the colour and its alpha over the old pixels, where the usual blending would
        // let a see-through colour change little or nothing. The paint is shared, so the mode has
        // to be put back afterwards.
        paint.BlendMode = SKBlendMode.Src;
        Box(x, y, width, height, colour, radius);
        paint.BlendMode = SKBlendMode.SrcOver;
        return this;
    }

    /// <summary>A box that blends from its top to its bottom.</summary>
    public TexturePainter Gradient(float x, float y, float width, float height, Colour top, Colour bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(x, y),
            new(x, y + height),
            [ToSkia(top), ToSkia(bottom)],
            SKShaderTileMode.Clamp
        );
        // With a shader, only the alpha of the paint's colour still counts, so white leaves the
        // gradient as it is.
        Canvas.DrawRect(x, y, width, height, Fill(Colour.White, shader));
        return this;
    }

    public TexturePainter Disc(float x, float y, float radius, Colour colour)
    {
        Canvas.DrawCircle(x, y, radius, Fill(colour));
        return this;
    }

    /// <summary>A disc that fades to nothing at its edge.</summary>
    public TexturePainter Glow(float x, float y, float radius, Colour colour)
    {
        // The edge keeps the same colour at alpha 0, so the disc fades without turning darker on
        // the way.
        using var shader = SKShader.CreateRadialGradient(
            new(x, y),
            radius,
            [ToSkia(colour), ToSkia(colour.WithAlpha(0))],
            SKShaderTileMode.Clamp
        );
        Canvas.DrawCircle(x, y, radius, Fill(Colour.White, shader));
        return this;
    }

    public TexturePainter Polygon(Colour colour, params Vector2[] corners)
    {
        // Filling closes the outline, so the first corner need not be repeated.
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
        using var path = outline.Detach();
        Canvas.DrawPath(path, Fill(colour));
        return this;
    }

    public TexturePainter Line(Vector2 from, Vector2 to, float width, Colour colour)
    {
        // The width stays on the shared paint afterwards, but the other shapes are filled and
        // ignore it.
        Fill(colour).StrokeWidth = width;
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
        return this;
    }

    /// <summary>One line of Latin capitals, centred on a point and squeezed to fit.</summary>
    public TexturePainter Text(
        string text,
        float x,
        float y,
        float size,
        Colour colour,
        Typeface face = Typeface.Strong,
        float maxWidth = float.MaxValue
    )
    {
        using var font = new SKFont(face.Outlines, size);
        // Measured at natural width first: a text 200 wide with 150 to fit in gets 0.75, and a
        // shorter one stays at 1.
        font.ScaleX = MathF.Min(1, maxWidth / font.MeasureText(text));
        // Text is drawn from its baseline, so it drops by 0.36 of its size to centre the capitals
        // on y: 18 pixels at size 50.
        Canvas.DrawText(text, x, y + 0.36f * size, SKTextAlign.Center, font, Fill(colour));
        return this;
    }

    /// <summary>Lightens and darkens everything so far with noise that tiles: <paramref name="cells"/> blotches across.</summary>
    public TexturePainter Grain(float strength, int cells, int seed = 0, int octaves = 1)
    {
        var pixels = bitmap.GetPixelSpan();
        var (width, height) = (Width, Height);
        // With 8 cells on 256 pixels, a blotch is 32 pixels wide. The noise repeats after the same
        // number of cells, so the right edge meets the left.
        float scale = (float)cells / width;
        for (int y = 0, i = 0; y < height; y++)
        for (int x = 0; x < width; x++, i += 4)
        {
            float noise =
                cells >= width ? Noise.Hash(x, y, seed) : Noise.Layered(x * scale, y * scale, octaves, seed, cells);
            // Noise from 0 to 1 becomes a factor around 1: a strength of 0.2 gives 0.8 to 1.2.
            float factor = 1 + strength * (2 * noise - 1);
            // The cap at the pixel's alpha keeps the premultiplied form valid and stops bright
            // bytes from wrapping past 255. Alpha itself is left alone.
            for (int channel = 0; channel < 3; channel++)
                pixels[i + channel] = (byte)MathF.Min(pixels[i + channel] * factor + 0.5f, pixels[i + 3]);
        }
        return this;
    }

    /// <summary>The finished texture. With a <paramref name="mask"/> of the same size, its alpha is the mask's.</summary>
    public Texture Build(string name, TexturePainter? mask = null)
    {
        // A copy, so the bitmap stays premultiplied for more drawing and the texture outlives the
        // painter.
        var pixels = bitmap.GetPixelSpan().ToArray();
        // Divides the alpha back out: a byte of 64 at alpha 128 becomes 127. Alpha 0 would divide
        // by zero, and 255 changes nothing, so both are skipped.
        for (int i = 0; i < pixels.Length; i += 4)
            if (pixels[i + 3] is > 0 and < 255 and var alpha)
                for (int channel = 0; channel < 3; channel++)
                    pixels[i + channel] = (byte)(pixels[i + channel] * 255 / alpha);

        if (mask is not null)
        {
            if (mask.Width != Width || mask.Height != Height)
                throw new ArgumentException($"The mask of '{name}' is not the size of its picture.", nameof(mask));
            // The mask comes after that division, which needs the picture's own alpha. Only the
            // alpha is replaced, so colours are not dimmed by the mask, and wholly see-through
            // pixels stay black.
            var masking = mask.bitmap.GetPixelSpan();
            for (int i = 3; i < pixels.Length; i += 4)
                pixels[i] = masking[i];
        }
        return new(Width, Height, pixels) { Name = name };
    }

    public void Dispose()
    {
        paint.Dispose();
        Canvas.Dispose();
        bitmap.Dispose();
    }

    SKPaint Fill(Colour colour, SKShader? shader = null)
    {
        paint.Color = ToSkia(colour);
        // Set even when null, or the gradient of an earlier shape would colour this one.
        paint.Shader = shader;
        return paint;
    }

    static SKColor ToSkia(Colour colour)
    {
        // Packed holds red in its lowest byte and alpha in its highest, the order in which SKColor
        // takes them.
        uint packed = colour.Packed;
        return new((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }
}
