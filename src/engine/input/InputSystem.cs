/*
 * Takes a snapshot of the devices once a frame, for the rest of the frame to query. ReadDevices
 * moves the key latches on, takes the mouse's movement and the typed text out of Devices, and then
 * advances the touches. On a phone the mouse plays a finger, and Reports hides its keys from
 * queries.
 */
namespace Thornwake.Engine;

/// <summary>What the devices say in this frame.</summary>
public sealed partial class InputSystem(Devices devices)
{
    /// <summary>
    /// The touch id under which the mouse plays a finger.
    /// </summary>
    const int MouseFinger = 100;

    // A knock against the desk should not swap a pad player's hints.
    const float DeliberateMotion = 4;

    readonly float[] amounts = new float[Keys.Count];
    bool mouseIsFinger;
    bool captureWanted;

    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public float Wheel { get; private set; }
    public string TypedText { get; private set; } = "";
    public bool AnyHeld { get; private set; }
    public bool AnyPressed { get; private set; }
    public InputDevice LastDevice { get; private set; }
    public bool PadConnected => devices.PadConnected;
    public ReadOnlySpan<Touch> Touches => devices.Fingers.Touches;

    /// <summary>What the game asked for. The window holds the pointer only while <see cref="HoldsPointer"/>.</summary>
    public bool PointerCaptured
    {
        get => captureWanted;
        set
        {
            // Only a change from free to captured ignores the held keys; setting it again while
            // captured does not.
            if (value && !captureWanted)
                IgnoreHeldKeys();
            captureWanted = value;
        }
    }

    public bool HoldsPointer => captureWanted && devices.HasFocus && !mouseIsFinger;

    public bool Held(Key key) => Reports(key) && devices.Switches[(int)key].Held;

    public bool Pressed(Key key) => Reports(key) && devices.Switches[(int)key].Pressed;

    public bool Released(Key key) => Reports(key) && devices.Switches[(int)key].Released;

    public float Amount(Key key) => Reports(key) ? amounts[(int)key] : 0;

    bool Reports(Key key) => !(mouseIsFinger && key.IsMouse);

    /// <summary>
    /// The order matters: Reports needs mouseIsFinger, ReadTouches needs the latches that ReadKeys
    /// has advanced, and a finger's position must overwrite the mouse's.
    /// </summary>
    internal void ReadDevices(bool onPhone)
    {
        mouseIsFinger = onPhone;
        AnyHeld = AnyPressed = false;
        ReadKeys();
        ReadMouse();
        ReadTouches();
        TypedText = devices.Typed.ToString();
        devices.Typed.Clear();
        if (LastDevice == InputDevice.Pad && !devices.PadConnected)
            LastDevice = InputDevice.KeyboardAndMouse;
    }

    void ReadKeys()
    {
        for (var key = Key.A; (int)key < Keys.Count; key++)
        {
            ref var latch = ref devices.Switches[(int)key];
            latch.Advance();
            float amount = devices.Amounts[(int)key];
            // A key tapped between two frames has its amount back at 0 while its latch still
            // reports it held, so it counts as fully pushed. A half-pulled trigger keeps its own
            // amount.
            amounts[(int)key] = latch.Held && amount == 0 ? 1 : amount;
            AnyHeld |= latch.Held;
            AnyPressed |= latch.Pressed;
            if (Pressed(key))
                LastDevice = key.Device;
        }
    }

    void ReadMouse()
    {
        (PointerDelta, devices.Motion) = (devices.Motion, Vector2.Zero);
        (Wheel, devices.Notches) = (devices.Notches, 0);
        PointerPosition = devices.Pointer;
        // Each direction is a key of its own that is never negative: a delta of (-6, 3) gives 6 to
        // MouseMoveLeft, 3 to MouseMoveUp and 0 to the others.
        amounts[(int)Key.MouseMoveLeft] = MathF.Max(0, -PointerDelta.X);
        amounts[(int)Key.MouseMoveRight] = MathF.Max(0, PointerDelta.X);
        amounts[(int)Key.MouseMoveDown] = MathF.Max(0, -PointerDelta.Y);
        amounts[(int)Key.MouseMoveUp] = MathF.Max(0, PointerDelta.Y);
        amounts[(int)Key.WheelUp] = MathF.Max(0, Wheel);
        amounts[(int)Key.WheelDown] = MathF.Max(0, -Wheel);
        if (!mouseIsFinger && PointerDelta.Length() >= DeliberateMotion)
            LastDevice = InputDevice.KeyboardAndMouse;
    }

    void ReadTouches()
    {
        // Placed again each frame while the button is held, so the finger follows the pointer.
        // Lifting does nothing when that finger is not down.
        if (mouseIsFinger && devices.Switches[(int)Key.MouseLeft].Held)
            devices.Touch(MouseFinger, devices.Pointer);
        else
            devices.Lift(MouseFinger);
        devices.Fingers.Advance();
        foreach (var touch in Touches)
            if (touch.Phase == TouchPhase.Began)
            {
                LastDevice = InputDevice.Touch;
                AnyPressed = true;
            }
        // A touch that ends in this frame still counts, so the pointer is where the finger left
        // when its release is seen.
        if (Touches.Length > 0)
            PointerPosition = Touches[0].Position;
    }
}
