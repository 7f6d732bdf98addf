namespace Thornwake.Game;

/// <summary>Slows the fight for a moment after a decisive hit.</summary>
public sealed class CamSlowMotionDelay : Component
{
    public float slowMotionTimeScale = 0.2f;

    public void StartSlowMotionDelay(float duration)
    {
        StopSequences();
        Run(SlowMotionRoutine(duration));
    }

    public void End_Anim() => Owner.Get<Animator>()?.Enabled = false;

    IEnumerator<Wait> SlowMotionRoutine(float duration)
    {
        Clock.Scale = slowMotionTimeScale;
        yield return Wait.RealSeconds(duration);
        // Under the pause screen the clock stays stopped: resuming sets it going.
        if (!Data.pause)
            Clock.Scale = GameSettings.Load()?.timeScale ?? 1f;
    }
}
