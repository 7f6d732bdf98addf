namespace Thornwake.Game;

/// <summary>
/// Moves a stretch of floor on ahead when the fighter walks in, so that the way never ends. Only he moves it: a thug
/// thrown into the trigger would shift the street under him. Once ahead it stays, however often he comes back.
/// </summary>
public sealed class TilingFloorTrigger : Component
{
    public float MoveOffset;
    public DIRECTION MoveDirection = DIRECTION.Right;
    public SceneObject? ObjectToMove;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != FightTags.Player || ObjectToMove is null)
            return;
        float ahead = Vector3.Dot(ObjectToMove.Position - Owner.Position, Vector3.Right) * MoveDirection.Sign;
        if (ahead < 0f)
            ObjectToMove.Position += Vector3.Right * MoveOffset * MoveDirection.Sign;
    }
}
