namespace Thornwake.Engine;

/// <summary>The running engine. There is one at a time, and the static facades all lead to it.</summary>
public sealed partial class World : IDisposable
{
    static World? current;
    int lastId;

    public World(Host host)
    {
        current = this;
        Host = host;
        Random = new(host.Seed);
        Objects = new(this);
        DelayedCalls = new(Time);
        LayerNames[0] = "Default";
    }

    public static World Current => current ?? throw new InvalidOperationException("No world has been started.");

    public Host Host { get; }
    public bool Focused { get; private set; } = true;

    internal Rng Random { get; }
    internal GameTime Time { get; } = new();
    internal ObjectRegistry Objects { get; }
    internal CallbackSchedule Callbacks { get; } = new();
    internal SequenceRunner Sequences { get; } = new();
    internal DelayedCalls DelayedCalls { get; }
    internal string?[] LayerNames { get; } = new string?[Layers.Count];
    internal string SceneName { get; private set; } = "";
    internal SceneLoad? PendingScene { get; set; }
    internal event Action<string>? SceneLoaded;

    /// <summary>Tells every component of every active object that the window gained or lost the focus.</summary>
    void SetFocus(bool focused)
    {
        if (Focused == focused)
            return;
        Focused = focused;
        foreach (var component in Scenes.FindComponents<Component>())
            if (component.Exists())
                component.Call(Engine.Callbacks.Focus);
    }

    /// <summary>Destroys every object, with the usual callbacks, and saves the settings.</summary>
    public void Dispose()
    {
        Objects.Clear(includingKept: true);
        Platform.SaveSettingsNow();
        Physics.Dispose();
    }

    internal int NextId() => ++lastId;

    void EnterPendingScene()
    {
        if (PendingScene is not { Held: false, IsReady: true } load)
            return;
        PendingScene = null;
        Objects.Clear(includingKept: false);
        // The old scene's meshes and pictures are garbage now; left for later, they would stand beside the new ones.
        GC.Collect();
        Graphics.ForgetScene();
        SceneName = load.Name;
        Time.SceneStart = Time.Now;
        Objects.Assemble(load.Recipe.Build);
        SceneLoaded?.Invoke(load.Name);
    }
}
