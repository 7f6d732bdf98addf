namespace Thornwake.Game;

/// <summary>Orbits the object named "Cam Target": a drag turns and the wheel zooms, and both ease out after the hand stops.</summary>
public sealed class SmoothCameraOrbit : Component
{
    public const string CamTarget = "Cam Target";

    public float distance = 8f;
    public float minDistance = 3f;
    public float maxDistance = 20f;
    public float xSpeed = 0.4f;
    public float ySpeed = 0.3f;
    public float zoomSpeed = 2f;
    public float yMinLimit = -10f;
    public float yMaxLimit = 80f;

    /// <summary>How quickly a turn or zoom dies away once the mouse is still, per second.</summary>
    public float damping = 6f;

    public float yaw;
    public float pitch = 20f;

    SceneObject? target;
    Vector2 turning;
    float zooming;

    protected override void OnFirstFrame() => target = Scenes.Find(CamTarget);

    protected override void OnLateFrame()
    {
        if (Input.Held(Key.MouseLeft))
            turning += Input.PointerDelta * new Vector2(xSpeed, ySpeed);
        zooming += Input.Wheel * zoomSpeed;
        float dt = Clock.RealDelta;
        yaw += turning.X * dt * damping;
        pitch = Maths.Clamp(pitch - turning.Y * dt * damping, yMinLimit, yMaxLimit);
        distance = Maths.Clamp(distance - zooming * dt * damping, minDistance, maxDistance);
        float keep = MathF.Exp(-damping * dt);
        (turning, zooming) = (turning * keep, zooming * keep);
        var rotation = Quaternion.FromEuler(pitch, yaw, 0f);
        var centre = target.Exists() ? target.Position : Vector3.Zero;
        Owner.Place(centre - rotation * Vector3.Forward * distance, rotation);
    }
}
