/*
 * Finds which colliders overlap triggers and reports it as begin, stay and end callbacks. Update
 * searches around each changed collider, marks the pairs that still overlap as seen and ends those
 * that came apart. Report then tells both sides and lets the table ready the pairs for the next
 * step, so it has to follow Update.
 */
namespace Thornwake.Engine;

/// <summary>Follows what is inside each trigger, testing only the colliders that have changed.</summary>
sealed class TriggerTracker(ColliderIndex colliders, CollisionRules rules)
{
    readonly PairTable table = new();

    public void Update()
    {
        foreach (var entry in colliders.ChangedSinceStep)
        {
            // Without a leaf there are no bounds to search with.
            if (entry.Leaf is null)
                continue;
            Search(entry, colliders.Triggers);
            if (entry.Collider.IsTrigger)
                Search(entry, colliders.Solids);
        }
        // If neither side has changed, the pair was not tested, so being unseen proves nothing and
        // it goes on. This has to wait until the searches are done, since either side's search may
        // mark the pair.
        foreach (var pair in table.Pairs)
            if (!pair.SeenThisStep && (pair.First.ChangedSinceStep || pair.Second.ChangedSinceStep))
                pair.Phase = PairPhase.End;
    }

    public void Report()
    {
        foreach (var pair in table.Pairs)
        {
            if (pair.IsVoid)
                continue;
            var (first, second) = (pair.First, pair.Second);
            ColliderPair.Tell(first.Collider, first.Body, (pair.Phase, second.Collider), Component.Deliver);
            ColliderPair.Tell(second.Collider, second.Body, (pair.Phase, first.Collider), Component.Deliver);
        }
        table.FinishStep();
    }

    void Search(ColliderEntry entry, BoxTree<ColliderEntry> tree)
    {
        foreach (var other in tree.Within(entry.Leaf!.Bounds))
        {
            // Two colliders that both lack a body and are not capsule controllers make no pair,
            // even if one is a trigger.
            if (!(Travels(entry) || Travels(other)) || !rules.Allow(entry, other))
                continue;
            // When both are triggers, the one found plays the trigger. If both have changed they
            // meet twice, but the table's key ignores order, so they share one pair.
            var (trigger, visitor) = other.Collider.IsTrigger ? (other, entry) : (entry, other);
            // The tree compares only boxes; this tests the shapes themselves.
            if (visitor.Collider.Overlaps(trigger.Collider.Shape))
                (table.Find(trigger, visitor) ?? table.Begin(trigger, visitor)).SeenThisStep = true;
        }
    }

    static bool Travels(ColliderEntry entry) => entry.Body is not null || entry.Collider is CapsuleController;
}
