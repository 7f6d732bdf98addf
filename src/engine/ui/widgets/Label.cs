using System.Globalization;

namespace Thornwake.Engine;

/// <summary>Text in any script, given in reading order. It wraps at spaces and shrinks until it fits its widget.</summary>
public sealed class Label : Visual
{
    const float ShrinkStep = 0.95f;
    const float OutlineWidth = 0.055f;
    const float Slack = 0.5f;
    static readonly Vector2 ShadowOffset = new(0.03f, -0.07f);

    readonly TextBlock block = new();
    (string? Text, Typeface, bool Capitals) shapedFor;
    (Vector2 Room, float Size, float Smallest, bool Wraps, float Alignment) fittedFor;
    (int Value, string Prefix, string? Text) number;
    float fittedSize;

    public string Text { get; set; } = "";
    public Typeface Typeface { get; set; }
    public bool Capitals { get; set; }

    /// <summary>The height of an em in canvas units.</summary>
    public float TextSize { get; set; } = 20;

    /// <summary>The least part of <see cref="TextSize"/> that it may shrink to.</summary>
    public float ShrinksTo { get; set; } = 0.55f;
    public bool Wraps { get; set; } = true;
    public Vector2 Alignment { get; set; } = Anchor.Centre;
    public Colour OutlineColour { get; set; }
    public Colour ShadowColour { get; set; }

    /// <summary>The size that it is drawn at, after shrinking.</summary>
    public float FittedSize => Fit(Widget.Rect.Size);

    /// <summary>Whether the text is too big for the widget even at its smallest.</summary>
    public bool Overflows => Text.Length > 0 && !FitsAt(FittedSize, Widget.Rect.Size);

    /// <summary>Builds no string while the number stays the same, so it can be called every frame.</summary>
    public void ShowNumber(int value, string prefix = "")
    {
        if (number != (value, prefix, Text))
            number = (value, prefix, Text = prefix + value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The room that the text takes at full size when wrapped to a width.</summary>
    public Vector2 Measure(float width)
    {
        Shape();
        return block.Measure(width / TextSize) * TextSize;
    }

    internal Rect InkIn(Rect area)
    {
        var extent = Fit(area.Size) * block.Extent;
        var corner = area.Min + (area.Size - extent) * Alignment;
        return Rect.Between(corner, corner + extent);
    }

    internal override void Paint(UiBrush brush, Rect area)
    {
        var (corner, size) = (InkIn(area).Min, fittedSize);
        var outline = OutlineColour.A > 0 ? OutlineWidth : 0;
        var alpha = new Colour(1, 1, 1, Colour.A * Tint.A);
        brush.DrawText(block.Glyphs, corner + ShadowOffset * size, size, RestingScale, outline, ShadowColour * alpha);
        brush.DrawText(block.Glyphs, corner, size, RestingScale, outline, OutlineColour * alpha);
        brush.DrawText(block.Glyphs, corner, size, RestingScale, 0, Colour * Tint);
    }

    void Shape()
    {
        if (shapedFor == (Text, Typeface, Capitals))
            return;
        (shapedFor, fittedFor) = ((Text, Typeface, Capitals), default);
        block.Shape(Capitals ? Text.ToUpperInvariant() : Text, Typeface);
    }

    float Fit(Vector2 room)
    {
        Shape();
        var wanted = (room, TextSize, ShrinksTo, Wraps, Alignment.X);
        if (fittedFor == wanted)
            return fittedSize;
        fittedFor = wanted;
        var smallest = TextSize * ShrinksTo;
        fittedSize = TextSize;
        while (!FitsAt(fittedSize, room) && fittedSize > Math.Max(smallest, 1))
            fittedSize = Math.Max(smallest, fittedSize * ShrinkStep);
        block.Place(LineWidth(fittedSize, room), Alignment.X);
        return fittedSize;
    }

    bool FitsAt(float size, Vector2 room) =>
        Vector2.LessThanOrEqualAll(block.Measure(LineWidth(size, room)) * size, room + new Vector2(Slack));

    float LineWidth(float size, Vector2 room) => Wraps ? (room.X + Slack / 2) / size : float.PositiveInfinity;
}
