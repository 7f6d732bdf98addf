namespace Thornwake.Engine;

/// <summary>One state while it plays or fades out.</summary>
sealed class Playback
{
    const double JustBefore = 1e-9;

    Vector2 input;
    bool started;
    double seconds;
    double raisedUpTo;

    public AnimationState State { get; private set; } = null!;
    public ClipMix Mix { get; } = new();
    public double Passes { get; private set; }
    public float Weight { get; set; }

    public void Begin(AnimationState state, double passes)
    {
        (State, Passes, seconds, started) = (state, passes, 0, false);
        raisedUpTo = passes - JustBefore;
        Mix.Clear();
    }

    /// <summary>Moves on in time, and returns the root motion of the step.</summary>
    public Vector3 Advance(Animator animator, float delta)
    {
        if (State.Motion is not { } motion)
            return Vector3.Zero;

        float follow = started && motion.Lag > 0 ? 1 - MathF.Exp(-delta / motion.Lag) : 1;
        input = Vector2.Lerp(input, motion.ReadInput(animator), follow);
        started = true;
        Mix.Clear();
        motion.Mix(input, Mix);

        double before = Passes;
        seconds += delta * State.Speed;
        Passes += delta * State.Speed * Mix.PassesPerSecond();

        var travel = Vector3.Zero;
        foreach (var share in Mix.Shares)
            travel += share.Clip.TravelBetween(before, Passes) * share.Weight;
        return travel;
    }

    public float PhaseOf(in ClipMix.Share share) =>
        share.Clip.Phase(share.InStep ? Passes : seconds / share.Clip.Length);

    public void CollectEvents(List<AnimationEvent> due)
    {
        Mix.Leader()?.CollectEvents(raisedUpTo, Passes, due);
        raisedUpTo = Passes;
    }

    /// <summary>A clip that hands over shortly before its end has not been interrupted, and owes its last events.</summary>
    public void CollectLastEvents(List<AnimationEvent> due)
    {
        if (Mix.Leader() is { Loops: false } clip)
            clip.CollectEvents(raisedUpTo, 1, due);
    }
}
