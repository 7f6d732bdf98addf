/*
 * Checks the sound clips in the content catalogue for defects that can be measured from their
 * samples, without starting a game. Faults yields a message per defect, and the test gathers them
 * across clips so one failure lists the lot.
 */
namespace Thornwake.Game.Tests;

public sealed class SoundContentTests
{
    [Fact]
    public void NoSoundIsSilentClipsOrClicks()
    {
        var clips = GameContent.Catalog.PathsOf<SoundClip>().Select(GameContent.Catalog.Find<SoundClip>).ToList();
        Assert.NotEmpty(clips);
        Assert.Empty(clips.AsParallel().SelectMany(clip => Faults(clip!).Select(fault => $"{clip} {fault}")).ToList());
    }

    static IEnumerable<string> Faults(SoundClip clip)
    {
        bool isMusic = clip.Name.EndsWith("_MSC");
        bool loops =
            isMusic
            || clip.Name.EndsWith("Loop_SFX")
            || clip.Name is "Aim_SFX" or "JetPackThrust_SFX" or "TankDriving_SFX";
        // Takes the first channel only, scaled from 16-bit samples to the range -1 to 1.
        float[] left = [.. Enumerable.Range(0, clip.Frames).Select(i => clip.Samples[i * clip.Channels] / 32767f)];

        if (left.Max(Math.Abs) is < 0.05f or > 0.95f)
            yield return $"peaks at {left.Max(Math.Abs)}";
        if (Math.Abs(left.Average()) > 0.01f)
            yield return "is off centre";
        if (isMusic && clip.Length < 45)
            yield return "is too short for a track";
        if (!loops && Math.Max(Math.Abs(left[0]), Math.Abs(left[^1])) > 0.001f)
            yield return "starts or ends with a click";
        // The step from last sample to first may be at most 1.5 times the largest step found near
        // either end.
        if (loops && Math.Abs(left[0] - left[^1]) > 1.5f * LargestStep(left[^200..], left[..200]))
            yield return "jumps at its seam";
        if (loops && left.Chunk(SoundClip.SampleRate / 4).SkipLast(1).Any(stretch => stretch.Max() < 0.02f))
            yield return "has a gap";
    }

    /// <summary>
    /// Stretches are measured separately, so the jump between them, the seam under test, does not
    /// raise its own limit.
    /// </summary>
    static float LargestStep(params float[][] stretches) =>
        stretches.Max(stretch => stretch.Zip(stretch.Skip(1), (a, b) => Math.Abs(a - b)).Max());
}
