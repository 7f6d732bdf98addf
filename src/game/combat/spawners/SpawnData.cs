namespace Thornwake.Game;

/// <summary>Where and how a spawned object is placed.</summary>
public sealed class SpawnData
{
    public SceneObject? gameObject;
    public Vector3 position;
    public Vector3 offset;
    public Quaternion rotation = Quaternion.Identity;
}
