namespace Thornwake.Game;

/// <summary>The on-screen stick of the fight. Its knob is centred on it.</summary>
public sealed class UIJoystick : Element, IPressHandler, IDragHandler
{
    /// <summary>Closer to the centre than this, in the knob's canvas units, the knob is home.</summary>
    const float Settled = 0.01f;

    public Widget handle = null!;
    public float radius = 70f;
    public float autoReturnSpeed = 8f;
    public bool returnToStartPos;
    public Widget parentRect = null!;

    /// <summary>Grabs and special kicks take the stick away while they last.</summary>
    public bool Stop_JoyStick_During_Grab;

    public Vector2 Coordinates => (handle.Offset / radius).LimitedTo(1f);

    /// <summary>Gives the stick back to the player, centred.</summary>
    public void Free() => (returnToStartPos, Stop_JoyStick_During_Grab) = (true, false);

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (Stop_JoyStick_During_Grab)
            return;
        returnToStartPos = false;
        handle.Offset = (parentRect.ScreenToLocal(pointer.Position) - parentRect.Rect.Centre).LimitedTo(radius);
        InputManager.OnTouchScreenJoystickEvent(handle.Offset);
    }

    public void OnPointerUp(PointerEvent pointer) => returnToStartPos |= !Stop_JoyStick_During_Grab;

    protected override void OnEnable()
    {
        (returnToStartPos, parentRect) = (true, Widget);
        handle.Owner.Parent = Owner;
    }

    protected override void OnFrame()
    {
        if (!returnToStartPos)
            return;
        // The easing closes a share of the way each frame and never arrives, so the knob is put home once it is a
        // hair away. Until then it speaks for the direction; from then on it leaves the direction to keys and pads.
        var offset = Maths.Lerp(handle.Offset, Vector2.Zero, autoReturnSpeed * Clock.Delta);
        bool home = offset.Length() < Settled;
        handle.Offset = home ? Vector2.Zero : offset;
        returnToStartPos = !home;
        InputManager.OnTouchScreenJoystickEvent(Vector2.Zero);
    }
}
