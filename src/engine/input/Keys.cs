/*
 * Sorts keys by device and names them for display, through properties added to Key. The tests
 * compare a key's place in the enum, so its order matters: the mouse keys must lie together from
 * MouseLeft to MouseMoveUp, and the pad keys must come after everything else. Label leans on the
 * same order for its ranges, and on the member names wherever it cuts off a prefix or falls back
 * to ToString.
 */
namespace Thornwake.Engine;

public static class Keys
{
    /// <summary>
    /// One past the highest key only while RightStickUp stays the last member of Key.
    /// </summary>
    public const int Count = (int)Key.RightStickUp + 1;

    extension(Key key)
    {
        public bool IsMouse => key is >= Key.MouseLeft and <= Key.MouseMoveUp;
        // There is no upper limit, so a key appended to the enum counts as a pad key.
        public bool IsPad => key >= Key.PadSouth;
        public InputDevice Device => key.IsPad ? InputDevice.Pad : InputDevice.KeyboardAndMouse;

        /// <summary>The short name that a hint or the help screen shows.</summary>
        public string Label =>
            key switch
            {
                Key.None => "",
                >= Key.Digit0 and <= Key.Digit9 => key.ToString()["Digit".Length..],
                Key.Escape => "Esc",
                Key.LeftShift or Key.RightShift => "Shift",
                Key.LeftControl or Key.RightControl => "Ctrl",
                Key.LeftAlt or Key.RightAlt => "Alt",
                Key.MouseLeft => "Left click",
                Key.MouseRight => "Right click",
                Key.MouseMiddle => "Middle click",
                Key.WheelUp or Key.WheelDown => "Wheel",
                >= Key.MouseMoveLeft and <= Key.MouseMoveUp => "Mouse",
                >= Key.PadSouth and <= Key.PadSelect => key.ToString()["Pad".Length..],
                Key.PadUp => "D-pad up",
                Key.PadDown => "D-pad down",
                Key.PadLeft => "D-pad left",
                Key.PadRight => "D-pad right",
                Key.LeftBumper => "LB",
                Key.RightBumper => "RB",
                Key.LeftTrigger => "LT",
                Key.RightTrigger => "RT",
                Key.LeftStickClick => "Left stick click",
                Key.RightStickClick => "Right stick click",
                >= Key.LeftStickLeft and <= Key.LeftStickUp => "Left stick",
                >= Key.RightStickLeft => "Right stick",
                _ => key.ToString(),
            };
    }
}
