/*
 * Holds the picture for Delay seconds, then takes it to transparent over fadeTime, and destroys
 * the owner if asked to.
 */
namespace Thornwake.Game;

public sealed class UISpriteFade : Component
{
    public float Delay = 0.5f;
    public float fadeTime = 2f;
    public bool destroyAtFadeEnd;
    public Picture image = null!;

    protected override void OnFirstFrame() => Run(FadeAway());

    IEnumerator<Wait> FadeAway()
    {
        image ??= Owner.Require<Picture>();
        yield return Wait.Seconds(Delay);
        for (var t = 0f; t < 1f; t += Clock.Delta / fadeTime)
        {
            // This sets the whole colour, so a tint on the picture turns white when the fade
            // begins.
            image.Colour = Colour.White.WithAlpha(1f - t);
            yield return Wait.Frame;
        }
        image.Alpha = 0f;
        if (destroyAtFadeEnd)
            Owner.Destroy();
    }
}
