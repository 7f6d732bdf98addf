/*
 * Blends the owner between two snapshots of position, rotation, local scale and widget size.
 * SetValue, SetStartValue and SetEndValue each take both snapshots through Aim, which must happen
 * before ChangeValue has anything to blend. An end object that moves later is not followed until
 * the next aim.
 */
namespace Thornwake.Game;

/// <summary>Takes its object from the place, turn, scale and size of one object to those of another.</summary>
public class XTweenTransform : XTweener
{
    public SceneObject? from;
    public SceneObject? to;

    Snapshot start;
    Snapshot end;
    Snapshot value;

    readonly record struct Snapshot(Vector3 Position, Vector3 Euler, Vector3 Scale, Vector2? Size)
    {
        public Snapshot(SceneObject source)
            : this(source.Position, source.Euler, source.LocalScale, source.Get<Widget>()?.Size) { }
    }

    public virtual void SetFromValues(SceneObject source) => start = new Snapshot(source);

    public virtual void SetToValues(SceneObject source) => end = new Snapshot(source);

    public override void SetValue() => Aim(from, to);

    public override void SetStartValue() => Aim(Owner, to);

    public override void SetEndValue() => Aim(from, Owner);

    public override void ChangeValue(float factor)
    {
        // Size is blended only if both ends have a widget; otherwise it is null, and ObjectType
        // leaves the owner's size alone.
        value = new Snapshot(
            Maths.Lerp(start.Position, end.Position, factor),
            LerpAngles(start.Euler, end.Euler, factor),
            Maths.Lerp(start.Scale, end.Scale, factor),
            start.Size is { } first && end.Size is { } last ? Maths.Lerp(first, last, factor) : null
        );
        ObjectType();
    }

    public override void ObjectType()
    {
        (Owner.Position, Owner.Euler, Owner.LocalScale) = (value.Position, value.Euler, value.Scale);
        if (value.Size is { } size)
            Owner.Get<Widget>()?.Size = size;
    }

    // The short way round: 359 and 1 degrees are two apart, not 358.
    static Vector3 LerpAngles(Vector3 from, Vector3 to, float factor) =>
        new(
            Maths.LerpAngle(from.X, to.X, factor),
            Maths.LerpAngle(from.Y, to.Y, factor),
            Maths.LerpAngle(from.Z, to.Z, factor)
        );

    void Aim(SceneObject? first, SceneObject? last)
    {
        // Starts from the owner's present state, so that ObjectType called before any ChangeValue
        // puts it where it already is.
        value = new Snapshot(Owner);
        // The owner stands in for an end that is unset or destroyed. Both setters are virtual, so
        // a subclass can capture more of the same object here.
        SetFromValues(first.Exists() ? first : Owner);
        SetToValues(last.Exists() ? last : Owner);
    }
}
