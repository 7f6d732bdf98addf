namespace Thornwake.Journeys;

/// <summary>
/// A returning player who takes the city from the level map appears at one of its starts, chosen afresh each time: on
/// the pavement of an open street, under the sky. The save says that he has been to a marker before.
/// </summary>
sealed class CityStartsJourney : Journey
{
    const int Visits = 4;
    const string SeenNote = "starts seen";

    public override Launch[] Launches =>
        [
            .. Enumerable
                .Range(1, Visits)
                .Select(seed => QuickLaunch.Menu(prepare: HeroSave.SkipTutorials) with { Seed = seed }),
        ];

    static SceneObject[] Starts => Scripts.CityHandlerScript.QuorrelSpawnPosses;

    public override IEnumerable<Step> Play()
    {
        yield return ReachMenu();
        yield return Step(
            "the level map",
            Click("PlayButton").Then(Click("CharacterNextButton")).Then(Click("LevelMapButton")),
            until: () => Shown("Level1Button")
        );
        yield return Step("the city", Click("Level1Button"), until: () => Shown("TapToStartButton"), within: 30);
        yield return Step("into it", Click("TapToStartButton"), until: () => InLevel && HeroStands, within: 30);

        Check(Starts.Length > 1, "the city has starts to choose from");
        foreach (var start in Starts)
            CheckInTheOpen(start.Position);
        var at = Array.FindIndex(Starts, start => Vector2.Distance(start.Position.OnPlan, HeroAt.OnPlan) < 1);
        Check(at >= 0, $"he stands at {HeroAt}, at none of the starts");

        string seen = Notes.GetValueOrDefault(SeenNote, "") + at;
        Notes[SeenNote] = seen;
        if (seen.Length == Visits)
            Check(seen.Distinct().Count() > 1, $"every visit began at the same start: {seen}");
    }

    /// <summary>Ground close beneath, nothing overhead for a storey or ten, and room around him to walk off.</summary>
    static void CheckInTheOpen(Vector3 at)
    {
        const int World = ~(1 << GameLayers.Quorrel);
        bool grounded = Physics.CastRay(at + Vector3.Up * 2, Vector3.Down, out var below, 4, World);
        Check(grounded && MathF.Abs(below.Point.Y - at.Y) < 0.5f, $"the start at {at} is not on the ground");
        Check(!Physics.CastRay(at + Vector3.Up, Vector3.Up, out _, 40, World), $"the start at {at} is under a roof");
        var inTheWay = Physics.OverlapSphere(at + Vector3.Up * 2, 1.2f, World);
        Check(inTheWay.Count == 0, $"the start at {at} is in {inTheWay.FirstOrDefault()?.Owner.Name}");
    }
}
