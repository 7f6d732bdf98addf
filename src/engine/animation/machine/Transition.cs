namespace Thornwake.Engine;

/// <summary>A way into a state: open once its conditions hold and, with an exit time, that many passes are played.</summary>
sealed class Transition(AnimationState target, float fade, float? exitTime, When[] conditions)
{
    readonly int[] slots = [.. conditions.Select(when => target.Layer.Machine.Declare(when.Parameter))];

    public AnimationState Target => target;
    public float Fade => fade;
    public bool WaitsForExit => exitTime != null;
    public bool Triggered { get; } = conditions.Any(when => when.Consumes);

    public bool TryTake(double passes, float[] values)
    {
        if (passes < exitTime)
            return false;
        for (var i = 0; i < slots.Length; i++)
        {
            if (!conditions[i].Holds(values[slots[i]]))
                return false;
        }
        for (var i = 0; i < slots.Length; i++)
        {
            if (conditions[i].Consumes)
                values[slots[i]] = 0;
        }
        return true;
    }
}
