namespace Thornwake.Journeys;

/// <summary>
/// An hour of seeded random play, moving between the menus and the parts of the city, with pauses and lost focus at
/// random moments. After every visit the player must find his way to the menu or into a fresh game within a short
/// while, whatever state the mashing left behind.
/// </summary>
sealed partial class SoakJourney : Journey
{
    const float Hour = 3600;

    /// <summary>How long purposeful input may take to get out of anything.</summary>
    const float WayOutWithin = 40;

    /// <summary>Where a visit can go. A new part of the game is one more line.</summary>
    Area[] Areas =>
        [
            new("menus", InCity: false, WanderMenus),
            new("city", InCity: true, RoamCity),
            new("vehicles", InCity: true, RideVehicles),
            new("fights", InCity: true, BrawlInStreets),
            new("races", InCity: false, RaceTracks),
            new("street fights", InCity: false, StreetFightsPlay),
        ];

    readonly Rng rng = new(2027);
    readonly int[] interruptions = new int[2];
    int loads;
    int raceLoads;
    int streetLoads;
    float lastSinceLoad;

    public override Launch[] Launches => [QuickLaunch.Menu(HeroSave.AllGuns, prepare: HeroSave.SkipTutorials)];

    public override IEnumerable<Step> Play()
    {
        yield return ReachMenu();
        var visited = new Dictionary<string, int>();
        for (int visit = 1; Clock.RealNow < Hour; visit++)
        {
            var area = rng.Pick(Areas);
            visited[area.Name] = visited.GetValueOrDefault(area.Name) + 1;
            string name = $"visit {visit}: {area.Name}";
            if (area.InCity != InLevel)
                yield return Step($"{name}: get there", Watched(WayOut(toCity: area.InCity)), within: WayOutWithin);
            for (float spent = 0, length = rng.Range(5f, 20f); spent < length; )
            {
                float stretch = rng.Range(1f, 8f);
                spent += stretch;
                yield return Step($"{name}: play", Watched(area.Play().For(stretch)), within: stretch + 1);
                bool byKey = rng.Chance(0.5f) && !BackQuits;
                interruptions[byKey ? 0 : 1]++;
                yield return Step(
                    $"{name}: {(byKey ? "pause" : "lose focus")}",
                    Watched(Interrupt(byKey)),
                    within: WayOutWithin
                );
            }
            bool again = rng.Chance(0.6f);
            yield return Step(
                $"{name}: {(again ? "play again" : "back to the menu")}",
                Watched(WayOut(toCity: again, since: again ? loads : null)),
                within: WayOutWithin
            );
        }
        Check(
            loads >= 100 && raceLoads > 0 && streetLoads > 0 && interruptions.Min() >= 100,
            $"{loads} scene loads ({raceLoads} of tracks, {streetLoads} of streets), {interruptions[0]} pauses, "
                + $"{interruptions[1]} lost focus"
        );
        Check(Areas.All(area => visited.ContainsKey(area.Name)), string.Join(", ", visited));
    }

    sealed record Area(string Name, bool InCity, Func<Act> Play);

    /// <summary>Counts scene loads in every frame of an act.</summary>
    Act Watched(Act act) => act.With(EachFrame(CountLoads));

    void CountLoads()
    {
        if (Clock.SinceSceneLoad < lastSinceLoad)
        {
            loads++;
            raceLoads += RaceTrack.Scenes.Contains(Scenes.Current) ? 1 : 0;
            streetLoads += InStreet ? 1 : 0;
        }
        lastSinceLoad = Clock.SinceSceneLoad;
    }
}
