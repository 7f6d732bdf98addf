/*
 * Advances the dynamic bodies by one step at a time. Step first brings the solver's copies up to
 * date with the game's bodies and colliders, then lets the Jitter2 world run, and last hands
 * positions back and applies bounces. Colliders that are not dynamic get an obstacle in Load, when
 * the region around an awake body reaches them; a change marks the obstacle stale, and those still
 * stale after the loads are dropped. The shapeOwners dictionary, shared with the proxies and the
 * narrow phase filter, leads from a Jitter2 shape back to its collider.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Thornwake.Engine;

/// <summary>
/// Moves the dynamic bodies with Jitter2. It is shown other colliders only once an awake body comes near them, so
/// that scenery and crowds elsewhere cost it nothing.
/// </summary>
sealed partial class Solver : IBroadPhaseFilter, IDisposable
{
    const float LookAround = 0.5f;

    readonly Jitter2.World world = new();
    readonly Dictionary<ulong, ColliderEntry> shapeOwners = [];
    readonly List<ColliderEntry> stale = [];

    /// <summary>Parts of kinematic bodies under way. They are looked at once more when they have stopped.</summary>
    readonly List<ColliderEntry> driven = [];
    readonly ColliderIndex colliders;
    readonly CollisionRules rules;
    readonly ContactTracker contacts;

    public Solver(ColliderIndex colliders, CollisionRules rules, ContactTracker contacts)
    {
        (this.colliders, this.rules, this.contacts) = (colliders, rules, contacts);
        world.SolveMode = SolveMode.Deterministic;
        world.SolverIterations = (8, 3);
        // Any less stops a fast body in mid-air, just short of what it hits.
        world.CcdRelaxationFactor = 1f;
        world.BroadPhaseFilter = this;
        world.NarrowPhaseFilter = new SeamFilter(shapeOwners);
        world.PreSubStep += _ => ApplyMaterials();
        world.PostSubStep += step => RecordContacts(step.SubstepDt);
    }

    public void Step(List<RigidBody> bodies, float seconds)
    {
        foreach (var entry in driven)
            NoteChange(entry, seconds);
        driven.Clear();
        foreach (var entry in colliders.ChangedSinceStep)
            NoteChange(entry, seconds);
        foreach (var body in bodies)
        {
            if (body.Kinematic)
                Remove(body);
            if (body.IsDriven)
                driven.AddRange(body.Parts);
        }
        // Must come before the loads: NoteChange can call Wake on bodies, and the next loop passes
        // over those that are asleep.
        foreach (var part in driven)
            NoteChange(part, seconds);
        foreach (var body in bodies)
            if (!body.Kinematic && !body.IsAsleep)
                Load(body, seconds);
        // Waits for every load, because only then is it settled which obstacles are still marked
        // stale.
        DropStaleObstacles();

        world.Step(seconds, multiThread: false);

        foreach (var body in bodies)
            if (body.Simulated is { } simulated && simulated.Store())
                CatchTunnelling(body);
        foreach (var pair in contacts.Pairs)
            if (pair is { SeenThisStep: true, Impulse: > 0f })
                Bounce(pair);
    }

    public void Remove(RigidBody body)
    {
        body.Simulated?.Remove();
        body.Simulated = null;
    }

    public void Remove(ColliderEntry entry)
    {
        entry.Obstacle?.Remove();
        entry.Obstacle = null;
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        // The indexer throws for a shape without an owner, so a shape needs its entry here for as
        // long as it is in the world.
        var (a, b) = (shapeOwners[((Shape)proxyA).ShapeId], shapeOwners[((Shape)proxyB).ShapeId]);
        return (a.IsDynamic || b.IsDynamic) && rules.Allow(a, b);
    }

    public void Dispose() => world.Dispose();

    void NoteChange(ColliderEntry entry, float seconds)
    {
        if (entry.Obstacle is { } obstacle)
        {
            obstacle.WakeNeighbours();
            obstacle.IsStale = true;
            stale.Add(entry);
            // These obstacles cannot wait for the loads to decide. Any other stays in the world,
            // marked stale, until DropStaleObstacles. An entry noted twice is listed twice, but
            // once removed its Obstacle is null and the second turn passes it by.
            if (entry.IsDynamic || entry.Collider.IsTrigger || !obstacle.StillFits)
                Remove(entry);
        }
        if (entry is { IsBodyPart: true, IsDynamic: false })
            foreach (var other in colliders.Solids.Within(Sweep(entry, seconds)))
                if (other.IsDynamic && rules.Allow(entry, other))
                    other.Body!.Wake();
    }

    void Load(RigidBody body, float seconds)
    {
        (body.Simulated ??= new(body, world, shapeOwners)).Load(seconds);
        foreach (var part in body.Parts)
        {
            // In every direction, because a bounce can turn it round within the step.
            var region = part.Leaf!.Bounds.Grown(LookAround + MathF.Min(body.Velocity.Length() * seconds, 2f));
            // The margin above stops growing at 0.5 + 2 = 2.5. At 200 units a second, a step of
            // 0.02 s covers 4, so the path along the velocity is added in full.
            region = region.Including(Sweep(part, seconds));
            foreach (var other in colliders.Solids.Within(region))
                if (!other.IsDynamic && rules.Allow(part, other))
                    (other.Obstacle ??= new(other, world, shapeOwners)).Show(region);
        }
    }

    void DropStaleObstacles()
    {
        foreach (var entry in stale)
            if (entry.Obstacle is { IsStale: true })
                Remove(entry);
        stale.Clear();
    }

    static Bounds Sweep(ColliderEntry part, float seconds)
    {
        // Joins the bounds now with the bounds after the move: x from 0 to 1 at speed 5 for 0.1 s
        // gives 0 to 1.5. The part needs both a leaf and a body.
        var (bounds, move) = (part.Leaf!.Bounds, part.Body!.Velocity * seconds);
        return bounds.Including(new Bounds(bounds.Min + move, bounds.Max + move));
    }
}
