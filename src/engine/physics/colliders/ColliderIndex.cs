/*
 * Sorts running colliders into two box trees, solids and triggers, and ties solid ones to their
 * bodies. NoteChange only queues an entry, so several changes cost one update; the trees lag
 * behind until Refresh works off the queue. An entry placed in a tree also joins ChangedSinceStep,
 * which lasts until ForgetChanges.
 */
namespace Thornwake.Engine;

/// <summary>Where every enabled collider is. Changes are noted as they happen and worked in before the next search.</summary>
sealed class ColliderIndex
{
    readonly List<ColliderEntry> waiting = [];

    public BoxTree<ColliderEntry> Solids { get; } = new();
    public BoxTree<ColliderEntry> Triggers { get; } = new();

    /// <summary>The only colliders that a step has to look at.</summary>
    public List<ColliderEntry> ChangedSinceStep { get; } = [];

    public void NoteChange(ColliderEntry entry)
    {
        if (entry.AwaitsRefresh)
            return;
        entry.AwaitsRefresh = true;
        waiting.Add(entry);
    }

    /// <summary>
    /// Does not touch the waiting list; Refresh drops entries whose collider is not running.
    /// </summary>
    public void Remove(ColliderEntry entry)
    {
        entry.Leaf?.Remove();
        entry.Leaf = null;
        entry.Life++;
        LeaveBody(entry);
    }

    public void Refresh()
    {
        foreach (var entry in waiting)
        {
            entry.AwaitsRefresh = false;
            if (entry.Collider.IsRunning)
                Refresh(entry);
        }
        waiting.Clear();
    }

    public void ForgetChanges()
    {
        foreach (var entry in ChangedSinceStep)
            entry.ChangedSinceStep = false;
        ChangedSinceStep.Clear();
    }

    void Refresh(ColliderEntry entry)
    {
        var collider = entry.Collider;
        // Comes first, because Fit needs the new body and the bounds need the shape measured
        // afresh.
        if (entry.Redefined)
            Redefine(entry);
        if (entry.IsBodyPart)
            entry.Body!.Fit(entry);
        var bounds = collider.Bounds;
        var tree = collider.IsTrigger ? Triggers : Solids;
        // One infinite or NaN side is enough to make the sum so.
        if (!float.IsFinite(Vector3.Sum(bounds.Size)))
        {
            Log.Error($"{collider} has no finite place, and is switched off.");
            collider.Enabled = false;
            return;
        }
        // Switching IsTrigger changes the tree, so the old leaf must go before a new one is added.
        if (entry.Leaf?.Tree == tree)
        {
            entry.Leaf.MoveTo(bounds);
        }
        else
        {
            entry.Leaf?.Remove();
            entry.Leaf = tree.Add(entry, bounds);
        }
        // The flag keeps an entry from being listed twice in a step.
        if (!entry.ChangedSinceStep)
            ChangedSinceStep.Add(entry);
        entry.ChangedSinceStep = true;
    }

    static void Redefine(ColliderEntry entry)
    {
        var collider = entry.Collider;
        // Must run while Body still names the old body, or that body would keep the part.
        LeaveBody(entry);
        (entry.Redefined, entry.Layer, entry.Body) = (false, collider.Owner.Layer, collider.Body);
        entry.IsBodyPart = entry.Body is not null && !collider.IsTrigger && collider is not CapsuleController;
        if (entry.IsBodyPart)
            entry.Body!.AddPart(entry);
        // A mesh's shape depends on its body.
        collider.ForgetShape();
    }

    static void LeaveBody(ColliderEntry entry)
    {
        if (entry.IsBodyPart)
            entry.Body!.RemovePart(entry);
        (entry.Body, entry.IsBodyPart) = (null, false);
    }
}
