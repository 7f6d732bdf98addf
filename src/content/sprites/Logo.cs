/*
 * Draws the game's title in three spellings, each as a sprite of the same size over the same
 * briar. The Latin one has no typeface: Word turns entries of the Letters table into one path, and
 * Leaning places and slants each corner. The other two are set as text. All three paint a dark
 * backing first and the coloured shapes over it, so the order of the calls in each drawing method
 * matters.
 */
using System.Globalization;

namespace Thornwake.Content;

/// <summary>The title: leaning, cut letters over a briar that thins out into a trail.</summary>
public static class Logo
{
    public const float Width = 720;
    public const float Height = 170;

    const float Lean = 0.22f;
    const float Spacing = 6;
    /// <summary>
    /// Splits the table by colour: letters 0 to 4 are painted white, and the rest teal.
    /// </summary>
    const int LettersOfThorn = 5;
    const string Briar =
        "M112 122 L700 122 L330 137 L338 160 L300 138 L262 139 L268 166 L226 140 L188 141 L190 158 L160 141 L104 142 Z";

    // Each letter's advance, and its outlines on a height of 80. A hole runs the other way round.
    static readonly (float Advance, string[] Outlines)[] Letters =
    [
        (64, ["-30,0 64,0 64,17 41,17 41,92 23,128 23,17 -6,17"]),
        (56, ["0,0 18,0 18,31 38,31 38,0 56,0 56,80 38,80 38,48 18,48 18,80 0,80"]),
        (56, ["14,0 56,0 56,66 42,80 0,80 0,14", "22,17 18,21 18,63 34,63 38,59 38,17"]),
        (59, ["0,0 44,0 56,12 56,38 46,48 60,80 40,80 28,51 18,51 18,80 0,80", "18,16 18,36 34,36 38,32 38,16"]),
        (58, ["0,0 18,0 40,44 40,0 58,0 58,80 40,80 18,36 18,80 0,80"]),
        (73, ["0,0 18,0 24,48 35,12 49,12 60,48 66,0 84,0 72,80 53,80 42,44 31,80 12,80"]),
        (61, ["21,0 41,0 62,80 43,80 40,66 22,66 19,80 0,80", "31,26 25,51 37,51"]),
        (59, ["0,0 18,0 18,31 39,-2 68,-24 36,39 60,80 39,80 18,48 18,80 0,80"]),
        (52, ["0,0 78,0 54,17 18,17 18,31 46,31 46,47 18,47 18,63 52,63 52,80 0,80"]),
    ];

    /// <summary>
    /// Stands below Letters, which Draw reads: static fields are initialised in textual order, so
    /// the table is filled by the time this runs.
    /// </summary>
    public static readonly Sprite Title = Sketch.Sprite("Title", Width, Height, Draw);

    /// <summary>The same title spelt for Russian players, in the type of the screens, on the same briar.</summary>
    public static readonly Sprite Cyrillic = Sketch.Sprite("TitleCyrillic", Width, Height, DrawCyrillic);

    static void Draw(Sketch s)
    {
        var (thorn, wake) = (Word(0, LettersOfThorn), Word(LettersOfThorn, Letters.Length));
        // The dark layer is painted twice, once 4 units lower as a shadow and once in place as an
        // edge around the letters. Both must come before the coloured fills, which would otherwise
        // be covered.
        s.Ink(Theme.Sunken).Fill(Word(0, Letters.Length, drop: 4), 4.5f).Fill(thorn + wake, 4.5f).Fill(Briar, 3.5f);
        s.Ink(Colour.White, Colour.Hex(0xBFD0E0), new(0, 55), new(0, 120)).Fill(thorn);
        s.Ink(Colour.Hex(0x63F2DF), Palette.Teal, new(0, 35), new(0, 100)).Fill(wake);
        s.Ink(Palette.Amber, Colour.Hex(0xFFDC73), new(150, 0), new(650, 0)).Fill(Briar);
    }

    /// <summary>The title spelt for Arabic players, its letters joined, on the same briar.</summary>
    public static readonly Sprite Arabic = Sketch.Sprite("TitleArabic", Width, Height, DrawArabic);

    static void DrawArabic(Sketch s)
    {
        const string Word = "ثورنويك";
        const float Size = 124;
        // The dark copy sits 4 units right of and 4 below the coloured one. The local Word hides
        // the method of that name here.
        s.Ink(Theme.Sunken).Joined(Word, Width / 2 + 4, 80, Size).Fill(Briar, 3.5f);
        s.Ink(Colour.White, Colour.Hex(0x63F2DF), new(120, 0), new(600, 0)).Joined(Word, Width / 2, 76, Size);
        s.Ink(Palette.Amber, Colour.Hex(0xFFDC73), new(150, 0), new(650, 0)).Fill(Briar);
    }

    static void DrawCyrillic(Sketch s)
    {
        const string Word = "ТОРНВЕЙК";
        const float Size = 118;
        s.Ink(Theme.Sunken).Letters(Word, Width / 2 + 4, 80, Size, Typeface.Headline).Fill(Briar, 3.5f);
        s.Ink(Colour.White, Colour.Hex(0x63F2DF), new(120, 0), new(600, 0))
            .Letters(Word, Width / 2, 76, Size, Typeface.Headline);
        s.Ink(Palette.Amber, Colour.Hex(0xFFDC73), new(150, 0), new(650, 0)).Fill(Briar);
    }

    /// <summary>
    /// Builds one path from the letters from first up to, but not including, end. Each left edge is
    /// counted from the start of the whole title, so a later part lands in its place: letter 1
    /// starts at 46 + 64 + 6 = 116 whichever range asks for it. Holes stay in the same path as
    /// their outlines, and the closing space lets two results be joined.
    /// </summary>
    static string Word(int first, int end, float drop = 0) =>
        string.Concat(
            from index in Enumerable.Range(first, end - first)
            let left = 46 + Letters.Take(index).Sum(letter => letter.Advance + Spacing)
            from outline in Letters[index].Outlines
            select "M"
                + string.Join(" L", outline.Split(' ').Select(corner => Leaning(corner, left, 30 + drop)))
                + " Z "
        );

    /// <summary>
    /// Shifts a corner right by 0.22 for each unit above the baseline at 80. With left 116 and top
    /// 30, "0,0" becomes 133.6 30 and "18,80" becomes 134 110. Corners below the baseline shift
    /// left.
    /// </summary>
    static string Leaning(string corner, float left, float top)
    {
        // The invariant culture is needed in both directions: a decimal comma in the result would
        // break the path.
        var at = Array.ConvertAll(corner.Split(','), number => float.Parse(number, CultureInfo.InvariantCulture));
        return string.Create(CultureInfo.InvariantCulture, $"{left + at[0] + (80 - at[1]) * Lean} {top + at[1]}");
    }
}
