namespace Thornwake.Journeys;

/// <summary>Picks out points to swing to, as a player would by eye.</summary>
public static class Anchors
{
    const float GoodLength = 55;

    /// <summary>A wall in plain view, a good swing away and as nearly ahead as can be found.</summary>
    public static Vector3 AheadOf(Quorrel hero)
    {
        var eye = hero.Owner.Position + Vector3.Up * 1.7f;
        RayHit? Reachable(float yaw, float pitch) =>
            Physics.CastRay(
                eye,
                Quaternion.FromEuler(-pitch, hero.Owner.Euler.Y + yaw, 0) * Vector3.Forward,
                out var hit
            )
            && hit is { Distance: > 28, Point.Y: > 9 }
            && hit.Object.Get<BuildingController>()?.AboveBuilding is not null
            && hero.WebLine.CanReach(hit)
                ? hit
                : null;

        // The camera looks past his shoulder, so the point must not be at the edge of what can be reached.
        return (
            from yaw in Enumerable.Range(-45, 90).Select(step => step * 4f)
            from pitch in (float[])[26, 20, 14, 9, 5, -3, -10, -18]
            let hit = Reachable(yaw, pitch)
            where hit is not null
            where Reachable(yaw - 2, pitch - 1)?.Object == hit.Value.Object
            where Reachable(yaw + 2, pitch + 1)?.Object == hit.Value.Object
            orderby MathF.Abs(hit.Value.Distance - GoodLength) + MathF.Abs(yaw) * 0.2f
            select hit.Value.Point
        ).First();
    }
}
