namespace Thornwake.Game;

/// <summary>Carries the hero onto a wall, straight up it and over the edge. Enabled only while it does.</summary>
public sealed class WallMoving : Component
{
    const string CameraSet = "QuorrelWall";
    const float ClimbSpeed = 20f;
    const float LeapsPerSecond = 4f;

    /// <summary>Of the way from the top of the wall to the roof marker.</summary>
    const float RoofShare = 0.2f;

    public SceneObject ObjAboveBuilding = null!;
    public SceneObject CollidedObj = null!;
    public bool JumpCalled;
    public bool jumping;
    public bool StartMovingAbove;
    public bool StartMovingToPoint;
    public float jumpRange = 300f;

    /// <summary>Added to one metre, the gap that he keeps from the wall.</summary>
    public float distGround;
    public Vector3 myNormal = Vector3.Up;
    public Vector3 HitPointOnWall;
    public Vector3 HitNormal;

    /// <summary>What shots hit while his capsule is off.</summary>
    public BoxCollider boxCollider = null!;

    /// <summary>What the camera follows: it stays upright and facing the wall, however he lies.</summary>
    public SceneObject viewpoint = null!;

    /// <summary>There from the touch of the wall until he stands again.</summary>
    public RigidBody? rigidbody;

    Quorrel hero = null!;
    Collider wall = null!;
    Vector3 roofSpot;

    public void Prepare(Collider touched, SceneObject roofMarker, Vector3 point, Vector3 normal)
    {
        hero = Owner.Require<Quorrel>();
        (wall, CollidedObj, ObjAboveBuilding) = (touched, touched.Owner, roofMarker);
        (HitPointOnWall, HitNormal) = (point, normal);
        // Nothing on the wall may push him off his line.
        rigidbody = Owner.Add<RigidBody>(body => (body.Kinematic, body.UseGravity) = (true, false));
        boxCollider.Enabled = true;
    }

    /// <summary>Ends the crawl wherever he is, and gives him his own movement back.</summary>
    public void LetGo()
    {
        if (rigidbody is null)
            return;
        StopSequences();
        hero.CancelCalls(nameof(Quorrel.CallWallWork));
        JumpCalled = jumping = StartMovingAbove = StartMovingToPoint = false;
        rigidbody.DestroyNow();
        rigidbody = null;
        boxCollider.Enabled = Enabled = false;

        Owner.Rotation = hero.OldRotation;
        if (!Footing.HasRoom(Owner.Position) && Footing.Near(Owner.Position) is { } clear)
            Owner.Position = clear;
        hero.animator.SetBool("OnWall", false);
        hero.SetOwnMovement(true);
        Scripts.interfaceScript.ONButtons();
        if (CameraManager.activeCameraData.settings == CameraSet)
            CameraManager.UpdateSettings(nameof(Quorrel));
    }

    protected override void OnDisable() => HitPointOnWall = HitNormal = Vector3.Zero;

    protected override void OnFrame()
    {
        if (Data.pause)
            return;
        // The building may be brought down under him.
        if (!wall.Exists() || !wall.IsRunning || !ObjAboveBuilding.Exists())
            LetGo();
        else if (JumpCalled)
            Leap();
        else if (StartMovingAbove)
            Climb();
        else if (StartMovingToPoint)
            CrossEdge();
    }

    void Leap()
    {
        JumpCalled = false;
        if (
            Physics.CastRay(Owner.Position, Owner.Forward, out var ahead, jumpRange)
            && ahead.Object == CollidedObj
            // A glancing ray finds the wall far along it, and the leap would carry him there.
            && ahead.Distance < 1f
        )
            JumpToWall(ahead.Point, ahead.Normal);
        else if (HitPointOnWall != Vector3.Zero && HitNormal != Vector3.Zero)
            JumpToWallCustom(HitPointOnWall, HitNormal);
        else
            LetGo();
    }

    void JumpToWall(Vector3 point, Vector3 normal) =>
        LeapOnto(point, normal, ClimbHeading(Owner.Right, normal, headUp: false));

    /// <summary>The stored touch may have come at any angle, even with his back to the wall.</summary>
    void JumpToWallCustom(Vector3 point, Vector3 normal) =>
        LeapOnto(point, normal, ClimbHeading(Owner.Right, normal, headUp: true));

    /// <summary>
    /// Where his head points on the wall: across from his right hand, so that facing the wall he climbs head first.
    /// With <paramref name="headUp"/> it is turned up the wall whichever way he stood.
    /// </summary>
    public static Vector3 ClimbHeading(Vector3 right, Vector3 normal, bool headUp)
    {
        var heading = Vector3.Cross(right, normal);
        // Side-on to the wall his right hand gives no way at all.
        if (heading.LengthSquared() < 1e-4f)
            return Vector3.Up;
        return headUp && heading.Y <= 0f ? -heading : heading;
    }

    void LeapOnto(Vector3 point, Vector3 normal, Vector3 heading)
    {
        (jumping, myNormal) = (true, normal);
        HoldViewpoint();
        if (CameraManager.activeCameraData.settings == nameof(Quorrel))
            CameraManager.UpdateSettings(CameraSet, viewpoint);
        Scripts.interfaceScript.OffButtons();
        hero.animator.SetBool("OnWall", true);
        hero.animator.SetBool("Jump", false);
        hero.animator.SetFloat("Vertical", 1f);
        // Lying on the wall, half of him is below his origin.
        Run(LeapTo(point + normal * (distGround + 1f) + Vector3.Up, Quaternion.Facing(heading, normal)));
    }

    IEnumerator<Wait> LeapTo(Vector3 place, Quaternion onWall)
    {
        var (from, upright) = (Owner.Position, Owner.Rotation);
        for (float t = 0f; t < 1f; )
        {
            yield return Wait.Frame;
            t += Clock.Delta * LeapsPerSecond;
            Owner.Place(Maths.Lerp(from, place, t), Maths.Slerp(upright, onWall, t));
            HoldViewpoint();
        }
        (StartMovingAbove, jumping) = (true, false);
    }

    void Climb()
    {
        var marker = ObjAboveBuilding.Position;
        if (!MoveTo(Owner.Position with { Y = marker.Y }))
            return;
        if (Footing.Near(Maths.Lerp(Owner.Position, marker, RoofShare), wall.Bounds) is { } spot)
        {
            (roofSpot, StartMovingAbove, StartMovingToPoint) = (spot, false, true);
            StopShortOfObstacle();
        }
        else if (!ClimbOn())
            LetGo();
    }

    // A ledge may be narrower than the share of the roof that he would cross.
    void StopShortOfObstacle()
    {
        var edge = Owner.Position - myNormal * (distGround + 1.6f);
        if (Physics.CastLine(edge, roofSpot, out _, Footing.Walls) && Footing.Near(edge, wall.Bounds) is { } nearer)
            roofSpot = nearer;
    }

    /// <summary>Takes up the next tier, where this one has no ledge to stand on.</summary>
    bool ClimbOn()
    {
        if (
            !Physics.CastRay(Owner.Position, -myNormal, out var next, 2f, Footing.Walls)
            || next.Object.Get<BuildingController>()?.AboveBuilding is not { } marker
            || marker.Position.Y <= Owner.Position.Y
        )
            return false;
        (wall, CollidedObj, ObjAboveBuilding) = (next.Collider, next.Object, marker);
        return true;
    }

    void CrossEdge()
    {
        // He rights himself on the way, so that he lands on his feet.
        hero.animator.SetBool("OnWall", false);
        Owner.Rotation = Maths.Approach(Owner.Rotation, hero.OldRotation, 900f * Clock.Delta);
        HoldViewpoint();
        if (MoveTo(roofSpot))
            LetGo();
    }

    void HoldViewpoint() => viewpoint.Rotation = Quaternion.Facing(-myNormal);

    bool MoveTo(Vector3 goal)
    {
        Owner.Position = Maths.Approach(Owner.Position, goal, ClimbSpeed * Clock.Delta);
        return Vector3.Distance(Owner.Position, goal) <= 0.1f;
    }
}
