namespace Thornwake.Engine;

/// <summary>Labels that stand side by side, drawn at one size: the largest at which each of them fits.</summary>
public sealed class MatchedTextSize : Component
{
    readonly List<(Label Label, float Size)> labels = [];

    public void Match(Label label) => labels.Add((label, label.TextSize));

    protected override void OnLateFrame()
    {
        // Each is measured at its own size again, so that they grow back when the texts get shorter.
        float fitted = float.MaxValue;
        foreach (var (label, size) in labels)
        {
            label.TextSize = size;
            fitted = MathF.Min(fitted, label.FittedSize);
        }
        foreach (var (label, _) in labels)
            label.TextSize = fitted;
    }
}
