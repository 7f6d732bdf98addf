/*
 * Joins the canvases, the map of laid-out widgets and the navigator that selects among them.
 * LayOut rebuilds the map before the navigator looks at it. Press and Release let code act as a
 * finger, with one track for each object held.
 */
namespace Thornwake.Engine;

internal sealed partial class UiSystem
{
    readonly Dictionary<SceneObject, PointerTrack> heldByCode = [];
    UiBrush? brush;

    public UiSystem() => Navigator = new Navigator(Map);

    public List<Canvas> Canvases { get; } = [];
    public WidgetMap Map { get; } = new();
    public Navigator Navigator { get; }

    public void LayOut()
    {
        Map.Rebuild(Canvases);
        Navigator.AfterLayout();
    }

    public UiDrawList Paint() => (brush ??= new UiBrush()).Paint(Map.All);

    public void Press(SceneObject control)
    {
        // A second press of an object already held is ignored until it is released.
        if (!control.ActiveInScene || heldByCode.ContainsKey(control))
            return;
        PressByKey(heldByCode[control] = new PointerTrack(PointerEvent.Key), control);
    }

    public void Release(SceneObject control)
    {
        // Removed before any callback runs, so a click handler can press the same object again.
        if (!heldByCode.Remove(control, out var track))
            return;
        track.Release();
        track.Leave();
    }

    static void PressByKey(PointerTrack track, SceneObject control)
    {
        // The target is given directly, not looked up by position, so a covered control can be
        // pressed too.
        track.MoveTo(control.Get<Widget>()?.ScreenRect.Centre ?? default, control);
        track.Press();
    }
}
