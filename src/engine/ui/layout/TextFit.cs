namespace Thornwake.Engine;

/// <summary>Sizes its widget to the first label on or below it: to the text's width, or to its height once wrapped.</summary>
public sealed class TextFit : Layout
{
    public bool Vertical { get; set; }
    public float Least { get; set; }

    internal override void Arrange()
    {
        if (Owner.GetInChildren<Label>() is not { } label)
            return;
        var axis = Vertical ? 1 : 0;
        var needed = label.Measure(Vertical ? label.Widget.Rect.Width : float.PositiveInfinity) + Padding.Total;
        Widget.Size = Widget.Size.WithElement(axis, Math.Max(Least, MathF.Ceiling(needed[axis])));
    }
}
