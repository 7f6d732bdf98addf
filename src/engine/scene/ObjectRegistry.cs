namespace Thornwake.Engine;

/// <summary>A world's objects: their roots and tags, and when they wake and go.</summary>
sealed class ObjectRegistry(World world)
{
    readonly Dictionary<string, SortedList<int, SceneObject>> tagged = [];
    readonly PriorityQueue<SceneThing, (double Due, int Id)> doomed = new();
    readonly Stack<List<Component>> spareLists = [];
    List<Component>? assembling;

    public List<SceneObject> Roots { get; } = [];

    public IList<SceneObject> WithTag(string tag) =>
        tagged.TryGetValue(tag, out var objects) ? objects.Values : Array.Empty<SceneObject>();

    public void Retag(SceneObject target, string from, string to)
    {
        if (tagged.TryGetValue(from, out var old))
            old.Remove(target.Id);
        if (to == SceneObject.Untagged || target.Gone)
            return;
        if (!tagged.TryGetValue(to, out var objects))
            tagged[to] = objects = [];
        objects[target.Id] = target;
    }

    /// <summary>Holds back every callback of what <paramref name="build"/> adds until all of it is in place.</summary>
    public void Assemble(Action build)
    {
        if (assembling is not null)
        {
            build();
            return;
        }
        var added = assembling = BorrowList();
        try
        {
            build();
        }
        finally
        {
            assembling = null;
        }
        foreach (var component in added)
            component.Dormant = false;
        Wake(added);
    }

    public void WakeNew(Component component)
    {
        if (assembling is not null)
        {
            assembling.Add(component);
            return;
        }
        component.Dormant = false;
        component.Refresh();
    }

    public List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    /// <summary>Gives due callbacks in creation order, and takes the borrowed list back.</summary>
    public void Wake(List<Component> components)
    {
        components.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        // The engine's own go first, so that a rule's creation callback finds colliders and animators ready.
        foreach (var component in components)
            if (component.GetType().Assembly == typeof(Component).Assembly)
                component.Refresh();
        foreach (var component in components)
            component.Refresh();
        components.Clear();
        spareLists.Push(components);
    }

    public void Doom(SceneThing thing, float delay) => doomed.Enqueue(thing, (world.Time.Now + delay, thing.Id));

    public void RemoveDoomed()
    {
        while (doomed.TryPeek(out _, out var when) && when.Due <= world.Time.Now)
            doomed.Dequeue().DestroyNow();
    }

    public void Clear(bool includingKept)
    {
        // Again until none is left: a destroy callback may make new objects.
        while (Roots.FindAll(root => includingKept || !root.KeptAcrossScenes) is { Count: > 0 } leaving)
            foreach (var root in leaving)
                root.DestroyNow();
    }
}
