namespace Thornwake.Game;

public static class UserData
{
    /// <summary>The stored setting that holds a copy of the saved globals.</summary>
    public const string SaveKey = "Save";

    /// <summary>A save that the disk refuses is logged and leaves the old files; the caller carries on.</summary>
    public static void Save()
    {
        Data.CopyFromDataToGlobals();
        StoredSettings.SetString(SaveKey, TextLoader.SaveText(Data.GetGlobals()));
    }

    /// <summary>Renews a stored copy that is missing, outdated or damaged. A launch takes its values from the file.</summary>
    public static void Load()
    {
        string text = StoredSettings.GetString(SaveKey);
        var copy = GlobalsText.TryParse(text);
        if (copy is null)
        {
            Log.Warning("[UserData] The stored copy of the save is damaged and will be written anew.");
            GlobalsFile.TryWrite(SaveKey + ".damaged", text);
        }
        if (copy is null || !IsCurrent(copy))
            Reset();
    }

    public static void Reset()
    {
        StoredSettings.Delete(SaveKey);
        Save();
    }

    static bool IsCurrent(Dictionary<string, DicEntry> copy) =>
        copy.GetValueOrDefault("VersionNumber") is { type: DicEntry.EntryType.STRING } version
        && version.s == Data.versionNumber
        && Data.saveList.TrueForAll(copy.ContainsKey);
}
