/*
 * Build makes one CityScene, whose fields fetch the plan, models and materials, and AddEverything
 * then fills the scene from them. Merged fixtures come as one object per cell, while other props
 * pass one by one through Add, which AddProp also uses for a single prop outside the full build.
 * Show and AddSolids are the shared last steps that give an object its mesh and its colliders.
 */
namespace Thornwake.Content;

/// <summary>
/// Puts the city into the running scene, under the top-level objects that missions look up: "Buildings", "Street" and
/// "Misc" hold what can be broken, "Scenery" what cannot, and "Mission" and "PlayerUnitsMain" wait to be filled.
/// </summary>
public sealed class CityScene
{
    /// <summary>For a scene's list of what to build ahead.</summary>
    public const string AssetFolder = "City/";

    /// <summary>From the south-south-west, so that the avenues and the view from the lookout are sunlit.</summary>
    public static readonly Vector3 SunAngles = new(50, 24, 0);

    const float NearBuildings = 110;
    const float NearScenery = 70;
    const float MarkerHeight = 1.2f;

    readonly CityPlan plan = CityPlan.Thornwake;
    readonly CityModels models = Assets.Require<CityModels>(CityAssets.ModelsPath);
    readonly CityMaterials materials = Assets.Require<CityMaterials>(CityAssets.MaterialsPath);
    /// <summary>
    /// Numbers the props in their names and rises with each Add, so names from one instance don't
    /// clash. AddProp starts it at the parent's child count: with three children there, the new
    /// name ends in _3.
    /// </summary>
    int propCount;

    CityScene() { }

    public static void Build() => new CityScene().AddEverything();

    /// <summary>Adds one more prop, named as the "Destructibles" table expects: for a mission's own "Misc".</summary>
    public static SceneObject AddProp(SceneObject parent, PropModel model, Spot spot) =>
        new CityScene { propCount = parent.Children.Count }.Add(new(model, spot), parent);

    void AddEverything()
    {
        var (scenery, street, misc, buildings) = (
            new SceneObject("Scenery"),
            new SceneObject("Street"),
            new SceneObject("Misc"),
            new SceneObject("Buildings")
        );
        new SceneObject("SunLight") { Euler = SunAngles }.Add<Light>();
        new SceneObject("Skybox_Prefab").Add<SkyDome>();
        AddGround(scenery);
        AddRim(scenery);
        foreach (var (near, far, solids) in models.Scenery)
        {
            var fixtures = scenery.AddChild("Fixtures");
            Show(fixtures, near, materials.Props).AddDetail(NearScenery, far);
            AddSolids(fixtures, solids);
        }
        var pools = scenery.AddChild("LampPools").Add<LampPools>();
        // Fixtures are left out because the merged scenery above already holds their meshes and
        // solids.
        foreach (var prop in plan.Props.Where(prop => prop.Model.Role is not PropRole.Fixture))
        {
            var placed = Add(
                prop,
                prop.Model.Role switch
                {
                    PropRole.Furniture => street,
                    PropRole.Loose => misc,
                    _ => scenery,
                }
            );
            // Only these two models are handed to the lamp pools, so a new kind of street lamp has
            // to be added here.
            if (prop.Model == StreetModels.LampPost || prop.Model == StreetModels.Lantern)
                pools.Add(placed);
        }
        // The index also picks the building's meshes in CityModels, so both must follow the plan's
        // order.
        foreach (var (index, building) in plan.Buildings.Index())
            AddBuilding(building, index, buildings);

        _ = new SceneObject("Mission");
        _ = new SceneObject("PlayerUnitsMain");
        // The hero turns left by a quarter as he appears.
        var start = plan.HeroStarts[0].Turned(90);
        // The default spawn is the first of the hero starts, with the same quarter turn that
        // AddHeroStarts gives them all.
        new SceneObject("QuorrelSpawnDefault").Place(start.Position, start.Rotation);
        AddHeroStarts();
    }

    /// <summary>The holder of the starts in the open streets, one of which a returning player gets at random.</summary>
    public const string HeroStartsName = "HeroStarts";

    void AddHeroStarts()
    {
        var starts = new SceneObject(HeroStartsName);
        foreach (var (index, start) in plan.HeroStarts.Index())
        {
            var turned = start.Turned(90);
            starts.AddChild($"HeroStart{index}").Place(turned.Position, turned.Rotation);
        }
    }

    void AddGround(SceneObject scenery)
    {
        // Ground casts no shadow; the order matters for the blended layers, where the markings at
        // -19 go over the broad patches at -20.
        MeshRenderer Lay(Mesh mesh, Material material, int order = 0)
        {
            var shown = Show(scenery.AddChild(mesh.Name), mesh, material);
            (shown.CastsShadow, shown.DrawOrder) = (false, order);
            return shown;
        }

        Lay(models.Paving, materials.Paving);
        Lay(models.Sea, materials.Sea);
        Lay(models.Hills, materials.Hills);
        Lay(models.Patches, materials.Patches, order: -20);
        foreach (var markings in models.Markings)
            Lay(markings, materials.Patches, order: -19).DrawDistance = 240;

        var seaBed = CityPlan.Island.Grown(1500);
        // The ground's colliders are plain slabs: the island with its top at 0, a sea bed reaching
        // 1500 further out with its top 1 below sea level, and each block raised to the kerb's
        // height, which leaves the streets between them lower.
        AddSolids(
            Lay(models.Rough, materials.Rough).Owner,
            [
                Slab(CityPlan.Island, -10, 0),
                Slab(seaBed, -20, CityPlan.SeaLevel - 1),
                .. plan.Blocks.Select(block => Slab(block.Area, -2, CityPlan.KerbHeight)),
            ]
        );
    }

    static void AddRim(SceneObject scenery)
    {
        const float Thickness = 20,
            Height = 1500;
        var rim = scenery.AddChild("Rim");
        rim.Layer = GameLayers.Rim;
        // Each side of the island gets a wall, set out in the side's own frame and then moved into
        // place. It runs 20 past both ends, so that neighbours overlap at the corners: a side 400
        // long spans -220 to 220.
        AddSolids(
            rim,
            CityPlan
                .Island.Grown(-0.5f)
                .Sides(0)
                .Select(side =>
                    new Bounds(
                        new(-side.Length / 2 - Thickness, -10, 0),
                        new(side.Length / 2 + Thickness, Height, Thickness)
                    ).Transformed(side.Middle.Matrix)
                )
        );
    }

    void AddBuilding(Building building, int index, SceneObject parent)
    {
        var root = parent.AddChild($"Building_{index}", building.Lot.Centre.AtHeight(0));
        var (near, far) = models.Buildings[index];
        Show(root, near, materials.Facades[building.Facade]).AddDetail(NearBuildings, far);
        // The plan's boxes are in world space and colliders in the root's. Subtracting the
        // position is enough because the root isn't turned: with the root at (100, 0, 40), a
        // centre of (100, 15, 42) becomes (0, 15, 2).
        Bounds Local(Bounds box) => Bounds.Around(box.Centre - root.Position, box.Size);
        root.Add<Occluder>(occluder => occluder.Boxes = [.. building.Tiers.Select(tier => Local(tier.Volume))]);

        void AddWalls(SceneObject walls, IEnumerable<Bounds> solids, SceneObject? marker)
        {
            walls.Layer = GameLayers.Buildings;
            AddSolids(walls, solids.Select(Local));
            walls.Add<BuildingController>(controller => controller.AboveBuilding = marker);
        }

        // Each tier is a wall of its own, so that a crawl ends on its ledge and not inside the tier above.
        foreach (var tier in building.Tiers)
        {
            // The tier on the ground uses the root itself. Higher ones get a child with no offset
            // of its own, so that Local's coordinates fit them as well.
            var walls = tier.Bottom == 0 ? root : root.AddChild("Tier");
            AddWalls(walls, [tier.Volume], walls.AddChild("RoofMarker", new(0, tier.Top + MarkerHeight, 0)));
        }
        // Roof fixtures share one object for their solids, with no marker above it, while the
        // other roof props are added singly.
        var fixtures = building.RoofProps.ToLookup(prop => prop.Model.Role is PropRole.Fixture);
        if (fixtures[true].Any())
            AddWalls(root.AddChild("RoofFixtures"), fixtures[true].SelectMany(prop => prop.Solids), marker: null);
        foreach (var prop in fixtures[false])
            Add(prop, root);
    }

    SceneObject Add(Prop prop, SceneObject parent)
    {
        var (model, placed) = (prop.Model, parent.AddChild($"{prop.Model.Name}_{propCount++}"));
        placed.Place(prop.Spot.Position, prop.Spot.Rotation);
        var shown = Show(placed, model.Near, materials.Props);
        // Without a far mesh the prop disappears at a distance that grows with its size: a
        // diagonal of 2 gives 87, and from about 7.2 up the cap of 170 holds.
        if (model.Far is null)
            shown.DrawDistance = MathF.Min(170, 55 + 16 * model.Near.Bounds.Size.Length());
        // These are the model's own boxes, relative to the placed object, unlike prop.Solids,
        // which the merged scenery uses in world space.
        AddSolids(placed, model.Solids);
        if (model.Role is PropRole.Landmark)
            placed.Add<BuildingController>();
        return placed;
    }

    static MeshRenderer Show(SceneObject owner, Mesh mesh, Material material) =>
        owner.Add<MeshRenderer>(shown => (shown.Mesh, shown.Material) = (mesh, material));

    /// <summary>
    /// Adds one collider for each box, read in the owner's own space, so callers convert world
    /// boxes first when the owner is moved.
    /// </summary>
    static void AddSolids(SceneObject owner, IEnumerable<Bounds> solids)
    {
        foreach (var solid in solids)
            owner.Add<BoxCollider>(box => box.Enclose(solid));
    }

    static Bounds Slab(Rect area, float bottom, float top) => new(area.Min.AtHeight(bottom), area.Max.AtHeight(top));
}
