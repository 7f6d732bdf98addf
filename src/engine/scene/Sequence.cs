/*
 * Drives an iterator of waits in small turns. Each call to Resume names the point the frame has
 * reached; if IsDue finds the present wait over, the iterator advances once and its next wait is
 * recorded with a due time and the current frame. Whether it still runs is worked out afresh from
 * the owner, and only an explicit stop is stored.
 */
namespace Thornwake.Engine;

/// <summary>A timed sequence in progress; see <see cref="Component.Run"/>.</summary>
public sealed class Sequence
{
    readonly IEnumerator<Wait> steps;
    /// <summary>
    /// The owner's count at the start. Switching the object off and on again raises it, say from 2
    /// to 3, so the sequence stays ended although the object is active.
    /// </summary>
    readonly int deactivations;
    Wait wait;
    double due;
    long waitingSinceFrame;
    bool stopped;

    internal Sequence(Component owner, IEnumerator<Wait> steps) =>
        (Owner, this.steps, deactivations) = (owner, steps, owner.Owner.Deactivations);

    public bool IsRunning =>
        !stopped && !Owner.Gone && Owner.Owner.ActiveInScene && Owner.Owner.Deactivations == deactivations;

    internal Component Owner { get; }

    GameTime Time => Owner.World.Time;

    public void Stop() => stopped = true;

    /// <summary>Runs up to the next wait, if the present one is over at this point of the frame.</summary>
    internal void Resume(Wait.Kinds point, bool starting = false)
    {
        // Covers the wait's condition as well as the step itself, so an exception in either ends
        // only this sequence and is reported through its owner.
        try
        {
            if (!IsRunning || !(starting || IsDue(point)))
                return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            waitingSinceFrame = Time.Frame;
            // Seconds(0.5) yielded at 10 falls due at 10.5, on the scaled or the real clock
            // according to its kind.
            due = wait.Duration + (wait.Kind == Wait.Kinds.RealSeconds ? Time.RealNow : Time.Now);
        }
        catch (Exception error)
        {
            Stop();
            Owner.Report(error);
        }
    }

    /// <summary>
    /// The second case holds back timed and conditional waits until a later frame, so even
    /// Seconds(0) lasts into the next one.
    /// </summary>
    bool IsDue(Wait.Kinds point) =>
        wait.Kind switch
        {
            Wait.Kinds.PhysicsStep or Wait.Kinds.EndOfFrame => point == wait.Kind,
            _ when point != Wait.Kinds.Frame || Time.Frame == waitingSinceFrame => false,
            Wait.Kinds.RealSeconds => Time.RealNow >= due,
            Wait.Kinds.Seconds => Time.Now >= due,
            Wait.Kinds.Condition => wait.Condition!(),
            _ => true,
        };
}
