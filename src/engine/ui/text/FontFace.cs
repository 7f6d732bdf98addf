using HarfBuzzSharp;
using SkiaSharp;

namespace Thornwake.Engine;

/// <summary>One font file, opened for shaping and for drawing. It lives as long as the process.</summary>
internal sealed class FontFace
{
    /// <summary>The shaper measures in whole numbers: this many make one em.</summary>
    public const int UnitsPerEm = 2048;

    public FontFace(string path, SKTypeface outlines)
    {
        Outlines = outlines;
        using var file = Blob.FromFile(path);
        using var face = new Face(file, 0);
        Shaper = new Font(face);
        Shaper.SetFunctionsOpenType();
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public SKTypeface Outlines { get; }
    public Font Shaper { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);
}
