/*
 * Builds rounded, leaning or stroked rectangles out of convex pieces whose edges fade through
 * vertex coverage. DrawPlate first stores the job in shape, because CornerCount, PlateCorner,
 * DrawInside and DrawBand read it from there. A filled plate is one inner polygon, with a fading
 * band around it unless it is plain and upright; a stroked one is made of nested bands. The pieces
 * pass through the shared polygon array to Emit, which overwrites it.
 */
namespace Thornwake.Engine;

internal sealed partial class UiBrush
{
    /// <summary>
    /// Gives at most 4 * 21 = 84 corners, which leaves 12 of the 96 places in polygon for those
    /// that cuts add.
    /// </summary>
    const int MostArcSteps = 20;

    // In pixels. Above it, reading white from the atlas costs a software renderer more than another draw call does.
    const float LargeArea = 12_000;

    (Rect Area, Plate Plate, Texture? Texture, AtlasPage? Page, int ArcSteps) shape;

    int CornerCount => 4 * (shape.ArcSteps + 1);

    /// <summary>Its edges fade out over one pixel, which smooths them without multisampling.</summary>
    public void DrawPlate(Rect area, Plate plate, Texture? texture)
    {
        var pixelArea = MathF.Abs(place.ToScreen.GetDeterminant());
        var halfPixel = 0.5f / MathF.Sqrt(pixelArea);
        var isLarge = area.Width * area.Height * pixelArea > LargeArea && plate.Stroke == 0;
        var radius = Math.Min(plate.Radius, Math.Min(area.Width, area.Height) / 2);
        var arcSteps = ArcSteps(radius * MathF.Sqrt(pixelArea));
        shape = (
            area,
            plate with
            {
                Radius = radius,
            },
            texture,
            texture is null && !isLarge ? list.LastPage : null,
            arcSteps
        );

        if (plate.IsPlain && IsUpright)
        {
            DrawInside(0);
            return;
        }
        DrawBand(-halfPixel, 0, halfPixel, 1);
        if (plate.Stroke == 0)
        {
            DrawInside(halfPixel);
            return;
        }
        // At one pixel per unit a stroke of 3 is solid from 0.5 to 2.5 and gone at 3.5, while a
        // stroke of 1 has no solid part.
        var solidTo = Math.Max(halfPixel, plate.Stroke - halfPixel);
        if (solidTo > halfPixel * 1.1f)
            DrawBand(halfPixel, 1, solidTo, 1);
        DrawBand(solidTo, 1, solidTo + 2 * halfPixel, 0);
    }

    // Most corners are a few pixels across, where one straight cut looks as round as many.
    static int ArcSteps(float pixels) =>
        pixels <= 0 ? 0
        : pixels < 5 ? 1
        : Math.Min(MostArcSteps, (int)(MathF.Sqrt(pixels) * 1.3f));

    void DrawInside(float inset)
    {
        for (var i = 0; i < CornerCount; i++)
            polygon[i] = PlateCorner(i, inset, 1);
        Emit(CornerCount, shape.Page, shape.Texture);
    }

    void DrawBand(float outerInset, float outerCoverage, float innerInset, float innerCoverage)
    {
        var (outer, inner) = (
            PlateCorner(CornerCount - 1, outerInset, outerCoverage),
            PlateCorner(CornerCount - 1, innerInset, innerCoverage)
        );
        // Starting from the last corner closes the ring. The locals carry the shared edge over,
        // since Emit changes polygon in place.
        for (var i = 0; i < CornerCount; i++)
        {
            (polygon[0], polygon[1]) = (inner, outer);
            polygon[2] = outer = PlateCorner(i, outerInset, outerCoverage);
            polygon[3] = inner = PlateCorner(i, innerInset, innerCoverage);
            Emit(4, shape.Page, shape.Texture);
        }
    }

    /// <summary>The corners go round anticlockwise, starting with the arc at the top right.</summary>
    Corner PlateCorner(int index, float inset, float coverage)
    {
        var (area, plate, texture, _, arcSteps) = shape;
        // With 4 arc steps a quarter has 5 corners, so index 7 is step 2 of quarter 1, at 135
        // degrees.
        var (quarter, step) = Math.DivRem(index, arcSteps + 1);
        var side = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
        // Taking the inset off the radius keeps the arcs concentric, so that bands stay evenly
        // wide round a corner.
        var radius = arcSteps == 0 ? 0 : Math.Max(plate.Radius - inset, 0);
        var point = area.Centre + side * Vector2.Max(area.Size / 2 - new Vector2(inset + radius), Vector2.Zero);
        if (radius > 0)
        {
            var (sin, cos) = float.SinCosPi((quarter + (float)step / arcSteps) / 2);
            point += new Vector2(cos, sin) * radius;
        }
        // A LeftLean of 0.2 takes the top left of a plate 50 high 10 to the right; a RightLean of
        // 0.2 takes its bottom right 10 to the left.
        point.X += side.X < 0 ? plate.LeftLean * (point.Y - area.Y) : plate.RightLean * (point.Y - area.Max.Y);
        var across = (point - area.Min) / area.Size;
        return At(point, texture is null ? AtlasPage.White : new Vector2(across.X, 1 - across.Y), coverage);
    }
}
