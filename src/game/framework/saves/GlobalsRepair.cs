/*
 * Judges a globals text against the built-in one, which is the model for keys, types and values,
 * and mends it. GlobalsFile.Read asks IsSound first and calls Rebuild when the file cannot be read
 * or fails that test. Rebuild salvages the lines of its sources, lets Mend choose a value for each
 * built-in key, and merges the result into the built-in layout. IsSound and Mend both rest on
 * Fits, and Mend and Fits call themselves for the members of a dictionary.
 */
using static Thornwake.Game.DicEntry.EntryType;

namespace Thornwake.Game;

/// <summary>Tells whether the game can start from a globals text, and rebuilds one that it cannot start from.</summary>
internal sealed class GlobalsRepair
{
    readonly string builtInText;
    readonly Dictionary<string, DicEntry> builtIn = [];

    public GlobalsRepair(string builtInText)
    {
        this.builtInText = builtInText;
        // Parsed without a catch, unlike in GlobalsText.TryParse, so the built-in text itself must
        // be valid.
        TextLoader.LoadText(builtInText, builtIn);
    }

    /// <summary>
    /// Starts from the built-in keys: a missing one fails the text, while an extra one is not
    /// looked at.
    /// </summary>
    public bool IsSound(string text) =>
        GlobalsText.TryParse(text) is { } entries
        && builtIn.All(model => entries.TryGetValue(model.Key, out var entry) && Fits(model.Key, entry, model.Value));

    /// <summary>The built-in text with each value taken from the first source in which it still reads.</summary>
    public string Rebuild(params string?[] sources)
    {
        // The order of the sources is their rank, and a null source salvages to no entries.
        var salvaged = sources.Select(GlobalsText.Salvage).ToList();
        var mended = builtIn.ToDictionary(model => model.Key, model => Mend(model.Key, model.Value, salvaged));
        return GlobalsText.Merge(builtInText, TextLoader.SaveText(mended, [.. mended.Keys]));
    }

    DicEntry Mend(string key, DicEntry model, IEnumerable<Dictionary<string, DicEntry>> sources)
    {
        // The model comes last, so the list is never empty and candidates[0] is the highest-ranked
        // entry of the right type.
        var candidates = sources
            .Select(source => source.GetValueOrDefault(key))
            .OfType<DicEntry>()
            .Where(entry => entry.type == model.type)
            .Append(model)
            .ToList();
        if (Fits(key, candidates[0], model))
            return candidates[0];

        // Records and medals stand or fall one by one.
        if (FormatOf(key) is { } format)
            return new DicEntry(format.Mend(candidates.Select(entry => entry.s)));
        if (model.type == DICT)
        {
            var members = candidates.ConvertAll(entry => entry.d);
            // Members are mended singly, so one bad member falls back to a lower source while its
            // neighbours keep their values.
            return new DicEntry(model.d.ToDictionary(pair => pair.Key, pair => Mend(pair.Key, pair.Value, members)));
        }
        // With an SFXVolume of 1.5 in the file and 0.4 in the saved copy, this gives 0.4. The
        // search ends at the model at the latest, provided that the built-in value passes its own
        // rule.
        return candidates.First(entry => Fits(key, entry, model));
    }

    /// <summary>
    /// The type is compared first because the arms read the field that belongs to it. Arms are
    /// tried from the top, so a key with its own rule never reaches the general LIST and DICT arms.
    /// </summary>
    bool Fits(string key, DicEntry entry, DicEntry model) =>
        entry.type == model.type
        && TextLoader.CanBeRead(entry)
        && key switch
        {
            _ when FormatOf(key) is { } format => format.IsSound(entry.s, model.s),
            "Quality" => entry.s is "Fastest" or "Simple" or "Fantastic",
            "SFXVolume" or "MusicVolume" => entry.f is >= 0f and <= 1f,
            "MouseSensitivity" => entry.f >= 0f && float.IsFinite(entry.f),
            "FullScreenWidth" or "FullScreenHeight" or "Mission" or "UnlockedMissions" => entry.i > 0,
            // A name lost from the list would silently stop being saved.
            "SaveList" => AllStrings(entry)
                && entry.l.TrueForAll(name => builtIn.ContainsKey(name.s))
                && model.l.All(name => entry.l.Exists(listed => listed.s == name.s)),
            _ when model.type == LIST => AllStrings(entry),
            _ when model.type == DICT => model.d.All(member =>
                entry.d.TryGetValue(member.Key, out var value) && Fits(member.Key, value, member.Value)
            ),
            _ => true,
        };

    static bool AllStrings(DicEntry list) => list.l.TrueForAll(element => element.type == STRING);

    static ProgressFormat? FormatOf(string key) =>
        key switch
        {
            "MissionProgress" => MissionManager.Format,
            "WeaponProgress" => WeaponMangerCustom.Format,
            _ => null,
        };
}
