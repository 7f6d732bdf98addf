namespace Thornwake.Game;

/// <summary>One shot: a row of the "Projectiles" table, and its flight so far.</summary>
public sealed class ProjectileData
{
    public string prefab = "";
    public Vector3 startPosition;
    public Vector3 endPosition;
    public Vector3 position;
    public float speed;
    public Vector3 direction;
    public float damage;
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
}
