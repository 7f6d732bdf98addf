/*
 * Works out which way each character of a paragraph runs, and puts the glyphs of a line in drawing
 * order. Resolve gives each character a kind, joins numbers to words, settles the neutral ones and
 * only then turns kinds into levels. Reorder needs those levels on the glyphs and a line that is
 * already broken, since it moves the glyphs in place.
 */
using System.Globalization;

namespace Thornwake.Engine;

/// <summary>
/// The part of Unicode's two-way text rules that plain sentences need: no embedding marks.
/// Even levels run left to right and odd ones right to left.
/// </summary>
internal static class TextDirection
{
    const byte Neutral = 0,
        Left = 1,
        Right = 2,
        Number = 3;

    /// <summary>Fills in the level of each character, and tells whether the paragraph reads from the right.</summary>
    public static bool Resolve(ReadOnlySpan<char> paragraph, Span<byte> levels)
    {
        // Kinds and levels share one span, which must be as long as the paragraph; the last loop
        // reads each kind just before overwriting it.
        var kinds = levels;
        for (var i = 0; i < paragraph.Length; i++)
        {
            var isMark = i > 0 && char.GetUnicodeCategory(paragraph[i]) == UnicodeCategory.NonSpacingMark;
            kinds[i] = isMark ? kinds[i - 1] : KindAt(paragraph, i);
        }

        var firstLetter = kinds.IndexOfAny(Left, Right);
        var main = firstLetter < 0 ? Left : kinds[firstLetter];
        JoinNumbersToLeftToRightWords(kinds, main);
        ResolveNeutrals(kinds, main);

        for (var i = 0; i < kinds.Length; i++)
            levels[i] =
                kinds[i] == Right ? (byte)1
                : kinds[i] == Number || main == Right ? (byte)2
                : (byte)0;
        return main == Right;
    }

    /// <summary>Turns one line from reading order into left-to-right order.</summary>
    public static void Reorder(Span<Glyph> line)
    {
        // Level 2 is reversed twice and so reads forwards inside a reversed run: A B 1 2 C at
        // levels 1 1 2 2 1 becomes A B 2 1 C, then C 1 2 B A.
        for (var level = 2; level >= 1; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    static byte KindAt(ReadOnlySpan<char> text, int i)
    {
        var c = text[i];
        var afterDigit = i > 0 && char.IsDigit(text[i - 1]);
        var beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
        if (char.IsDigit(c) || (c is '.' or ',' or ':' or '/' && afterDigit && beforeDigit))
            return Number;
        if (c is '%' or '$' or '+' or '#' && (afterDigit || beforeDigit))
            return Number;
        if (c is (>= '\u0590' and <= '\u08FF' and not '\u060C') or (>= '\uFB1D' and <= '\uFEFC'))
            return Right;
        return char.IsLetter(c) ? Left : Neutral;
    }

    static void JoinNumbersToLeftToRightWords(Span<byte> kinds, byte main)
    {
        // Keeps "Level 5" together in an Arabic sentence: left as a Number, the 5 would count as
        // Right in ResolveNeutrals, and the space would split the two.
        var lastLetter = main;
        foreach (ref var kind in kinds)
        {
            if (kind is Left or Right)
                lastLetter = kind;
            else if (kind == Number && lastLetter == Left)
                kind = Left;
        }
    }

    static void ResolveNeutrals(Span<byte> kinds, byte main)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Neutral)
                end++;
            // Min turns Number into Right, which relies on the order of the constants.
            var before = start > 0 ? Math.Min(kinds[start - 1], Right) : main;
            var after = end < kinds.Length ? Math.Min(kinds[end], Right) : main;
            kinds[start..end].Fill(before == after ? before : main);
            start = end;
        }
    }
}
