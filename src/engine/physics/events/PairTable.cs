/*
 * Keeps one ColliderPair for each two colliders, whichever is named first, in a dictionary for
 * lookup and a list for order. While a step's touches are gathered, a tracker asks Find and, on
 * null, Begin. It then reports from Pairs and calls FinishStep, which must come last because it
 * turns Begin into Stay and recycles what has ended.
 */
namespace Thornwake.Engine;

/// <summary>The pairs that are going on, in the order in which they began.</summary>
sealed class PairTable
{
    readonly Dictionary<long, ColliderPair> byColliders = [];
    readonly Stack<ColliderPair> spare = [];

    public List<ColliderPair> Pairs { get; } = [];

    /// <summary>
    /// A void pair counts as absent, so the caller begins it anew.
    /// </summary>
    public ColliderPair? Find(ColliderEntry a, ColliderEntry b) =>
        byColliders.TryGetValue(Key(a, b), out var pair) && !pair.IsVoid ? pair : null;

    public ColliderPair Begin(ColliderEntry a, ColliderEntry b)
    {
        // A void pair may still be listed under this key. It is restarted where it stands, so the
        // list never holds it twice.
        if (!byColliders.TryGetValue(Key(a, b), out var pair))
        {
            byColliders[Key(a, b)] = pair = spare.TryPop(out var used) ? used : new();
            Pairs.Add(pair);
        }
        pair.Begin(a, b);
        return pair;
    }

    /// <summary>Drops the pairs that are over, and readies the rest for the next step.</summary>
    public void FinishStep()
    {
        var kept = 0;
        // Closes the gaps in place and keeps the order: of A, an ended B and C, C moves to index
        // 1, kept ends at 2 and one entry is cut off.
        for (var i = 0; i < Pairs.Count; i++)
        {
            var pair = Pairs[i];
            if (pair.IsVoid || pair.Phase == PairPhase.End)
            {
                byColliders.Remove(Key(pair.First, pair.Second));
                spare.Push(pair);
                continue;
            }
            (pair.Phase, pair.SeenThisStep) = (PairPhase.Stay, false);
            Pairs[kept++] = pair;
        }
        Pairs.RemoveRange(kept, Pairs.Count - kept);
    }

    /// <summary>
    /// The smaller id fills the upper half, so ids 7 and 3 give the same key in either order. The
    /// uint cast stops a negative id from overwriting that half with its sign.
    /// </summary>
    static long Key(ColliderEntry a, ColliderEntry b) =>
        (long)Math.Min(a.Collider.Id, b.Collider.Id) << 32 | (uint)Math.Max(a.Collider.Id, b.Collider.Id);
}
