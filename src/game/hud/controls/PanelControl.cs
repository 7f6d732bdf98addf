namespace Thornwake.Game;

/// <summary>A control of the in-game panel. Disabling its picture withdraws the whole of it, key and all.</summary>
public sealed class PanelControl : Element
{
    Picture face = null!;
    WidgetGroup group = null!;

    public bool IsOffered => IsRunning && face.Enabled;

    protected override void OnCreate() => (face, group) = (Owner.Require<Picture>(), Owner.GetOrAdd<WidgetGroup>());

    protected override void OnLateFrame() => (group.Alpha, group.Interactive) = (face.Enabled ? 1f : 0f, face.Enabled);
}
