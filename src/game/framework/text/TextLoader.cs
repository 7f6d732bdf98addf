namespace Thornwake.Game;

/// <summary>
/// Reads and writes the line format of the settings, the saves and the tuning tables. Every fault in a text is a
/// <see cref="FormatException"/>; what was read before it stays in the dictionary. Not re-entrant.
/// </summary>
public sealed partial class TextLoader
{
    public const string SetBegin = "_Begin";
    public const string SetEnd = "_End";
    public const string Comment = "//";

    static Dictionary<string, DicEntry> pDictionaryVar = [];
    static string pCurrentParseSetName = "";
    static string pText = "";
    static int pProgress;
    static int pLine;
    static int pTextLength;

    public TextLoader() =>
        throw new InvalidOperationException(
            "There's no need to create an instance of this class. Use TextLoader.loadText instead."
        );

    /// <summary>The line, from 1, that the last load had reached: where to look after a format error.</summary>
    public static int Line => pLine;

    static char Current =>
        pProgress < pTextLength ? pText[pProgress] : throw new FormatException("The text ends in the middle of a line");

    static ReadOnlySpan<char> Rest => pText.AsSpan(pProgress);

    /// <summary>Adds the entries of a text to a dictionary, replacing those of the same name.</summary>
    public static void LoadText(string aTextFileData, Dictionary<string, DicEntry> aVarDic)
    {
        pDictionaryVar = aVarDic;
        pCurrentParseSetName = "";
        pText = aTextFileData;
        pProgress = 0;
        pLine = 0;
        pTextLength = aTextFileData.Length;
        while (pProgress < pTextLength)
        {
            pLine++;
            pParseLine();
        }
    }

    static void pParseLine()
    {
        SkipBlanks();
        if (Rest.IsEmpty)
            return;
        if (Current == '\r' && !Rest.StartsWith("\r\n"))
            throw new FormatException("No Line Feed (/n) after a Carriage Return (/r)");

        if (Current is '\r' or '\n' || Rest.StartsWith(Comment))
        {
            SkipLine();
            return;
        }

        if (pCurrentParseSetName != "")
            ParseLineOfSet();
        else if (LineOpensSet())
            OpenSet();
        else if (Rest.Length > 1)
            ParseKeyAndValue(pDictionaryVar);
        else
        {
            // A lone last character, such as an old editor's end-of-file mark, is not a line.
            pProgress = pTextLength;
            return;
        }
        SkipLine();
    }

    static bool LineOpensSet()
    {
        int end = Rest.IndexOfAny('\r', '\n');
        var line = end < 0 ? Rest : Rest[..end];
        int comment = line.IndexOf(Comment);
        return (comment < 0 ? line : line[..comment]).IndexOf(SetBegin) >= 0;
    }

    static void OpenSet()
    {
        string name = pGetIdentifier('_');
        Expect(SetBegin);
        pDictionaryVar[name] = new DicEntry(new Dictionary<string, DicEntry>());
        pCurrentParseSetName = name;
    }

    static void ParseLineOfSet()
    {
        if (TryTake(pCurrentParseSetName + SetEnd))
            pCurrentParseSetName = "";
        else
            ParseKeyAndValue(pDictionaryVar[pCurrentParseSetName].d);
    }

    static void ParseKeyAndValue(Dictionary<string, DicEntry> into)
    {
        string key = pGetIdentifier();
        SkipBlanks();
        pParseValue(into, key, depth: 0);
    }

    static string pGetIdentifier(char stop = ' ')
    {
        int start = pProgress;
        while (Current is not (' ' or '\t' or ',') && Current != stop)
            pProgress++;
        return pProgress > start
            ? pText[start..pProgress]
            : throw new FormatException("Failed to read identifier at character ");
    }

    static void SkipBlanks()
    {
        while (pProgress < pTextLength && pText[pProgress] is ' ' or '\t')
            pProgress++;
    }

    static void SkipLine()
    {
        while (Current is not ('\r' or '\n'))
            pProgress++;
        pProgress += Current == '\r' ? 2 : 1;
    }

    static bool TryTake(string expected)
    {
        if (!Rest.StartsWith(expected))
            return false;
        pProgress += expected.Length;
        return true;
    }

    static void Expect(string expected)
    {
        if (!TryTake(expected))
            throw new FormatException($"Did not read {expected} in the following {Excerpt()}");
    }

    static string Excerpt() => pText[Math.Max(0, pProgress - 10)..Math.Min(pTextLength, pProgress + 10)];
}
