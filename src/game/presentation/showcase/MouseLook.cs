namespace Thornwake.Game;

/// <summary>The look of the fly cameras: while the right button is held the mouse turns the yaw and the pitch.</summary>
struct MouseLook(float pitchLimit)
{
    float yaw;
    float pitch;

    /// <summary>Starts from where the camera already faces.</summary>
    public void Begin(SceneObject camera) => (pitch, yaw) = (camera.Euler.X, camera.Euler.Y);

    public readonly bool Turning => Input.Held(Key.MouseRight);

    public Quaternion Turn(float lookSpeed)
    {
        yaw += Input.PointerDelta.X * lookSpeed;
        pitch = Maths.Clamp(pitch - Input.PointerDelta.Y * lookSpeed, -pitchLimit, pitchLimit);
        return Quaternion.FromEuler(pitch, yaw, 0f);
    }
}
