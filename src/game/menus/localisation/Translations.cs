using System.Xml.Linq;

namespace Thornwake.Game;

/// <summary>
/// Makes the language documents from the files in data/texts, which keep the five versions of a text side by side:
/// <code>Key = English | Spanish | French | Russian | Arabic</code>
/// A line that starts with | goes on with the entry above, a * repeats the English, and \n is a line break.
/// </summary>
public static class Translations
{
    public readonly record struct Entry(string Place, string Key, string[] Texts);

    public static readonly string[] Columns = ["English", "Spanish", "French", "Russian", "Arabic"];

    /// <summary>By language number. 0 stands for "not chosen yet", and is English like 1.</summary>
    public static IReadOnlyList<string> Documents => field ??= MakeDocuments([.. Entries]);

    public static IEnumerable<Entry> Entries => BuiltInTexts.In("texts").SelectMany(file => Read(file.Path, file.Text));

    public static IEnumerable<Entry> Read(string path, string text)
    {
        var entries = new List<(string Place, string Text)>();
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line.StartsWith('|') && entries.Count > 0)
                entries[^1] = (entries[^1].Place, entries[^1].Text + line);
            else if (line != "" && !line.StartsWith(TextLoader.Comment, StringComparison.Ordinal))
                entries.Add(($"{path}:{index + 1}", line));
        }
        return entries.Select(entry => Parse(entry.Place, entry.Text));
    }

    static Entry Parse(string place, string line)
    {
        if (line.Split(" = ", 2) is not [var key, var versions])
            throw new FormatException($"{place}: \" = \" is missing after the key");
        string[] texts = versions.Split('|', StringSplitOptions.TrimEntries);
        if (texts.Length != Columns.Length || texts.Contains(""))
            throw new FormatException($"{place}: {key} needs one text each in {string.Join(", ", Columns)}");
        return new(place, key.Trim(), [.. texts.Select(text => (text == "*" ? texts[0] : text).Replace(@"\n", "\n"))]);
    }

    static string[] MakeDocuments(List<Entry> entries)
    {
        if (entries.GroupBy(entry => entry.Key).FirstOrDefault(same => same.Count() > 1) is { } repeated)
            throw new FormatException($"{repeated.Key} is at {string.Join(" and ", repeated.Select(e => e.Place))}");
        return [.. Enumerable.Range(0, Columns.Length + 1).Select(number => MakeDocument(number, entries))];
    }

    static string MakeDocument(int number, List<Entry> entries)
    {
        int column = Math.Max(0, number - 1);
        return new XElement(
            "Language",
            new XAttribute("ID", number),
            new XAttribute("LANG", Columns[column]),
            entries.Select(entry => new XElement("Text", new XAttribute("key", entry.Key), entry.Texts[column]))
        ).ToString(SaveOptions.DisableFormatting);
    }
}
