namespace Thornwake.Game;

public static class Languages
{
    /// <summary>
    /// Starts the key-value table in English, unless the language manager has already switched it to the player's
    /// language: it is made before this runs, and a stored Russian or Arabic must not be undone.
    /// </summary>
    public static void Init()
    {
        if (!XLocalization.localizationLoaded)
            XLocalization.language = "English (US)";
    }

    /// <summary>Switches the key-value table to the language of the texts, so that its pictures follow the player's choice.</summary>
    public static void Follow(string name)
    {
        string file = name == "English" ? "English (US)" : name;
        if (file != XLocalization.language || !XLocalization.localizationLoaded)
            XLocalization.language = file;
    }
}
