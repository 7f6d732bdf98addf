namespace Thornwake.Game;

/// <summary>A camera's state. A set of the "Cameras" table changes the fields that it names; the others carry over.</summary>
public sealed class CameraData
{
    public bool allowInput;
    public bool debug;
    public int id;
    public CameraManager.STATES state = CameraManager.STATES.Follow;

    /// <summary>The name of the set applied last.</summary>
    public string settings = "Default";
    public bool useUnscaledDeltaTime;
    public float deltaTime = 0.01f;
    public float lastframe;
    public float currentframe;

    /// <summary>The real time between the last two steps.</summary>
    public float myDelta;
    public bool shake = true;

    /// <summary>In degrees. It dies away by itself.</summary>
    public float shakeIntensity;

    // Kept for the sets that name them; the shake itself turns the rig.
    public Quaternion shakeSourceRotation = Quaternion.Identity;
    public Quaternion shakeTargetRotation = Quaternion.Identity;
}
