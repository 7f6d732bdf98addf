namespace Thornwake.Engine;

/// <summary>Changes the scene, always at the end of a frame, and finds active objects in it.</summary>
public static class Scenes
{
    static World World => World.Current;

    public static string Current => World.SceneName;
    public static ListView<SceneObject> Roots => new(World.Objects.Roots);

    /// <summary>Raised with the scene's name once a scene has been built and its objects have woken.</summary>
    public static event Action<string> Loaded
    {
        add => World.SceneLoaded += value;
        remove => World.SceneLoaded -= value;
    }

    public static void Load(string name) => World.PendingScene = new(name, Recipe(name), null);

    /// <summary>Builds the scene's assets on other threads, and enters it once they are ready and it is not held.</summary>
    public static SceneLoad LoadInBackground(string name, bool held = false)
    {
        var recipe = Recipe(name);
        return World.PendingScene = new(name, recipe, Assets.Preload(recipe.Preload)) { Held = held };
    }

    /// <summary>An active object by name, or by a path that starts with the name of one.</summary>
    public static SceneObject? Find(string path) => FindAmong(Roots, path);

    public static SceneObject? FindTagged(string tag)
    {
        var objects = World.Objects.WithTag(tag);
        for (var i = 0; i < objects.Count; i++)
            if (objects[i].ActiveInScene)
                return objects[i];
        return null;
    }

    public static List<SceneObject> FindAllTagged(string tag) =>
        [.. World.Objects.WithTag(tag).Where(tagged => tagged.ActiveInScene)];

    public static T? FindComponent<T>()
        where T : class
    {
        foreach (var root in Roots)
            if (root.Active && root.GetInChildren<T>() is { } found)
                return found;
        return null;
    }

    public static List<T> FindComponents<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
            if (root.Active)
                root.GetAllInChildren(into: found);
        return found;
    }

    static SceneObject? FindAmong(ListView<SceneObject> objects, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        // Each level before the next: what is looked up by name is nearly always close to the top.
        foreach (var candidate in objects)
            if (name.SequenceEqual(candidate.Name))
                if ((slash < 0 ? candidate : candidate.Find(path[(slash + 1)..])) is { ActiveInScene: true } match)
                    return match;
        foreach (var candidate in objects)
            if (candidate.Active && FindAmong(candidate.Children, path) is { } found)
                return found;
        return null;
    }

    static SceneRecipe Recipe(string name) => Assets.Require<SceneRecipe>(SceneRecipe.PathOf(name));
}
