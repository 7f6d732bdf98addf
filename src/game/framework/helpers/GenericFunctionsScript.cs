namespace Thornwake.Game;

/// <summary>Small helpers that all of the game shares.</summary>
public static partial class GenericFunctionsScript
{
    const int MaxStepsUp = 14;

    static readonly Dictionary<string, Type?> classes = [];

    /// <summary>A descendant by name. Later children come first, and a child's descendants before the child itself.</summary>
    public static SceneObject? FindChild(SceneObject? aGameObject, string? aName)
    {
        if (!aGameObject.Exists() || string.IsNullOrEmpty(aName))
            return null;
        var children = aGameObject.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (FindChild(children[i], aName) is { } deeper)
                return deeper;
            if (children[i].Name == aName)
                return children[i];
        }
        return null;
    }

    /// <summary>The last direct child of that name.</summary>
    public static SceneObject? FindChildSimple(SceneObject aGameObject, string aName)
    {
        var children = aGameObject.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Name == aName)
                return children[i];
        }
        return null;
    }

    /// <summary>The active top-level object of that name, or a new empty one: how a manager gets its holder.</summary>
    public static SceneObject FindOrCreate(string name) =>
        Scenes.Roots.FirstOrDefault(root => root.Name == name && root.Active) ?? new SceneObject(name);

    /// <summary>From a part that was hit to the whole that it belongs to.</summary>
    public static SceneObject FindTopParentInCurrentLayer(SceneObject aGameObject, int aLayer)
    {
        var top = aGameObject;
        for (int step = 0; step < MaxStepsUp && top.Parent is { } parent && parent.Layer == aLayer; step++)
            top = parent;
        return top;
    }

    /// <summary>What lies under a point, up to 100 metres down.</summary>
    public static SceneObject? GetParentBelow(Vector3 aPosition) =>
        Physics.CastRay(aPosition + Vector3.Up * 0.1f, Vector3.Down, out var hit, 100f) ? hit.Object : null;

    /// <summary>The class that the data names: the game's own, or else the engine's.</summary>
    public static Type? GetType(string aComponent)
    {
        if (!classes.TryGetValue(aComponent, out var type))
            classes[aComponent] = type = ClassBeside(typeof(Data), aComponent)
                ?? ClassBeside(typeof(World), aComponent);
        return type;
    }

    static Type? ClassBeside(Type sibling, string name) => sibling.Assembly.GetType($"{sibling.Namespace}.{name}");
}
