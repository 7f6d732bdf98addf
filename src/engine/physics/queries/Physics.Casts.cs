/*
 * Answers ray, line and sphere casts against the scene's colliders. The public methods all end in
 * the private Cast, where a ray is a sphere of radius 0. It refreshes the colliders, walks the
 * tree of solids and, if asked, that of triggers, and lets each collider that passes the mask do
 * the exact test. Without a list it narrows the search to the nearest hit; with one it gathers
 * every hit, which CastSphereAll then sorts.
 */
namespace Thornwake.Engine;

// Casts see colliders where their transforms are now, skip any that they start inside, and skip triggers unless asked.
public static partial class Physics
{
    const float Far = 1e6f;

    public static bool CastRay(
        Ray ray,
        out RayHit hit,
        float distance = Far,
        int mask = Layers.Everything,
        bool triggers = false
    ) => Cast(ray, 0f, distance, mask, triggers, null, out hit);

    public static bool CastRay(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float distance = Far,
        int mask = Layers.Everything,
        bool triggers = false
    ) => CastRay(new(origin, direction), out hit, distance, mask, triggers);

    public static bool CastLine(
        Vector3 from,
        Vector3 to,
        out RayHit hit,
        int mask = Layers.Everything,
        bool triggers = false
    ) => CastRay(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    public static bool CastSphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float distance = Far,
        int mask = Layers.Everything,
        bool triggers = false
    ) => Cast(new(origin, direction), radius, distance, mask, triggers, null, out hit);

    /// <summary>One hit for each collider on the way, nearest first. They replace what <paramref name="into"/> held.</summary>
    public static List<RayHit> CastRayAll(
        Vector3 origin,
        Vector3 direction,
        float distance = Far,
        int mask = Layers.Everything,
        bool triggers = false,
        List<RayHit>? into = null
    ) => CastSphereAll(origin, 0f, direction, distance, mask, triggers, into);

    /// <inheritdoc cref="CastRayAll"/>
    public static List<RayHit> CastSphereAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance = Far,
        int mask = Layers.Everything,
        bool triggers = false,
        List<RayHit>? into = null
    )
    {
        into ??= [];
        into.Clear();
        Cast(new(origin, direction), radius, distance, mask, triggers, into, out _);
        // The sort is not stable, so hits at equal distances come in no fixed order.
        into.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return into;
    }

    /// <summary>
    /// With a list, nearest stays empty and the result is false even when hits were added, so
    /// callers must look at the list.
    /// </summary>
    static bool Cast(Ray ray, float radius, float limit, int mask, bool triggers, List<RayHit>? all, out RayHit nearest)
    {
        // A local function cannot capture an out parameter, so the hit is kept here and copied at
        // the end.
        var found = default(RayHit);
        var colliders = System.Colliders;
        colliders.Refresh();
        // A ray without a direction hits nothing.
        if (ray.Direction != Vector3.Zero)
        {
            Search(colliders.Solids);
            if (triggers)
                Search(colliders.Triggers);
        }
        nearest = found;
        return found.Collider is not null;

        void Search(BoxTree<ColliderEntry> tree)
        {
            var search = tree.Along(ray, radius, limit);
            // Stepped by hand because foreach would give no access to the search, whose Limit
            // shrinks on the way.
            while (search.MoveNext())
            {
                var entry = search.Current;
                if (!Layers.InMask(entry.Layer, mask) || !entry.Collider.Cast(ray, radius, limit, out var hit))
                    continue;
                // Later hits replace earlier ones without a comparison, which relies on
                // Collider.Cast keeping within the limit. The shorter limit also carries over from
                // solids to triggers, so a trigger is reported only if it is no farther than the
                // solid.
                if (all is null)
                    (found, limit, search.Limit) = (hit, hit.Distance, hit.Distance);
                else
                    all.Add(hit);
            }
        }
    }
}
