namespace Thornwake.Engine;

/// <summary>A named node of the scene: a place in the hierarchy, a transform and a list of components.</summary>
public sealed partial class SceneObject : SceneThing
{
    public const string Untagged = "Untagged";

    readonly List<SceneObject> children = [];
    SceneObject? parent;
    bool active = true;
    bool leaving;
    string tag = Untagged;
    int layer;

    /// <summary>Starts at its parent's origin, on its parent's layer.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        this.parent = parent;
        layer = parent?.layer ?? 0;
        ActiveInScene = parent?.ActiveInScene ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }

    public string Tag
    {
        get => tag;
        set
        {
            World.Objects.Retag(this, tag, value);
            tag = value;
        }
    }

    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value)
                return;
            layer = value;
            foreach (var component in components)
                component.OnLayerChanged();
        }
    }

    /// <summary>Its own switch. It only takes part in the scene while every object above it is active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInScene { get; private set; }

    /// <summary>Only has an effect on an object without a parent.</summary>
    public bool KeptAcrossScenes { get; set; }

    /// <summary>Setting it keeps the object where it is in the world.</summary>
    public SceneObject? Parent
    {
        get => parent;
        set => SetParent(value, keepWorldPlace: true);
    }

    public ListView<SceneObject> Children => new(children);
    public SceneObject Root => parent?.Root ?? this;
    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    List<SceneObject> Siblings => parent?.children ?? World.Objects.Roots;

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { LocalPosition = localPosition };

    public void SetParent(SceneObject? newParent, bool keepWorldPlace)
    {
        if (!newParent.Exists())
            newParent = null;
        if (newParent == parent || leaving)
            return;
        if (newParent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Path}' cannot become a child of '{newParent.Path}'.");
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        parent = newParent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPlace)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.Scale ?? Vector3.One));
        AnnounceNewParent();
        RefreshActivity();
    }

    /// <summary>Whether it is the given object or somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    /// <summary>A child by its path, such as "Bar/Fill", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a child that has to be there.</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'.");

    /// <summary>The first object of that name at any depth below, active or not.</summary>
    public SceneObject? FindBelow(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.FindBelow(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>This object and all below it, parents first, as they are now.</summary>
    public List<SceneObject> Subtree()
    {
        var all = new List<SceneObject>();
        Collect(all);
        return all;
    }

    public override void DestroyNow()
    {
        if (leaving)
            return;
        var doomed = Subtree();
        foreach (var member in doomed)
            member.leaving = true;
        foreach (var member in doomed)
        foreach (var component in member.components)
            component.Leave();
        Siblings.Remove(this);
        // Taken afresh: a callback may have added to the subtree.
        foreach (var member in Subtree())
            member.Vanish();
    }

    public override string ToString() => Path;

    void Vanish()
    {
        World.Objects.Retag(this, tag, Untagged);
        (Gone, ActiveInScene, leaving) = (true, false, true);
        foreach (var component in components)
        {
            component.Leave();
            component.MarkGone();
        }
    }

    void Collect(List<SceneObject> all)
    {
        all.Add(this);
        foreach (var child in children)
            child.Collect(all);
    }

    void AnnounceNewParent()
    {
        foreach (var component in components)
            component.OnParentChanged();
        for (var i = 0; i < children.Count; i++)
            children[i].AnnounceNewParent();
    }

    void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive)
            return;
        // All the flags change before any callback, so that each callback sees the finished state.
        var affected = World.Objects.BorrowList();
        SpreadActivity(affected);
        World.Objects.Wake(affected);
    }

    bool ShouldBeActive => active && !Gone && (parent?.ActiveInScene ?? true);

    /// <summary>Counts deactivations, which is how a sequence learns that it has ended.</summary>
    internal int Deactivations { get; private set; }

    void SpreadActivity(List<Component> affected)
    {
        if (ActiveInScene == ShouldBeActive)
            return;
        ActiveInScene = !ActiveInScene;
        if (!ActiveInScene)
            Deactivations++;
        foreach (var component in components)
            affected.Add(component);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
