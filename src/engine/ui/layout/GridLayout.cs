/*
 * Arrange counts the children first, because the size of the whole block decides where the first
 * cell goes, and then puts each active widget in its cell.
 */
namespace Thornwake.Engine;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 2;
    public Vector2 Cell { get; set; } = new(100);
    public Vector2 Gap { get; set; }
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Makes the widget as tall as its rows.</summary>
    public bool HugsContent { get; set; }

    internal override void Arrange()
    {
        var count = 0;
        foreach (var child in Owner.Children)
            if (Measured(child) is not null)
                count++;
        var step = Cell + Gap;
        // Rows round up and the last gap is dropped: 5 children in 2 columns of 100 with gaps of
        // 10 take 210 by 320.
        var extent = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns) * step - Gap;
        if (HugsContent)
            Widget.Size = Widget.Size with { Y = extent.Y + Padding.Total.Y };

        // Read after hugging, which may have changed the height.
        var area = Padding.Inside(Widget.Rect);
        var first = area.Min + (area.Size - extent) * Alignment + new Vector2(0, extent.Y - Cell.Y);
        var index = 0;
        foreach (var child in Owner.Children)
        {
            if (!child.Active || child.Get<Widget>() is not { } widget)
                continue;
            // In 2 columns, index 3 lies one step right and one down.
            Put(widget, first + new Vector2(index % Columns, -(index / Columns)) * step, Cell);
            index++;
        }
    }
}
