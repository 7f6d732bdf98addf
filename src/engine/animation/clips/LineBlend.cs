namespace Thornwake.Engine;

/// <summary>
/// Blends the two clips nearest to a parameter's value, in step. A clip at 0 is the rest pose and keeps its own time,
/// so that a long idle does not slow the walk.
/// </summary>
public sealed class LineBlend(string parameter, params (float At, AnimationClip Clip)[] clips) : Motion
{
    readonly (float At, AnimationClip Clip)[] stops = [.. clips.OrderBy(stop => stop.At)];

    /// <summary>Seconds that the blend takes to follow a sudden change of its parameter.</summary>
    public float Smoothing { get; init; }

    public override IEnumerable<AnimationClip> Clips => stops.Select(stop => stop.Clip);

    internal override IEnumerable<string> Parameters => [parameter];

    internal override float Lag => Smoothing;

    internal override Vector2 ReadInput(Animator animator) => new(animator.GetFloat(parameter), 0);

    internal override void Mix(Vector2 input, ClipMix mix)
    {
        int upper = 0;
        while (upper < stops.Length - 1 && stops[upper].At < input.X)
            upper++;
        var (low, high) = (stops[Math.Max(0, upper - 1)], stops[upper]);
        float share = high.At > low.At ? Math.Clamp((input.X - low.At) / (high.At - low.At), 0, 1) : 1;
        mix.Add(low.Clip, 1 - share, inStep: low.At != 0);
        mix.Add(high.Clip, share, inStep: high.At != 0);
    }
}
