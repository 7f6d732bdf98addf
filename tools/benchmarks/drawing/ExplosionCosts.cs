/*
 * Takes a calm frame time first, sets off one explosion in view of the camera, and gives the mean
 * and the slowest of the next 90 frames as multiples of the calm one.
 */
using System.Diagnostics;

namespace Thornwake.Benchmarks;

/// <summary>What the very first explosion, close by in a street, costs: its frames over the calm ones before it.</summary>
sealed class ExplosionCosts : Benchmark
{
    public override string[] Names => ["explosion_frame", "explosion_slowest_frame"];

    public override double[] Measure()
    {
        using var window = GameWindow.Open(ReferenceScene.Size);
        using var run = new Playthrough(JourneyCatalog.Find("effects"), window);
        run.Play("stage");
        double calm = Meter.Interleaved(60, () => run.Frame(draw: true))[0];

        var eye = Camera.Main!.Owner;
        // The height is fixed after the step forward, so the blast sits near the ground however
        // the camera is tilted.
        ExplosionManager.AddExplosion("DefaultMedium", (eye.Position + eye.Forward * 18) with { Y = 0.5f });
        var frames = new double[90];
        for (int i = 0; i < frames.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            run.Frame(draw: true);
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds / calm;
        }
        return [frames.Average(), frames.Max()];
    }
}
