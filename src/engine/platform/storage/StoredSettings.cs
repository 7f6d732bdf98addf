namespace Thornwake.Engine;

/// <summary>
/// Numbers and texts by key that outlast the run; changes are saved without being asked. A key holds one kind of
/// value, and reading it as another gives the fallback.
/// </summary>
public static class StoredSettings
{
    static SettingsStore Store => World.Current.Platform.Settings;

    public static bool Has(string key) => Store.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Find(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Find(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Saves the changes at once. A failure is logged, and tried again later.</summary>
    public static bool Save() => Store.Save();
}
