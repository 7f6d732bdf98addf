namespace Thornwake.Game;

/// <summary>Brings the fight's stick to where the finger lands, and dims it when the finger lifts.</summary>
public sealed class Joy_Stick_Handler : Component
{
    const float Dimmed = 30f / 255f;

    /// <summary>How fast it follows a mouse.</summary>
    public float speed;
    public SceneObject Joy_Stick_Outer = null!;
    public SceneObject Joy_Stick_Inner = null!;
    public bool Can_Use_Joystick;
    public bool startDrag;

    protected override void OnFrame()
    {
        if (!Can_Use_Joystick)
            return;
        Joy_Stick_Inner.Active = true;
        bool touched = Input.Touches.Length > 0;
        bool down = touched || Input.Held(Key.MouseLeft);
        var pointer = new Vector3(Input.PointerPosition, 0f);
        if (touched && !startDrag)
        {
            (Joy_Stick_Outer.Position, Joy_Stick_Inner.Active) = (pointer, false);
            Joy_Stick_Outer.Require<UIJoystick>().returnToStartPos = false;
        }
        else if (down && !touched)
            Joy_Stick_Outer.Position = Maths.Lerp(Joy_Stick_Outer.Position, pointer, speed * Clock.Delta);

        if (down != startDrag)
            Joy_Stick_Outer.Require<Picture>().Colour = Joy_Stick_Inner.Require<Picture>().Colour =
                Colour.White.WithAlpha(down ? 1f : Dimmed);
        startDrag = down;
    }
}
