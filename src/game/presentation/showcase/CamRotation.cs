/*
 * Eases an orbit camera round a target by keeping two sets of values. Input moves the wished yaw,
 * pitch and distance at once, and Drive then draws the shown ones towards them and places the
 * camera. MyCamera calls Drive in its late frame while this component is enabled. Rays may replace
 * the target between calls, which moves the centre without touching the angles.
 */
namespace Thornwake.Game;

/// <summary>Orbits a target: a drag with the mouse turns, the wheel zooms, and the pitch stays within its limits.</summary>
public sealed class CamRotation : Component
{
    public SceneObject? target;
    public float distance = 7f;
    public float minDistance = 3.5f;
    public float maxDistance = 14f;
    public float xSpeed = 0.35f;
    public float ySpeed = 0.25f;
    public float zoomSpeed = 0.8f;
    public float yMinLimit = -5f;
    public float yMaxLimit = 70f;
    public float smoothing = 8f;
    public bool inputEnabled = true;

    float yaw = 35f;
    float pitch = 15f;
    float shownYaw = 35f;
    float shownPitch = 15f;
    float shownDistance = 7f;

    public float Yaw => yaw;
    public float Pitch => pitch;
    public float Distance => distance;

    protected override void OnFirstFrame()
    {
        target ??= Scenes.FindTagged("Player");
        if (target is null)
        {
            target = new SceneObject("Cam Target");
            target.Position = Owner.Position + Owner.Forward * distance;
        }
        // Starts the shown zoom at the configured distance, so the first frames do not glide in
        // from the field's own 7.
        shownDistance = distance;
    }

    public void SetInput(bool state) => inputEnabled = state;

    public void ToggleInput() => inputEnabled = !inputEnabled;

    public void SetEnable(bool state) => Enabled = state;

    public void ToggleEnable() => Enabled = !Enabled;

    public static float ClampAngle(float angle, float min, float max) =>
        Maths.Clamp(Maths.AngleBetween(0f, angle), min, max);

    /// <summary>Turns and zooms by the devices; called by the camera that it belongs to.</summary>
    public void Drive()
    {
        // The pointer is tested in each frame of the drag, so dragging an editor slider leaves the
        // orbit still.
        if (inputEnabled && Input.Held(Key.MouseLeft) && Ui.At(Input.PointerPosition) is null)
        {
            yaw += Input.PointerDelta.X * xSpeed;
            pitch = ClampAngle(pitch - Input.PointerDelta.Y * ySpeed, yMinLimit, yMaxLimit);
        }
        if (inputEnabled && Input.Wheel != 0f)
            distance = Maths.Clamp(distance - Input.Wheel * zoomSpeed, minDistance, maxDistance);
        // With smoothing 8 and a frame of 0.016 s the blend is 0.128, so about an eighth of the
        // remaining gap closes.
        float blend = smoothing * Clock.RealDelta;
        (shownYaw, shownPitch) = (Maths.LerpAngle(shownYaw, yaw, blend), Maths.Lerp(shownPitch, pitch, blend));
        shownDistance = Maths.Lerp(shownDistance, distance, blend);
        var rotation = Quaternion.FromEuler(shownPitch, shownYaw, 0f);
        var centre = target?.Position ?? Vector3.Zero;
        // Stepping back from the centre along the view direction keeps the target in the middle of
        // the picture.
        Owner.Place(centre - rotation * Vector3.Forward * shownDistance, rotation);
    }
}
