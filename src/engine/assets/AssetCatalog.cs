using System.Reflection;

namespace Thornwake.Engine;

/// <summary>A group of assets that registers itself; see <see cref="AssetCatalog.From"/>.</summary>
public interface IContentPack
{
    void Register(AssetCatalog catalog);
}

/// <summary>Builders by kind and path. Each runs once, on first use and on any thread, and its result is kept.</summary>
public sealed class AssetCatalog
{
    readonly Dictionary<(Type Kind, string Path), Lazy<object>> entries = [];

    /// <summary>A catalog of every <see cref="IContentPack"/> in the assemblies.</summary>
    public static AssetCatalog From(params Assembly[] assemblies)
    {
        var catalog = new AssetCatalog();
        var packs = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsAssignableTo(typeof(IContentPack)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var pack in packs)
            ((IContentPack)Activator.CreateInstance(pack)!).Register(catalog);
        return catalog;
    }

    /// <summary>The builder must not touch the scene: it may run in the background.</summary>
    public void Add<T>(string path, Func<T> build)
        where T : class
    {
        if (!entries.TryAdd((typeof(T), path), new(build)))
            throw new ArgumentException($"The {typeof(T).Name} '{path}' is registered twice.");
    }

    /// <summary>Registers a template whose objects are named after the last part of its path.</summary>
    public void AddTemplate(string path, Action<SceneObject> build) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public void AddScene(string name, Action build, params string[] preload) =>
        Add(SceneRecipe.PathOf(name), () => new SceneRecipe(build) { Preload = preload });

    public bool Has<T>(string path) => entries.ContainsKey((typeof(T), path));

    public T? Find<T>(string path)
        where T : class => (T?)entries.GetValueOrDefault((typeof(T), path))?.Value;

    public IEnumerable<string> PathsOf<T>() =>
        entries.Keys.Where(key => key.Kind == typeof(T)).Select(key => key.Path).Order(StringComparer.Ordinal);

    internal List<Lazy<object>> Under(IReadOnlyList<string> prefixes) =>
        [
            .. prefixes
                .SelectMany(prefix =>
                    entries.Where(entry => entry.Key.Path.StartsWith(prefix, StringComparison.Ordinal))
                )
                .Select(entry => entry.Value)
                .Where(asset => !asset.IsValueCreated)
                .Distinct(),
        ];
}
