/*
 * Paint walks the placements in order, loads place, colour and gradient for each visible one, and
 * lets its visual call back into the drawing methods. Those write convex polygons into the shared
 * array, with At supplying the colour of each corner. Emit then cuts them in the widget's units,
 * moves them to pixels, cuts them to the clip and adds them to the list. The drawing methods
 * therefore only make sense during a visual's Paint call.
 */
namespace Thornwake.Engine;

/// <summary>Turns visuals into triangles. Masks and fills cut the geometry, so that they never break a batch.</summary>
internal sealed partial class UiBrush
{
    /// <summary>
    /// Each cut may add a corner, so a polygon, the cuts in force and the four sides of the clip
    /// must fit in here together.
    /// </summary>
    const int MostCorners = 96;

    readonly UiAtlas atlas = new();
    readonly UiDrawList list = new();
    readonly Corner[] polygon = new Corner[MostCorners];
    readonly List<HalfPlane> cuts = [];
    Placement place;
    Colour colour;
    Gradient? gradient;

    /// <summary>
    /// Neither turned, sheared nor mirrored. Snapping to pixels divides by M11 and M22, so it
    /// relies on this.
    /// </summary>
    bool IsUpright => place.ToScreen is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>
    /// The list is the same object every time, so its contents last only until the next call.
    /// </summary>
    public UiDrawList Paint(ReadOnlySpan<Placement> placements)
    {
        list.Clear();
        // This may drop atlas entries, so it has to come before anything in the frame takes
        // texture coordinates.
        atlas.BeginFrame();
        foreach (ref readonly var placement in placements)
        {
            if (placement.Visual is not { IsRunning: true } visual)
                continue;
            (place, colour, gradient) = (placement, visual.Colour * visual.Tint, visual.Gradient);
            if (colour.A * place.Alpha < 1 / 255f || !place.Clip.Overlaps(place.Bounds))
                continue;
            // Cuts last for one visual; left in place they would also trim the next.
            cuts.Clear();
            visual.Paint(this, place.Rect);
        }
        return list;
    }

    /// <summary>Limits what is drawn next, in the widget's own units.</summary>
    public void Cut(params ReadOnlySpan<HalfPlane> planes)
    {
        cuts.Clear();
        cuts.AddRange(planes);
    }

    /// <summary>Moves an area's edges onto the edges of pixels, unless the widget is turned.</summary>
    public Rect OnWholePixels(Rect area)
    {
        if (!IsUpright || area.IsEmpty)
            return area;
        var scale = new Vector2(place.ToScreen.M11, place.ToScreen.M22);
        var min = OnWholePixel(area.Min);
        // The size is rounded by itself, so that it does not vary with the position: at scale 1,
        // 10.4 to 30.8 becomes 10 to 30, where rounding both edges would give 31.
        return Rect.Between(min, min + Vector2.Max(Vector2.Round(area.Size * scale), Vector2.One) / scale);
    }

    public void DrawSprite(Rect area, Sprite sprite, Vector2 pixels)
    {
        var entry = atlas.Of(sprite, pixels);
        DrawQuad(area, entry.Uv, entry.Page);
    }

    public void DrawSliced(Rect area, Sprite sprite, float pixelsPerUnit)
    {
        var entry = atlas.Of(sprite, sprite.Size * pixelsPerUnit);
        var (border, uv) = (sprite.Border, entry.Uv);
        // Borders of 20 and 20 in an area 30 wide shrink by 0.75 to 15 each, instead of
        // overlapping. The texture coordinates are not squeezed, so the whole border still shows.
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(border.Total, Vector2.One));
        var texel = uv.Size / sprite.Size;
        ReadOnlySpan<float> xs =
        [
            area.X,
            area.X + border.Left * squeeze.X,
            area.Max.X - border.Right * squeeze.X,
            area.Max.X,
        ];
        // These run from the top down to match vs, which is why row + 1 gives a cell's lower edge.
        ReadOnlySpan<float> ys =
        [
            area.Max.Y,
            area.Max.Y - border.Top * squeeze.Y,
            area.Y + border.Bottom * squeeze.Y,
            area.Y,
        ];
        ReadOnlySpan<float> us = [uv.X, uv.X + border.Left * texel.X, uv.Max.X - border.Right * texel.X, uv.Max.X];
        ReadOnlySpan<float> vs = [uv.Y, uv.Y + border.Top * texel.Y, uv.Max.Y - border.Bottom * texel.Y, uv.Max.Y];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            DrawQuad(
                Rect.Between(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row])),
                Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1])),
                entry.Page
            );
    }

    /// <summary>Draws glyphs measured in ems from <paramref name="corner"/>, each thickened by the outline.</summary>
    public void DrawText(
        ReadOnlySpan<Glyph> glyphs,
        Vector2 corner,
        float size,
        float pixelsPerUnit,
        float outline,
        Colour ink
    )
    {
        const float StepsInAPixel = 3;
        if (ink.A <= 0)
            return;
        // Replaces the visual's own colour for whatever it draws after the text as well.
        colour = ink;
        corner = IsUpright ? OnWholePixel(corner) : corner;
        var em = size * pixelsPerUnit;
        foreach (ref readonly var glyph in glyphs)
        {
            // Across, glyphs stand on thirds of a pixel: 10.4 becomes 31 thirds, which is origin
            // 10 and shift 1/3. Rounding down keeps the shift from 0 to 2/3 even left of zero, so
            // a glyph needs few renderings.
            var x = MathF.Round(glyph.Position.X * em * StepsInAPixel);
            var origin = new Vector2(MathF.Floor(x / StepsInAPixel), MathF.Round(glyph.Position.Y * em));
            var shift = (x - origin.X * StepsInAPixel) / StepsInAPixel;
            // Quarter pixel sizes let 20.1 and 20 share an entry when there is no outline;
            // positions keep the exact em.
            var entry = atlas.Of(
                new UiAtlas.GlyphKey(glyph.Face, glyph.Id, MathF.Round(em * 4) / 4, outline * em, shift)
            );
            var area = Rect.Between(
                corner + (origin + entry.Pixels.Min) / pixelsPerUnit,
                corner + (origin + entry.Pixels.Max) / pixelsPerUnit
            );
            DrawQuad(area, entry.Uv, entry.Page);
        }
    }

    Vector2 OnWholePixel(Vector2 point)
    {
        var pixel = Vector2.Transform(point, place.ToScreen);
        // The distance to the whole pixel is found in pixels and turned back into units: 10.3 at
        // scale 2 moves by -0.15.
        return point + (Vector2.Round(pixel) - pixel) / new Vector2(place.ToScreen.M11, place.ToScreen.M22);
    }

    // Texture coordinates run down from the top, and positions up from the bottom.
    void DrawQuad(Rect area, Rect uv, AtlasPage? page)
    {
        // A glyph without ink, such as a space, has an area of no size and ends here.
        if (area.IsEmpty)
            return;
        polygon[0] = At(area.Min, new(uv.X, uv.Max.Y));
        polygon[1] = At(new(area.Max.X, area.Y), uv.Max);
        polygon[2] = At(area.Max, new(uv.Max.X, uv.Y));
        polygon[3] = At(new(area.X, area.Max.Y), uv.Min);
        Emit(4, page, null);
    }

    Corner At(Vector2 position, Vector2 uv, float coverage = 1)
    {
        var shade = colour;
        if (gradient is { } blend)
        {
            // Measured over the widget's whole rectangle, so that one gradient runs on through
            // separate glyphs and slices.
            var across = (position - place.Rect.Min) / place.Rect.Size;
            shade *= Maths.Lerp(blend.From, blend.To, blend.Horizontal ? across.X : 1 - across.Y);
        }
        // The colour is multiplied by its alpha here, so coverage scales all four parts alike and
        // cuts can blend corners linearly.
        return new Corner(position, uv, new Vector4(shade.Rgb, 1) * (shade.A * place.Alpha * coverage));
    }

    /// <summary>
    /// Expects a convex polygon in the first count places, and leaves it transformed and cut, so
    /// callers must refill it each time.
    /// </summary>
    void Emit(int count, AtlasPage? page, Texture? texture)
    {
        foreach (var cut in cuts)
            count = cut.Cut(polygon, count);
        // The clip is in pixels, so it is tested after the transform. It is convex: if no corner
        // strays, no edge does, and four cuts are saved.
        var (clip, strays) = (place.Clip, false);
        foreach (ref var corner in polygon.AsSpan(0, count))
        {
            corner.Position = Vector2.Transform(corner.Position, place.ToScreen);
            strays |= !clip.Contains(corner.Position);
        }
        if (strays)
        {
            count = new HalfPlane(clip.Min, Vector2.UnitX).Cut(polygon, count);
            count = new HalfPlane(clip.Min, Vector2.UnitY).Cut(polygon, count);
            count = new HalfPlane(clip.Max, -Vector2.UnitX).Cut(polygon, count);
            count = new HalfPlane(clip.Max, -Vector2.UnitY).Cut(polygon, count);
        }
        // A polygon that was cut away has fewer than three corners, which the list ignores.
        list.Add(polygon.AsSpan(0, count), page, texture);
    }
}
