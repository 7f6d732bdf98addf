/*
 * Keeps the started sequences and resumes them in starting order at each point of the frame.
 * Stopping merely marks a sequence; the pass in Resume drops ended ones once its loop is over, so
 * indexes stay valid while steps start or stop others.
 */
namespace Thornwake.Engine;

sealed class SequenceRunner
{
    readonly List<Sequence> running = [];

    public Sequence Start(Component owner, IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        if (!sequence.IsRunning)
        {
            sequence.Stop();
            Log.Warning($"{owner} cannot start a sequence while its object is inactive");
            return sequence;
        }
        running.Add(sequence);
        // Runs the first step before Start returns. The sequence is already listed, so a StopAll
        // from inside that step reaches it.
        sequence.Resume(Wait.Kinds.Frame, starting: true);
        return sequence;
    }

    public void StopAll(Component owner)
    {
        foreach (var sequence in running)
            if (sequence.Owner == owner)
                sequence.Stop();
    }

    public void Resume(Wait.Kinds point)
    {
        // Those started during this pass have had their turn.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(point);
        running.RemoveAll(static sequence => !sequence.IsRunning);
    }
}
