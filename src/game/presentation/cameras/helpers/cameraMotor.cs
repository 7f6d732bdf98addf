namespace Thornwake.Game;

/// <summary>Keeps the offset from the player that it starts with.</summary>
public sealed class cameraMotor : Component
{
    public SceneObject player = null!;
    public Vector3 offset;

    protected override void OnFirstFrame() => offset = Owner.Position - player.Position;

    protected override void OnLateFrame() => Owner.Position = player.Position + offset;
}
