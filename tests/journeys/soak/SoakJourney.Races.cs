namespace Thornwake.Journeys;

// Races are scenes of their own, with their own pause screen and endings, reached through the menu.
sealed partial class SoakJourney
{
    static bool RacePaused => Data.pause && Shown("RacePausePanel");

    /// <summary>Into a track from the menu, then round it at random or on the racing line, and again once it is over.</summary>
    Act RaceTracks() =>
        Later(() =>
                Race is { Outcome: { } won } ? Click(won ? "RaceWonYesButton" : "RaceLostYesButton")
                : RacePaused ? Click("RaceResumeButton")
                : Race is { Started: true }
                    ? (rng.Chance(0.5f) ? DriveTheTrack() : Mash(AtTheWheel)).For(rng.Range(0.5f, 3f))
                : Race is not null || Fading ? Frames(5)
                : Shown("RaceSelectionPanel") ? PickTrack(rng.Pick(RaceTrack.Scenes))
                : InMenu && Reachable("PlayButton")
                    ? Click("PlayButton").Then(Click("CharacterNextButton")).Then(Click("RacesButton"))
                : BackQuits ? Frames(5)
                : Press(Key.Escape).Then(Seconds(0.3f))
            )
            .Repeated();

    /// <summary>Back to the game from the race's pause screen.</summary>
    Act ResumeRace() =>
        Later(() => RacePaused ? Click("RaceResumeButton") : Frames(1))
            .Repeated()
            .Until(() => Race is not { } race || race.Outcome is not null || !Data.pause);

    /// <summary>To the menu from whatever the race shows.</summary>
    Act LeaveRace(RaceFlow race) =>
        race.Outcome is { } won ? Click(won ? "RaceWonNoButton" : "RaceLostNoButton")
        : RacePaused ? Click("RacePauseMenuButton")
        : race.Started ? Press(Key.Escape).Then(Seconds(0.3f))
        : Seconds(0.2f);
}
