using System.Diagnostics;

namespace Thornwake.Benchmarks;

/// <summary>Whole frames, rules and drawing, of the hero running up downtown's avenue; and what a retry costs.</summary>
sealed class CityFrames : Benchmark
{
    static readonly string[] Qualities = ["Fastest", "Simple", "Fantastic"];

    public override string[] Names =>
        [.. Qualities.Select(quality => $"city_frame_{quality.ToLowerInvariant()}"), "reload_frames"];

    public override double[] Measure()
    {
        using var window = GameWindow.Open(ReferenceScene.Size);
        using var reference = new ReferenceFrame(window);
        using var run = new Playthrough(new DowntownRunJourney(), window);
        return [.. Qualities.Select(Street), Reload()];

        double Street(string quality)
        {
            Data.quality = quality;
            Options.SetVisuals();
            run.Play(DowntownRunJourney.Ready);
            run.World.Host.Devices.Press(Key.W);
            double ratio = reference.RatioOf(() => run.Frame(draw: true));
            run.World.Host.Devices.Release(Key.W);
            return ratio;
        }

        // From the frame that drops the old scene to the first picture of the new level.
        double Reload()
        {
            Data.quality = "Simple";
            Options.SetVisuals();
            double referenceMs = Meter.Interleaved(60, reference.Draw, () => run.Frame(draw: true))[0];
            var times = new double[5];
            for (int i = 0; i < times.Length; i++)
            {
                var hero = Scripts.quorrel;
                Scripts.interfaceScript.RetryGame();
                long start = 0;
                while (Scripts.quorrel == hero || !Scripts.quorrel.Exists())
                {
                    start = hero.Exists() ? Stopwatch.GetTimestamp() : start;
                    run.Frame(draw: true);
                }
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                run.Play(DowntownRunJourney.Ready);
            }
            return times.Order().ElementAt(times.Length / 2) / referenceMs;
        }
    }

    /// <summary>Brings the hero back to the foot of the avenue as often as it is asked to.</summary>
    sealed class DowntownRunJourney : Journey
    {
        public const string Ready = "ready";

        public override Launch[] Launches => [HeroSave.FreeMode()];

        public override IEnumerable<Step> Play()
        {
            while (true)
            {
                yield return Step("start", until: () => InLevel && HeroStands, pictured: false);
                yield return Step(Ready, PlaceHero(new(3, -120)).Then(Seconds(2)), pictured: false);
            }
        }
    }
}
