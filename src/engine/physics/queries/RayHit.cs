namespace Thornwake.Engine;

/// <summary>Where a cast ray or sphere met a collider.</summary>
/// <param name="Distance">How far the ray, or the sphere's centre, had travelled.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object, which may lie below its body's.</summary>
    public SceneObject Object => Collider.Owner;
    public RigidBody? Body => Collider.Body;
}
