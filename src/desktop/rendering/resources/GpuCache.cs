using System.Runtime.CompilerServices;

namespace Thornwake.Desktop;

/// <summary>The device's copies of engine objects. A copy is freed once nothing holds its original any more.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) : IDisposable
    where TSource : class
    where TCopy : class, IDisposable
{
    const int ChecksPerSweep = 64;

    readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    readonly List<(WeakReference Source, TCopy Copy)> all = [];
    int cursor;

    public int Count => all.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var copy))
                return copy;
            copies.Add(source, copy = create(source));
            all.Add((new(source), copy));
            return copy;
        }
    }

    /// <summary>Looks over a few of the copies, so that no one frame pays for them all.</summary>
    public void Sweep()
    {
        for (var left = Math.Min(ChecksPerSweep, all.Count); left > 0; left--)
        {
            cursor = (cursor + 1) % all.Count;
            if (all[cursor].Source.IsAlive)
                continue;
            all[cursor].Copy.Dispose();
            all[cursor] = all[^1];
            all.RemoveAt(all.Count - 1);
        }
    }

    public void Dispose()
    {
        all.ForEach(entry => entry.Copy.Dispose());
        all.Clear();
        copies.Clear();
    }
}
