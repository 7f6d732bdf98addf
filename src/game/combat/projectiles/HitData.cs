namespace Thornwake.Game;

/// <summary>What an aiming ray or a projectile's ray met.</summary>
public sealed class HitData
{
    public bool result;
    public SceneObject? gameObject;

    /// <summary>The normal of the surface.</summary>
    public Vector3 direction = Vector3.Up;
    public Vector3 position;
    public float distance = float.PositiveInfinity;
}
