using System.Text;

namespace Thornwake.Engine;

/// <summary>
/// Where the host reports what the player does. The window and a scripted journey use the same calls, and the engine
/// takes them in at the start of the next frame. Positions are pixels from the bottom left.
/// </summary>
public sealed class Devices
{
    const float StickDeadZone = 0.2f;

    // Two thresholds, so that a stick resting near one of them does not chatter.
    const float PressAmount = 0.5f;
    const float ReleaseAmount = 0.35f;

    internal readonly Latch[] Switches = new Latch[Keys.Count];
    internal readonly float[] Amounts = new float[Keys.Count];
    internal readonly StringBuilder Typed = new();
    internal readonly Fingers Fingers = new();
    internal Vector2 Motion;
    internal float Notches;

    float partialNotch;

    public Vector2 Pointer { get; private set; }
    public bool HasFocus { get; private set; } = true;
    public bool PadConnected { get; private set; }

    public void Press(Key key) => Set(key, 1);

    public void Release(Key key) => Set(key, 0);

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>How far a key is pushed, from 0 to 1.</summary>
    public void Set(Key key, float amount)
    {
        if (key == Key.None || (!HasFocus && amount > 0))
            return;
        PadConnected |= key.IsPad && amount > 0;
        Amounts[(int)key] = amount;
        if (amount is >= PressAmount or <= ReleaseAmount)
            Switches[(int)key].Set(amount >= PressAmount);
    }

    public void SetLeftStick(Vector2 tilt) => SetStick(Key.LeftStickLeft, tilt);

    public void SetRightStick(Vector2 tilt) => SetStick(Key.RightStickLeft, tilt);

    public void SetPadConnected(bool connected)
    {
        if (PadConnected && !connected)
            DropKeysFrom(Key.PadSouth);
        PadConnected = connected;
    }

    public void PlacePointer(Vector2 position) => Pointer = position;

    /// <summary>The mouse's own movement, which goes on while the pointer is captured.</summary>
    public void MoveMouse(Vector2 pixels)
    {
        if (HasFocus)
            Motion += pixels;
    }

    /// <summary>Positive is away from the player. A touchpad's fractions add up to whole notches.</summary>
    public void Scroll(float notches)
    {
        if (!HasFocus)
            return;
        Notches += notches;
        for (partialNotch += notches; MathF.Abs(partialNotch) >= 1; partialNotch -= MathF.Sign(partialNotch))
            Tap(partialNotch > 0 ? Key.WheelUp : Key.WheelDown);
    }

    public void Type(char character) => Typed.Append(character);

    /// <summary>Puts a finger down, or moves one that is down.</summary>
    public void Touch(int finger, Vector2 position) => Fingers.Place(finger, position);

    public void Lift(int finger) => Fingers.Lift(finger);

    public void SetFocus(bool focused)
    {
        if (HasFocus && !focused)
        {
            DropKeysFrom(Key.None);
            Fingers.LiftAll();
        }
        HasFocus = focused;
    }

    void SetStick(Key left, Vector2 tilt)
    {
        float length = tilt.Length();
        float reach = Math.Clamp((length - StickDeadZone) / (1 - StickDeadZone), 0, 1);
        tilt = reach > 0 ? tilt * (reach / length) : Vector2.Zero;
        Set(left, MathF.Max(0, -tilt.X));
        Set(left + 1, MathF.Max(0, tilt.X));
        Set(left + 2, MathF.Max(0, -tilt.Y));
        Set(left + 3, MathF.Max(0, tilt.Y));
    }

    void DropKeysFrom(Key first)
    {
        for (int key = (int)first; key < Keys.Count; key++)
        {
            Switches[key].Drop();
            Amounts[key] = 0;
        }
    }
}
