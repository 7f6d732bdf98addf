/*
 * Builds the ground as three meshes: rough ground, paving, and the patches laid over them. Rough
 * and Paving share out each block between them: the kerb goes to Rough and the pavement ring to
 * Paving, while IsPaved decides which of the two draws the inside. Sheet fills a rectangle, Band
 * joins the outlines of two, and Tiled ends each build by laying the texture out in metres of the
 * plan.
 */
namespace Thornwake.Content;

/// <summary>The island's surface. No part of it lies under another, so each pixel of it is drawn once.</summary>
static class GroundModel
{
    const float Kerb = CityPlan.KerbHeight;
    const float KerbWidth = 0.35f;

    /// <summary>Roads, lawns and concrete yards.</summary>
    public static Mesh Rough(CityPlan plan)
    {
        var mesh = new MeshBuilder().Paint(Palette.Asphalt.Shaded(1.12f));
        // A road's area stops half a width short of each junction's centre, so a 100 m road gives
        // 84 m of asphalt and the 16 m squares fill the junctions without overlap.
        foreach (
            var area in plan
                .Roads.Select(road => road.Area)
                .Concat(plan.Junctions.Select(at => Rect.Around(at, new(Road.Width))))
        )
            Sheet(mesh, area, 0);
        foreach (var block in plan.Blocks)
        {
            mesh.Paint(Colour.Hex(0xDEDAD0));
            // The same outline at two heights makes the upright face of the kerb; the next band is
            // its flat top, 0.35 m wide, where Paving takes over.
            Band(mesh, block.Area, 0, block.Area, Kerb);
            Band(mesh, block.Area, Kerb, block.Area.Grown(-KerbWidth), Kerb);
            if (!IsPaved(block))
                Sheet(mesh.Paint(InsideColour(block)), block.Inside, Kerb);
        }
        mesh.Gradient(Palette.Slate.Shaded(0.7f), Palette.Sand, CityPlan.SeaLevel - 0.5f, 0);
        // The shore falls from 0 to -3.4 over 0.8 m. Ending a metre under the sea's surface keeps
        // a gap from opening at the waterline.
        Band(mesh, CityPlan.Island.Grown(0.8f), CityPlan.SeaLevel - 1, CityPlan.Island, 0);
        return Tiled(mesh.Build("RoughGround"), GroundTextures.GritMetres);
    }

    public static Mesh Paving(CityPlan plan)
    {
        var mesh = new MeshBuilder();
        foreach (var block in plan.Blocks)
        {
            Band(mesh.Paint(PavementColour(block)), block.Area.Grown(-KerbWidth), Kerb, block.Inside, Kerb);
            if (IsPaved(block))
                Sheet(mesh.Paint(InsideColour(block)), block.Inside, Kerb);
        }
        return Tiled(mesh.Build("Paving"), GroundTextures.SlabsMetres);
    }

    /// <summary>In the order that they cover each other.</summary>
    public static Mesh Patches(IEnumerable<GroundPatch> patches)
    {
        var mesh = new MeshBuilder();
        foreach (var patch in patches.OrderBy(patch => patch.Layer))
        {
            // The centimetre of lift keeps a patch from flickering against the ground it lies on.
            // Patches of equal height are told apart only by their order in the mesh, and those of
            // one layer keep the order they came in.
            var edge = Ring.Level(patch.Height + 0.01f, Outline.Clockwise(patch.Corners));
            if (!patch.Soft)
            {
                mesh.Paint(patch.Colour.Shaded(1.06f)).Polygon(edge);
                continue;
            }
            var middle = edge.Aggregate(Vector3.Add) / edge.Length;
            // Only the hub of the fan matches exactly, so it alone is opaque and the colour fades
            // to nothing at the corners.
            mesh.Paint(point => point == middle ? patch.Colour : patch.Colour.WithAlpha(0));
            for (int i = 0; i < edge.Length; i++)
                mesh.Triangle(middle, edge[i], edge[(i + 1) % edge.Length]);
        }
        return Tiled(mesh.Build("Patches"), GroundTextures.GritMetres);
    }

    public static Colour PavementColour(CityBlock block) =>
        Colour.Hex(
            block.District switch
            {
                District.BrickQuarter => 0xCDB7A2u,
                District.Terraces or District.Waterfront => 0xE6D5B8u,
                District.Downtown => 0xC9CBCDu,
                _ => 0xCBC5B8u,
            }
        );

    public static Colour InsideColour(CityBlock block) =>
        block.District switch
        {
            District.Park => Palette.Grass.Shaded(1.06f),
            District.MilitaryYard => Colour.Hex(0x9DAA66),
            District.Docks => Colour.Hex(0xB3B1A8),
            District.Waterfront => PavementColour(block),
            _ => PavementColour(block).Shaded(block.IsSquare ? 1.06f : 0.82f),
        };

    /// <summary>
    /// Rough and Paving must both ask this, or an inside would be drawn twice or left as a hole.
    /// </summary>
    static bool IsPaved(CityBlock block) =>
        block.District is not (District.Park or District.MilitaryYard or District.Docks);

    static void Sheet(MeshBuilder mesh, Rect area, float height) =>
        mesh.Panel(area.Centre.AtHeight(height), area.Size, Vector3.Up);

    /// <summary>
    /// Rect.Corners starts both outlines in the south-west, so each corner joins its own
    /// counterpart.
    /// </summary>
    static void Band(MeshBuilder mesh, Rect outer, float outerHeight, Rect inner, float innerHeight) =>
        mesh.Strip(Ring.Level(outerHeight, outer.Corners), Ring.Level(innerHeight, inner.Corners));

    static Mesh Tiled(Mesh mesh, float metres)
    {
        // Taking the texture from world position lets it run on unbroken between separate panels:
        // at 4 m a tile, x = 10 gives 2.5.
        mesh.Uvs = [.. mesh.Positions.Select(point => point.OnPlan / metres)];
        return mesh;
    }
}
