namespace Thornwake.Game;

/// <summary>One shot: a row of the "Projectiles" table, and the state of its flight.</summary>
public sealed class ProjectileData
{
    public const string Table = "Projectiles";

    public string prefab = "";
    public Vector3 startPosition;

    /// <summary>The point aimed at.</summary>
    public Vector3 endPosition;
    public Vector3 position;
    public float speed;
    public Vector3 direction;
    public float damage;

    /// <summary>How hard it pushes. It fades over the flight, which the damage does not.</summary>
    public float strength = 1f;
    public float sourceStrength = 1f;
    public float lifetime = 3f;
    public float sourceLifeTime = 3f;
    public float lifePercentage = 1f;
    public string sound = "None";
    public string trail = "None";
    public string explosion = "None";
    public string areaDamage = "None";
    public SceneObject? target;
    public SceneObject? sender;

    /// <summary>An enemy's: what it breaks earns the player nothing.</summary>
    public bool byEnemy;

    /// <summary>How far ahead of the muzzle it appears, so as to clear whoever fired it.</summary>
    public float headStart = 2.2f;
}
