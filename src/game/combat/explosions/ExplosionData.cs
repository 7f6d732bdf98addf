namespace Thornwake.Game;

/// <summary>A row of the "Explosions" table: how a blast looks, sounds and shakes. It does no damage.</summary>
public sealed class ExplosionData
{
    public string prefab = "None";
    public string sound = "None";

    /// <summary>The distance at which the shake has faded to nothing.</summary>
    public float range;
    public float shake;
}
