namespace Thornwake.Engine;

/// <summary>One state of a layer. A state without a motion lets the layers below show through.</summary>
public sealed class AnimationState
{
    internal AnimationState(StateLayer layer, string name, Motion? motion) =>
        (Layer, Name, Motion) = (layer, name, motion);

    public string Name { get; }
    public Motion? Motion { get; }
    public float Speed { get; set; } = 1;

    /// <summary>Neither the layer's any-state transitions nor a restart can cut this state short.</summary>
    public bool Uninterruptible { get; set; }

    /// <summary>Called when the state is left, however that happens.</summary>
    public Action<Animator>? Left { get; set; }

    /// <summary>Called when the state hands over by a way out that waits for its end, and not when it is cut short.</summary>
    public Action<Animator>? Finished { get; set; }

    internal StateLayer Layer { get; }
    internal List<Transition> Exits { get; } = [];

    /// <summary>Fades to another state, over seconds, as soon as the conditions hold. Earlier ways out win.</summary>
    public AnimationState To(AnimationState target, float fade, params When[] conditions)
    {
        Exits.Add(new Transition(target, fade, null, conditions));
        return this;
    }

    /// <summary>Fades to another state once this one has played to its end, or to a fraction of it.</summary>
    public AnimationState Then(AnimationState target, float fade, float at = 1, params When[] conditions)
    {
        Exits.Add(new Transition(target, fade, at, conditions));
        return this;
    }
}
