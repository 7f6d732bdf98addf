/*
 * Tweens a widget's height; each write reads the size afresh and replaces only Y, so a width tween
 * can run beside it.
 */
namespace Thornwake.Game;

public sealed class XTweenHeight : ValueTween<float>
{
    protected override float Target
    {
        get => Owner.Require<Widget>().Size.Y;
        set => Owner.Require<Widget>().Size = Owner.Require<Widget>().Size with { Y = value };
    }

    protected override float Blend(float factor) => Maths.Lerp(start, end, factor);
}
