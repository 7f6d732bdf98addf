/*
 * Draws a battle frame by frame, firing a rocket near the hero at regular intervals, and compares
 * the slow end of the sorted times with their middle.
 */
using System.Diagnostics;

namespace Thornwake.Benchmarks;

/// <summary>The 99th percentile of a battle's frames over their median, from its first shot on, explosions and all.</summary>
sealed class SlowFrames : Benchmark
{
    const int Frames = 900;
    const int FramesPerBlast = 90;

    public override string[] Names => ["slow_frames"];

    public override double[] Measure()
    {
        using var window = GameWindow.Open(ReferenceScene.Size);
        using var field = new Battlefield(window);
        Meter.Interleaved(1, () => field.Run.Frame(draw: true));
        field.Muster(30, 8, 22);
        while (ProjectileManager.projectileCounter == 0)
            field.Run.Frame(draw: true);

        var times = new double[Frames];
        for (int i = 0; i < Frames; i++)
        {
            // The clock starts before the rocket is added, so its launch counts towards the frame.
            long start = Stopwatch.GetTimestamp();
            if (i % FramesPerBlast == 0)
                Blast();
            field.Run.Frame(draw: true);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        // Of 900 sorted times this takes index 891, with eight slower ones above it, over index
        // 450. Ten rockets are fired, so one slow frame for each is enough to show.
        return [times[Frames * 99 / 100] / times[Frames / 2]];
    }

    static void Blast()
    {
        var hero = Scripts.quorrel.Owner;
        // Starting 4 above the hero and falling 4 over 18 ahead, the rocket comes down to his
        // height in front of him, up to 8 to either side.
        var course = hero.Forward * 18 + hero.Right * Rng.Shared.Range(-8f, 8f) + Vector3.Down * 4;
        ProjectileManager.AddProjectile("RpgRocket", hero.Position + Vector3.Up * 4, course.Normalized, new());
    }
}
