namespace Thornwake.Game;

/// <summary>The texts of the data folder, which are compiled into the game. Paths leave out the ".txt".</summary>
public static class BuiltInTexts
{
    // Resource names carry the folder separator of the machine that built the game.
    static readonly SortedDictionary<string, string> resources = new(
        typeof(BuiltInTexts).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/')),
        StringComparer.Ordinal
    );

    /// <summary>The settings and progress of a first launch.</summary>
    public static string Globals => field ??= Find("Globals")!;

    /// <summary>Every tuning table, joined from the files in data/shared.</summary>
    public static string Shared => field ??= TableFiles.Join(In("shared"));

    public static string? Find(string path)
    {
        if (!resources.TryGetValue(path, out string? resource))
            return null;
        using var reader = new StreamReader(typeof(BuiltInTexts).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }

    public static IEnumerable<(string Path, string Text)> In(string folder) =>
        resources
            .Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Select(path => (path, Find(path)!));
}
