namespace Thornwake.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Made only by <see cref="SceneObject.Add{T}"/>.</summary>
public abstract partial class Component : SceneThing
{
    bool enabled = true;
    bool created;
    bool leaving;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active object, and past its creation callback.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Set while the scene or template that holds it is still being put together.</summary>
    internal bool Dormant { get; set; } = true;
    internal bool HadFirstFrame { get; private set; }
    internal Callbacks Listed { get; set; }

    /// <summary>Once, when its object is first active, enabled or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first of the recurring callbacks.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After animation has posed the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had its creation callback.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>Its object, or one above it, got another parent.</summary>
    protected internal virtual void OnParentChanged() { }

    protected internal virtual void OnLayerChanged() { }

    /// <summary>
    /// Its object's place in the world changed. Raised once and then not again until that place has been read, and in
    /// the middle of the change: only note it down.
    /// </summary>
    internal virtual void OnMoved() { }

    /// <summary>Runs at once up to its first wait, and ends when the object is deactivated or destroyed.</summary>
    public Sequence Run(IEnumerator<Wait> steps) => World.Sequences.Start(this, steps);

    public void StopSequences() => World.Sequences.StopAll(this);

    /// <summary>Calls a method without parameters after scaled seconds, even if disabled or inactive by then.</summary>
    public void CallLater(string method, float delay) => World.DelayedCalls.Add(this, method, delay, null);

    public void CallEvery(string method, float delay, float interval) =>
        World.DelayedCalls.Add(this, method, delay, interval);

    /// <summary>Cancels the delayed calls of one method, or all of them.</summary>
    public void CancelCalls(string? method = null) => World.DelayedCalls.Cancel(this, method);

    public bool IsCallPending(string method) => World.DelayedCalls.IsPending(this, method);

    public override void DestroyNow()
    {
        if (leaving)
            return;
        Leave();
        Gone = true;
        Owner.Forget(this);
    }

    /// <summary>The last callbacks, given while everything around still exists.</summary>
    internal void Leave()
    {
        if (leaving)
            return;
        leaving = true;
        Refresh();
        if (created)
            Call(Callbacks.Destroy);
    }

    internal void MarkGone() => Gone = true;

    /// <summary>Gives whichever of the creation, enable and disable callbacks are now due.</summary>
    internal void Refresh()
    {
        if (Dormant)
            return;
        if (!created && !leaving && Owner.ActiveInScene)
        {
            created = true;
            Call(Callbacks.Create);
        }
        var running = created && enabled && !leaving && Owner.ActiveInScene;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            World.Callbacks.Enlist(this);
        Call(running ? Callbacks.Enable : Callbacks.Disable);
    }

    internal void Call(Callbacks callback)
    {
        try
        {
            switch (callback)
            {
                case Callbacks.Frame:
                    OnFrame();
                    break;
                case Callbacks.LateFrame:
                    OnLateFrame();
                    break;
                case Callbacks.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Callbacks.FirstFrame:
                    HadFirstFrame = true;
                    OnFirstFrame();
                    break;
                case Callbacks.Create:
                    OnCreate();
                    break;
                case Callbacks.Enable:
                    OnEnable();
                    break;
                case Callbacks.Disable:
                    OnDisable();
                    break;
                case Callbacks.Destroy:
                    OnDestroy();
                    break;
                case Callbacks.Focus:
                    OnFocusChanged(World.Focused);
                    break;
            }
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    /// <summary>One component's fault must not stop the frame for the rest.</summary>
    internal void Report(Exception error) => Log.Error($"{this}: {error}");

    public override string ToString() => $"{GetType().Name} on '{Owner?.Path}'";
}
