namespace Thornwake.Engine;

/// <summary>What the player is doing in this frame: by key, or by the name of a button or axis.</summary>
public static class Input
{
    static InputSystem State => World.Current.Input;

    public static bool Held(Key key) => State.Held(key);

    public static bool Pressed(Key key) => State.Pressed(key);

    public static bool Released(Key key) => State.Released(key);

    /// <summary>0 to 1 for keys, sticks and triggers; pixels for mouse movement; notches for the wheel.</summary>
    public static float Amount(Key key) => State.Amount(key);

    public static bool AnyHeld => State.AnyHeld;
    public static bool AnyPressed => State.AnyPressed;

    /// <summary>The characters typed since the last frame, with '\n' for Enter and '\b' for Backspace.</summary>
    public static string TypedText => State.TypedText;

    /// <summary>Pixels from the bottom left: the first finger, or else the mouse.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;
    public static Vector2 PointerDelta => State.PointerDelta;
    public static float Wheel => State.Wheel;

    /// <summary>Hides the pointer and keeps it in the window. Capturing it also calls <see cref="IgnoreHeldKeys"/>.</summary>
    public static bool PointerCaptured
    {
        get => State.PointerCaptured;
        set => State.PointerCaptured = value;
    }

    /// <summary>On a phone the mouse is one of these, and its buttons are not reported as keys.</summary>
    public static ReadOnlySpan<Touch> Touches => State.Touches;

    public static bool PadConnected => State.PadConnected;
    public static InputDevice LastDevice => State.LastDevice;

    public static BindingTable Bindings
    {
        get => State.Bindings;
        set => State.Bindings = value;
    }

    public static bool Held(string button) => State.Held(button);

    public static bool Pressed(string button) => State.Pressed(button);

    public static bool Released(string button) => State.Released(button);

    /// <summary>The strongest pull among the axis's keys and its on-screen control.</summary>
    public static float Axis(string axis) => State.Axis(axis);

    /// <summary>Holds a named button down for an on-screen control, until <see cref="ReleaseButton"/>.</summary>
    public static void PressButton(string button) => State.PressButton(button);

    public static void ReleaseButton(string button) => State.ReleaseButton(button);

    /// <summary>Pulls a named axis for an on-screen control, until it is set back to 0.</summary>
    public static void SetAxis(string axis, float value) => State.SetAxis(axis, value);

    /// <summary>The keys now down press no named button until they are let go: closing a screen fires no shot.</summary>
    public static void IgnoreHeldKeys() => State.IgnoreHeldKeys();
}
