namespace Thornwake.Benchmarks;

/// <summary>What a drawn frame of the yard allocates once its journey has been played and everything has settled.</summary>
sealed class SteadyAllocation : Benchmark
{
    public override string[] Names => ["engine_bytes_per_frame"];

    public override double[] Measure()
    {
        using var window = GameWindow.Open(ReferenceScene.Size);
        using var run = new Playthrough(JourneyCatalog.Find("engine-yard"), window);
        run.Play();
        return [Meter.BytesEach(300, () => run.Frame(draw: true))];
    }
}
