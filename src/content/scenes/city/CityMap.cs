/*
 * Paint draws the plan into a texture, which CityAssets registers under MapPath, and AddPlane
 * fetches it from there and lays it on a flat panel. Both work from Area, which keeps the picture
 * in line with the world. Paint goes from the ground up, since each fill covers what was drawn
 * before it.
 */
namespace Thornwake.Content;

/// <summary>The city from above, for the map: north at the top, in colours that let icons stand out.</summary>
public static class CityMap
{
    const int Pixels = 1024;

    /// <summary>What the picture covers: the island and a margin of sea.</summary>
    public static readonly Rect Area = CityPlan.Island.Grown(24);

    public static readonly Colour Sea = Colour.Hex(0x17394C);

    /// <summary>Adds the flat, unlit picture at the origin of the map's object, with sea far beyond its edges.</summary>
    public static SceneObject AddPlane(SceneObject map)
    {
        // The panel is six times as wide as Area and its texture coordinates run from -2.5 to 3.5,
        // so the picture fills the middle sixth. Beyond that the unrepeated texture stretches its
        // edge, which is sea thanks to the margin in Area.
        const float Span = 6;
        var plane = map.AddChild("MapPlane");
        plane.Layer = GameLayers.Map;
        plane.Add<MeshRenderer>(shown =>
        {
            shown.Mesh = new MeshBuilder()
                .Panel(
                    Area.Centre.AtHeight(0),
                    Area.Size * Span,
                    Vector3.Up,
                    new(0.5f - Span / 2),
                    new(0.5f + Span / 2)
                )
                .Build("MapPlane");
            shown.Material = new()
            {
                Texture = Assets.Require<Texture>(CityAssets.MapPath),
                Lit = false,
                Fog = 0,
            };
            shown.CastsShadow = false;
        });
        return plane;
    }

    internal static Texture Paint(CityPlan plan)
    {
        using var painter = new TexturePainter(Pixels, Pixels, Sea);
        // Turns plan points into pixels, flipping Y so that north is up: the corner at the least X
        // and greatest Y lands on (0, 0), the opposite one on (1024, 1024).
        void Fill(Vector2[] corners, Colour colour) =>
            painter.Polygon(
                colour,
                [.. corners.Select(at => new Vector2(at.X - Area.X, Area.Max.Y - at.Y) * Pixels / Area.Size)]
            );

        Fill(CityPlan.Island.Corners, Colour.Hex(0x7C8896));
        foreach (var block in plan.Blocks)
        {
            Fill(block.Area.Corners, Colour.Hex(0x232B36));
            // Squares, blocks without a building, yards and docks show their ground; other blocks
            // stay dark behind their buildings.
            if (
                block.IsSquare
                || !plan.Buildings.Any(building => block.Area.Contains(building.Lot.Centre))
                || block.District is District.MilitaryYard or District.Docks
            )
                Fill(block.Inside.Corners, Muted(GroundModel.InsideColour(block), 0.25f));
        }
        foreach (var patch in plan.Patches.Where(patch => !patch.Fine).OrderBy(patch => patch.Layer))
            Fill(patch.Corners, Muted(patch.Colour, 0.4f));
        // Only footprints above 20 square units are drawn, so a solid of 5 by 4 is left out.
        foreach (
            var solid in plan.Props.SelectMany(prop => prop.Solids).Where(solid => solid.Size.X * solid.Size.Z > 20)
        )
            Fill(solid.OnPlan.Corners, Muted(Palette.Steel, 0.65f));
        // Higher tiers are drawn later and stronger: 0.25 at the lowest, then 0.33, then 0.41.
        foreach (var building in plan.Buildings)
        foreach (var (level, tier) in building.Tiers.Index())
            Fill(
                tier.Area.Grown(-0.5f).Corners,
                Muted(
                    building.District is District.BrickQuarter ? Palette.Brick : Palette.GlassBlue,
                    0.25f + 0.08f * level
                )
            );

        var texture = painter.Build("CityMap");
        texture.Repeats = false;
        return texture;
    }

    /// <summary>
    /// Starts from the colour that Paint gives the blocks, so a low strength sinks into them.
    /// </summary>
    static Colour Muted(Colour colour, float strength) => Maths.Lerp(Colour.Hex(0x232B36), colour, strength);
}
