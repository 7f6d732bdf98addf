/*
 * Blends the cover picture between clear and opaque: FadeOut takes its alpha from 0 to 1, FadeIn
 * from 1 to 0. Fade stops the running blend before it starts another, so two never write the alpha
 * at once.
 */
namespace Thornwake.Game;

public sealed class UIFader : Component
{
    public enum FADE
    {
        FadeIn,
        FadeOut,
    }

    public Picture? img;

    public void Fade(FADE fadeDir, float fadeDuration, float StartDelay)
    {
        if (img is null || !Enum.IsDefined(fadeDir))
            return;
        StopSequences();
        Run(Blend(img, fadeDir == FADE.FadeOut ? 1f : 0f, fadeDuration, StartDelay));
    }

    static IEnumerator<Wait> Blend(Picture cover, float to, float seconds, float delay)
    {
        yield return Wait.Seconds(delay);
        // Until the delay has passed, the cover stays as the last fade left it.
        cover.Enabled = true;
        for (var t = 0f; t < 1f; t += Clock.Delta / seconds)
        {
            cover.Alpha = Maths.Lerp(1f - to, to, t);
            yield return Wait.Frame;
        }
        (cover.Alpha, cover.Enabled) = (to, to > 0f);
    }
}
