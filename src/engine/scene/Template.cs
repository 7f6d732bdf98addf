namespace Thornwake.Engine;

/// <summary>A recipe for an object. No callback of its components runs until <paramref name="build"/> is done.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Makes one, with the place that the recipe gives it taken as local to the parent.</summary>
    public SceneObject Spawn(SceneObject? parent = null, Action<SceneObject>? setUp = null)
    {
        var root = new SceneObject(Name);
        root.World.Objects.Assemble(() =>
        {
            build(root);
            root.SetParent(parent, keepWorldPlace: false);
            setUp?.Invoke(root);
        });
        return root;
    }

    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Spawn(parent, root => root.Place(position, rotation));

    /// <summary>Builds into an object that exists, for a template that extends another.</summary>
    public void ApplyTo(SceneObject root) => root.World.Objects.Assemble(() => build(root));
}
