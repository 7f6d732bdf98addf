/*
 * Supplies the end of the city journey: a round of the districts, then the ways out of the game.
 * Both are iterators that Play runs in that order, so values read before a yield show the state
 * ahead of a step, and a Check after it sees what the step left. Pause and Resume wait for
 * Data.pause to change, so that what follows finds the game in the right state.
 */
namespace Thornwake.Journeys;

sealed partial class CityJourney
{
    static Act Pause => Press(Key.Escape).Then(WaitUntil(() => Data.pause));
    Act Resume => Click("PauseResumeButton").Then(WaitUntil(() => !Data.pause));

    /// <summary>Each district from the street, the line and a roof, in each of the three qualities.</summary>
    IEnumerable<Step> Districts()
    {
        foreach (var blocks in Plan.Blocks.GroupBy(block => block.District))
            for (int quality = 0; quality < 3; quality++)
            {
                var middle = blocks.ElementAt(blocks.Count() / 2).Area.Centre;
                var junction = Plan.Junctions.MinBy(junction => Vector2.Distance(junction, middle)).AtHeight(0);
                string before = Data.quality;
                yield return Step(
                    "change the quality",
                    Pause.Then(Click("EffectsQualityToggleButton")).Then(Resume),
                    pictured: false
                );
                Check(Data.quality != before);

                string name = $"{blocks.Key} {Data.quality}";
                // Rounds the bearing from junction to block to a quarter turn, so that he looks
                // along a street: 50 degrees becomes 90, and 40 becomes 0.
                var alongTheBlock = new Spot(
                    junction,
                    MathF.Round(Quaternion.Facing(middle.AtHeight(0) - junction).Euler.Y / 90) * 90
                );
                yield return Step($"{name} street", PlaceHero(alongTheBlock).Then(Hold(Key.W).For(0.4f)));
                yield return Step($"{name} swing", ThrowWebAt(Anchors.AheadOf(Hero)), until: () =>
                    Hero.WebLine.time > 0.4f
                );
                yield return Step(
                    $"{name} roof",
                    WaitUntil(() => HeroStands).Then(Face(junction + Vector3.Up * 15)).Then(Seconds(0.5f))
                );
                Check(HeroAt.Y > 8, $"{HeroAt}");
            }
    }

    IEnumerable<Step> Leaving()
    {
        yield return Step("pause", Pause.Then(Seconds(0.5f)));
        // Taken while paused, so that the later check can tell whether the settings or the resume
        // moved or turned him.
        var still = (HeroAt, Yaw);
        yield return Step("settings", Click("SettingsButton"), until: () => Shown("SettingsPanel"), pictured: false);
        yield return Step("back to the game", Click("SettingsBackButton").Then(Resume), pictured: false);
        Check(still == (HeroAt, Yaw) && Input.PointerCaptured);

        // The retry is over once Hero is another object. Without this reference the old hero could
        // pass for the new one.
        var first = Hero;
        yield return Step(
            "retry in bullet time",
            Hold(Key.LeftShift).For(0.6f).With(Seconds(0.3f).Then(Pause)).Then(Click("RetryButton")),
            until: () => Hero != first && InLevel && HeroStands
        );
        Check(Clock.Scale == 1 && Clock.PhysicsStep == LevelScript.UsualPhysicsStep);
        yield return Step(
            "quit",
            Pause.Then(Click("PauseQuitButton")).Then(Click("ConfirmationYesButton")),
            until: () => InMenu
        );
    }
}
