/*
 * Holds the table of one language at a time, filled from a built-in text named by path and
 * language. Assigning the language reloads the table and then has the registered objects load
 * their keys again. Objects register by looking a key up through the overload that takes them. A
 * lookup that fails logs a warning and returns the key itself.
 */
namespace Thornwake.Game;

/// <summary>A plain table of "key = value" lines, apart from the language manager's texts.</summary>
public static class XLocalization
{
    const string Separator = " = ";

    public static string filePath = "Localization/";
    public static bool localizationLoaded;
    static string currentLanguage = "Example";
    static readonly Dictionary<string, string> dictionary = [];
    static readonly List<SceneObject> registered = [];

    public static string language
    {
        get => currentLanguage;
        set
        {
            currentLanguage = value;
            // Cleared before the call, or Load would return at once and keep the old table.
            localizationLoaded = false;
            Load();
            registered.RemoveAll(user => !user.Exists());
            foreach (var user in registered)
                user.Get<XLocalize>()?.LoadKey();
        }
    }

    public static void Load()
    {
        if (localizationLoaded)
            return;
        dictionary.Clear();
        // A table that is not found leaves the flag false, so lookups return their keys and the
        // next Load tries again.
        if (BuiltInTexts.Find(filePath + currentLanguage) is { } text)
            Read(text);
        else
            Log.Warning("[Localization] Localization not found: " + filePath + currentLanguage);
    }

    /// <summary>Also has the object load its key again at each change of language.</summary>
    public static string Get(SceneObject user, string key)
    {
        // This check also keeps the list unchanged while the language setter loops over it,
        // because LoadKey comes back here.
        if (!registered.Contains(user))
            registered.Add(user);
        return Get(key);
    }

    public static string Get(string key)
    {
        if (!localizationLoaded)
            Log.Warning("[Localization] Localization hasn't been loaded yet.");
        else if (dictionary.TryGetValue(key, out string? value))
            return value;
        else
            Log.Warning("[Localization] Could not find the key " + key);
        return key;
    }

    public static void Set(string key, string value)
    {
        Load();
        dictionary[key] = value;
    }

    internal static void Read(string text)
    {
        foreach (string line in text.Split('\n'))
        {
            if (line.TrimEnd('\r').Split(Separator) is not [var key, var value, .. var further])
                continue;
            // A value may contain the separator: "A = B = C" gives "B = C". A part equal to the
            // key or to the value so far is dropped, so "A = B = A" gives "B".
            foreach (string part in further)
            {
                if (part != key && part != value)
                    value += Separator + part;
            }
            // The first of two identical keys wins.
            if (!dictionary.TryAdd(key, value.Replace(@"\n", "\n")))
                Log.Warning($"[Localization] Identical keys ({key}) found while loading localization");
        }
        localizationLoaded = true;
    }
}
