namespace Thornwake.Game;

/// <summary>How a camera follows. Each set of the "Cameras" table starts again from these defaults.</summary>
public sealed class CameraSettingsFollow
{
    /// <summary>The picture stays exactly as it is, whatever was being followed.</summary>
    public bool frozen;

    /// <summary>The rig turns with the target, where otherwise it only moves with it.</summary>
    public bool parentToTarget;
    public bool useTargetUp;
    public Vector3 previousUp = Vector3.Up;
    public float targetUpLerp = 0.01f;
    public string targetName = "None";
    public SceneObject? target;
    public Vector3 targetOffset;
    public string lookAtName = "None";
    public SceneObject lookAt = null!;
    public Vector3 lookAtOffset = new(0f, 1f, 0f);
    public string positionName = "None";
    public SceneObject position = null!;
    public Vector3 positionOffset = new(0f, 1f, 1f);
    public Vector3 lerpMultiplier = new(15f);
    public bool lerp;
    public float fov = 60f;

    /// <summary>A row of the "CameraMouseSettings" table.</summary>
    public string mouseSettings = "Default";
    public bool rayCasting = true;
    public int rayCastLayers = 1 << GameLayers.Default | 1 << GameLayers.Buildings | 1 << GameLayers.Destructibles;

    /// <summary>When given, the camera is a ball of this radius to what blocks it, in place of the ray.</summary>
    public float clearance;

    /// <summary>The real seconds in which the view glides over from that of the set before, if it was near.</summary>
    public float easeIn;
    public Ray ray;
    public RayHit rayCastHit;

    // The rig: an anchor on the target, which carries one to look at and one to stand at.
    public SceneObject cameraTarget = null!;
    public SceneObject cameraLookAt = null!;
    public SceneObject cameraPosition = null!;
}
