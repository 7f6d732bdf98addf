/*
 * Blinks a label for flickerDuration seconds and leaves it visible.
 */
namespace Thornwake.Game;

public sealed class ButtonFlicker : Component
{
    public Label buttonText = null!;
    public float flickerSpeed = 40f;
    public float flickerDuration = 1f;

    public void StartButtonFlicker() => Run(Flicker());

    /// <summary>
    /// Being disabled in mid-blink could otherwise leave the label hidden.
    /// </summary>
    protected override void OnDisable() => buttonText.Enabled = true;

    IEnumerator<Wait> Flicker()
    {
        for (float end = Clock.Now + flickerDuration; Clock.Now < end; )
        {
            // At 40, one blink takes 2π/40, about 0.16 s.
            buttonText.Enabled = MathF.Sin(Clock.Now * flickerSpeed) > 0f;
            yield return Wait.Frame;
        }
        buttonText.Enabled = true;
    }
}
