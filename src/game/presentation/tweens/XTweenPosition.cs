namespace Thornwake.Game;

/// <summary>Moves a widget from its anchor.</summary>
public sealed class XTweenPosition : ValueTween<Vector2>
{
    /// <summary>Takes the two ends as offsets from where the widget stands when the tween starts.</summary>
    public bool relativeToObject;

    Vector2 origin;
    Vector2? placed;

    protected override Vector2 Target
    {
        get => Owner.Require<Widget>().Offset;
        set => Owner.Require<Widget>().Offset = value;
    }

    protected override (Vector2 From, Vector2 To) Ends => relativeToObject ? (origin + from, origin + to) : (from, to);

    public override void SetValue()
    {
        // A widget that is still where this tween put it keeps its origin, or each restart would carry it further off.
        if (Target != placed)
            origin = Target;
        base.SetValue();
    }

    public override void ObjectType() => placed = Target = value;

    protected override Vector2 Blend(float factor) => Maths.Lerp(start, end, factor);
}
