namespace Thornwake.Game;

// For a camera close behind someone in narrow streets: it keeps clear of walls, and it does not jump.
public sealed partial class CameraScript
{
    const float TightNearClip = 0.12f;
    const float BoomReturnSpeed = 9f;
    const float FarthestEase = 12f;
    const float FacadeDepth = 0.65f;
    const float HeadLift = 0.5f;
    const float ChestDrop = 0.5f;
    const int SightSteps = 8;
    const float SightShrink = 0.7f;
    const float SightWidth = 0.6f;

    readonly List<Collider> nearWalls = [];
    float boom = float.PositiveInfinity;
    float easeLeft;
    bool easeBegins;
    (Vector3 Position, Quaternion Rotation, float FieldOfView) easeGap;
    (Vector3 Position, Quaternion Rotation, float FieldOfView) lastView;

    /// <summary>The point on the followed figure from which the way to the camera has to be free.</summary>
    Vector3 Pivot => follow.cameraTarget.Position;

    /// <summary>Feels its way out to the shoulder and then back, as a ball, so that not even a corner of the picture is in a wall.</summary>
    void KeepClear(ref Vector3 wanted)
    {
        var subject = follow.cameraLookAt.Position;
        var back = wanted - subject;
        var shoulder = FreeWay(Pivot, subject);
        float free = Vector3.Distance(shoulder, FreeWay(shoulder, shoulder + back));
        boom = InSight(
            shoulder,
            back.Normalized,
            MathF.Min(free, boom + BoomReturnSpeed * (StandingBack ? BlastBackingRate : 1f) * Clock.RealDelta)
        );
        wanted = StandOffFacades(shoulder + back.Normalized * boom);
        wanted = FreeWay(wanted, wanted + Vector3.Up * LiftOverHead(wanted));
        follow.cameraLookAt.Position = wanted - back;
    }

    /// <summary>
    /// Shortens the boom until no corner stands between the camera and him: the way out by the shoulder can be
    /// clear while the straight line back to his neck and chest runs through a wall.
    /// </summary>
    float InSight(Vector3 shoulder, Vector3 backwards, float length)
    {
        for (int step = 0; step < SightSteps; step++, length *= SightShrink)
        {
            var place = shoulder + backwards * length;
            if (!Blocks(Pivot, place) && !Blocks(Pivot - Vector3.Up * ChestDrop, place))
                break;
        }
        return length;
    }

    // As thick as the piers that stand out from a collider, which would hide him as well as a wall.
    bool Blocks(Vector3 from, Vector3 to) =>
        Physics.CastSphere(from, SightWidth, to - from, out _, Vector3.Distance(from, to), SolidLayers);

    // Piers and sills stand out from a building's collider.
    Vector3 StandOffFacades(Vector3 place)
    {
        foreach (var wall in Physics.OverlapSphere(place, FacadeDepth, 1 << GameLayers.Buildings, into: nearWalls))
        {
            var away = place - wall.Bounds.ClosestPoint(place);
            place = FreeWay(place, place + away.Normalized.Flat * MathF.Max(0f, FacadeDepth - away.Length()));
        }
        return place;
    }

    /// <summary>Pushed in from the shoulder, it looks over his head instead of at the back of it.</summary>
    float LiftOverHead(Vector3 place)
    {
        float shoulder = MathF.Abs(follow.lookAtOffset.X);
        float aside = MathF.Abs(Vector3.Dot(place - Pivot, follow.cameraTarget.Right));
        return shoulder > 0f ? HeadLift * Maths.SmoothStep(1f, 0f, aside / shoulder) : 0f;
    }

    Vector3 FreeWay(Vector3 from, Vector3 to)
    {
        var way = to - from;
        return Physics.CastSphere(from, follow.clearance, way, out var hit, way.Length(), SolidLayers)
            ? from + way.LimitedTo(MathF.Max(0f, hit.Distance - 0.01f))
            : to;
    }

    // What eases away is the gap between the old view and the new, so the player's aim acts at once all the while.
    void EaseFromLastView()
    {
        if (easeBegins)
        {
            easeGap = (
                lastView.Position - Owner.Position,
                lastView.Rotation * Owner.Rotation.Inverted,
                lastView.FieldOfView - follow.fov
            );
            easeLeft = easeGap.Position.Length() < FarthestEase && lastView.FieldOfView > 0f ? follow.easeIn : 0f;
            easeBegins = false;
        }
        if (easeLeft > 0f)
        {
            float share = Maths.SmoothStep(0f, 1f, easeLeft / follow.easeIn);
            easeLeft -= Clock.RealDelta;
            Owner.Position = FreeWay(Owner.Position, Owner.Position + easeGap.Position * share);
            Owner.Rotation = Maths.Slerp(Quaternion.Identity, easeGap.Rotation, share) * Owner.Rotation;
            cameraObject.FieldOfView += easeGap.FieldOfView * share;
        }
        lastView = (Owner.Position, Owner.Rotation, cameraObject.FieldOfView);
    }

    void FitNearClip() =>
        cameraObject.NearClip = Physics.AnyInSphere(Owner.Position, 2f * OpenNearClip, SolidLayers)
            ? TightNearClip
            : OpenNearClip;
}
