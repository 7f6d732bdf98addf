/*
 * Tweens a widget's width and height together; the owner must have a widget.
 */
namespace Thornwake.Game;

public sealed class XTweenSize : ValueTween<Vector2>
{
    protected override Vector2 Target
    {
        get => Owner.Require<Widget>().Size;
        set => Owner.Require<Widget>().Size = value;
    }

    protected override Vector2 Blend(float factor) => Maths.Lerp(start, end, factor);
}
