/*
 * Tweens a widget's width; each write keeps the height it finds, so a height tween can run beside
 * it.
 */
namespace Thornwake.Game;

public sealed class XTweenWidth : ValueTween<float>
{
    protected override float Target
    {
        get => Owner.Require<Widget>().Size.X;
        set => Owner.Require<Widget>().Size = Owner.Require<Widget>().Size with { X = value };
    }

    protected override float Blend(float factor) => Maths.Lerp(start, end, factor);
}
