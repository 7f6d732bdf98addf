/*
 * Blends the colour of the owner's visual, or with includeChildren those of its children as well.
 */
namespace Thornwake.Game;

/// <summary>Changes red, green and blue, and keeps the alpha that it found.</summary>
public sealed class XTweenColor : ValueTween<Colour>
{
    readonly TweenedVisuals visuals = new();

    public bool includeChildren;

    public XTweenColor() => from = to = value = start = end = Colour.White;

    /// <summary>
    /// By reference, so that a caller can change an end in place; the next aim overwrites it.
    /// </summary>
    public ref Colour startColor => ref start;
    public ref Colour endColor => ref end;

    protected override Colour Target
    {
        get => Owner.Get<Visual>()?.Colour ?? Colour.White;
        set
        {
            foreach (var visual in visuals.Of(Owner, includeChildren))
                visual.Colour = value;
        }
    }

    /// <summary>
    /// The alpha is the one SetValue last read, so those of from and to have no effect, and
    /// included children all take it.
    /// </summary>
    protected override Colour Blend(float factor) => Maths.Lerp(start, end, factor).WithAlpha(value.A);
}
