/*
 * Holds the steps shared by tweens of a single value: a subclass says how to read, write and blend
 * it, and ChangeValue blends between start and end, then writes the result through ObjectType.
 */
namespace Thornwake.Game;

/// <summary>A tween of one value between two given ones.</summary>
public abstract class ValueTween<T> : XTweener
    where T : struct
{
    public T from;
    public T to;
    public T value;

    protected T start;
    protected T end;

    protected abstract T Target { get; set; }

    /// <summary>The ends of a whole pass.</summary>
    protected virtual (T From, T To) Ends => (from, to);

    public override void SetValue()
    {
        value = Target;
        (start, end) = Ends;
    }

    public override void ChangeValue(float factor)
    {
        value = Blend(factor);
        ObjectType();
    }

    public override void ObjectType() => Target = value;

    /// <summary>
    /// With to at 10 and the target at 4, this aims from 4 to 10; the value field is left as it
    /// was.
    /// </summary>
    public override void SetStartValue() => (start, end) = (Target, Ends.To);

    public override void SetEndValue() => (start, end) = (Ends.From, Target);

    protected abstract T Blend(float factor);
}
