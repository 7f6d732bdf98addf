/*
 * Finds the colliders that a sphere, capsule or box overlaps, or just whether there are any. The
 * public methods build a Convex and pass it on, a sphere being a capsule whose ends meet. Overlap
 * refreshes the colliders, uses the shape's bounds to pick candidates from the trees, and then
 * applies the mask and the exact test. The list forms go through Collect, which clears and sorts
 * the list around that search.
 */
namespace Thornwake.Engine;

// Overlaps list colliders in creation order, in place of what the given list held. The Any forms need no list.
public static partial class Physics
{
    public static List<Collider> OverlapSphere(
        Vector3 centre,
        float radius,
        int mask = Layers.Everything,
        bool triggers = false,
        List<Collider>? into = null
    ) => OverlapCapsule(centre, centre, radius, mask, triggers, into);

    /// <summary>The capsule runs between the centres of its two caps.</summary>
    public static List<Collider> OverlapCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        int mask = Layers.Everything,
        bool triggers = false,
        List<Collider>? into = null
    ) => Collect(Convex.Capsule(from, to, radius), mask, triggers, into ?? []);

    /// <summary>
    /// Convex.Box takes half sizes without their sign and raises them to at least 0.001, so a flat
    /// box still finds what it touches.
    /// </summary>
    public static List<Collider> OverlapBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        int mask = Layers.Everything,
        bool triggers = false,
        List<Collider>? into = null
    ) => Collect(Convex.Box(centre, rotation, halfSize), mask, triggers, into ?? []);

    public static bool AnyInSphere(Vector3 centre, float radius, int mask = Layers.Everything, bool triggers = false) =>
        AnyInCapsule(centre, centre, radius, mask, triggers);

    public static bool AnyInCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        int mask = Layers.Everything,
        bool triggers = false
    ) => Overlap(Convex.Capsule(from, to, radius), mask, triggers, null);

    public static bool AnyInBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        int mask = Layers.Everything,
        bool triggers = false
    ) => Overlap(Convex.Box(centre, rotation, halfSize), mask, triggers, null);

    /// <summary>
    /// Returns the same list it was given. Sorting by Id is needed because the trees yield entries
    /// in an order of their own.
    /// </summary>
    static List<Collider> Collect(Convex shape, int mask, bool triggers, List<Collider> into)
    {
        into.Clear();
        Overlap(shape, mask, triggers, into);
        into.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return into;
    }

    /// <summary>Fills the list, or without one tells whether there is anything to fill it with.</summary>
    static bool Overlap(Convex shape, int mask, bool triggers, List<Collider>? into)
    {
        var colliders = System.Colliders;
        colliders.Refresh();
        // When filling a list, Search returns false even after adding to it, so the triggers are
        // still searched. Without a list, a solid that is found ends the work here.
        return Search(colliders.Solids) || (triggers && Search(colliders.Triggers));

        bool Search(BoxTree<ColliderEntry> tree)
        {
            foreach (var entry in tree.Within(shape.Bounds))
            {
                // The tree compares bounds only, so a candidate may still miss the shape; the
                // cheap mask test comes first.
                if (!Layers.InMask(entry.Layer, mask) || !entry.Collider.Overlaps(shape))
                    continue;
                if (into is null)
                    return true;
                into.Add(entry.Collider);
            }
            return false;
        }
    }
}
