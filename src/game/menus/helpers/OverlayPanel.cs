/*
 * Swaps two sets of bars by name: the one asked for is shown and its tweens are enabled, the other
 * is hidden, and an unknown name changes neither.
 */
namespace Thornwake.Game;

/// <summary>The letterbox bars of a cinematic shot.</summary>
public sealed class OverlayPanel : Component
{
    public SceneObject barsIn = null!;
    public SceneObject barsOut = null!;

    public void ActivateOverlay(string type)
    {
        if (type is not ("BarsIn" or "BarsOut"))
            return;
        var (shown, hidden) = type == "BarsIn" ? (barsIn, barsOut) : (barsOut, barsIn);
        (hidden.Active, shown.Active) = (false, true);
        foreach (var tween in shown.GetAllInChildren<XTweener>())
            tween.Enabled = true;
    }
}
