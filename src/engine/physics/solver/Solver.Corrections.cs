/*
 * Corrects bodies where the solver's result falls short. CatchTunnelling casts a ray along the
 * path of a body's largest part and, if FirstWall finds a wall in between, puts the body back in
 * front of it and records the contact. Bounce adds the impulse that a pair lacks to part at the
 * speed its materials call for.
 */
namespace Thornwake.Engine;

sealed partial class Solver
{
    /// <summary>
    /// Slower impacts get no bounce, which lets a bouncing body come to rest.
    /// </summary>
    const float SlowestBounce = 1f;

    /// <summary>The solver's sweeps can miss a small, fast, spinning body. Its centre never gets through a wall.</summary>
    void CatchTunnelling(RigidBody body)
    {
        ColliderEntry? core = null;
        foreach (var part in body.Parts)
            if (core is null || part.ShapeInBody.Volume > core.ShapeInBody.Volume)
                core = part;
        if (core is null)
            return;
        // Colliders follow the transform, which is still where the step began.
        var (from, to) = (core.Collider.Shape.Centre, body.Position + body.Rotation * core.ShapeInBody.Centre);
        if (FirstWall(core, from, to) is not { } wall)
            return;
        // Taken before the velocity changes, as it is both removed from the body and recorded as
        // an impulse. Motion along the wall is kept.
        var lost = body.Velocity.Along(wall.Normal);
        // The shift is measured from where the core would have ended, so its centre lands in front
        // of the wall by half of Thinnest.
        body.Shift(wall.Point + wall.Normal * (body.Spread.Thinnest / 2f) - to);
        body.Velocity -= lost;
        contacts.Record(core, wall.Collider.Entry, new(wall.Point, wall.Normal), lost.Length() * body.Mass);
    }

    RayHit? FirstWall(ColliderEntry mover, Vector3 from, Vector3 to)
    {
        var ray = new Ray(from, to - from);
        if (ray.Direction == Vector3.Zero)
            return null;
        RayHit? first = null;
        var search = colliders.Solids.Along(ray, 0f, Vector3.Distance(from, to));
        while (search.MoveNext())
        {
            var other = search.Current;
            var standsStill = !other.IsDynamic && other.Body is not { IsDriven: true };
            // Each hit shortens the search, so the last one accepted is the nearest.
            if (standsStill && rules.Allow(mover, other) && other.Collider.Cast(ray, 0f, search.Limit, out var hit))
                (first, search.Limit) = (hit, hit.Distance);
        }
        return first;
    }

    /// <summary>Added after the solve, because the solver's own bounce knows nothing of materials on colliders.</summary>
    static void Bounce(ColliderPair pair)
    {
        var bounciness = pair.First.Collider.Surface.BounceWith(pair.Second.Collider.Surface);
        if (bounciness <= 0f || pair.ClosingSpeed < SlowestBounce)
            return;
        var (point, normal) = (Vector3.Zero, pair.Points[0].Normal);
        foreach (var contact in pair.Points)
            point += contact.Point / pair.Points.Count;
        // A side that is not part of a body stays null and counts as immovable, with no velocity
        // and no give.
        var (first, second) = (
            pair.First.IsBodyPart ? pair.First.Body : null,
            pair.Second.IsBodyPart ? pair.Second.Body : null
        );
        var parting = Vector3.Dot(
            (first?.VelocityAt(point) ?? default) - (second?.VelocityAt(point) ?? default),
            normal
        );
        // Closing at 4 with a bounciness of 0.5 calls for 2; if they already part at 0.5, then 1.5
        // is missing.
        var missing = pair.ClosingSpeed * bounciness - parting;
        // Give is the speed gained for each unit of impulse, so a missing 1.5 with a give of 0.5
        // takes an impulse of 3. A sum of zero means that neither side can move, and must not
        // reach the division.
        var give = (first?.GiveAt(point, normal) ?? 0f) + (second?.GiveAt(point, normal) ?? 0f);
        if (missing <= 0f || give <= 0f)
            return;
        first?.AddForceAt(normal * (missing / give), point, ForceKind.Impulse);
        second?.AddForceAt(normal * (-missing / give), point, ForceKind.Impulse);
    }
}
