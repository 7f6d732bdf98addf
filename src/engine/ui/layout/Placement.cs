/*
 * Holds what the layout pass worked out for one widget, and tells from that alone which pixels the
 * widget covers.
 */
namespace Thornwake.Engine;

/// <summary>Where a shown widget ended up in the last layout. <paramref name="Clip"/> is in pixels.</summary>
internal readonly record struct Placement(
    Widget Widget,
    Rect Rect,
    Matrix3x2 ToScreen,
    Rect Clip,
    float Alpha,
    bool Interactive
)
{
    public Visual? Visual { get; init; }
    public Control? Control { get; init; }
    public bool Navigable { get; init; } = true;
    public bool Blocks { get; init; }

    public Rect Bounds => BoundsOf(Rect, ToScreen);

    public static Rect BoundsOf(Rect rect, Matrix3x2 m)
    {
        var centre = Vector2.Transform(rect.Centre, m);
        // Half the extent of the turned box: after a quarter turn, a 100 by 20 rectangle reaches
        // 10 to either side and 50 up and down.
        var reach = (Vector2.Abs(new(m.M11, m.M12)) * rect.Width + Vector2.Abs(new(m.M21, m.M22)) * rect.Height) / 2;
        return Rect.Between(centre - reach, centre + reach);
    }

    public bool Contains(Vector2 pixel) =>
        Clip.Contains(pixel)
        && Matrix3x2.Invert(ToScreen, out var toLocal)
        && Rect.Contains(Vector2.Transform(pixel, toLocal));
}
