using System.Collections.Concurrent;

// There is one current world, and the game keeps its state in statics.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Thornwake.Tests;

/// <summary>Gives a test a fresh world, and fails it on any error or missing name that it did not take from the log.</summary>
public abstract class WorldTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60f;

    readonly ConcurrentQueue<LogEntry> log = [];

    protected WorldTest(Host? host = null)
    {
        Log.Written += log.Enqueue;
        World = new(host ?? new());
    }

    protected World World { get; set; }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Frame(FrameSeconds);
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Empties the log, and gives the messages that were at least warnings.</summary>
    protected List<string> TakeLog(LogLevel from = LogLevel.Warning)
    {
        var messages = log.Where(entry => entry.Level >= from).Select(entry => entry.Message).ToList();
        log.Clear();
        return messages;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");

    public virtual void Dispose()
    {
        World.Dispose();
        Log.Written -= log.Enqueue;
        var errors = TakeLog(LogLevel.Error);
        Assert.True(errors.Count == 0, string.Join('\n', errors.Take(5)));
    }
}
