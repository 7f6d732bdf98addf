using SkiaSharp;

namespace Thornwake.Engine;

/// <summary>Glyphs and sprites, each rendered once for every size in pixels at which it is shown.</summary>
internal sealed class UiAtlas
{
    public const int LargestSide = 1536;
    const int SparePages = 2;

    readonly List<AtlasPage> pages = [];
    readonly Dictionary<(Sprite, int Width, int Height), Entry> sprites = [];
    readonly Dictionary<GlyphKey, Entry> glyphs = [];
    int pagesInUse;
    int pagesForOneFrame;
    bool startedAfresh = true;

    /// <summary><paramref name="Pixels"/> is a glyph's area measured from its origin, with +Y up.</summary>
    public readonly record struct Entry(AtlasPage? Page, Rect Uv, Rect Pixels = default);

    /// <summary><paramref name="Shift"/> is the part of a pixel by which the glyph stands to the right.</summary>
    public readonly record struct GlyphKey(FontFace Face, ushort Id, float Size, float Outline, float Shift);

    /// <summary>Sizes that are no longer shown pile up; once they fill the spare pages, everything is dropped.</summary>
    public void BeginFrame()
    {
        if (startedAfresh)
            pagesForOneFrame = pagesInUse;
        startedAfresh = pagesInUse > pagesForOneFrame + SparePages;
        if (!startedAfresh)
            return;
        pagesInUse = 0;
        sprites.Clear();
        glyphs.Clear();
    }

    public Entry Of(Sprite sprite, Vector2 pixels)
    {
        pixels = Vector2.Clamp(Vector2.Round(sprite.Soft ? sprite.Size : pixels), Vector2.One, new(LargestSide));
        var key = (sprite, (int)pixels.X, (int)pixels.Y);
        return sprites.TryGetValue(key, out var entry) ? entry : sprites[key] = Render(sprite, key.Item2, key.Item3);
    }

    public Entry Of(GlyphKey key) => glyphs.TryGetValue(key, out var entry) ? entry : glyphs[key] = Render(key);

    Entry Render(Sprite sprite, int width, int height) =>
        Add(width, height, canvas => sprite.Draw(canvas, SKRect.Create(width, height)));

    Entry Render(GlyphKey key)
    {
        using var font = new SKFont(key.Face.Outlines, key.Size) { Hinting = SKFontHinting.None, Subpixel = true };
        using var path = font.GetGlyphPath(key.Id);
        if (path is null || path.IsEmpty)
            return default;
        var ink = SKRect.Inflate(path.TightBounds, key.Outline + 1, key.Outline + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = key.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = key.Outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var entry = Add(box.Width, box.Height, canvas =>
        {
            canvas.Translate(key.Shift - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });
        return entry with { Pixels = new Rect(box.Left, -box.Bottom, box.Width, box.Height) };
    }

    Entry Add(int width, int height, Action<SKCanvas> draw)
    {
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add(new AtlasPage());
            if (i == pagesInUse)
                pages[pagesInUse++].Clear();
            if (pages[i].TryAdd(Math.Min(width, LargestSide), Math.Min(height, LargestSide), draw) is { } uv)
                return new Entry(pages[i], uv);
        }
    }
}
