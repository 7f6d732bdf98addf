namespace Thornwake.Game;

/// <summary>
/// Hands the menu's left and right keys to the fight's widgets as the actions "Left" and "Right", for a screen whose
/// choice moves sideways without a control to select.
/// </summary>
public sealed class UIDirectionKeys : Component
{
    static readonly (string Action, Key[] Keys)[] Directions =
    [
        ("Left", [Key.Left, Key.A, Key.PadLeft, Key.LeftStickLeft]),
        ("Right", [Key.Right, Key.D, Key.PadRight, Key.LeftStickRight]),
    ];

    protected override void OnFrame()
    {
        foreach (var (action, keys) in Directions)
            if (Platform.HasFocus && Array.Exists(keys, Input.Pressed))
                InputManager.OnTouchScreenInputEvent(action, BUTTONSTATE.PRESS);
    }
}
