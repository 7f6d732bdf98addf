namespace Thornwake.Engine;

public sealed partial class SceneObject
{
    // Replaced rather than edited, so that a walk over it survives whatever its callbacks add or remove.
    Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Adds a component. <paramref name="setUp"/> sets its fields before any callback runs.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = Attach(new T());
        setUp?.Invoke(component);
        World.Objects.WakeNew(component);
        return component;
    }

    public Component Add(Type type)
    {
        var component = Attach((Component)Activator.CreateInstance(type)!);
        World.Objects.WakeNew(component);
        return component;
    }

    /// <summary>The first component of that class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that has to be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The first on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>All on this object and below it, appended to <paramref name="into"/> when that is given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null)
        where T : class
    {
        into ??= [];
        foreach (var component in components)
            if (component is T match)
                into.Add(match);
        foreach (var child in children)
            if (includeInactive || child.active)
                child.GetAllInChildren(includeInactive, into);
        return into;
    }

    /// <summary>The first on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>
    /// Calls the method of that name on every component of an active object, disabled ones too. A method without a
    /// parameter is called without the argument. Tells whether there was a receiver.
    /// </summary>
    public bool Send(string method, object? argument = null)
    {
        if (!ActiveInScene)
            return false;
        var received = false;
        foreach (var component in components)
            received |= !component.Gone && NamedMethods.TryCall(component, method, argument);
        return received;
    }

    /// <summary>Gives an engine event to every component of an active object, disabled ones too.</summary>
    internal void Notify<T>(T argument, Action<Component, T> callback)
    {
        if (!ActiveInScene)
            return;
        foreach (var component in components)
        {
            try
            {
                if (!component.Gone)
                    callback(component, argument);
            }
            catch (Exception error)
            {
                component.Report(error);
            }
        }
    }

    internal void Forget(Component component) => components = Array.FindAll(components, kept => kept != component);

    T Attach<T>(T component)
        where T : Component
    {
        if (Gone)
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to the destroyed '{Path}'.");
        component.Owner = this;
        components = [.. components, component];
        return component;
    }
}
