/*
 * Writes a dictionary as text that the reader half of this class can load again. SaveText goes
 * through the save list, checks each value with CanBeRead and appends one line for each that
 * passes. pSaveProp builds the text of a value and calls itself for lists and dictionaries. The
 * checks mirror the parsing rules, so a change to the format has to be made on both sides.
 */
using System.Globalization;
using System.Text;
using static Thornwake.Game.DicEntry.EntryType;

namespace Thornwake.Game;

public sealed partial class TextLoader
{
    /// <summary>
    /// Shared by all saves and cleared at the start of each, so one SaveText must finish before
    /// another begins.
    /// </summary>
    static readonly StringBuilder pSaveString = new();

    /// <summary>
    /// One line for each name of the save list, which defaults to the dictionary's own "SaveList". A value that the
    /// reader would reject is logged and left out, so that its last good value stands.
    /// </summary>
    public static string SaveText(Dictionary<string, DicEntry> aVarDic, List<string>? aSaveList = null)
    {
        aSaveList ??= aVarDic.TryGetValue("SaveList", out var stored)
            ? stored.l.ConvertAll(name => name.s)
            : throw new InvalidOperationException("TextLoader::saveText, no save list was given or found");

        pSaveString.Clear();
        // Lines come out in the order of the list, and a problem with one name does not stop the
        // others.
        foreach (string name in aSaveList)
        {
            if (!aVarDic.TryGetValue(name, out var value))
                LogSkipped(name, "was not found in given dictionary");
            else if (!CanBeRead(value))
                LogSkipped(name, "could not be read back");
            else
                pSaveMainProp(name, value);
        }
        return pSaveString.ToString();
    }

    static void LogSkipped(string name, string reason) =>
        Log.Error($"TextLoader::saveText, property {name} {reason}! Saving of this property is skipped.");

    /// <summary>
    /// The line end also follows the last property, because the reader throws if the text stops in
    /// the middle of a line.
    /// </summary>
    static void pSaveMainProp(string name, DicEntry value) =>
        pSaveString.Append(name).Append(' ').Append(pSaveProp(value)).Append("\r\n");

    /// <summary>
    /// Nested values stay on one line: a dictionary with a = 1 and b = [true,x] becomes
    /// [#a:1,#b:[true,x]]. An empty dictionary throws, since [] would read back as a list.
    /// </summary>
    static string pSaveProp(DicEntry value) =>
        value.type switch
        {
            BOOL => value.b ? "true" : "false",
            INT => value.i.ToString(CultureInfo.InvariantCulture),
            FLOAT => FloatText(value.f),
            LIST => $"[{string.Join(',', value.l.Select(pSaveProp))}]",
            DICT when value.d.Count == 0 => throw new InvalidOperationException(
                "Attempted to write an empty dictionary, this is currently not possible."
            ),
            DICT => $"[{string.Join(',', value.d.Select(member => $"#{member.Key}:{pSaveProp(member.Value)}"))}]",
            _ => value.s,
        };

    /// <summary>
    /// Makes sure that a float reads back as a float: 1 becomes "1.0", as a bare "1" would load as
    /// an int. Seven significant digits are kept, so the last bits of a value may change.
    /// </summary>
    static string FloatText(float value)
    {
        string text = value.ToString("G7", CultureInfo.InvariantCulture);
        // NaN and the infinities go out unchanged, as the reader knows those words.
        if (!float.IsFinite(value) || text.Contains('.'))
            return text;
        // The ".0" belongs before an exponent: "1E+20" becomes "1.0E+20".
        int exponent = text.IndexOf('E');
        return text.Insert(exponent < 0 ? text.Length : exponent, ".0");
    }

    /// <summary>
    /// A string must not begin with "[", which would open a list. In a list only the first element
    /// is barred from beginning with "#", since "[#" opens a dictionary. Keys may hold no blank,
    /// tab or colon, where the reader ends a key.
    /// </summary>
    internal static bool CanBeRead(DicEntry value) =>
        value.type switch
        {
            STRING => IsPlain(value.s) && !value.s.StartsWith('['),
            LIST => value.l.All(element => !element.IsComplexProp() && CanBeRead(element))
                && !(value.l is [{ type: STRING } first, ..] && first.s.StartsWith('#')),
            DICT => value.d.All(member =>
                IsPlain(member.Key) && !member.Key.AsSpan().ContainsAny(" \t:") && CanBeRead(member.Value)
            ),
            _ => true,
        };

    /// <summary>
    /// Refuses what the reader would cut short or trim: outer blanks, commas, closing brackets,
    /// line ends and "//". "_Begin" is refused because the reader looks for it anywhere in a line
    /// and would take the line for the start of a set.
    /// </summary>
    static bool IsPlain(string text) =>
        text != ""
        && text.AsSpan().Trim(" \t").Length == text.Length
        && !text.AsSpan().ContainsAny(",]\r\n")
        && !text.Contains(Comment)
        && !text.Contains(SetBegin);
}
