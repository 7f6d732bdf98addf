/*
 * Shows the frame rate averaged over spans of frequency seconds. Unless the loaded settings ask
 * for the counter, the owner is destroyed on the first frame.
 */
namespace Thornwake.Game;

public sealed class FPSCounter : Component
{
    public float frequency = 0.5f;
    public Label text = null!;

    public int FramesPerSec { get; private set; }

    protected override void OnFirstFrame()
    {
        text = Owner.Require<Label>();
        text.Enabled = GameSettings.Load() is { showFPSCounter: true };
        if (text.Enabled)
            Run(Measure());
        else
            Owner.Destroy();
    }

    IEnumerator<Wait> Measure()
    {
        while (true)
        {
            var (frame, time) = (Clock.Frame, Clock.RealNow);
            yield return Wait.Seconds(frequency);
            // Frames passed over real seconds passed: 30 frames in 0.5 seconds give 60.
            FramesPerSec = (int)MathF.Round((Clock.Frame - frame) / (Clock.RealNow - time));
            text.ShowNumber(FramesPerSec, "FPS:");
        }
    }
}
