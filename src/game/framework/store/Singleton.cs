namespace Thornwake.Game;

/// <summary>A component of which there is one: the scene's own, or else one made on first use and kept for the run.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    static T? _mInstance;

    public static T Instance
    {
        get => _mInstance.Exists() ? _mInstance : _mInstance = FindOrCreate();
        set => _mInstance = value;
    }

    static T FindOrCreate()
    {
        string name = typeof(T).Name;
        var found = Scenes.FindComponents<T>();
        if (found is [var only])
        {
            only.Owner.Name = name;
            return only;
        }

        if (found.Count > 1)
            Log.Error($"You have more than one {name} in the scene. You only need 1, it's a singleton!");
        foreach (var duplicate in found)
            duplicate.Owner.Destroy();
        return new SceneObject(name) { KeptAcrossScenes = true }.Add<T>();
    }
}
