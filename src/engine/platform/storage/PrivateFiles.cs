namespace Thornwake.Engine;

/// <summary>Text files in the player's private folder, by plain name. Failures are <see cref="IOException"/>s.</summary>
public static class PrivateFiles
{
    static AtomicFiles Files => World.Current.Platform.Files;

    public static bool Exists(string name) => Files.Exists(name);

    public static string ReadText(string name) => Files.ReadText(name);

    /// <summary>A failure or a crash leaves the old content, never a part of the new.</summary>
    public static void WriteText(string name, string text) => Files.WriteText(name, text);

    public static void Delete(string name) => Files.Delete(name);

    /// <summary>Moves a damaged file out of the way without losing it, and returns its new name.</summary>
    public static string SetAside(string name) => Files.SetAside(name);
}
