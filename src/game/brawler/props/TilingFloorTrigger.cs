namespace Thornwake.Game;

/// <summary>Moves a stretch of floor on ahead when something walks in, so that the way never ends.</summary>
public sealed class TilingFloorTrigger : Component
{
    public float MoveOffset;
    public DIRECTION MoveDirection = DIRECTION.Right;
    public SceneObject? ObjectToMove;

    protected override void OnTriggerBegin(Collider other) =>
        ObjectToMove?.Position += Vector3.Right * MoveOffset * MoveDirection.Sign;
}
