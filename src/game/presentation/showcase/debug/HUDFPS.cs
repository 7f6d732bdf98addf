/*
 * Sums the rate of each frame while a real-time countdown runs, then shows the mean and starts
 * again, and does nothing unless debugging is on and a label is set.
 */
namespace Thornwake.Game;

/// <summary>For developers: the frames a second, averaged over each second, green from 30 and yellow below.</summary>
public sealed class HUDFPS : Component
{
    public float updateInterval = 1f;
    public Label? text;

    float accumulated;
    int frames;
    float left;

    protected override void OnFirstFrame()
    {
        left = updateInterval;
        text?.Enabled = Data.debug;
    }

    protected override void OnFrame()
    {
        if (text is null || !Data.debug)
            return;
        left -= Clock.RealDelta;
        accumulated += Clock.RealDelta > 0f ? 1f / Clock.RealDelta : 0f;
        frames++;
        if (left > 0f)
            return;
        // The mean is taken over frames, not time: frames of 10 ms and 40 ms give (100 + 25) / 2 =
        // 62.5.
        float fps = accumulated / Math.Max(1, frames);
        text.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:F2} FPS", fps);
        text.Colour = fps >= 30f ? Colour.Green : Colour.Yellow;
        (left, accumulated, frames) = (updateInterval, 0f, 0);
    }
}
