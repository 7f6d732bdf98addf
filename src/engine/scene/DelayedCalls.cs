/*
 * Holds calls by method name until scaled time reaches their due time. Cancel only marks entries
 * and RunDue removes them after its loop, so called methods may add or cancel freely.
 */
namespace Thornwake.Engine;

sealed class DelayedCalls(GameTime time)
{
    sealed record Call(Component Receiver, string Method, float? Interval, long MadeInFrame)
    {
        public double Due { get; set; }
        public bool Over { get; set; }
    }

    readonly List<Call> calls = [];

    public void Add(Component receiver, string method, float delay, float? interval) =>
        calls.Add(new(receiver, method, interval, time.Frame) { Due = time.Now + delay });

    public void Cancel(Component receiver, string? method)
    {
        foreach (var call in calls)
            if (call.Receiver == receiver && (method is null || call.Method == method))
                call.Over = true;
    }

    public bool IsPending(Component receiver, string method)
    {
        foreach (var call in calls)
            if (!call.Over && call.Receiver == receiver && call.Method == method)
                return true;
        return false;
    }

    public void RunDue()
    {
        for (var i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            // A call made this frame waits for a later one, even with zero delay.
            if (call.Over || call.Receiver.Gone || call.Due > time.Now || call.MadeInFrame == time.Frame)
                continue;
            // Settled before the call, so a method that cancels itself is not overruled.
            call.Over = call.Interval is null;
            // Counts from the due time, not from now: due at 1.0 with interval 0.5, run at 1.2,
            // next at 1.5.
            call.Due += call.Interval ?? 0f;
            if (!NamedMethods.TryCall(call.Receiver, call.Method))
                Log.Missing($"method of {call.Receiver}", call.Method);
        }
        calls.RemoveAll(static call => call.Over || call.Receiver.Gone);
    }
}
