namespace Thornwake.Engine;

/// <summary>The running world's assets, by path.</summary>
public static class Assets
{
    public static AssetCatalog Catalog => World.Current.Host.Catalog;

    public static bool Has<T>(string path) => Catalog.Has<T>(path);

    /// <summary>Gives nothing for an unknown path, and reports it as missing.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var asset = Catalog.Find<T>(path);
        if (asset is null)
            Log.Missing(typeof(T).Name, path);
        return asset;
    }

    /// <summary>For an asset that has to be there.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Catalog.Find<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} named '{path}'.");

    /// <summary>Starts building every asset whose path starts with one of the prefixes.</summary>
    public static AssetPreload Preload(params IReadOnlyList<string> prefixes) =>
        new(Catalog.Under(prefixes), World.Current.Host.BuildsInBackground);
}
