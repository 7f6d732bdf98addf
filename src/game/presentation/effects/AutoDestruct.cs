/*
 * Removes its owner after time seconds, or two if time is zero.
 */
namespace Thornwake.Game;

public sealed class AutoDestruct : Component
{
    const float DefaultSeconds = 2f;

    public float time;

    protected override void OnFirstFrame() => Owner.Destroy(time == 0f ? DefaultSeconds : time);
}
