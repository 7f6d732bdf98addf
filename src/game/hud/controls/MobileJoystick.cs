/*
 * Turns a finger's movement into two input axes. A press puts the knob and the touch point under
 * the finger, and a drag only stores the event, which OnFrame reads to ease the knob and write the
 * axes. After release OnFrame eases the knob back to its resting place, and onReset ends the
 * glide. The touch flag is shared by all sticks, while the other state belongs to one.
 */
namespace Thornwake.Game;

/// <summary>A touch stick: its knob starts under the finger, eases after it, and glides home when let go.</summary>
public sealed class MobileJoystick : Element, IPressHandler, IDragHandler
{
    public enum AxisOption
    {
        Both,
        OnlyHorizontal,
        OnlyVertical,
    }

    /// <summary>A finger is on a stick.</summary>
    public static bool beingTouched;

    /// <summary>In canvas units, so that the stick feels the same on every screen.</summary>
    public int MovementRange = 100;
    public AxisOption axesToUse;
    public string horizontalAxisName = GameControls.Horizontal;
    public string verticalAxisName = GameControls.Vertical;
    public bool lerp = true;
    public float lerpFactor;
    public float lerpMultiplier = 7.5f;
    public bool onTouch;
    public bool onJoystickDrag;
    public float x;
    public float y;
    public bool allowDoubleTap;
    public bool doubleTap;
    public float tapTimer;
    public float tapLimit = 0.3f;

    Vector2 m_StartPos;
    Vector2 m_TouchPos;
    PointerEvent storedData;

    bool m_UseX => axesToUse != AxisOption.OnlyVertical;
    bool m_UseY => axesToUse != AxisOption.OnlyHorizontal;

    // The knob is centred on its base, so its offset is a place in the base.
    Vector2 Knob
    {
        get => Widget.Offset;
        set => Widget.Offset = value;
    }

    public void SetStartPosition()
    {
        if (!onJoystickDrag)
            m_StartPos = Knob;
    }

    public void onReset()
    {
        // Clears the shared flag only if this stick is being touched, so disabling an idle stick
        // does not cancel a touch on another.
        beingTouched &= !onTouch;
        onTouch = onJoystickDrag = false;
        Knob = m_TouchPos = m_StartPos;
        WriteAxes();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        storedData = pointer;
        Knob = m_TouchPos = OnBase(pointer);
        lerpFactor = 0f;
        beingTouched = onTouch = onJoystickDrag = true;
        WriteAxes();
        // The timer is tested before it is refilled. With a limit of 0.3, a second press counts as
        // a double tap if it comes within 0.3 seconds of the first.
        doubleTap = allowDoubleTap && tapTimer > 0f;
        tapTimer = tapLimit;
    }

    public void OnDrag(PointerEvent pointer) => storedData = pointer;

    public void OnPointerUp(PointerEvent pointer)
    {
        lerpFactor = 0f;
        beingTouched = onTouch = false;
    }

    protected override void OnCreate() => SetStartPosition();

    protected override void OnDisable() => onReset();

    protected override void OnFrame()
    {
        if (onTouch)
        {
            Ease(OnBase(storedData));
            WriteAxes();
        }
        else if (onJoystickDrag)
        {
            // Moving the touch point to the resting place makes the wanted offset zero, so Ease
            // shrinks what is left of the pull.
            m_TouchPos = m_StartPos;
            Ease(m_StartPos);
            if (Vector2.Distance(Knob, m_StartPos) <= 1f)
                onReset();
        }

        tapTimer = MathF.Max(0f, tapTimer - Clock.Delta);
        if (doubleTap && !Scripts.quorrel.vehicleData.isInVehicle)
            CameraManager.UpdateSettings(nameof(Quorrel));
        doubleTap = false;
    }

    Vector2 OnBase(PointerEvent pointer) => Owner.Parent!.Require<Widget>().ScreenToLocal(pointer.Position);

    void Ease(Vector2 finger)
    {
        // At 7.5 a second the factor reaches 1 after about 0.13 seconds, and from then on the knob
        // keeps up with its goal.
        lerpFactor = MathF.Min(1f, lerpFactor + Clock.Delta * lerpMultiplier);
        var wanted = Vector2.Truncate(finger - m_TouchPos) * new Vector2(m_UseX ? 1 : 0, m_UseY ? 1 : 0);
        var offset = lerp ? Maths.Lerp(Knob - m_TouchPos, wanted, lerpFactor) : wanted;
        // The limit applies to the offset from the touch point, not from the middle of the base.
        Knob = m_TouchPos + offset.LimitedTo(MovementRange);
    }

    void WriteAxes()
    {
        // With a range of 100, a knob 50 units right of the touch point gives x = 0.5. An axis
        // that is not in use is not sent to Input.
        var pull = (Knob - m_TouchPos) / MovementRange;
        (x, y) = (pull.X, pull.Y);
        if (m_UseX)
            Input.SetAxis(horizontalAxisName, x);
        if (m_UseY)
            Input.SetAxis(verticalAxisName, y);
    }
}
