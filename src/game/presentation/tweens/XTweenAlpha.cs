/*
 * Fades the owner's visual, and by default those of its children, between two alphas.
 */
namespace Thornwake.Game;

public sealed class XTweenAlpha : ValueTween<float>
{
    readonly TweenedVisuals visuals = new();

    public bool includeChildren = true;

    public XTweenAlpha() => from = 1;

    protected override float Target
    {
        // Reads only the owner's own visual, even when children are written too; without one, it
        // reports full alpha.
        get => Owner.Get<Visual>()?.Alpha ?? 1;
        set
        {
            foreach (var visual in visuals.Of(Owner, includeChildren))
                visual.Alpha = value;
        }
    }

    protected override float Blend(float factor) => Maths.Lerp(start, end, factor);
}
