/*
 * Tweens the owner's Euler angles as plain numbers, so 350 to 10 goes back through 180, not across
 * 0.
 */
namespace Thornwake.Game;

public sealed class XTweenRotation : ValueTween<Vector3>
{
    protected override Vector3 Target
    {
        get => Owner.Euler;
        set => Owner.Euler = value;
    }

    protected override Vector3 Blend(float factor) => Maths.Lerp(start, end, factor);
}
