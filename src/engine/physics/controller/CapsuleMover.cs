namespace Thornwake.Engine;

/// <summary>The rules of a capsule controller's move: out of overlaps, up, across (over a kerb if need be), down.</summary>
sealed class CapsuleMover(ColliderIndex colliders, CollisionRules rules)
{
    const int MostSlides = 4;
    const int MostEscapes = 3;

    /// <summary>Anything steeper is a wall, whatever the slope limit.</summary>
    const float SteepestGround = 80f;

    readonly CapsuleSweeper capsule = new();
    CapsuleController controller = null!;
    List<ControllerHit> hits = null!;
    Vector3 range;
    float leastGroundY;
    bool metKerb;

    float HighestStep => capsule.Foot + controller.FootingHeight + controller.StepHeight + 0.01f;

    /// <summary>Gives the move that is possible, and adds what it runs into to <paramref name="found"/>.</summary>
    public Vector3 Move(CapsuleController mover, Vector3 motion, List<ControllerHit> found)
    {
        colliders.Refresh();
        (controller, hits) = (mover, found);
        leastGroundY = MathF.Cos(MathF.Min(mover.SlopeLimit, SteepestGround) * Maths.ToRadians) - 1e-3f;
        capsule.Start(mover);
        // Sliding can turn the move across in any direction. Looking no wider than that matters in a crowd.
        range = new Vector3(motion.Flat.Length()) + Vector3.Up * (MathF.Abs(motion.Y) + mover.StepHeight);
        capsule.LookAround(mover.Entry, range, colliders, rules);
        for (var i = 0; i < MostEscapes && Escape(); i++) { }

        if (motion.Y > 0f)
        {
            // No stepping on the way up: it would cut a jump short at the first ledge.
            Slide(Vector3.Up * motion.Y, HitSides.Above);
            Slide(motion.Flat, HitSides.Side);
        }
        else
        {
            MoveAcross(motion.Flat, reportLanding: motion.Y == 0f);
        }
        mover.FootingHeight = 0f;
        if (motion.Y < 0f)
            Slide(Vector3.Up * motion.Y, HitSides.Below);
        return capsule.Offset;
    }

    // The way out is swept like any move, so that being squeezed never pushes it through a wall or the floor.
    bool Escape()
    {
        for (var i = 0; i < capsule.NearbyCount; i++)
        {
            var (way, before) = (capsule.WayOutOf(i), capsule.Offset);
            if (way == Vector3.Zero)
                continue;
            capsule.LookAround(controller.Entry, range + new Vector3(way.Length()), colliders, rules);
            Slide(way, HitSides.None);
            if (capsule.Offset != before)
                return true;
        }
        return false;
    }

    void MoveAcross(Vector3 motion, bool reportLanding)
    {
        var (start, firstHit, highestStep) = (capsule.Offset, hits.Count, HighestStep);
        metKerb = false;
        Slide(motion, HitSides.Side);
        if (!metKerb)
            return;

        var (levelEnd, levelHits) = (capsule.Offset, hits.Count - firstHit);
        capsule.Offset = start;
        var lift = Vector3.Up * controller.StepHeight;
        capsule.Advance(ref lift, out _);
        Slide(motion, HitSides.Side);
        var drop = Vector3.Up * (start.Y - capsule.Offset.Y);
        var ground = capsule.Advance(ref drop, out var landing);
        var gained = Vector3.Dot(capsule.Offset - levelEnd, motion.Normalized) > 1e-5f;
        if (gained && (ground is null || IsFoothold(landing, highestStep)))
        {
            hits.RemoveRange(firstHit, levelHits);
            if (ground is not null && reportLanding)
                hits.Add(new(ground, capsule.Origin + landing.Point, landing.Face, Vector3.Down, HitSides.Below));
            return;
        }
        capsule.Offset = levelEnd;
        hits.RemoveRange(firstHit + levelHits, hits.Count - firstHit - levelHits);
    }

    void Slide(Vector3 motion, HitSides side)
    {
        var (wanted, lastWall) = (motion, Vector3.Zero);
        for (var i = 0; i < MostSlides; i++)
        {
            var direction = motion.Normalized;
            if (capsule.Advance(ref motion, out var touch, escaping: side == HitSides.None) is not { } blocker)
                return;
            var stands = side == HitSides.Below && (touch.Normal.Y >= leastGroundY || IsFoothold(touch, HighestStep));
            if (side != HitSides.None)
                hits.Add(
                    new(
                        blocker,
                        capsule.Origin + touch.Point,
                        stands && touch.Face.Y > touch.Normal.Y ? touch.Face : touch.Normal,
                        direction,
                        side
                    )
                );
            if (stands)
                controller.FootingHeight = MathF.Max(0f, touch.Point.Y - capsule.Foot);
            if (stands || (side == HitSides.Above && touch.Normal.Y < -0.7f))
                return;
            metKerb |=
                side == HitSides.Side
                && (touch.Normal.Y > 0.01f || blocker.Bounds.Max.Y - capsule.Origin.Y <= HighestStep);

            // Going across, even a slope is a wall: height is gained only by stepping, which checks its footing.
            var wall = side == HitSides.Side ? touch.Normal.Flat.Normalized : touch.Normal;
            motion = motion.OnPlane(wall);
            if (Vector3.Dot(motion, lastWall) < 0f && Vector3.Dot(wall, lastWall) < 0.99f)
                motion = motion.Along(Vector3.Cross(wall, lastWall));
            if (Vector3.Dot(motion, wanted) <= 1e-9f)
                return;
            lastWall = wall;
            if (side is HitSides.Above or HitSides.Below)
                capsule.LookAround(controller.Entry, range + new Vector3(motion.Length()), colliders, rules);
        }
    }

    bool IsFoothold(in Gap touch, float highestStep) =>
        touch.Face.Y >= leastGroundY && (!touch.OnEdge || touch.Point.Y <= highestStep);
}
