using System.Runtime.InteropServices;

namespace Thornwake.Engine;

/// <summary>Shaped text broken into lines. Everything is in ems, so one shaping serves every size.</summary>
internal sealed class TextBlock
{
    const float LatinLineHeight = 1.18f;
    const float ArabicLineHeight = 1.45f;
    const float CapitalHeight = 0.71f;

    readonly List<Glyph> shaped = [];
    readonly List<Line> paragraphs = [];
    readonly List<Line> lines = [];
    readonly List<Glyph> placed = [];
    float lineHeight;

    readonly record struct Line(int Start, int End, bool FromRight, float Width = 0);

    /// <summary>The extent of the lines from the last <see cref="Place"/>.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>The glyphs from the last <see cref="Place"/>, measured from the block's bottom left.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(placed);

    public void Shape(ReadOnlySpan<char> text, Typeface typeface)
    {
        shaped.Clear();
        paragraphs.Clear();
        lineHeight = LatinLineHeight;
        foreach (var paragraph in text.EnumerateLines())
        {
            var start = shaped.Count;
            var fromRight = TextShaper.Shape(paragraph, typeface, shaped);
            paragraphs.Add(new Line(start, shaped.Count, fromRight));
            if (fromRight)
                lineHeight = ArabicLineHeight;
        }
    }

    /// <summary>Breaks at spaces. A word longer than the width stays whole and widens the block.</summary>
    public Vector2 Measure(float width)
    {
        lines.Clear();
        foreach (var paragraph in paragraphs)
        {
            var start = paragraph.Start;
            do
            {
                var line = LongestLine(paragraph with { Start = start }, width);
                lines.Add(line);
                start = line.End;
                while (start < paragraph.End && shaped[start].Source == ' ')
                    start++;
            } while (start < paragraph.End);
        }

        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        return new Vector2(widest, 1 + (lines.Count - 1) * lineHeight);
    }

    /// <summary>The alignment is 0 for flush left, 0.5 for centred and 1 for flush right.</summary>
    public void Place(float width, float alignment)
    {
        Extent = Measure(width);
        placed.Clear();
        var baseline = Extent.Y - (1 + CapitalHeight) / 2;
        foreach (var line in lines)
        {
            var first = placed.Count;
            placed.AddRange(CollectionsMarshal.AsSpan(shaped)[line.Start..line.End]);
            var glyphs = CollectionsMarshal.AsSpan(placed)[first..];
            TextDirection.Reorder(glyphs);

            // The block stays where the screen put it, but its lines start where their reader does.
            var pen = (Extent.X - line.Width) * (line.FromRight && alignment == 0 ? 1 : alignment);
            foreach (ref var glyph in glyphs)
            {
                glyph = glyph with { Position = glyph.Position + new Vector2(pen, baseline) };
                pen += glyph.Advance;
            }
            baseline -= lineHeight;
        }
    }

    Line LongestLine(Line rest, float width)
    {
        var line = rest with { End = rest.Start };
        var pen = 0f;
        for (var i = rest.Start; i < rest.End; i++)
        {
            pen += shaped[i].Advance;
            var endsWord = shaped[i].Source != ' ' && (i + 1 == rest.End || shaped[i + 1].Source == ' ');
            if (!endsWord)
                continue;
            if (pen > width && line.End > line.Start)
                break;
            line = line with { End = i + 1, Width = pen };
        }
        return line;
    }
}
