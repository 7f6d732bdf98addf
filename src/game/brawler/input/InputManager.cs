/*
 * Static events carry directions and named actions from keys, pads and on-screen controls to
 * whoever subscribed through Listen. Each frame the component polls the keyboard or the pad list,
 * as inputType says. On-screen controls call the static OnTouchScreen methods themselves, so with
 * TOUCHSCREEN nothing is polled. Both routes also keep the shared defendKeyDown in step with the
 * guard.
 */
namespace Thornwake.Game;

/// <summary>Everything in a fight hears its controls from here.</summary>
public sealed class InputManager : Component
{
    const string Defend = "Defend";

    public static bool defendKeyDown;

    public INPUTTYPE inputType;
    public List<InputControl> keyBoardControls = [];
    public List<InputControl> joypadControls = [];
    public float doubleTapSpeed = 0.3f;
    public float lastInputTime;
    public string lastInputAction = "";

    /// <summary>The direction, and whether it was tapped twice.</summary>
    public static event Action<Vector2, bool>? onDirectionInputEvent;
    public static event Action<string, BUTTONSTATE>? onInputEvent;

    /// <summary>Starts or stops handing both kinds of event to a listener.</summary>
    public static void Listen(bool on, Action<string, BUTTONSTATE> actions, Action<Vector2, bool> directions)
    {
        // The events are static and outlive a scene, so a listener must come back with false and
        // the same methods, or it goes on being called.
        if (on)
        {
            onInputEvent += actions;
            onDirectionInputEvent += directions;
        }
        else
        {
            onInputEvent -= actions;
            onDirectionInputEvent -= directions;
        }
    }

    public static void DirectionEvent(Vector2 dir, bool doubleTapActive) =>
        onDirectionInputEvent?.Invoke(dir, doubleTapActive);

    public static void OnTouchScreenInputEvent(string action, BUTTONSTATE buttonState)
    {
        // Set before the event goes out, so listeners already read the new guard state.
        if (action == Defend)
            defendKeyDown = buttonState == BUTTONSTATE.PRESS;
        onInputEvent?.Invoke(action, buttonState);
    }

    /// <summary>
    /// Only the angle of the push is passed on, not its strength.
    /// </summary>
    public static void OnTouchScreenJoystickEvent(Vector2 position) => DirectionEvent(position.Normalized, false);

    public bool DetectDoubleTap(string action)
    {
        // With 0.3, Left at 1.0 s and again at 1.2 s is a double tap; at 1.5 s, or with Right in
        // between, it is not.
        bool twice = Clock.Now - lastInputTime < doubleTapSpeed && action == lastInputAction;
        (lastInputAction, lastInputTime) = (action, Clock.Now);
        return twice;
    }

    /// <summary>
    /// Replaces whatever inputType was set before the first frame.
    /// </summary>
    protected override void OnFirstFrame() => inputType = INPUTTYPE.TOUCHSCREEN;

    /// <summary>What the player plays with. On a desktop his keys work the on-screen buttons, so it is the keyboard.</summary>
    public INPUTTYPE Device => inputType == INPUTTYPE.TOUCHSCREEN && !GameData.mobile ? INPUTTYPE.KEYBOARD : inputType;

    // A guard held as one fight ends must not be up when the next begins.
    protected override void OnDisable() => defendKeyDown = false;

    protected override void OnFrame()
    {
        if (onInputEvent is null)
            return;
        if (inputType == INPUTTYPE.KEYBOARD)
            ReadKeyboard();
        else if (inputType == INPUTTYPE.JOYPAD)
            ReadJoypad();
    }

    void ReadKeyboard()
    {
        var (direction, twice) = (Vector2.Zero, false);
        foreach (var (action, _, key) in keyBoardControls)
        {
            if (Input.Pressed(key))
            {
                twice = DetectDoubleTap(action);
                onInputEvent?.Invoke(action, BUTTONSTATE.PRESS);
            }
            if (Input.Released(key))
                onInputEvent?.Invoke(action, BUTTONSTATE.RELEASE);
            // Opposite keys do not cancel out: with Left and Right both held, the one later in the
            // list sets X.
            if (action == Defend)
                defendKeyDown = Input.Held(key);
            else if (Input.Held(key))
                direction = action switch
                {
                    "Left" => direction with { X = -1f },
                    "Right" => direction with { X = 1f },
                    "Up" => direction with { Y = 1f },
                    "Down" => direction with { Y = -1f },
                    _ => direction,
                };
        }
        // Sent even when zero, which is how listeners learn that the keys were let go.
        DirectionEvent(direction, twice);
    }

    void ReadJoypad()
    {
        foreach (var (action, _, key) in joypadControls)
        {
            if (Input.Pressed(key))
                onInputEvent?.Invoke(action, BUTTONSTATE.PRESS);
            if (action == Defend)
                defendKeyDown = Input.Held(key);
        }
        OnTouchScreenJoystickEvent(new(Input.Axis(GameControls.PadAcross), Input.Axis(GameControls.PadUp)));
    }
}
