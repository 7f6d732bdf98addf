/*
 * Counts key presses in the stored settings over three launches that must run in this order, each
 * starting from what the last one stored. The first stores 3, the second stores 4 and then has the
 * disk fail during the fifth save, and the third must find 4.
 */
namespace Thornwake.Journeys;

/// <summary>What is stored survives real restarts on a real disk, also one in the middle of a save.</summary>
sealed class PowerCutJourney : Journey
{
    sealed class Tally : Component
    {
        protected override void OnFrame()
        {
            if (Input.Pressed(Key.Space))
                StoredSettings.SetInt("Presses", Presses + 1);
            if (Input.Released(Key.Escape))
                Platform.Quit();
        }
    }

    static readonly Launch Start = new() { Build = () => new SceneObject("Tally").Add<Tally>() };

    static int Presses => StoredSettings.GetInt("Presses");

    public override Launch[] Launches =>
        [Start, Start with { Steps = LosePower, EndsAbruptly = true }, Start with { Steps = Recover }];

    public override IEnumerable<Step> Play()
    {
        yield return Step("count to three and quit", Press(Key.Space, Key.Space, Key.Space, Key.Escape), () => HasQuit);
    }

    IEnumerable<Step> LosePower()
    {
        Check(Presses == 3, $"{Presses}");
        yield return Step("count one more", Press(Key.Space), until: () => Presses == 4);
        // Set only after the fourth press has counted, so that the failure hits the fifth.
        Disk.FailAfter(0);
        ExpectError("could not be saved");
        yield return Step("lose power while saving", Press(Key.Space), until: () => Disk.Failures > 0);
    }

    IEnumerable<Step> Recover()
    {
        // Must hold at once; a 5 would mean the interrupted save had got through.
        yield return Step("find the last whole save", until: () => Presses == 4, within: 0);
    }
}
