namespace Thornwake.Engine;

/// <summary>Something that a capsule controller ran into.</summary>
/// <param name="Normal">Of the surface; when it stands on an edge, of the face that it stands on.</param>
/// <param name="MoveDirection">The way it was going: a move goes up, then across, then down.</param>
public readonly record struct ControllerHit(
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    Vector3 MoveDirection,
    HitSides Side
)
{
    public SceneObject Object => Collider.Owner;
    public RigidBody? Body => Collider.Body;
}
