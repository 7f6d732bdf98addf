/*
 * Shows the hero's health on the bar and raises an alarm when it runs low. UpdateHealth compares
 * it with a threshold and, on crossing, starts or stops the sound, the bar's pulse and an endless
 * flash. ActivateHit also serves single hits, and one sequence at a time drives the hit picture.
 * BindHealth must run first, as it finds the pictures and the tween.
 */
namespace Thornwake.Game;

public sealed partial class GamePanel
{
    const float LowHealth = 0.34f;
    const int EndlessFlash = -1;
    const float HitFrameSeconds = 0.25f;

    static readonly string[] HitSprites = ["Hit1", "Hit2", "Hit3"];

    public float healthAsPercentage = 1f;
    public bool healthWarning;
    public bool hitLooping;

    Picture healthFill = null!;
    XTweenColor healthTween = null!;
    Picture hitImage = null!;
    Sequence? hitSequence;

    public void HealthAnimation() => healthTween.Restart();

    public void UpdateHealth()
    {
        healthAsPercentage = Hero.characterData.health * 0.01f;
        healthFill.Fill = Maths.Clamp01(healthAsPercentage);
        // The flag makes each branch run once per crossing. Health of 25 becomes 0.25 and starts
        // the alarm, and a value of exactly LowHealth changes nothing.
        if (healthAsPercentage < LowHealth && !healthWarning)
        {
            healthWarning = true;
            ActivateHit(EndlessFlash);
            Scripts.audioManager.PlaySFX("Interface/LowHealth", 1f, -1);
            healthTween.from = Colour.Red;
            StartPulse(healthTween);
        }
        else if (healthAsPercentage > LowHealth && healthWarning)
        {
            StopLowHealthAlarm();
            ActivateHit(0);
            healthTween.from = Colour.White;
            StopPulse(healthTween);
        }
    }

    /// <summary>Flashes the screen's edges for 1 to 3 pictures. -1 flashes without end, until 0 is given.</summary>
    public void ActivateHit(int amount = 3)
    {
        if (amount > 0)
            Play("Hit");
        // During the endless flash a further hit is heard but does not restart the pictures. Only
        // 0 gets past this.
        if (hitLooping && amount != 0)
            return;
        StopHit();
        // Set even when the panel is not running, so that ResumeHit can start the flash later.
        hitLooping = amount == EndlessFlash;
        if (amount != 0 && IsRunning)
            hitSequence = Run(HitSequence(amount));
    }

    IEnumerator<Wait> HitSequence(int amount)
    {
        // A short flash uses the last pictures: 1 shows only Hit3, 2 shows Hit2 and Hit3, and 3 or
        // more shows them all.
        int first = amount == EndlessFlash ? 0 : Math.Max(0, HitSprites.Length - amount);
        do
        {
            hitImage.Enabled = true;
            for (int frame = first; frame < HitSprites.Length; frame++)
            {
                hitImage.Sprite = quorrel2InterfaceAtlas.Get(HitSprites[frame]);
                yield return Wait.Seconds(HitFrameSeconds);
            }
            hitImage.Enabled = false;
            // The dark gap is as long as one picture, so an endless round takes 4 × 0.25 = 1
            // second.
            yield return Wait.Seconds(HitFrameSeconds);
        } while (hitLooping);
    }

    void StopHit()
    {
        hitSequence?.Stop();
        // A sequence stopped halfway does not reach its own line that hides the picture.
        hitImage.Enabled = false;
    }

    // Hiding the panel for a pause ends its sequences, and would leave the flash frozen on the screen.
    void ResumeHit()
    {
        // Ends any earlier sequence first, so that two never drive the same picture.
        StopHit();
        if (hitLooping)
            hitSequence = Run(HitSequence(EndlessFlash));
    }

    void StopLowHealthAlarm()
    {
        if (healthWarning)
            Scripts.audioManager.StopSFX("LowHealth");
        healthWarning = false;
    }

    void BindHealth()
    {
        healthFill = health.Child("BarFill").Require<Picture>();
        healthTween = healthFill.Owner.Require<XTweenColor>();
        hitImage = hit.Require<Picture>();
        hitImage.Enabled = false;
    }
}
