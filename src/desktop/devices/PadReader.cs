/*
 * Merges up to four pads into one set of button, trigger and stick values. Read collects the
 * sockets in use, then asks for each control across them: a button is down if any pad holds it,
 * and a trigger or stick takes the value of the pad that moves it furthest. With no pad left, the
 * controls are set to their rest values, so nothing stays held after unplugging.
 */
using Raylib_cs;

namespace Thornwake.Desktop;

/// <summary>Every pad that is plugged in drives the one player.</summary>
static class PadReader
{
    const int Sockets = 4;

    // A trigger rests at -1 and ends at 1, and a worn one does not quite come home.
    const float TriggerSlack = 0.25f;

    static readonly (Key Key, GamepadButton Button)[] Buttons =
    [
        (Key.PadSouth, GamepadButton.RightFaceDown),
        (Key.PadEast, GamepadButton.RightFaceRight),
        (Key.PadWest, GamepadButton.RightFaceLeft),
        (Key.PadNorth, GamepadButton.RightFaceUp),
        (Key.PadStart, GamepadButton.MiddleRight),
        (Key.PadSelect, GamepadButton.MiddleLeft),
        (Key.PadUp, GamepadButton.LeftFaceUp),
        (Key.PadDown, GamepadButton.LeftFaceDown),
        (Key.PadLeft, GamepadButton.LeftFaceLeft),
        (Key.PadRight, GamepadButton.LeftFaceRight),
        (Key.LeftBumper, GamepadButton.LeftTrigger1),
        (Key.RightBumper, GamepadButton.RightTrigger1),
        (Key.LeftStickClick, GamepadButton.LeftThumb),
        (Key.RightStickClick, GamepadButton.RightThumb),
    ];

    public static void Read(Devices devices)
    {
        Span<int> sockets = stackalloc int[Sockets];
        int count = 0;
        for (int socket = 0; socket < Sockets; socket++)
            if (Raylib.IsGamepadAvailable(socket))
                sockets[count++] = socket;
        // Sockets may have gaps: with pads in 0 and 2, this holds 0 and 2.
        var pads = sockets[..count];

        devices.SetPadConnected(count > 0);
        foreach (var (key, button) in Buttons)
            devices.Set(key, IsDown(pads, button) ? 1 : 0);
        devices.Set(Key.LeftTrigger, Pull(pads, GamepadAxis.LeftTrigger));
        devices.Set(Key.RightTrigger, Pull(pads, GamepadAxis.RightTrigger));
        devices.SetLeftStick(Tilt(pads, GamepadAxis.LeftX, GamepadAxis.LeftY));
        devices.SetRightStick(Tilt(pads, GamepadAxis.RightX, GamepadAxis.RightY));
    }

    static bool IsDown(Span<int> pads, GamepadButton button)
    {
        foreach (int pad in pads)
            if (Raylib.IsGamepadButtonDown(pad, button))
                return true;
        return false;
    }

    static float Pull(Span<int> pads, GamepadAxis trigger)
    {
        // Starting at the rest position gives 0 when no pad reports this trigger.
        float furthest = -1;
        foreach (int pad in pads)
        {
            // A device without triggers reports exactly 0, which would read as half pulled.
            float position = Raylib.GetGamepadAxisMovement(pad, trigger);
            if (position != 0)
                furthest = MathF.Max(furthest, position);
        }
        // Maps -0.75 to 1 onto 0 to 1. At rest, -1 gives -0.25 / 1.75, which is clamped to 0;
        // 0.125 gives 0.875 / 1.75 = 0.5; and 1 gives 1.
        return Maths.Clamp01((furthest + 1 - TriggerSlack) / (2 - TriggerSlack));
    }

    static Vector2 Tilt(Span<int> pads, GamepadAxis across, GamepadAxis down)
    {
        var furthest = Vector2.Zero;
        foreach (int pad in pads)
        {
            // Raylib counts down as positive, so the vertical axis is negated to make up positive.
            var tilt = new Vector2(
                Raylib.GetGamepadAxisMovement(pad, across),
                -Raylib.GetGamepadAxisMovement(pad, down)
            );
            // One pad's whole tilt wins, so axes of different pads are not mixed. On a tie the
            // lower socket keeps it.
            if (tilt.LengthSquared() > furthest.LengthSquared())
                furthest = tilt;
        }
        return furthest;
    }
}
