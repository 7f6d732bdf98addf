/*
 * Stays only for keyboard users: with another device, or no InputManager, the owner is destroyed
 * on the first frame. Otherwise SlideAway waits MenuDisplayTime seconds, then moves the widget by
 * its own height along Y over LerpTime seconds.
 */
namespace Thornwake.Game;

/// <summary>A note about the keys, which slides away after a while.</summary>
public sealed class UIHelpText : Element
{
    public float MenuDisplayTime;
    public float LerpTime;
    public InputManager? inputmanager;
    public bool DestroyOnFinish;

    protected override void OnFirstFrame()
    {
        inputmanager ??= Scenes.FindComponent<InputManager>();
        if (inputmanager?.Device == INPUTTYPE.KEYBOARD)
            Run(SlideAway());
        else
            Owner.Destroy();
    }

    IEnumerator<Wait> SlideAway()
    {
        yield return Wait.Seconds(MenuDisplayTime);
        var (from, up) = (Widget.Offset, Vector2.UnitY * Widget.Rect.Height);
        for (var t = 0f; t < 1f; t += Clock.Delta / LerpTime)
        {
            Widget.Offset = from + up * MathUtilities.CoSinLerp(0f, 1f, t);
            yield return Wait.Frame;
        }
        // The loop stops once t reaches 1 without drawing that step, so the exact end offset is
        // set here.
        Widget.Offset = from + up;
        if (DestroyOnFinish)
            Owner.Destroy();
    }
}
