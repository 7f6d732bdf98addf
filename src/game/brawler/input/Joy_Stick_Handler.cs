namespace Thornwake.Game;

/// <summary>
/// Brings the fight's stick under the thumb that lands on it, and dims it when the thumb lifts. Only a finger that
/// lands on the stick moves it, so a tap on a move button never pulls it across the screen.
/// </summary>
public sealed class Joy_Stick_Handler : Component
{
    const float Dimmed = 30f / 255f;
    const int NoFinger = -1;

    /// <summary>How fast it follows a mouse.</summary>
    public float speed;
    public SceneObject Joy_Stick_Outer = null!;
    public SceneObject Joy_Stick_Inner = null!;
    public bool Can_Use_Joystick;
    public bool startDrag;

    int finger = NoFinger;
    Vector2 home;
    bool knobHidden;

    Widget Base => Joy_Stick_Outer.Require<Widget>();

    protected override void OnFirstFrame()
    {
        home = Base.Offset;
        Light(false);
    }

    protected override void OnFrame()
    {
        if (!Can_Use_Joystick)
            return;
        if (knobHidden)
            (Joy_Stick_Inner.Active, knobHidden) = (true, false);
        if (Input.Touches.Length > 0 || finger != NoFinger)
            FollowFinger();
        else
            FollowMouse();
    }

    void FollowFinger()
    {
        foreach (var touch in Input.Touches)
        {
            if (finger == NoFinger && touch.Phase == TouchPhase.Began && Base.ScreenRect.Contains(touch.Position))
                Grab(touch);
            else if (touch.Id == finger && touch.Phase == TouchPhase.Ended)
                LetGo();
        }
        // A finger can vanish without an end, when the game is left.
        if (finger != NoFinger && !IsDown(finger))
            LetGo();
    }

    void Grab(Touch touch)
    {
        finger = touch.Id;
        CentreOn(touch.Position, 1f);
        (Joy_Stick_Inner.Active, knobHidden) = (false, true);
        var stick = Joy_Stick_Outer.Require<UIJoystick>();
        (stick.returnToStartPos, stick.handle.Offset) = (false, Vector2.Zero);
        Light(true);
    }

    void LetGo()
    {
        finger = NoFinger;
        Base.Offset = home;
        Light(false);
    }

    void FollowMouse()
    {
        var pointer = Input.PointerPosition;
        if (!startDrag && Input.Pressed(Key.MouseLeft) && Base.ScreenRect.Contains(pointer))
            Light(startDrag = true);
        else if (startDrag && !Input.Held(Key.MouseLeft))
        {
            Base.Offset = home;
            Light(startDrag = false);
        }
        if (startDrag)
            CentreOn(pointer, speed * Clock.Delta);
    }

    // Its pivot is a corner, so it is the middle that is brought to the point.
    void CentreOn(Vector2 point, float share) =>
        Joy_Stick_Outer.Position += new Vector3((point - Base.ScreenRect.Centre) * Math.Min(share, 1f), 0f);

    void Light(bool on) =>
        Joy_Stick_Outer.Require<Picture>().Colour = Joy_Stick_Inner.Require<Picture>().Colour = Colour.White.WithAlpha(
            on ? 1f : Dimmed
        );

    static bool IsDown(int id)
    {
        foreach (var touch in Input.Touches)
            if (touch.Id == id && touch.Phase != TouchPhase.Ended)
                return true;
        return false;
    }
}
