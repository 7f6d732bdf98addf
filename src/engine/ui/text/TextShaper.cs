/*
 * Turns a paragraph into glyphs measured in ems, for drawing at any size. Shape cuts the text
 * wherever the font or the direction level changes, and ShapeRun has HarfBuzz shape each piece
 * with one font and one direction. Each thread reuses one buffer for its runs.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Thornwake.Engine;

internal static class TextShaper
{
    const int LongestOnStack = 512;

    [ThreadStatic]
    static HarfBuzzSharp.Buffer? shared;

    /// <summary>Appends one paragraph's glyphs in reading order, and tells whether it reads from the right.</summary>
    public static bool Shape(ReadOnlySpan<char> paragraph, Typeface typeface, List<Glyph> glyphs)
    {
        var levels =
            paragraph.Length <= LongestOnStack ? stackalloc byte[paragraph.Length] : new byte[paragraph.Length];
        var fromRight = TextDirection.Resolve(paragraph, levels);

        FontFace? face = null;
        var start = 0;
        for (var i = 0; i < paragraph.Length; )
        {
            Rune.DecodeFromUtf16(paragraph[i..], out var rune, out var length);
            // A combining mark or joiner keeps the font of the letter before it, since HarfBuzz
            // cannot place it on a letter of another run.
            var staysWithItsLetter =
                Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var next = staysWithItsLetter && face is not null ? face : SystemFonts.For(typeface, rune.Value);
            // With levels 0 0 1 1 in one font, the run 0..2 is shaped at i = 2 and the next starts
            // there.
            if (face is not null && (next != face || levels[i] != levels[start]))
            {
                ShapeRun(paragraph[start..i], face, levels[start], glyphs);
                start = i;
            }
            face = next;
            i += length;
        }
        if (face is not null)
            ShapeRun(paragraph[start..], face, levels[start], glyphs);
        return fromRight;
    }

    static void ShapeRun(ReadOnlySpan<char> run, FontFace face, byte level, List<Glyph> glyphs)
    {
        var backwards = level % 2 == 1;
        var buffer = shared ??= new HarfBuzzSharp.Buffer();
        buffer.ClearContents();
        buffer.AddUtf16(run);
        // Set first, because the guess below fills in only what is still unset.
        buffer.Direction = backwards ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var n = 0; n < infos.Length; n++)
        {
            // HarfBuzz returns glyphs from left to right, so a right-to-left run is read from its
            // end: of three, the first taken is i = 2.
            var i = backwards ? infos.Length - 1 - n : n;
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / FontFace.UnitsPerEm;
            var advance = places[i].XAdvance / (float)FontFace.UnitsPerEm;
            glyphs.Add(new Glyph(face, (ushort)infos[i].Codepoint, run[(int)infos[i].Cluster], level, advance, offset));
        }
    }
}
