using SkiaSharp;

namespace Thornwake.Content;

/// <summary>
/// A part with a skin to paint. A place on it is (turn, height): degrees from the front (0) by the outer side (90) to
/// the back (180), on a limb from -90 to 270, and the standard figure's metres. The left always mirrors the right. Later paint covers earlier.
/// </summary>
public sealed partial class BodySurface : BodyPart
{
    /// <summary>Pixels around each part's patch of the texture, so that no neighbour's colour bleeds in.</summary>
    const float Margin = 6;

    readonly Contour contour;
    readonly SKRect patch;
    readonly float girth;

    internal BodySurface(Tailor tailor, BodyRegion region, Contour contour, SKRect patch)
        : base(tailor, region)
    {
        (this.contour, this.patch) = (contour, patch);
        girth = MathF.Tau * contour.Sections.Max(section => section.HalfWidth + (section.Front + section.Back) / 2) / 2;
    }

    /// <summary>A point of the surface, or lifted off it: where to fix a shape.</summary>
    public Vector3 At(float turn, float y, float lift = 0) => contour.At(turn, y, lift);

    public BodySurface Fill(Colour colour) => Band(colour, 0, 2);

    public BodySurface Band(Colour colour, float fromY, float toY) => Panel(colour, -180, 180, fromY, toY);

    public BodySurface Panel(Colour colour, float fromTurn, float toTurn, float fromY, float toY) =>
        Patch(colour, (fromTurn, fromY), (toTurn, fromY), (toTurn, toY), (fromTurn, toY));

    public BodySurface Patch(Colour colour, params (float Turn, float Y)[] corners)
    {
        if (Tailor.Painter is not { } painter)
            return this;
        painter.Canvas.Save();
        painter.Canvas.ClipRect(patch);
        // Hard edges where a patch meets its own repeat, or a seam of the old colour would show.
        foreach (var overlap in (float[])[0, 0.7f])
        foreach (
            var (sign, shift) in ((int, int)[])[(1, 0), Paired ? (1, 360) : (-1, 0), Paired ? (1, -360) : (-1, 360)]
        )
            painter.Polygon(
                colour,
                [
                    .. corners.Select(corner =>
                        Pixel(corner.Turn * sign + shift, corner.Y) + new Vector2(overlap * sign, 0)
                    ),
                ]
            );
        painter.Canvas.Restore();
        return this;
    }

    /// <summary>A spot whose size is in metres.</summary>
    public BodySurface Oval(Colour colour, float turn, float y, float width, float height) =>
        Patch(
            colour,
            [.. Outline.Ellipse(width, height, 16).Select(point => (turn + point.X * 360 / girth, y + point.Y))]
        );

    /// <summary>A line whose width is in metres: piping, a strap, a stripe.</summary>
    public BodySurface Stripe(Colour colour, float width, params (float Turn, float Y)[] path)
    {
        var toMetres = new Vector2(girth / 360, 1);
        for (var i = 1; i < path.Length; i++)
        {
            var (from, to) = (new Vector2(path[i - 1].Turn, path[i - 1].Y), new Vector2(path[i].Turn, path[i].Y));
            var along = ((to - from) * toMetres).Normalized * width / 2;
            var aside = new Vector2(-along.Y, along.X) / toMetres;
            Vector2[] corners = [from + aside, to + aside, to - aside, from - aside];
            Patch(colour, [.. corners.Select(corner => (corner.X, corner.Y))]);
            if (i > 1)
                Oval(colour, from.X, from.Y, width, width);
        }
        return this;
    }

    Vector2 Pixel(float turn, float y) =>
        new(
            patch.Left + Margin + (patch.Width - 2 * Margin) * (Paired ? (turn + 90) / 360 : turn / 180),
            patch.Top + Margin + (patch.Height - 2 * Margin) * (contour.Top - y) / (contour.Top - contour.Bottom)
        );
}
