namespace Thornwake.Content;

/// <summary>
/// The amber pillars that start the shooting missions, one on each of the next roads out from the hero's start but
/// away from the houses of Fountain Square, and the newcomer's teal pillar a little way up his first street.
/// </summary>
static class ShootingMarkers
{
    public const int Count = 20;
    public const string LevelPrefix = "ShootingLevel";
    public const string TutorialName = "TutorialLevel";

    /// <summary>The mission that the newcomer's pillar starts.</summary>
    public const int TutorialMission = 1;

    /// <summary>Far enough from the square that a pillar never stands at a house's door.</summary>
    const float SquareClearance = 45;

    /// <summary>Past the first fight's pillar on the same street, so that the two never stand together.</summary>
    const float TutorialPast = 90;

    public static void Add(CityHandler hub, SceneObject holder, IReadOnlyList<Road> roads, Vector2 start)
    {
        var plan = CityPlan.Thornwake;
        var square = plan.Place("Fountain Square").Centre.OnPlan;
        var look = MarkerPillars.Look(Palette.Amber, "Shooting");
        var spots = roads
            .Skip(FightMarkers.Count + 1)
            .Select(road => MarkerPillars.Beside(plan, road))
            .Where(foot => Vector2.Distance(foot.OnPlan, square) > SquareClearance)
            .Take(Count);
        foreach (var (foot, index) in spots.Select((foot, index) => (foot, index)))
            hub.ShootingLevels.Add(Marker(holder, $"{LevelPrefix}{index}", foot, look, "Amber").Marker);

        var (tutorial, level) = Marker(
            holder,
            TutorialName,
            MarkerPillars.Beside(plan, roads[0], start, TutorialPast),
            MarkerPillars.Look(Palette.Teal, "Tutorial"),
            "Blue"
        );
        (level.ActualMission, level.RunningMission) = (TutorialMission, 1);
        hub.FirstLevel = tutorial;
    }

    static (SceneObject Marker, LevelCOntroller Level) Marker(
        SceneObject holder,
        string name,
        Vector3 foot,
        (Mesh, Mesh) look,
        string glow
    ) => MarkerPillars.Add(holder, name, foot, look, LevelCOntroller.LevelType.Shooting, Icons.Target, glow);
}
