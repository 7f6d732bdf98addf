namespace Thornwake.Game;

public static class Languages
{
    public static void Init() => XLocalization.language = "English (US)";

    /// <summary>Switches the key-value table to the language of the texts, so that its pictures follow the player's choice.</summary>
    public static void Follow(string name)
    {
        string file = name == "English" ? "English (US)" : name;
        if (file != XLocalization.language || !XLocalization.localizationLoaded)
            XLocalization.language = file;
    }
}
