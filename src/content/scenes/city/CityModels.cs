/*
 * Turns a CityPlan into the meshes that CityScene shows, all within the constructor. Buildings and
 * scenery are built in parallel, but in the plan's order, because CityScene finds a building's
 * meshes by its index in the plan. Small props and markings are merged by grid cell, so that each
 * cell can be drawn or simplified by distance.
 */
namespace Thornwake.Content;

/// <summary>Every mesh of the city, built once and kept across scene loads.</summary>
sealed class CityModels
{
    /// <summary>
    /// CellOf rounds down and clamps to -5 to 4: (100, -10) falls in cell (1, -1), while an X of
    /// 500 gives 5 and joins cell 4.
    /// </summary>
    const float Cell = 90;

    public CityModels(CityPlan plan)
    {
        Buildings =
        [
            .. plan
                .Buildings.AsParallel()
                .AsOrdered()
                .Select(building =>
                    (BuildingModel.Build(building, detailed: true), BuildingModel.Build(building, detailed: false))
                ),
        ];
        Scenery =
        [
            .. plan
                .Props.Where(prop => prop.Model.Role is PropRole.Fixture)
                .GroupBy(prop => CellOf(prop.Spot.Position.OnPlan))
                .AsParallel()
                .AsOrdered()
                .Select(cell =>
                    (
                        Merge(cell, model => model.Near),
                        Merge(cell, model => model.Far),
                        cell.SelectMany(prop => prop.Solids).ToArray()
                    )
                ),
        ];
        // A patch belongs to the cell of its first corner, even where it reaches into the next.
        Markings =
        [
            .. plan
                .Patches.Where(patch => patch.Fine)
                .GroupBy(patch => CellOf(patch.Corners[0]))
                .Select(GroundModel.Patches),
        ];
        Patches = GroundModel.Patches(plan.Patches.Where(patch => !patch.Fine));
        Rough = GroundModel.Rough(plan);
        Paving = GroundModel.Paving(plan);
    }

    /// <summary>In the order of the plan's buildings.</summary>
    public (Mesh Near, Mesh Far)[] Buildings { get; }

    /// <summary>The fixtures, merged block by block.</summary>
    public (Mesh Near, Mesh Far, Bounds[] Solids)[] Scenery { get; }
    public Mesh[] Markings { get; }
    public Mesh Patches { get; }
    public Mesh Rough { get; }
    public Mesh Paving { get; }
    public Mesh Sea { get; } = HorizonModel.Sea();
    public Mesh Hills { get; } = HorizonModel.Hills();

    // The harbour shares the cells of the waterfront.
    static Vector2 CellOf(Vector2 point) =>
        Vector2.Clamp(new(MathF.Floor(point.X / Cell), MathF.Floor(point.Y / Cell)), new(-5), new(4));

    /// <summary>
    /// Props for which shapeOf gives null are skipped, so a fixture without a far shape is missing
    /// from the far mesh.
    /// </summary>
    static Mesh Merge(IEnumerable<Prop> props, Func<PropModel, Mesh?> shapeOf)
    {
        var merged = new MeshBuilder();
        foreach (var prop in props)
            if (shapeOf(prop.Model) is { } shape)
                merged.With(prop.Spot.Matrix, m => m.Add(shape));
        return merged.Build("Scenery");
    }
}
