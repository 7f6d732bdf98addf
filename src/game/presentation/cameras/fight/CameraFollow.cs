namespace Thornwake.Game;

/// <summary>The fight's side view: looks along -z at the point between the fighters.</summary>
public sealed class CameraFollow : Component
{
    public List<SceneObject> targets = [];
    public Vector3 MiddlePosition;
    public float distanceToTarget = 10f;

    /// <summary>Negative puts the camera above the fighters' feet.</summary>
    public float heightOffset = -2f;

    /// <summary>Negative looks down, by about two thirds of this in degrees.</summary>
    public float viewAngle = -6f;
    public Vector3 AdditionalOffset;
    public bool FollowZAxis;
    public float DampX = 3f;
    public float DampY = 2f;
    public float DampZ = 3f;

    /// <summary>Holds the camera still for as long as there is an area.</summary>
    public bool UseWaveAreaCollider;
    public BoxCollider? CurrentAreaCollider;
    public bool firstFrameActive;
    public SceneObject? Player_Pos_For_Magic_Kick;

    /// <summary>Just out of view to both sides.</summary>
    public SceneObject[] Position_For_Enemy = [];

    /// <summary>The ends of the street, which the camera never looks past.</summary>
    public SceneObject? MinLeft;
    public SceneObject? MaxRight;

    /// <summary>How far inside an end the camera stops: a little less than half of what it sees across.</summary>
    public float AreaColliderViewOffset = 8f;

    /// <summary>Within the street, or anywhere when it has no ends.</summary>
    public float WithinStreet(float x, float margin) =>
        MinLeft.Exists() && MaxRight.Exists()
            ? Maths.Clamp(x, MinLeft.Position.X + margin, MaxRight.Position.X - margin)
            : x;

    public void UpdatePlayerTargets() => targets = Scenes.FindAllTagged(FightTags.Player);

    protected override void OnFirstFrame()
    {
        UpdatePlayerTargets();
        firstFrameActive = true;
    }

    protected override void OnFrame()
    {
        if (targets.Count == 0)
            return;
        FindMiddle();
        var (now, goal) = (Owner.Position, MiddlePosition + new Vector3(0f, -heightOffset, distanceToTarget));
        if (!FollowZAxis)
            goal.Z = now.Z = distanceToTarget;
        goal.X = WithinStreet(goal.X, AreaColliderViewOffset);
        var eased = new Vector3(
            Maths.Lerp(now.X, goal.X, DampX * Clock.Delta),
            Maths.Lerp(now.Y, goal.Y, DampY * Clock.Delta),
            Maths.Lerp(now.Z, goal.Z, DampZ * Clock.Delta)
        );

        UseWaveAreaCollider &= CurrentAreaCollider.Exists();
        if (!UseWaveAreaCollider)
            Owner.Position = (firstFrameActive ? goal : eased) + AdditionalOffset;
        Owner.Rotation = Quaternion.Normalize(new(0f, 180f, viewAngle, 0f));
        firstFrameActive = false;
    }

    void FindMiddle()
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var target in targets)
            if (target.Exists())
                (sum, count) = (sum + target.Position, count + 1);
        if (count > 0)
            MiddlePosition = sum / count;
    }
}
