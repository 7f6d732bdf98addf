namespace Thornwake.Game;

/// <summary>A row of the "AreaDamage" table, and the state of one blast.</summary>
public sealed class AreaDamageData
{
    public Vector3 position;
    public float damage = 10f;
    public float sourceDamage = 10f;
    public float strength = 5f;

    /// <summary>The first radius.</summary>
    public float start = 3f;

    /// <summary>The last radius.</summary>
    public float end = 15f;
    public float radius = 3f;
    public float size;
    public float lifeTime = 0.3f;
    public float sourceLifeTime = 0.3f;
    public float lifePercentage = 1f;
}
