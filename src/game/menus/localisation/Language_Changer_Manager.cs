using System.Xml.Linq;

namespace Thornwake.Game;

/// <summary>The texts of the chosen language. Arabic stays in reading order: labels join its letters as they draw.</summary>
public sealed class Language_Changer_Manager : Component
{
    /// <summary>The stored setting that holds the language number.</summary>
    public const string SettingKey = "language_selected";

    static Language_Changer_Manager? instance;

    /// <summary>One XML document for each language number.</summary>
    public IReadOnlyList<string> languageFiles = Translations.Documents;
    public int Current_Language_Number;
    public readonly Dictionary<int, string> lang_dictionary = [];
    public readonly Dictionary<string, string> key_text_dictionary = [];

    public static Language_Changer_Manager? Instance => objCreated ? instance : null;

    static bool objCreated => instance.Exists();

    /// <summary>The text of a key, or the key itself while there is no manager.</summary>
    public static string Translate(string key) => Instance?.GetText(key) ?? key;

    /// <summary>An unknown key is reported as missing.</summary>
    public string GetText(string key)
    {
        if (FindText(key) is { } text)
            return text;
        Log.Missing("text", key);
#if DEBUG
        return "Undefined";
#else
        return key;
#endif
    }

    /// <summary>For a key that may well have no text.</summary>
    public string? FindText(string key)
    {
        Current_Language_Number = StoredSettings.GetInt(SettingKey);
        return lang_dictionary.ContainsKey(Current_Language_Number) ? key_text_dictionary.GetValueOrDefault(key) : null;
    }

    public void language_has_been_changed()
    {
        Current_Language_Number = StoredSettings.GetInt(SettingKey);
        key_text_dictionary.Clear();
        lang_dictionary.Clear();
        if (languageFiles.ElementAtOrDefault(Current_Language_Number) is { } document)
            Read(XElement.Parse(document));
        foreach (string name in lang_dictionary.Values)
            Languages.Follow(name);
    }

    protected override void OnCreate()
    {
        if (objCreated)
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        Owner.KeptAcrossScenes = true;
        language_has_been_changed();
    }

    void Read(XElement root)
    {
        if (root.Name != "Language")
            throw new FormatException($"A language document starts with <Language>, not <{root.Name}>.");
        lang_dictionary[(int)Required(root, "ID")] = Required(root, "LANG").Value;
        foreach (var text in root.Elements())
            key_text_dictionary.Add(Required(text, "key").Value, text.Value);
    }

    static XAttribute Required(XElement element, string name) =>
        element.Attribute(name) ?? throw new FormatException($"<{element.Name}> lacks its \"{name}\".");
}
