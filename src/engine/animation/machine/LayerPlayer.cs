/*
 * Runs one layer for one animator. Advance takes at most one transition, shifts the fade weights,
 * moves the live playbacks on and gathers root motion and events. The first count entries of the
 * pool are live, oldest first, and their weights add up to 1. States that are left are queued on
 * the animator, which calls their callbacks at the end of its step.
 */
namespace Thornwake.Engine;

/// <summary>One animator's place in one layer: the current state, last in line, and those still fading out.</summary>
sealed partial class LayerPlayer
{
    readonly Playback[] playbacks = [new(), new(), new(), new()];
    readonly StateLayer layer;
    readonly Animator animator;
    int count;
    float fadeSeconds;

    public LayerPlayer(StateLayer layer, Animator animator)
    {
        if (layer.States.Count == 0)
            throw new ArgumentException($"A layer of \"{layer.Machine.Name}\" has no state.");
        (this.layer, this.animator) = (layer, animator);
        Rewind();
    }

    public float Weight { get; set; }
    public Playback Current => playbacks[count - 1];
    public bool Fading => count > 1;

    /// <summary>
    /// Also undoes a weight set from game code, and queues no callbacks for the state it drops.
    /// </summary>
    public void Rewind()
    {
        (count, Weight) = (1, layer.Weight);
        Current.Begin(layer.States[0], 0);
        Current.Weight = 1;
    }

    public void Enter(AnimationState state, float fade, double passes = 0, bool finished = false)
    {
        // Read first, because a cut can begin the new state in the very playback that holds the
        // old one.
        var left = Current.State;
        if (fade <= 0)
            count = 0;
        else if (count == playbacks.Length)
            DropOldest();
        count++;
        fadeSeconds = fade;
        Current.Begin(state, passes);
        Current.Weight = fade <= 0 ? 1 : 0;
        if (left.Left != null)
            animator.StatesLeft.Add((left, false));
        if (finished && left.Finished != null)
            animator.StatesLeft.Add((left, true));
    }

    /// <summary>Takes a transition if one is open, moves on in time, and returns the root motion of the step.</summary>
    public Vector3 Advance(float delta, float[] values, List<AnimationEvent> due)
    {
        if (OpenTransition(values) is { } transition)
        {
            // Must come before Enter, which makes another playback the current one.
            if (transition.WaitsForExit)
                Current.CollectLastEvents(due);
            Enter(transition.Target, transition.Fade, finished: transition.WaitsForExit);
        }
        Fade(delta);

        var travel = Vector3.Zero;
        for (var i = 0; i < count; i++)
            travel += playbacks[i].Advance(animator, delta) * playbacks[i].Weight;
        // States that are fading out still add travel but raise no events.
        Current.CollectEvents(due);
        return travel * Weight;
    }

    Transition? OpenTransition(float[] values)
    {
        var state = Current.State;
        if (!state.Uninterruptible)
        {
            foreach (var transition in layer.FromAnyState)
            {
                // Without the test on the target, a condition that stays true would restart the
                // state every frame.
                if ((transition.Target != state || transition.Triggered) && transition.TryTake(Current.Passes, values))
                    return transition;
            }
        }
        foreach (var transition in state.Exits)
        {
            if (transition.TryTake(Current.Passes, values))
                return transition;
        }
        return null;
    }

    void Fade(float delta)
    {
        if (!Fading)
            return;
        float weight = Math.Min(1, Current.Weight + delta / fadeSeconds);
        // Shrinks the older weights so that the sum stays 1: when the newest goes from 0.5 to
        // 0.75, the others halve. The divisor is above 0, since a fade ends once the weight
        // reaches 1.
        float kept = (1 - weight) / (1 - Current.Weight);
        for (var i = 0; i < count - 1; i++)
            playbacks[i].Weight *= kept;
        Current.Weight = weight;
        // A finished fade swaps playbacks instead of copying, so that no two slots share one
        // object.
        if (weight < 1)
            return;
        (playbacks[0], playbacks[count - 1]) = (Current, playbacks[0]);
        count = 1;
    }

    /// <summary>
    /// The next oldest inherits the weight, which keeps the sum at 1. The freed playback moves to
    /// the end, where Enter begins it anew.
    /// </summary>
    void DropOldest()
    {
        var oldest = playbacks[0];
        playbacks[1].Weight += oldest.Weight;
        Array.Copy(playbacks, 1, playbacks, 0, --count);
        playbacks[count] = oldest;
    }
}
