namespace Thornwake.Game;

/// <summary>A fly camera on fixed keys: each is checked in turn and adds its own way; the right button looks and the wheel sets the pace.</summary>
public sealed class FreeRoamCamera : Component
{
    public float speed = 8f;
    public float minSpeed = 1f;
    public float maxSpeed = 60f;
    public float wheelStep = 2f;
    public float lookSpeed = 0.2f;

    MouseLook look = new(89f);

    protected override void OnEnable() => look.Begin(Owner);

    public void ToggleEnable() => Enabled = !Enabled;

    protected override void OnLateFrame()
    {
        if (look.Turning)
            Owner.Rotation = look.Turn(lookSpeed);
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
