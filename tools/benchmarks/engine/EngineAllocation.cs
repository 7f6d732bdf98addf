namespace Thornwake.Benchmarks;

/// <summary>What the yard allocates in a drawn frame, with its figure, bodies, particles and panel all at work.</summary>
sealed class EngineAllocation : Benchmark
{
    public override string[] Names => ["engine_bytes_per_frame"];

    public override double[] Measure()
    {
        using var window = GameWindow.Open(new(1280, 720));
        using var run = new Playthrough(new EngineYardJourney(), window);
        run.Play(EngineYardJourney.LastCourseStep);
        var (devices, frame) = (run.World.Host.Devices, 0);
        return [Meter.BytesEach(600, () =>
            {
                var (held, free) = frame++ / 45 % 2 == 0 ? (Key.L, Key.J) : (Key.J, Key.L);
                devices.Release(free);
                devices.Press(held);
                run.Frame(draw: true);
            })];
    }
}
