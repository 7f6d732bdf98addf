namespace Thornwake.Game;

/// <summary>Makes one enemy, vehicle or pick-up at every interval while the hero is near, until it has none left.</summary>
public sealed class Spawner : Component
{
    public bool spawnerActive;

    /// <summary>Its row of the "Spawners" table.</summary>
    public string spawner = "None";
    public SpawnerData spawnerData = new();
    public TargetData targetData = new();

    /// <summary>Made during play rather than placed with the mission.</summary>
    public bool dynamic;

    public void Initialize(SpawnerData aSpawnerData, bool active) =>
        (spawnerData, spawner, spawnerActive, dynamic) = (aSpawnerData, aSpawnerData.entry, active, true);

    protected override void OnCreate()
    {
        if (dynamic || spawner == "None" || !Data.HasRow(SpawnerData.Table, spawner))
            return;
        spawnerData = SpawnerData.Read(spawner);
        SpawnerManager.spawners.Add(Owner);
    }

    // He is there to be seen during the mission's intro.
    protected override void OnFirstFrame() => spawnerActive |= spawnerData.entry == "BigBoss";

    protected override void OnFrame()
    {
        if (!spawnerActive)
            return;
        var data = spawnerData;
        TargetManager.GetTargetData(Owner, targetData);
        data.inRange = targetData.distance <= data.range;
        if (!data.inRange || data.amount <= 0)
            return;

        data.intervalTimer -= Clock.Delta;
        if (data.intervalTimer > 0f)
            return;
        data.intervalTimer = data.interval;
        if (SpawnerManager.Spawn(Owner, data) && !data.unlimitedAmount && --data.amount == 0)
            Owner.Destroy();
    }

    protected override void OnDestroy() => SpawnerManager.spawners.Remove(Owner);
}
