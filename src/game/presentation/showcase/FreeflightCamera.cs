namespace Thornwake.Game;

/// <summary>A camera that flies: while the right button is held the mouse looks, and the movement keys carry it.</summary>
public sealed class FreeflightCamera : Component
{
    public float speed = 6f;
    public float fastFactor = 3f;
    public float lookSpeed = 0.2f;

    float yaw;
    float pitch;

    protected override void OnEnable() => (pitch, yaw) = (Owner.Euler.X, Owner.Euler.Y);

    protected override void OnLateFrame()
    {
        if (Input.Held(Key.MouseRight))
        {
            yaw += Input.PointerDelta.X * lookSpeed;
            pitch = Maths.Clamp(pitch - Input.PointerDelta.Y * lookSpeed, -89.5f, 89.5f);
            Owner.Rotation = Quaternion.FromEuler(pitch, yaw, 0f);
        }
        var move = new Vector3(Input.Axis(GameControls.Horizontal), 0f, Input.Axis(GameControls.Vertical));
        float pace = speed * (Input.Held(Key.LeftShift) ? fastFactor : 1f);
        Owner.Position += Owner.Rotation * move * pace * Clock.RealDelta;
    }
}
