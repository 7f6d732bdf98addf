/*
 * Adds two launches from a free-mode save that differ only in how the hero travels. Both run one
 * step iterator, which waits for the street, notes which mission the city handler has queued,
 * sends the hero at the lit marker until the screen fades, and then waits for that mission to be
 * running.
 */
namespace Thornwake.Journeys;

// The lit shooting marker, reached at the wheel or on foot, starts the mission behind it.
sealed partial class VehiclesJourney
{
    Launch[] ShootingLaunches =>
        [
            HeroSave.FreeMode() with
            {
                Steps = () => IntoTheShootingMarker(atTheWheel: true),
            },
            HeroSave.FreeMode() with
            {
                Steps = () => IntoTheShootingMarker(atTheWheel: false),
            },
        ];

    /// <summary>
    /// Null while no marker is active, so a step can poll it; two active at once would make
    /// SingleOrDefault throw.
    /// </summary>
    static SceneObject? LitShootingMarker =>
        Scripts.CityHandlerScript.ShootingLevels.SingleOrDefault(marker => marker.ActiveInScene);

    static IEnumerable<Step> IntoTheShootingMarker(bool atTheWheel)
    {
        yield return Step("reach the street", until: () => InLevel && HeroStands && LitShootingMarker is not null);
        var hub = Scripts.CityHandlerScript;
        Check(hub.FirstLevel is { Active: false }, "the newcomer's marker is still out");
        // Read before the marker is touched, so the later wait compares against a value from
        // before the level changes.
        int mission = hub.ActualMissionsList[hub.ShootingLevel];
        // Taken once, so steering towards it needs no further lookup while the scene fades.
        var marker = LitShootingMarker!.Position;
        var start = RoadStartBefore(marker, 30);
        if (atTheWheel)
        {
            yield return Step("get into a car", TakeNew(BothKinds[0], start), until: () => Seated, pictured: false);
            yield return Step(
                "drive into the shooting marker",
                DriveAt(() => marker, 12),
                until: () => Fading,
                within: 20
            );
        }
        else
            yield return Step(
                "run into the shooting marker",
                PlaceHero(start).Then(RunAt(() => marker)),
                until: () => Fading,
                within: 20
            );
        yield return Step(
            "the mission begins",
            until: () => InLevel && MissionManager.missionInProgress && GameData.mission == mission,
            within: 40
        );
        Check(
            GameData.RunningMission == StoredSettings.GetInt(PlayerPrefManager.SHOOTINGLEVEL),
            $"{GameData.RunningMission}"
        );
    }
}
