namespace Thornwake.Game;

static class EnemySpawns
{
    /// <summary>Metres. Two bodies at the very same place would be pushed apart upwards.</summary>
    const float Scatter = 0.4f;

    /// <summary>Metres between an enemy who comes at an end of the street and its wall.</summary>
    const float OffWall = 1f;

    /// <summary>Makes any one of the enemies, on its feet at any one of the points, and never beyond an end of the street.</summary>
    public static SceneObject Spawn(SceneObject[] points, Template[] enemies, CameraFollow? street = null)
    {
        var (point, kind, aside) = (Rng.Shared.Pick(points), Rng.Shared.Pick(enemies), Rng.Shared.OnCircle * Scatter);
        var at = point.Position + new Vector3(aside.X, 0f, aside.Y);
        if (street is not null)
            at.X = street.WithinStreet(at.X, OffWall);
        return kind.Spawn(at, Quaternion.Identity);
    }
}
