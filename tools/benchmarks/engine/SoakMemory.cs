using System.Diagnostics;

namespace Thornwake.Benchmarks;

/// <summary>
/// The memory of the whole process, native included, after the level has been drawn and reloaded 100 times, over
/// that after 10; and the most that it ever held.
/// </summary>
sealed class SoakMemory : Benchmark
{
    const int Early = 10;
    const int Late = 100;
    const int DrawnEach = 12;

    public override string[] Names => ["soak_growth", "peak_mb"];

    public override double[] Measure()
    {
        using var window = GameWindow.Open(ReferenceScene.Size);
        using var run = new Playthrough(new ReloadJourney(), window);
        Data.quality = "Fantastic";
        Options.SetVisuals();
        run.Play(ReloadJourney.Ready);
        long early = 0;
        for (int reload = 1; reload <= Late; reload++)
        {
            Reload(run);
            if (reload == Early)
                early = SettledBytes(run);
        }
        long late = SettledBytes(run);
        Console.Error.WriteLine($"resident after {Early} reloads {early >> 20} MB, after {Late} {late >> 20} MB");
        double growth = late / (double)early;
        using var self = Process.GetCurrentProcess();
        return [growth, self.PeakWorkingSet64 / (1024.0 * 1024)];
    }

    /// <summary>A retry, drawn from the frame that drops the old level, and a walk in a part of the new one.</summary>
    static void Reload(Playthrough run)
    {
        var hero = Scripts.quorrel;
        Scripts.interfaceScript.RetryGame();
        while (Scripts.quorrel == hero || !Scripts.quorrel.Exists())
            run.Frame(draw: true);
        run.Play(ReloadJourney.Ready);
        run.World.Host.Devices.Press(Key.W);
        for (int frame = 0; frame < DrawnEach; frame++)
            run.Frame(draw: true);
        run.World.Host.Devices.Release(Key.W);
    }

    /// <summary>Resident bytes once the collector has given back what it can, and a frame has freed what it drops.</summary>
    static long SettledBytes(Playthrough run)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        run.Frame(draw: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }

    /// <summary>Brings the hero to the next of the city's starts as often as it is asked to.</summary>
    sealed class ReloadJourney : Journey
    {
        public const string Ready = "ready";

        public override Launch[] Launches => [HeroSave.FreeMode()];

        public override IEnumerable<Step> Play()
        {
            for (int start = 0; ; start++)
            {
                var spot = CityPlan.Thornwake.HeroStarts[start % CityPlan.Thornwake.HeroStarts.Count];
                yield return Step("start", until: () => InLevel && HeroStands, within: 30, pictured: false);
                yield return Step(Ready, PlaceHero(spot).Then(Seconds(1)), pictured: false);
            }
        }
    }
}
