/*
 * Forces lazy assets to build on worker threads that drain one shared queue, while Progress and
 * IsDone read the counter those threads raise. Without background building it counts as done at
 * once, and an asset is then built by whoever first asks for it.
 */
using System.Collections.Concurrent;

namespace Thornwake.Engine;

/// <summary>Assets being built ahead of their first use.</summary>
public sealed class AssetPreload
{
    readonly int total;
    int built;

    internal AssetPreload(List<Lazy<object>> assets, bool inBackground)
    {
        total = assets.Count;
        if (!inBackground)
        {
            built = total;
            return;
        }
        var queue = new ConcurrentQueue<Lazy<object>>(assets);
        // One core is left for the game, which goes on drawing its loading screen.
        for (var i = 0; i < Math.Min(total, Math.Max(Environment.ProcessorCount - 1, 1)); i++)
            new Thread(() => Build(queue)) { IsBackground = true, Name = "Assets" }.Start();
    }

    /// <summary>
    /// IsDone comes first so that an empty list gives 1, not 0 / 0.
    /// </summary>
    public float Progress => IsDone ? 1f : (float)Volatile.Read(ref built) / total;
    public bool IsDone => Volatile.Read(ref built) == total;

    void Build(ConcurrentQueue<Lazy<object>> queue)
    {
        while (queue.TryDequeue(out var asset))
        {
            try
            {
                _ = asset.Value;
            }
            catch (Exception error)
            {
                Log.Error($"An asset failed to build: {error}");
            }
            // Failures count too, or IsDone would never come true.
            Interlocked.Increment(ref built);
        }
    }
}
