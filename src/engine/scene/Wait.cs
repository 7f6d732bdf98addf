/*
 * A small value saying what a sequence waits for: a point of the frame, a duration or a condition.
 * The factories fill in only what their kind needs, and Sequence reads the kind to decide when to
 * go on.
 */
namespace Thornwake.Engine;

/// <summary>What a timed sequence yields.</summary>
public readonly struct Wait
{
    internal enum Kinds
    {
        /// <summary>
        /// Comes first, so a default Wait is a wait for the next frame.
        /// </summary>
        Frame,
        Seconds,
        RealSeconds,
        PhysicsStep,
        EndOfFrame,
        Condition,
    }

    Wait(Kinds kind, float duration = 0f, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    internal Kinds Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Frame => new(Kinds.Frame);
    public static Wait PhysicsStep => new(Kinds.PhysicsStep);
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);

    /// <summary>
    /// First tested in a later frame than the one it was yielded in, even if it already holds.
    /// </summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, condition: condition);

    /// <summary>
    /// Also ends when the other sequence is stopped, fails or loses its active object.
    /// </summary>
    public static Wait For(Sequence other) => Until(() => !other.IsRunning);
}
