using System.Diagnostics;

namespace Thornwake.Benchmarks;

static class Meter
{
    /// <summary>Enough for the shaders to be compiled and for the runtime to optimise what is hot.</summary>
    const int WarmUpRounds = 90;

    /// <summary>The median milliseconds of each action. They take turns, so a busy machine slows them all alike.</summary>
    public static double[] Interleaved(int rounds, params Action[] actions)
    {
        var times = Array.ConvertAll(actions, _ => new double[rounds]);
        for (var round = -WarmUpRounds; round < rounds; round++)
        for (var i = 0; i < actions.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            actions[i]();
            if (round >= 0)
                times[i][round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return Array.ConvertAll(times, each => each.Order().ElementAt(rounds / 2));
    }

    /// <summary>The managed bytes that one run of the action allocates on this thread, on average.</summary>
    public static double BytesEach(int rounds, Action action)
    {
        for (var round = 0; round < WarmUpRounds; round++)
            action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < rounds; round++)
            action();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)rounds;
    }
}
