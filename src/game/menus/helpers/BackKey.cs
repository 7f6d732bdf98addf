namespace Thornwake.Game;

/// <summary>Clicks the button beside it when one of its keys is released.</summary>
public sealed class BackKey : Component
{
    public static readonly Key[] Back = [Key.Escape, Key.PadEast];
    public static readonly Key[] Pause = [Key.Escape, Key.PadStart];

    public Key[] keys = Back;

    // The key has to go down on this screen too, or one press would run through several.
    Key pressed;

    protected override void OnEnable() => pressed = Key.None;

    protected override void OnFrame()
    {
        foreach (var key in keys)
            if (Input.Pressed(key) && IsOffered(Owner.Require<Control>()))
                pressed = key;
        if (pressed == Key.None || Input.Held(pressed))
            return;
        pressed = Key.None;
        if (Platform.HasFocus)
            Ui.Click(Owner);
    }

    // A control of play, which navigation passes by, may well be left undrawn on a desktop.
    static bool IsOffered(Control control) => control.Navigable ? Ui.CanReach(control) : !Ui.HasSelection;
}
