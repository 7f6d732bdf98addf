namespace Thornwake.Game;

/// <summary>The file that carries settings and progress between launches. No fault in it or in the disk stops the game.</summary>
public static class GlobalsFile
{
    public const string Name = "Globals.txt";
    public const string SavedCopyName = "TemporaryData.txt";
    public const string DamagedName = Name + ".damaged";

    /// <summary>The globals text to start from: the file's, mended if need be, or the built-in one at a first launch.</summary>
    public static string Read(string builtInText)
    {
        if (!PrivateFiles.Exists(Name))
        {
            TryWrite(Name, builtInText);
            return builtInText;
        }

        var repair = new GlobalsRepair(builtInText);
        string? text = TryRead(Name);
        if (text is not null && repair.IsSound(text))
            return text;

        string mended = repair.Rebuild(text, TryRead(SavedCopyName), StoredSettings.GetString(UserData.SaveKey));
        Log.Warning($"[UserData] {Name} is damaged. Starting from what still reads of it and of the saved copy.");
        // Copied aside, not moved: a crash in between must not leave the next launch without the file.
        if (text is not null && TryWrite(DamagedName, text))
            TryWrite(Name, mended);
        return mended;
    }

    /// <summary>Stores the saved lines alone, and then in their places among the file's other lines.</summary>
    internal static void Write(string savedText)
    {
        TryWrite(SavedCopyName, savedText + "\n");
        if ((PrivateFiles.Exists(Name) ? TryRead(Name) : BuiltInTexts.Globals) is { } layout)
            TryWrite(Name, GlobalsText.Merge(layout, savedText));
    }

    static string? TryRead(string name)
    {
        try
        {
            return PrivateFiles.Exists(name) ? PrivateFiles.ReadText(name) : null;
        }
        catch (IOException fault)
        {
            Log.Warning($"[UserData] Could not read {name}: {fault.Message}");
            return null;
        }
    }

    internal static bool TryWrite(string name, string text)
    {
        try
        {
            PrivateFiles.WriteText(name, text);
            return true;
        }
        catch (IOException fault)
        {
            Log.Warning($"[UserData] Could not write {name}: {fault.Message}");
            return false;
        }
    }
}
