using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Thornwake.Content;

/// <summary>
/// Draws a sprite from shapes and SVG path data, in the sprite's units from its top left. The ink starts white, so that
/// a picture's colour can tint it.
/// </summary>
public sealed class Sketch
{
    public const float IconSide = 64;

    readonly SKCanvas canvas;
    readonly SKPaint paint;

    Sketch(SKCanvas canvas, SKPaint paint) => (this.canvas, this.paint) = (canvas, paint);

    public static Sprite Icon(string name, Action<Sketch> draw) => Sprite(name, IconSide, IconSide, draw);

    public static Sprite Sprite(
        string name,
        float width,
        float height,
        Action<Sketch> draw,
        Edges border = default,
        bool soft = false
    )
    {
        return new Sprite(name, new Vector2(width, height), Draw) { Border = border, Soft = soft };

        void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = SKColors.White,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            // A layer of its own, so that erasing spares whatever the sprite is stamped on.
            canvas.SaveLayer();
            draw(new Sketch(canvas, paint));
            canvas.Restore();
        }
    }

    public Sketch Ink(Colour colour) => Use(ToSkia(colour));

    /// <summary>An ink that changes along the way between two points.</summary>
    public Sketch Ink(Colour first, Colour last, Vector2 from, Vector2 to) =>
        Use(
            SKColors.White,
            SKShader.CreateLinearGradient(
                new(from.X, from.Y),
                new(to.X, to.Y),
                [ToSkia(first), ToSkia(last)],
                SKShaderTileMode.Clamp
            )
        );

    /// <summary>An ink that changes from a centre outwards, from <paramref name="inner"/> to <paramref name="outer"/>.</summary>
    public Sketch RadialInk(Colour middle, Colour rim, Vector2 centre, float inner, float outer) =>
        Use(
            SKColors.White,
            SKShader.CreateRadialGradient(
                new(centre.X, centre.Y),
                outer,
                [ToSkia(middle), ToSkia(rim)],
                [inner / outer, 1],
                SKShaderTileMode.Clamp
            )
        );

    /// <summary>What follows cuts holes, until the next ink.</summary>
    public Sketch Erase() => Use(SKColors.White, blend: SKBlendMode.DstOut);

    /// <summary>Fills a path. <paramref name="rounding"/> grows it by that much, with round corners.</summary>
    public Sketch Fill(string path, float rounding = 0) =>
        Path(path, rounding > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, rounding * 2);

    public Sketch Line(string path, float width = 6) => Path(path, SKPaintStyle.Stroke, width);

    public Sketch Disc(float x, float y, float radius)
    {
        canvas.DrawCircle(x, y, radius, Pen(SKPaintStyle.Fill));
        return this;
    }

    public Sketch Ring(float x, float y, float radius, float width = 6)
    {
        canvas.DrawCircle(x, y, radius, Pen(SKPaintStyle.Stroke, width));
        return this;
    }

    public Sketch Box(float left, float top, float width, float height, float radius = 0)
    {
        canvas.DrawRoundRect(left, top, width, height, radius, radius, Pen(SKPaintStyle.Fill));
        return this;
    }

    /// <summary>Capitals or digits, centred on a point.</summary>
    public Sketch Letters(string text, float x, float y, float size, Typeface typeface = Typeface.Strong)
    {
        using var font = new SKFont(typeface.Outlines, size) { Hinting = SKFontHinting.None, Subpixel = true };
        canvas.DrawText(text, x, y + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, Pen(SKPaintStyle.Fill));
        return this;
    }

    /// <summary>A word in a script whose letters join, such as Arabic, shaped and centred on a point.</summary>
    public Sketch Joined(string word, float x, float y, float size, Typeface typeface = Typeface.Strong)
    {
        var outlines = typeface.OutlinesOf(word[0]);
        using var font = new SKFont(outlines, size) { Hinting = SKFontHinting.None, Subpixel = true };
        using var shaper = new SKShaper(outlines);
        canvas.DrawShapedText(
            shaper,
            word,
            x,
            y + font.Metrics.XHeight / 2,
            SKTextAlign.Center,
            font,
            Pen(SKPaintStyle.Fill)
        );
        return this;
    }

    /// <summary>Draws another sprite centred on a point, tinted by a plain ink.</summary>
    public Sketch Stamp(Sprite sprite, float x, float y, float width)
    {
        var height = width * sprite.Size.Y / sprite.Size.X;
        using var tint = SKColorFilter.CreateBlendMode(paint.Color, SKBlendMode.Modulate);
        using var layer = new SKPaint { ColorFilter = tint, BlendMode = paint.BlendMode };
        canvas.SaveLayer(layer);
        sprite.Draw(canvas, SKRect.Create(x - width / 2, y - height / 2, width, height));
        canvas.Restore();
        return this;
    }

    /// <summary>Draws turned clockwise about a point, which is an icon's middle unless given.</summary>
    public Sketch Turned(float degrees, Action<Sketch> draw, float x = IconSide / 2, float y = IconSide / 2) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y), draw);

    /// <summary>Draws several times, evenly turned about a point.</summary>
    public Sketch Around(int count, Action<Sketch> draw, float x = IconSide / 2, float y = IconSide / 2)
    {
        for (var i = 0; i < count; i++)
            Turned(360f * i / count, draw, x, y);
        return this;
    }

    /// <summary>Draws once as given and once mirrored about an upright line.</summary>
    public Sketch Mirrored(Action<Sketch> draw, float x = IconSide / 2)
    {
        draw(this);
        return Transformed(SKMatrix.CreateScale(-1, 1, x, 0), draw);
    }

    Sketch Transformed(SKMatrix matrix, Action<Sketch> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(matrix);
        draw(this);
        return this;
    }

    Sketch Path(string data, SKPaintStyle style, float width)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not SVG path data: {data}");
        canvas.DrawPath(path, Pen(style, width));
        return this;
    }

    Sketch Use(SKColor colour, SKShader? shader = null, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using (shader)
            (paint.Color, paint.Shader, paint.BlendMode) = (colour, shader, blend);
        return this;
    }

    SKPaint Pen(SKPaintStyle style, float width = 0)
    {
        (paint.Style, paint.StrokeWidth) = (style, width);
        return paint;
    }

    static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
