/*
 * Keeps every log entry from its construction to its disposal, and sorts out as faults the errors
 * that nobody announced. Receive only collects; the two FailOn methods throw, when the runner
 * calls them.
 */
using System.Collections.Concurrent;

namespace Thornwake.Journeys;

/// <summary>Watches the log for what fails a journey.</summary>
sealed class FaultWatch : IDisposable
{
    readonly ConcurrentQueue<LogEntry> entries = [];
    readonly ConcurrentQueue<string> faults = [];
    readonly ConcurrentQueue<string> expected = [];

    public FaultWatch() => Log.Written += Receive;

    public IEnumerable<string> LastWarnings =>
        entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message).Distinct().TakeLast(5);

    /// <summary>
    /// Must come before the error is logged, because Receive decides on arrival and does not look
    /// back.
    /// </summary>
    public void Expect(string fragment) => expected.Enqueue(fragment);

    public bool Saw(string fragment) => entries.Any(entry => entry.Message.Contains(fragment));

    public void FailOnFaults()
    {
        if (!faults.IsEmpty)
            throw new JourneyFailure("logged: " + string.Join("\nlogged: ", faults.Distinct().Take(12)));
    }

    public void FailOnUnmetExpectations()
    {
        if (expected.FirstOrDefault(fragment => !Saw(fragment)) is { } unmet)
            throw new JourneyFailure($"the expected error \"{unmet}\" was never logged");
    }

    /// <summary>
    /// The log's event would otherwise keep this watch alive and receiving.
    /// </summary>
    public void Dispose() => Log.Written -= Receive;

    void Receive(LogEntry entry)
    {
        entries.Enqueue(entry);
        // An expected error still goes into entries, where Saw finds it.
        if (entry.Level >= LogLevel.Error && !expected.Any(entry.Message.Contains))
            faults.Enqueue(entry.Message);
    }
}
