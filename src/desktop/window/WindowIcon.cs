/*
 * Draws the window's icon from vector outlines into a bitmap in memory and hands its pixels to
 * Raylib, so no image file is needed.
 */
using Raylib_cs;
using SkiaSharp;

namespace Thornwake.Desktop;

/// <summary>The game's mark: an amber thorn and its teal wake on a charcoal tile.</summary>
static class WindowIcon
{
    /// <summary>
    /// The outlines in Draw are laid out on a 128 grid and are not scaled, so changing this alone
    /// would crop the mark or leave it in a corner.
    /// </summary>
    const int Pixels = 128;

    public static unsafe void Show()
    {
        using var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Draw(canvas);
        // Data points into the bitmap's own memory, so this must run before the bitmap is
        // disposed.
        Raylib.SetWindowIcon(
            new Image
            {
                Data = (void*)bitmap.GetPixels(),
                Width = Pixels,
                Height = Pixels,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }

    static void Draw(SKCanvas canvas)
    {
        canvas.Clear();
        // The tile goes first, as later fills cover earlier ones. It spans 4 to 124, leaving a
        // clear margin of 4 pixels.
        Fill("M28 4H100Q124 4 124 28V100Q124 124 100 124H28Q4 124 4 100V28Q4 4 28 4Z", "#1B2129");
        Fill("M14 104Q36 92 44 66Q42 92 34 104Z M34 104Q60 84 68 42Q68 82 56 104Z", "#19B5A5");
        Fill("M56 104Q88 76 98 16Q100 72 114 104Z", "#FFB020");

        void Fill(string outline, string colour)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = new SKPaint { Color = SKColor.Parse(colour), IsAntialias = true };
            canvas.DrawPath(path, paint);
        }
    }
}
