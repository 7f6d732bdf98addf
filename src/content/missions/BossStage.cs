namespace Thornwake.Content;

/// <summary>
/// What a boss does, round and round, until he has lost this stage's share of his health. He runs in straight lines,
/// so the way from each point to the next must be clear.
/// </summary>
public sealed class BossStage
{
    readonly MissionSite site;
    readonly SceneObject markers;
    Spot spot;

    internal BossStage(MissionSite site, SceneObject markers, Spot start) =>
        (this.site, this.markers, spot) = (site, markers, start);

    /// <summary>What follows happens at this point.</summary>
    public BossStage RunTo(SitePoint point)
    {
        spot = site.Locate(point);
        return Mark("Move");
    }

    /// <summary>Five seconds of fire.</summary>
    public BossStage Attack() => Mark("Attack");

    /// <summary>Five seconds in which he is harmless.</summary>
    public BossStage Taunt() => Mark("Taunt");

    public BossStage WaitForHero() => Mark("Wait");

    /// <summary>Starts spawners of a row of "Spawners".</summary>
    public BossStage Call(string key, params SitePoint[] points)
    {
        Mark("SpawnEnemies");
        foreach (var point in points)
            MissionSite.AddSpawner(markers.Children[^1], key, site.Locate(point)).Enabled = false;
        return this;
    }

    internal void End(int atHealth)
    {
        Mark("StageSwitch");
        markers.AddChild($"StageSwitchHealth{atHealth}");
    }

    BossStage Mark(string behaviour)
    {
        MissionSite.Put(markers.AddChild($"Dummy{markers.Children.Count + 1}{behaviour}"), spot);
        return this;
    }
}
