namespace Thornwake.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; set; }
    public float Gap { get; set; }
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Makes each child as wide as the column, or as tall as the row.</summary>
    public bool FillsAcross { get; set; }

    /// <summary>Makes the widget as long as its children, which is what a scroll view's content wants.</summary>
    public bool HugsContent { get; set; }

    /// <summary>Whether its children, as last arranged, ran past its far end.</summary>
    internal bool Overflows { get; private set; }

    internal override void Arrange()
    {
        var (along, across) = Vertical ? (1, 0) : (0, 1);
        var length = -Gap;
        foreach (var child in Owner.Children)
            if (Measured(child) is { } widget)
                length += widget.Size[along] + Gap;
        if (HugsContent)
            Widget.Size = Widget.Size.WithElement(along, Math.Max(length, 0) + Padding.Total[along]);

        var area = Padding.Inside(Widget.Rect);
        Overflows = length > area.Size[along] + 0.5f;
        var pen = area.Min[along] + (area.Size[along] - length) * Alignment[along] + (Vertical ? length : 0);
        foreach (var child in Owner.Children)
        {
            if (!child.Active || child.Get<Widget>() is not { } widget)
                continue;
            var size = FillsAcross ? widget.Size.WithElement(across, area.Size[across]) : widget.Size;
            var corner = area.Min + (area.Size - size) * Alignment;
            Put(widget, corner.WithElement(along, Vertical ? pen - size.Y : pen), size);
            pen += Vertical ? -size.Y - Gap : size.X + Gap;
        }
    }
}
