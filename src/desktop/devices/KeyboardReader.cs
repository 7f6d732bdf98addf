/*
 * Passes a frame's typing and key states from Raylib to the engine's devices. Read empties the
 * character queue, then the queue of pressed keys, and last sets every mapped key to its present
 * state. It has to follow Raylib's poll, which fills both queues.
 */
using Raylib_cs;

namespace Thornwake.Desktop;

/// <summary>Raylib's key codes are positions too, and nearly all go by the same names as ours.</summary>
static class KeyboardReader
{
    static readonly Dictionary<KeyboardKey, Key> KeyOf = Enum.GetValues<Key>()
        .Where(key => key is > Key.None and < Key.MouseLeft)
        .ToDictionary(CodeOf);

    public static void Read(Devices devices)
    {
        for (int character; (character = Raylib.GetCharPressed()) != 0; )
            foreach (char unit in char.ConvertFromUtf32(character))
                devices.Type(unit);

        // The queue still has a key that went down and up again since the last frame.
        for (int code; (code = Raylib.GetKeyPressed()) != 0; )
            if (KeyOf.TryGetValue((KeyboardKey)code, out var key))
            {
                // Releasing first makes this a new press even if the key still counts as held. The
                // last loop lifts it again if it is already up.
                devices.Release(key);
                devices.Press(key);
                if (key is Key.Enter or Key.KeypadEnter or Key.Backspace)
                    devices.Type(key == Key.Backspace ? '\b' : '\n');
            }
        foreach (var (code, key) in KeyOf)
            devices.Set(key, Raylib.IsKeyDown(code) ? 1 : 0);
    }

    /// <summary>
    /// The key three after Key.Digit0 becomes KeyboardKey.Zero + 3. A name unknown to Raylib makes
    /// Enum.Parse throw while KeyOf is built.
    /// </summary>
    static KeyboardKey CodeOf(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
            >= Key.Keypad0 and <= Key.Keypad9 => KeyboardKey.Kp0 + (key - Key.Keypad0),
            Key.KeypadPeriod => KeyboardKey.KpDecimal,
            Key.KeypadDivide => KeyboardKey.KpDivide,
            Key.KeypadMultiply => KeyboardKey.KpMultiply,
            Key.KeypadMinus => KeyboardKey.KpSubtract,
            Key.KeypadPlus => KeyboardKey.KpAdd,
            Key.KeypadEnter => KeyboardKey.KpEnter,
            _ => Enum.Parse<KeyboardKey>(key.ToString()),
        };
}
