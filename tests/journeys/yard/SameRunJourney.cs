/*
 * Runs the yard three times and reduces each final scene to one string of positions and rotations.
 * The first launch stores its string in Notes and the other two compare theirs with it, so it has
 * to run before them. Judged plays all the steps before it hands the string to the launch's own
 * judge.
 */
using System.Globalization;

namespace Thornwake.Journeys;

/// <summary>Plays the same thousand frames of the yard in separate processes, and compares where everything ended up.</summary>
sealed class SameRunJourney : Journey
{
    const string FirstWorld = "world";

    public override Launch[] Launches =>
        [
            Yard(seed: 1, world => Notes[FirstWorld] = world),
            Yard(seed: 1, world => Check(world == Notes[FirstWorld], "the same seed gave another world")),
            Yard(seed: 2, world => Check(world != Notes[FirstWorld], "another seed gave the same world")),
        ];

    public override IEnumerable<Step> Play()
    {
        var input = Hold(Key.I)
            .For(3.2f)
            .Then(Hold(Key.J).For(1.2f))
            .Then(Click("YardButton").Then(Hold(Key.L).For(0.4f)).Then(Hold(Key.J).For(0.4f)).Repeated());
        // The input's last part repeats without end, so Take is what ends the step, after 1000
        // ticks.
        yield return Step("play", input.Take(1000).Select(_ => Tick.Busy), within: 20);
        // The yard starts with six crates, so more than six must have been dropped.
        Check(Scenes.Find("Crates")!.Children.Count > 12, "too few crates were dropped");
    }

    Launch Yard(int seed, Action<string> judge) =>
        new()
        {
            Build = YardScene.Build,
            Seed = seed,
            Steps = () => Judged(judge),
        };

    IEnumerable<Step> Judged(Action<string> judge)
    {
        foreach (var step in Play())
            yield return step;
        // The invariant culture keeps number formats alike in every process.
        var places = Scenes
            .Roots.SelectMany(root => root.Subtree())
            .Select(each => string.Create(CultureInfo.InvariantCulture, $"{each.Position} {each.Rotation}"));
        judge(string.Join(';', places));
    }
}
