namespace Thornwake.Content;

/// <summary>
/// The pillars of light in the city that start the street fights, one for each level and a few beyond the last, which
/// replay one at random, on the pavements nearest to where the hero starts first. Only the one of the next is lit.
/// The shooting missions' pillars and the newcomer's share the holder.
/// </summary>
public static class FightMarkers
{
    public const int Count = 16;
    public const string Name = "FightMarkers";
    public const string LevelPrefix = "FightLevel";

    public static CityHandler Add()
    {
        var plan = CityPlan.Thornwake;
        var start = plan.HeroStarts[0].Position.OnPlan;
        var roads = plan.Roads.OrderBy(road => Vector2.Distance(road.Centre, start)).ToList();
        var holder = new SceneObject(Name).AddChild("Markers");
        var hub = holder.Parent!.Add<CityHandler>(hub =>
            (hub.Markers, hub.QuorrelSpawnPosses) = (holder, [.. Scenes.Find(CityScene.HeroStartsName)!.Children])
        );
        var look = MarkerPillars.Look(Palette.Red, "Fight");
        for (int level = 0; level < Count; level++)
        {
            // The first level's pillar is just up the street from him.
            var road = roads[level == 0 ? Count : level - 1];
            var foot = MarkerPillars.Beside(plan, road, level == 1 ? start : null);
            var (marker, _) = MarkerPillars.Add(
                holder,
                $"{LevelPrefix}{level}",
                foot,
                look,
                LevelCOntroller.LevelType.BeatEmUp,
                GearIcons.Fist,
                "Red"
            );
            hub.FightingLevels.Add(marker);
        }
        ShootingMarkers.Add(hub, holder, roads, start);
        return hub;
    }
}
