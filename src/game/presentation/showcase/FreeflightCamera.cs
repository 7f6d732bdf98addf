namespace Thornwake.Game;

/// <summary>A camera that flies: while the right button is held the mouse looks, and the movement keys carry it.</summary>
public sealed class FreeflightCamera : Component
{
    public float speed = 6f;
    public float fastFactor = 3f;
    public float lookSpeed = 0.2f;

    MouseLook look = new(89.5f);

    protected override void OnEnable() => look.Begin(Owner);

    protected override void OnLateFrame()
    {
        if (look.Turning)
            Owner.Rotation = look.Turn(lookSpeed);
        var move = new Vector3(Input.Axis(GameControls.Horizontal), 0f, Input.Axis(GameControls.Vertical));
        float pace = speed * (Input.Held(Key.LeftShift) ? fastFactor : 1f);
        Owner.Position += Owner.Rotation * move * pace * Clock.RealDelta;
    }
}
