using System.Diagnostics;
using Raylib_cs;

namespace Thornwake.Desktop;

/// <summary>Starts frames on an even beat.</summary>
sealed class FramePacer
{
    // Many rules count frames and are tuned for this rate, so a faster monitor does not raise it.
    const int UsualRate = 60;

    // A frame this close to the beat counts as on it: the jitter is the scheduler's, and would show as judder.
    const double Tolerance = 0.08;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double due;
    double lastStart;

    /// <returns>The seconds since the last frame began.</returns>
    public float WaitForFrame(int targetRate)
    {
        double period = 1.0 / (targetRate > 0 ? targetRate : UsualRate);

        // A late frame moves the beat, or the next ones would rush to catch up.
        due = Math.Max(due + period, Now);
        if (due - Now is > 0 and var early)
            Raylib.WaitTime(early);

        double start = Now;
        double elapsed = start - lastStart;
        lastStart = start;
        return (float)(Math.Abs(elapsed - period) < period * Tolerance ? period : elapsed);
    }

    double Now => clock.Elapsed.TotalSeconds;
}
