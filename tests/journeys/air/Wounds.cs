namespace Thornwake.Journeys;

/// <summary>
/// Tells which aircraft hurt the hero, as a player tells it from the screen: his health drops just as a shot of its
/// own reaches him.
/// </summary>
sealed class Wounds
{
    /// <summary>A rocket bursts a few metres off, and its blast lasts a moment.</summary>
    const float Near = 12;
    const float Memory = 0.6f;

    readonly Dictionary<string, float> lastSeen = [];
    float health = float.NaN;

    public HashSet<string> By { get; } = [];

    /// <summary>One frame of watching.</summary>
    public void Watch()
    {
        var hero = Scripts.quorrel;
        if (!hero.Exists())
            return;
        foreach (var shot in ProjectileManager.projectileHolder.GetAllInChildren<Projectile>())
            if (
                shot is { Enabled: true, projectileData.sender: { } sender }
                && sender.Get<Vehicle>() is Rotorcraft or F22
                && Vector3.Distance(shot.Owner.Position, hero.Owner.Position) < Near
            )
                lastSeen[VehicleManager.KindOf(sender)] = Clock.Now;
        float now = hero.characterData.health;
        if (now < health)
            By.UnionWith(lastSeen.Where(seen => Clock.Now - seen.Value < Memory).Select(seen => seen.Key));
        health = now;
    }
}
