/*
 * Tweens the owner's local scale, each axis between its own two ends.
 */
namespace Thornwake.Game;

public sealed class XTweenScale : ValueTween<Vector3>
{
    protected override Vector3 Target
    {
        get => Owner.LocalScale;
        set => Owner.LocalScale = value;
    }

    protected override Vector3 Blend(float factor) => Maths.Lerp(start, end, factor);
}
