namespace Thornwake.Game;

/// <summary>Shows its picture or text for <see cref="from"/> seconds and hides it for <see cref="to"/>.</summary>
public sealed class XTweenBlink : XTweener
{
    readonly TweenedVisuals visuals = new();

    public float from = 0.5f;
    public float to = 0.75f;

    /// <summary>How often it shows; -1 for ever.</summary>
    public int count = -1;
    public bool deactivateWhenDone;
    public bool includeChildren;
    public bool value = true;

    int blinks;

    public override void SetValue() => (duration, playStyle, blinks, value) = (from + to, Style.Loop, 0, true);

    public override void SetStartValue() => SetValue();

    public override void ChangeValue(float factor)
    {
        var wasShown = value;
        value = factor * duration < from;
        if (wasShown && !value && count >= 0 && ++blinks >= count)
            (playing, value) = (false, !deactivateWhenDone);
        ObjectType();
    }

    public override void ObjectType()
    {
        foreach (var visual in visuals.Of(Owner, includeChildren))
            visual.Enabled = value;
    }
}
