/*
 * After a pause, shows or hides the GFX objects each frame by the sign of a sine whose speed goes
 * from flickerSpeedStart to flickerSpeedEnd over Duration. It leaves them hidden, and destroys the
 * owner if asked to.
 */
namespace Thornwake.Game;

/// <summary>Blinks objects faster and faster until they are gone.</summary>
public sealed class FlickerEffect : Component
{
    public float pauzeBeforeStart = 1.3f;
    public float flickerSpeedStart = 15f;
    public float flickerSpeedEnd = 35f;
    public float Duration = 2f;
    public bool DestroyOnFinish;
    public SceneObject[] GFX = [];

    /// <summary>
    /// Lit for the positive half of each wave. At a steady speed of 15 a full blink takes about
    /// 0.42 seconds, at 35 about 0.18.
    /// </summary>
    public static bool IsLit(float firstSpeed, float lastSpeed, float progress) =>
        MathF.Sin(MathUtilities.Coserp(firstSpeed, lastSpeed, progress) * Clock.Now) > 0f;

    protected override void OnFirstFrame() => Run(Flicker());

    IEnumerator<Wait> Flicker()
    {
        yield return Wait.Seconds(pauzeBeforeStart);
        for (var t = 0f; t < 1f; t += Clock.Delta / Duration)
        {
            Show(IsLit(flickerSpeedStart, flickerSpeedEnd, t));
            yield return Wait.Frame;
        }
        Show(false);
        if (DestroyOnFinish)
            Owner.Destroy();
    }

    void Show(bool shown)
    {
        foreach (var part in GFX)
            part.Active = shown;
    }
}
