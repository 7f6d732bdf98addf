namespace Thornwake.Game;

/// <summary>Lets keys and pad buttons click the controls that they stand for, while those are offered.</summary>
public sealed class PanelKeys : Component
{
    readonly List<(string Button, PanelControl Control)> bound = [];

    public void Bind(string button, SceneObject control) => bound.Add((button, control.Require<PanelControl>()));

    // A screen that closed in this frame has used up the press, which must not open it again.
    long enabledInFrame;

    protected override void OnEnable() => enabledInFrame = Clock.Frame;

    protected override void OnFrame()
    {
        if (!Data.pausingAllowed || Clock.Frame == enabledInFrame)
            return;
        foreach (var (button, control) in bound)
            if (Input.Pressed(button) && control.IsOffered)
            {
                // One a frame: a control may give way to another that has the same key.
                Ui.Click(control.Owner);
                return;
            }
    }
}
