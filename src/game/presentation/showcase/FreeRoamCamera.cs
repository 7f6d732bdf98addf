namespace Thornwake.Game;

/// <summary>A fly camera on fixed keys: each is checked in turn and adds its own way; the right button looks and the wheel sets the pace.</summary>
public sealed class FreeRoamCamera : Component
{
    public float speed = 8f;
    public float minSpeed = 1f;
    public float maxSpeed = 60f;
    public float wheelStep = 2f;
    public float lookSpeed = 0.2f;

    float yaw;
    float pitch;

    protected override void OnEnable() => (pitch, yaw) = (Owner.Euler.X, Owner.Euler.Y);

    public void ToggleEnable() => Enabled = !Enabled;

    protected override void OnLateFrame()
    {
        if (Input.Held(Key.MouseRight))
        {
            yaw += Input.PointerDelta.X * lookSpeed;
            pitch = Maths.Clamp(pitch - Input.PointerDelta.Y * lookSpeed, -89f, 89f);
            Owner.Rotation = Quaternion.FromEuler(pitch, yaw, 0f);
        }
        speed = Maths.Clamp(speed + Input.Wheel * wheelStep, minSpeed, maxSpeed);
        var deltaPosition = Vector3.Zero;
        CheckMove(Key.W, ref deltaPosition, Owner.Forward);
        CheckMove(Key.S, ref deltaPosition, -Owner.Forward);
        CheckMove(Key.D, ref deltaPosition, Owner.Right);
        CheckMove(Key.A, ref deltaPosition, -Owner.Right);
        CheckMove(Key.E, ref deltaPosition, Vector3.Up);
        CheckMove(Key.Q, ref deltaPosition, -Vector3.Up);
        Owner.Position += deltaPosition * speed * Clock.RealDelta;
    }

    static void CheckMove(Key keyCode, ref Vector3 deltaPosition, Vector3 directionVector)
    {
        if (Input.Held(keyCode))
            deltaPosition += directionVector;
    }
}
