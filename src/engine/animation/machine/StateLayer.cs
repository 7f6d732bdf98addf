namespace Thornwake.Engine;

/// <summary>States of which one plays at a time, over the layers before it. It starts in its first state.</summary>
public sealed class StateLayer
{
    readonly List<AnimationState> states = [];

    internal StateLayer(StateMachine machine, BoneMask mask) => (Machine, Mask) = (machine, mask);

    public BoneMask Mask { get; }
    public float Weight { get; set; } = 1;
    public LayerMode Mode { get; set; }
    public IReadOnlyList<AnimationState> States => states;

    internal StateMachine Machine { get; }
    internal List<Transition> FromAnyState { get; } = [];

    public AnimationState Add(AnimationClip clip) => Add(clip.Name, clip);

    public AnimationState Add(string name, Motion? motion = null)
    {
        if (Find(name) != null)
            throw new ArgumentException($"\"{Machine.Name}\" already has a state \"{name}\" on this layer.");
        foreach (string parameter in motion?.Parameters ?? [])
            Machine.Declare(parameter);
        states.Add(new AnimationState(this, name, motion));
        return states[^1];
    }

    /// <summary>A transition from every state, tried first. Only a trigger makes the target start itself anew.</summary>
    public AnimationState AnyTo(AnimationState target, float fade, params When[] conditions)
    {
        FromAnyState.Add(new Transition(target, fade, null, conditions));
        return target;
    }

    public AnimationState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }
}
