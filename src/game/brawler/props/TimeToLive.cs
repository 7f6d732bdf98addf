/*
 * Destroys its owner LifeTime seconds after its first frame.
 */
namespace Thornwake.Game;

public sealed class TimeToLive : Component
{
    public float LifeTime = 1f;

    public void DestroyGO() => Owner.Destroy();

    protected override void OnFirstFrame() => CallLater(nameof(DestroyGO), LifeTime);
}
