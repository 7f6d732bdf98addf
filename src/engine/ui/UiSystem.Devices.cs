/*
 * Turns touches, mouse, keys and pad into pointer events and moves of the selection. Fingers, the
 * mouse and the confirm key each drive a PointerTrack, aimed by the widget map or, for the key, at
 * the selected control. Direction keys step the navigator instead. ShowsSelection follows
 * whichever kind of device was used last, and so depends on the order in which ReadDevices reads
 * them.
 */
namespace Thornwake.Engine;

internal sealed partial class UiSystem
{
    /// <summary>
    /// A held direction steps at once, again after about 0.4 seconds, and then about every 0.11.
    /// </summary>
    const float RepeatDelay = 0.4f;
    const float RepeatInterval = 0.11f;

    static readonly Key[] ConfirmKeys = [Key.Enter, Key.KeypadEnter, Key.Space, Key.PadSouth];
    static readonly (Vector2 Direction, Key[] Keys)[] StepKeys =
    [
        (Vector2.UnitY, [Key.Up, Key.W, Key.PadUp, Key.LeftStickUp]),
        (-Vector2.UnitY, [Key.Down, Key.S, Key.PadDown, Key.LeftStickDown]),
        (-Vector2.UnitX, [Key.Left, Key.A, Key.PadLeft, Key.LeftStickLeft]),
        (Vector2.UnitX, [Key.Right, Key.D, Key.PadRight, Key.LeftStickRight]),
    ];

    readonly PointerTrack mouse = new(PointerEvent.Mouse);
    readonly PointerTrack confirm = new(PointerEvent.Key);
    readonly List<PointerTrack> fingers = [];
    Key confirmKey;
    (Key Key, Vector2 Direction, float Wait) repeat;

    public bool ShowsSelection { get; private set; }

    public void ReadDevices(bool hasFocus)
    {
        ReadFingers();
        ReadMouse(hasFocus);
        // Comes after the touches and the mouse, so that a pad used last overrules them.
        if (Input.LastDevice == InputDevice.Pad)
            ShowsSelection = true;
        ReadSteps();
        ReadConfirm(hasFocus);
    }

    void ReadFingers()
    {
        foreach (var touch in Input.Touches)
        {
            var finger = Finger(touch.Id);
            ShowsSelection = false;
            // Moving comes before pressing, so that the press lands on what is under the finger
            // now.
            finger.MoveTo(touch.Position, Map.At(touch.Position));
            if (touch.Phase == TouchPhase.Began)
                finger.Press();
            if (touch.Phase != TouchPhase.Ended)
                continue;
            finger.Release();
            finger.Leave();
            // Forgotten once lifted, so a later touch with the same id starts with a fresh track.
            fingers.Remove(finger);
        }
    }

    PointerTrack Finger(int id)
    {
        foreach (var finger in fingers)
            if (finger.Id == id)
                return finger;
        fingers.Add(new PointerTrack(id));
        return fingers[^1];
    }

    void ReadMouse(bool hasFocus)
    {
        // Leaving here keeps the mouse from hovering over anything while the window lacks focus,
        // the pointer is captured or fingers are in use.
        if (!hasFocus || Input.PointerCaptured || Platform.IsPhone || Input.Touches.Length > 0)
        {
            mouse.Leave();
            return;
        }
        // Has to be worked out before MoveTo, as it compares with the track's previous position. A
        // mouse lying still does not take over from the keys.
        var isInUse = Input.PointerPosition != mouse.Position || Input.Pressed(Key.MouseLeft);
        mouse.MoveTo(Input.PointerPosition, Map.At(Input.PointerPosition));
        if (isInUse)
        {
            // The keys carry on from where the pointer left off.
            ShowsSelection = false;
            if (mouse.Hovered?.Get<Control>() is { Navigable: true, IsUsable: true } control)
                Navigator.Select(control, reveal: false);
        }
        if (Input.Pressed(Key.MouseLeft))
            mouse.Press();
        // Asks whether the button is held rather than whether it was let go, so a press and
        // release within one frame still gives both events.
        if (mouse.IsDown && !Input.Held(Key.MouseLeft))
            mouse.Release();
        if (Input.Wheel != 0)
            mouse.TurnWheel(Input.Wheel);
    }

    // Only a key that went down on this screen repeats: the one that was steering the hero must not run through a menu.
    void ReadSteps()
    {
        repeat.Wait -= Clock.RealDelta;
        // Letting go of the key or losing the selection ends the repeat.
        if (Navigator.Selected is null || !Input.Held(repeat.Key))
            repeat = default;
        else if (repeat.Wait <= 0)
            Step(repeat.Key, repeat.Direction, RepeatInterval);

        // A fresh press steps at once and starts the long delay again. The selection is asked for
        // each time because a step may have changed it.
        foreach (var (direction, keys) in StepKeys)
            if (FirstPressed(keys) is { } key && Navigator.Selected is not null)
                Step(key, direction, RepeatDelay);
    }

    void Step(Key key, Vector2 direction, float wait)
    {
        (repeat, ShowsSelection) = ((key, direction, wait), true);
        Navigator.Step(direction);
    }

    void ReadConfirm(bool hasFocus)
    {
        // Read before the press below, whose callbacks may move the selection.
        var selected = Navigator.Selected?.Owner;
        if (!confirm.IsDown && selected is not null && FirstPressed(ConfirmKeys) is { } key)
        {
            (confirmKey, ShowsSelection) = (key, true);
            PressByKey(confirm, selected);
        }
        // Only the key that began the press can end it; other confirm keys are ignored meanwhile.
        if (!confirm.IsDown || Input.Held(confirmKey))
            return;
        // If the selection has moved on since the press, or focus is lost, the control is let go
        // without a click.
        confirm.Release(mayClick: hasFocus && confirm.Over == selected);
        confirm.Leave();
    }

    static Key? FirstPressed(Key[] keys)
    {
        foreach (var key in keys)
            if (Input.Pressed(key))
                return key;
        return null;
    }
}
