/*
 * Sorts running components into one list per callback. Component.Refresh calls Enlist whenever a
 * component starts running, and Wanted decides by reflection, once per type, which lists it joins.
 */
using System.Reflection;

namespace Thornwake.Engine;

/// <summary>Calls only the components that override a callback, so that scenery costs a frame nothing.</summary>
sealed class CallbackSchedule
{
    static readonly Dictionary<Type, Callbacks> WantedByType = [];

    readonly CallbackList firstFrame = new(Callbacks.FirstFrame);

    public CallbackList PhysicsStep { get; } = new(Callbacks.PhysicsStep);
    public CallbackList Frame { get; } = new(Callbacks.Frame);
    public CallbackList LateFrame { get; } = new(Callbacks.LateFrame);

    public void Enlist(Component component)
    {
        var wanted = Wanted(component.GetType());
        // Joins even without overriding OnFirstFrame, because the recurring lists pass over a
        // component until HadFirstFrame is set.
        if (wanted != Callbacks.None && !component.HadFirstFrame)
            firstFrame.Add(component);
        if ((wanted & Callbacks.PhysicsStep) != 0)
            PhysicsStep.Add(component);
        if ((wanted & Callbacks.Frame) != 0)
            Frame.Add(component);
        if ((wanted & Callbacks.LateFrame) != 0)
            LateFrame.Add(component);
    }

    public void RunFirstFrames()
    {
        // A first-frame callback may start further components, so passes repeat until none is
        // waiting.
        while (firstFrame.HasNewcomers)
            firstFrame.Run();
    }

    static Callbacks Wanted(Type type)
    {
        if (WantedByType.TryGetValue(type, out var wanted))
            return wanted;
        foreach (
            var callback in new[] { Callbacks.FirstFrame, Callbacks.PhysicsStep, Callbacks.Frame, Callbacks.LateFrame }
        )
        {
            // The name is spelled from the enum member, so renaming either side alone makes this
            // lookup null. An override shows by a declaring type other than Component.
            var method = type.GetMethod("On" + callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            if (method.DeclaringType != typeof(Component))
                wanted |= callback;
        }
        return WantedByType[type] = wanted;
    }
}
