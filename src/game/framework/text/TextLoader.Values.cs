/*
 * Parses the value part of a line, from the shared cursor pProgress onwards, into DicEntry
 * objects. pParseValue picks between a dictionary, a list and a plain value by the first
 * characters. Dictionaries call back into it for their members, while lists hold plain values
 * only. Each method leaves the cursor just after what it read, and a plain value stops on the
 * character that ended it.
 */
using System.Globalization;

namespace Thornwake.Game;

public sealed partial class TextLoader
{
    // Far beyond any table, and far short of what would overflow the stack on a hostile file.
    const int MaxDepth = 64;

    /// <summary>
    /// A "#" right after the bracket makes a dictionary, so [#a:1] is one, but [ #a:1] with a blank
    /// is a list holding the string "#a:1". A key that occurs twice keeps the later value.
    /// </summary>
    static void pParseValue(Dictionary<string, DicEntry> into, string key, int depth)
    {
        if (TryTake("["))
        {
            if (Current == '#')
                ParseDictionary((into[key] = new DicEntry(new Dictionary<string, DicEntry>())).d, depth + 1);
            else
                ParseList((into[key] = new DicEntry(new List<DicEntry>())).l);
        }
        else
            into[key] = pGetBaseValue();
    }

    static void ParseDictionary(Dictionary<string, DicEntry> dictionary, int depth)
    {
        // The outermost dictionary has depth 1, so 64 levels pass and the 65th throws. Lists need
        // no such limit, as they cannot nest.
        if (depth > MaxDepth)
            throw new FormatException("Dictionaries are nested too deeply in the following " + Excerpt());
        // At least one member is required, which fits the caller: it comes here only on seeing
        // "#". Blanks may surround the parts, but a line break is not skipped and fails.
        do
        {
            SkipBlanks();
            Expect("#");
            string key = pGetIdentifier(':');
            SkipBlanks();
            Expect(":");
            SkipBlanks();
            pParseValue(dictionary, key, depth);
            SkipBlanks();
        } while (TryTake(","));
        Expect("]");
    }

    static void ParseList(List<DicEntry> list)
    {
        SkipBlanks();
        // Empty brackets, with or without blanks, are an empty list; there is no way to write an
        // empty dictionary.
        if (TryTake("]"))
            return;
        // Another value must follow each comma, so [1,] throws for a missing value.
        do
        {
            SkipBlanks();
            if (Current == '[')
                throw new FormatException("A list holds plain values only, unlike the following " + Excerpt());
            list.Add(pGetBaseValue());
        } while (TryTake(","));
        Expect("]");
    }

    static DicEntry pGetBaseValue()
    {
        int start = pProgress;
        // Line ends, commas, closing brackets and comments end a value even outside brackets: a
        // line "Name a,b" gives "a", and the rest of the line is skipped. Running out of text
        // throws, so a last line needs its line end.
        while (Current is not ('\n' or '\r' or ',' or ']') && !Rest.StartsWith(Comment))
            pProgress++;
        // Drops the blanks before a comment, so that "5 // lives" is read as 5.
        string text = pRemoveTrailingWhiteSpace(pText[start..pProgress]);
        return text != "" ? Typed(text) : throw new FormatException("A value is missing in the following " + Excerpt());
    }

    static string pRemoveTrailingWhiteSpace(string text) => text.TrimEnd(' ', '\t');

    /// <summary>
    /// The order matters, since a whole number would also pass as a float: 5 is an int, 5.0 a
    /// float. A number too large for an int, such as 3000000000, becomes a float.
    /// </summary>
    static DicEntry Typed(string text)
    {
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int whole))
            return new DicEntry(whole);
        // The library would also take "nan" and "INFINITY", which are words here.
        bool numeric = text is "NaN" or "Infinity" or "-Infinity" || text.AsSpan().ContainsAnyInRange('0', '9');
        // AK47 has digits and gets as far as this test, fails to parse and ends up as a string.
        if (numeric && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number))
            return new DicEntry(number);
        return text switch
        {
            "true" or "True" => new DicEntry(true),
            "false" or "False" => new DicEntry(false),
            _ => new DicEntry(text),
        };
    }
}
