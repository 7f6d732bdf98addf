/*
 * Eases one value between 0 for off and 1 for on, and draws both the knob's place and the track's
 * colour from it.
 */
namespace Thornwake.Content;

/// <summary>Slides a toggle's knob and colours its track.</summary>
public sealed class ToggleLook : Component
{
    /// <summary>
    /// Per second of real time, so a full slide takes about 0.11 seconds.
    /// </summary>
    const float Rate = 9;

    Toggle toggle = null!;
    float shown;

    public Picture Track { get; set; } = null!;
    public Widget Knob { get; set; } = null!;

    /// <summary>
    /// Starts at the toggle's present state, so the knob does not slide when first shown.
    /// </summary>
    protected override void OnFirstFrame() => shown = (toggle = Owner.Require<Toggle>()).IsOn ? 1 : 0;

    protected override void OnLateFrame()
    {
        shown = Maths.Approach(shown, toggle.IsOn ? 1 : 0, Rate * Clock.RealDelta);
        Track.Colour = Maths.Lerp(Theme.Sunken, Theme.Accent, shown);
        Knob.Pin(new Vector2(Maths.SmoothStep(0, 1, shown), 0.5f));
    }
}
