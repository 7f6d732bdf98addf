using System.Text;

namespace Thornwake.Game;

/// <summary>Works on a globals text line by line, which is what keeps its comments and its order.</summary>
public static class GlobalsText
{
    /// <summary>The layout with each line replaced by the saved line of the same key. Blank and indented lines go.</summary>
    public static string Merge(string layout, string saved)
    {
        var savedLines = new Dictionary<string, string>();
        foreach (string line in Lines(saved))
            savedLines.TryAdd(KeyOf(line), line);

        var merged = new StringBuilder();
        foreach (string line in Lines(layout))
        {
            if (KeyOf(line) is not "" and var key)
                merged.Append(savedLines.GetValueOrDefault(key, line)).Append('\n');
        }
        return merged.Append('\n').ToString();
    }

    /// <summary>The entries of a text, or null when it does not parse.</summary>
    public static Dictionary<string, DicEntry>? TryParse(string text)
    {
        var entries = new Dictionary<string, DicEntry>();
        try
        {
            TextLoader.LoadText(text, entries);
            return entries;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>The entries of every line that reads on its own, whatever stands around it.</summary>
    public static Dictionary<string, DicEntry> Salvage(string? text)
    {
        var entries = new Dictionary<string, DicEntry>();
        // What follows the last line break may have been cut short: "Cash 12" could be the start of "Cash 12500".
        foreach (string line in Lines(text ?? "").SkipLast(1))
        {
            foreach (var (key, value) in TryParse(line + "\n") ?? [])
                entries[key] = value;
        }
        return entries;
    }

    static string[] Lines(string text) => text.Split(["\r\n", "\n", "\r"], StringSplitOptions.None);

    static string KeyOf(string line) => line.Split([' ', '\t'], 2)[0];
}
