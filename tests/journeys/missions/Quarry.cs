namespace Thornwake.Journeys;

/// <summary>Picks out what to go for next in the running mission, as a player would from the screen and the map.</summary>
public static class Quarry
{
    /// <summary>A gunman this near is dealt with before the mission's own targets.</summary>
    const float Threatening = 25;

    public static IEnumerable<Gunman> Gunmen =>
        CharacterManager.characterHolder.GetAllInChildren<Gunman>().Where(man => !man.characterData.playerDead);

    /// <summary>Something to shoot, else a spawner that still has targets to send, else nothing.</summary>
    public static SceneObject? Next(Vector3 from)
    {
        float Distance(SceneObject thing) => Vector3.Distance(thing.Position, from);

        var threats = Gunmen.OfType<Enemy>().Select(enemy => enemy.Owner).Where(enemy => Distance(enemy) < Threatening);
        var sources = SpawnerManager.spawners.Where(spawner =>
            spawner.Get<Spawner>() is { Enabled: true } source && MissionManager.IsTarget(source.spawnerData.subType)
        );
        return threats.MinBy(Distance) ?? Targets().MinBy(Distance) ?? sources.MinBy(Distance);
    }

    /// <summary>The middle of its solid shape, or null when it has none to hit.</summary>
    public static Vector3? Heart(SceneObject thing) => Shape(thing)?.Centre;

    /// <summary>What its solid shape takes up, or null when it has none to hit.</summary>
    public static Bounds? Shape(SceneObject thing) =>
        thing.GetAllInChildren<Collider>().Find(shape => shape is { Enabled: true, IsTrigger: false })?.Bounds;

    // Whatever a mission counts is named after its kind: "EnemySuit_Prefab", "RedBarrel_12".
    static IEnumerable<SceneObject> Targets() =>
        Scenes
            .FindComponents<Collider>()
            .Select(shape => shape.Owner)
            .Distinct()
            .Where(thing => MissionManager.IsTarget(thing.Name.Split('_')[0]) && thing.Layer != GameLayers.Debris);
}
