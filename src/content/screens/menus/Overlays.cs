/*
 * Builds two layers over an interface: colour plates whose alpha is tweened, and black bars that
 * slide in or out at the top and bottom edges. AddFades and AddBars each make an area, store it on
 * the InterfaceScript and fill it. Each plate and bar pair starts hidden, so none shows until
 * something turns it on.
 */
namespace Thornwake.Content;

/// <summary>The fades, and the bars of a cinematic shot.</summary>
static class Overlays
{
    const float BarHeight = 90;

    // Closed before the scene changes, and held until it has.
    static readonly Curve Closing = new((0, 0), (0.2f, 0.1f), (0.7f, 1), (1, 1));

    public static void AddFades(InterfaceScript ui)
    {
        var panel = ui.fadePanel = ui.Owner.AddArea("FadePanel");
        AddFade(panel, "FadeInMenu", Theme.Sunken, 1, 0, 0.8f);
        AddFade(panel, "FadeOutMenu", Theme.Sunken, 0, 1, 1.2f);
        AddFade(panel, "FadeInBack", Theme.Sunken, 0.8f, 0, 0.3f);
        AddFade(panel, "FadeInGame", Theme.Sunken, 1, 0, 0.7f);
        AddFade(panel, "FadeOutGame", Theme.Sunken, 0, 1, 1.1f);
        AddFade(panel, "FadeWhiteFlash", Colour.White, 0.55f, 0, 0.35f);
    }

    /// <summary>
    /// The direction picks the curve. A plate that gains alpha uses Closing, which is full at 0.7
    /// of the time: FadeOutMenu covers after 0.84 of its 1.2 seconds and stays covered for the
    /// rest.
    /// </summary>
    public static SceneObject AddFade(
        SceneObject parent,
        string name,
        Colour colour,
        float from,
        float to,
        float seconds
    ) =>
        parent
            .AddPlate(name, colour)
            .Tweened<XTweenAlpha>(seconds, fade =>
                (fade.from, fade.to, fade.animationCurve) = (from, to, to > from ? Closing : Curve.Rising)
            )
            .Hidden();

    public static void AddBars(InterfaceScript ui)
    {
        var overlay = (ui.overlayPanel = ui.Owner.AddArea("OverlayPanel")).Add<OverlayPanel>();
        overlay.barsIn = AddBarPair(ui.overlayPanel, "BarsIn", BarHeight, 0);
        overlay.barsOut = AddBarPair(ui.overlayPanel, "BarsOut", 0, BarHeight);
    }

    static SceneObject AddBarPair(SceneObject overlay, string name, float fromOutside, float toOutside)
    {
        var pair = overlay.AddArea(name).Hidden();
        // The sign mirrors the slide. BarsIn starts the top bar at +90 and the bottom one at -90,
        // one bar height outside, and both end at 0.
        foreach (var (side, anchor, outwards) in new[] { ("Top", Anchor.Top, 1), ("Bottom", Anchor.Bottom, -1) })
            pair.AddPlate(name + side, Colour.Black)
                .Dock(anchor, BarHeight)
                .Tweened<XTweenPosition>(0.4f, slide =>
                    (slide.from, slide.to) = (new(0, fromOutside * outwards), new(0, toOutside * outwards))
                );
        return pair;
    }
}
