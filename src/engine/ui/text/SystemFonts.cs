/*
 * Chooses the font for a character by walking an ordered list of file names and taking the first
 * face that has a glyph for it. FindFiles indexes the font folders once, during static
 * initialisation; Open loads a file on first request and keeps the result in Opened. Headline
 * falls back to Strong and Strong to Body, so the lists for bold text need not cover each script.
 */
using SkiaSharp;

namespace Thornwake.Engine;

/// <summary>Finds fonts by file name, because the Linux build of Skia cannot look them up by family.</summary>
internal static class SystemFonts
{
    // Each list runs Debian, Windows, macOS: first for Latin and Cyrillic, then for Arabic, then for symbols.
    static readonly string[] Body =
    [
        "Roboto-Regular.ttf",
        "segoeui.ttf",
        "Arial.ttf",
        "NotoSansArabicUI-Regular.ttf",
        "tahoma.ttf",
        "DejaVuSans.ttf",
        "seguisym.ttf",
        "Arial Unicode.ttf",
    ];

    static readonly string[] Strong =
    [
        "RobotoCondensed-Bold.ttf",
        "DejaVuSansCondensed-Bold.ttf",
        "ARIALNB.TTF",
        "Arial Narrow Bold.ttf",
        "NotoSansArabicUI-Bold.ttf",
        "segoeuib.ttf",
        "Arial Bold.ttf",
        "DejaVuSans-Bold.ttf",
    ];

    static readonly string[] Headline = ["RobotoCondensed-BoldItalic.ttf", "impact.ttf"];

    static readonly Dictionary<string, string> Paths = FindFiles();
    static readonly Dictionary<string, FontFace?> Opened = [];
    /// <summary>
    /// Indexed by the number of the Typeface, so the order must match that enum. It has to stand
    /// below the lists it copies, because static fields are initialised from top to bottom.
    /// </summary>
    static readonly string[][] Fallbacks = [Body, [.. Strong, .. Body], [.. Headline, .. Strong, .. Body]];

    /// <summary>The first font of the typeface that has the character; failing that, its first font.</summary>
    public static FontFace For(Typeface typeface, int codePoint)
    {
        FontFace? first = null;
        foreach (var file in Fallbacks[(int)typeface])
        {
            if (Open(file) is not { } face)
                continue;
            if (face.Has(codePoint))
                return face;
            first ??= face;
        }
        return first
            ?? throw new FileNotFoundException(
                "No usable font was found. On Debian, install fonts-roboto-unhinted and fonts-noto-ui-core."
            );
    }

    static FontFace? Open(string file)
    {
        lock (Opened)
        {
            if (Opened.TryGetValue(file, out var face))
                return face;
            if (Paths.TryGetValue(file, out var path) && SKTypeface.FromFile(path) is { } outlines)
                face = new FontFace(path, outlines);
            // The face is null when the file is missing or cannot be opened; storing that too
            // spares another try for each later character.
            return Opened[file] = face;
        }
    }

    static Dictionary<string, string> FindFiles()
    {
        string[] folders =
        [
            // A packaged game brings its own.
            Path.Combine(AppContext.BaseDirectory, "fonts"),
            "/usr/share/fonts",
            "/usr/local/share/fonts",
            "/System/Library/Fonts",
            "/Library/Fonts",
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        ];
        // Ignoring case lets the pattern find names such as ARIALNB.TTF on Linux too.
        var everywhere = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            MatchCasing = MatchCasing.CaseInsensitive,
        };
        var paths = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // The first folder to offer a file name wins, so a font packed with the game takes
        // precedence over the system's copy.
        foreach (
            var path in folders
                .Where(Directory.Exists)
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*.ttf", everywhere))
        )
            paths.TryAdd(Path.GetFileName(path), path);
        return paths;
    }
}
