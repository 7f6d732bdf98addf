namespace Thornwake.Journeys;

// The street fights are scenes of their own, reached through the menu: a front to choose in, and the streets.
sealed partial class SoakJourney
{
    static bool InStreet => StreetFights.Levels.Contains(Scenes.Current);
    static bool InStreetFights => InStreet || Scenes.Current == StreetFights.Scene;
    static bool StreetPaused => InStreet && Data.pause && Shown("StreetFightPausePanel");

    /// <summary>A fighter and a street picked by keys, then brawling at random, and any key on the ending's screen.</summary>
    Act StreetFightsPlay() =>
        Later(() =>
                StreetPaused ? Click("StreetFightResumeButton")
                : InStreet
                    ? Fighter is not null
                            ? Brawl(Key.J, Key.K).For(rng.Range(0.5f, 2f)).Then(Mash(InAFight).For(rng.Range(1f, 4f)))
                        : Press(Key.Enter).Then(Seconds(0.3f))
                : Scenes.Current == StreetFights.Scene
                    ? Press(rng.Chance(0.3f) ? rng.Pick((Key[])[Key.Left, Key.Right]) : Key.Enter).Then(Seconds(0.4f))
                : InMenu && Reachable("PlayButton")
                    ? Click("PlayButton").Then(Click("CharacterNextButton")).Then(Click("StreetFightsButton"))
                : BackQuits ? Frames(5)
                : Press(Key.Escape).Then(Seconds(0.3f))
            )
            .Repeated();
}
