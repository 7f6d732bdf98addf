/*
 * Gives the cost of a race frame as a ratio from ReferenceFrame, not as a time. Measure sets the
 * quality, plays the nested journey from the menu up to its ready step, then holds W down while
 * the frames are measured. The window is opened first and so disposed last, after the playthrough
 * and the reference that were given it.
 */
namespace Thornwake.Benchmarks;

/// <summary>Whole frames, rules and drawing, of the first track at full throttle, on the plainest quality.</summary>
sealed class RaceFrames : Benchmark
{
    public override string[] Names => ["race_frame"];

    public override double[] Measure()
    {
        using var window = GameWindow.Open(ReferenceScene.Size);
        using var reference = new ReferenceFrame(window);
        using var run = new Playthrough(new StartRaceJourney(), window);
        Data.quality = "Fastest";
        Options.SetVisuals();
        run.Play(StartRaceJourney.Ready);
        run.World.Host.Devices.Press(Key.W);
        double ratio = reference.RatioOf(() => run.Frame(draw: true));
        run.World.Host.Devices.Release(Key.W);
        return [ratio];
    }

    /// <summary>From the menu to the first track, through its countdown.</summary>
    sealed class StartRaceJourney : Journey
    {
        public const string Ready = "ready";

        public override Launch[] Launches => [QuickLaunch.Menu(prepare: HeroSave.SkipTutorials)];

        public override IEnumerable<Step> Play()
        {
            yield return ReachMenu();
            // The last button's name is built from the first scene's name, so the two must stay in
            // step. The wait ends on Racing, not on the clicks themselves.
            yield return Step(
                "choose the first track",
                Click("PlayButton")
                    .Then(Click("CharacterNextButton"))
                    .Then(Click("RacesButton"))
                    .Then(Click(RaceTrack.Scenes[0] + "Button")),
                until: () => Racing,
                within: 60,
                pictured: false
            );
            yield return Step(Ready, Seconds(1), pictured: false);
        }
    }
}
