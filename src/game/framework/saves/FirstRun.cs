/*
 * Seeds the stored settings with their starting values. WriteDefaults hands its keys to the Set
 * overloads, which test for the key before writing, so running it again keeps what has changed
 * since. PlayerPrefManager seeds its own keys through the same overloads.
 */
namespace Thornwake.Game;

/// <summary>Stored settings that every launch passes through, and that are written only while they are missing.</summary>
public static class FirstRun
{
    public static void WriteDefaults(int coins, bool directRateUs)
    {
        Set("level_start_count", 1);
        Set("consent", -1);
        Set("which_country", "");
        // TimedLoadingBar falls back on the same constant while this key is missing, so the bar
        // takes 6 seconds either way.
        Set(TimedLoadingBar.SecondsKey, TimedLoadingBar.DefaultSeconds);
        Set("total_coins", coins);
        // The type of the value picks the overload: a plain 30 would be stored as an int.
        Set("level_end_total_fps", 30f);
        Set("sen_value", 0.5f);
        Set("air_strike_count", 1);
        Set("medic_pack_count", 2);
        Set("yes_no_rate_us", directRateUs ? 1 : -1);
        Set("sound_value", 0.6f);
        Set("music_value", 0.4f);
        Set("sound_volume", 0.6f);
        Set("Character_Selected", 1);
        Set("grenade_count", 2);
        Set("tut", 0);
        Set("rate_us_pressed", 0);
        for (int level = 1; level <= 5; level++)
            Set($"level_no_{level}_fail_count", 1);
        foreach (string source in (string[])["Admob", "Orvel", "Facebook", "Home", "Reward"])
            Set(source + "_ad_count", 1);
    }

    public static void Set(string key, int value)
    {
        if (!StoredSettings.Has(key))
            StoredSettings.SetInt(key, value);
    }

    public static void Set(string key, float value)
    {
        if (!StoredSettings.Has(key))
            StoredSettings.SetFloat(key, value);
    }

    public static void Set(string key, string value)
    {
        if (!StoredSettings.Has(key))
            StoredSettings.SetString(key, value);
    }
}
