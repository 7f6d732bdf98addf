namespace Thornwake.Game;

static class EnemySpawns
{
    /// <summary>Metres. Two bodies at the very same place would be pushed apart upwards.</summary>
    const float Scatter = 0.4f;

    /// <summary>Makes any one of the enemies, on its feet at any one of the points.</summary>
    public static SceneObject Spawn(SceneObject[] points, Template[] enemies)
    {
        var (point, kind, aside) = (Rng.Shared.Pick(points), Rng.Shared.Pick(enemies), Rng.Shared.OnCircle * Scatter);
        return kind.Spawn(point.Position + new Vector3(aside.X, 0f, aside.Y), Quaternion.Identity);
    }
}
