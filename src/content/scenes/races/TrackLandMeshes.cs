/*
 * Turns a track design into the meshes, materials and obstacle list of its race. The constructor
 * smooths the course, works out the land on it, then builds ground, road, water and plants from
 * those two. One list of tiles cuts up both the ground and the scenery, and Plant finds a plant's
 * mesh by its place in that list, so the order in which Tiles yields them matters.
 */
namespace Thornwake.Content;

/// <summary>A track's land, built on first use and kept, so that a retry loads at once.</summary>
sealed class TrackLandMeshes
{
    const int Trees = 280;
    const float TreesFrom = 14f;
    const float TreesWithin = 125f;
    /// <summary>
    /// Plants further from the road than this are drawn but get no entry in Trunks.
    /// </summary>
    const float SolidWithin = 30f;

    public TrackLandMeshes(TrackDesign design)
    {
        var path = new TrackPath(design.Course);
        Land = new TrackLand(design, path);
        Ground = TrackModels.Ground(design, Land, (0, 0), (Land.Columns, Land.Rows));
        // Tiles reads Land, so it can run only once Land is set; the list is kept because Plant
        // needs it in the same order.
        var tiles = Tiles().ToList();
        GroundTiles = [.. tiles.Select(tile => TrackModels.Ground(design, Land, tile.From, tile.To))];
        Road = TrackModels.Road(design, path);
        RoadSolid = TrackModels.RoadSolid(design, path);
        Water = TrackModels.Water(Land);
        Scenery = Plant(design, tiles, out var trunks);
        Trunks = trunks;
    }

    public TrackLand Land { get; }
    public Mesh Ground { get; }
    public Mesh Road { get; }
    public Mesh RoadSolid { get; }
    public Mesh Water { get; }
    public List<Mesh> Scenery { get; }

    /// <summary>The ground in pieces, so that what lies behind the camera is not drawn; the whole is for the wheels.</summary>
    public List<Mesh> GroundTiles { get; }

    /// <summary>The feet of the trees and rocks near enough to the road to be hit, with their widths.</summary>
    public List<(Vector3 Foot, float Width)> Trunks { get; }

    public Material GroundMaterial { get; } = new() { Name = "RaceGround", Texture = GroundTextures.Grit() };
    public Material RoadMaterial { get; } =
        new()
        {
            Name = "RaceRoad",
            Finish = Finish.Glossy,
            Gloss = 0.08f,
        };
    public Material WaterMaterial { get; } = new() { Name = "RacePond", Finish = Finish.Water };
    public Material SceneryMaterial { get; } = new() { Name = "RaceScenery", Rim = 0.15f };

    const int TileCells = 12;

    IEnumerable<((int, int) From, (int, int) To)> Tiles()
    {
        // The last tiles may reach past the grid, and TrackModels.Ground cuts them off at its
        // edge.
        for (int c = 0; c < Land.Columns - 1; c += TileCells)
        for (int r = 0; r < Land.Rows - 1; r += TileCells)
            yield return ((c, r), (c + TileCells, r + TileCells));
    }

    List<Mesh> Plant(
        TrackDesign design,
        List<((int, int) From, (int, int) To)> tiles,
        out List<(Vector3, float)> trunks
    )
    {
        var rng = new Rng(design.Seed);
        var meshes = tiles.Select(_ => new MeshBuilder()).ToArray();
        // Tiles per column of tiles, rounded up to match the loop in Tiles: 50 rows of corners
        // start tiles at 0, 12, 24, 36 and 48, and 48 / 12 + 1 is 5.
        int rows = (Land.Rows - 2) / TileCells + 1;
        trunks = [];
        var (min, size) = (Land.Min, new Vector2(Land.Columns, Land.Rows) * TrackLand.Cell);
        // Rejected spots count as tries, so a track with little room ends with fewer trees after
        // 5600 tries instead of looping on.
        for (int planted = 0, tries = 0; planted < Trees && tries < Trees * 20; tries++)
        {
            var (x, z) = (min.X + rng.Value * size.X, min.Y + rng.Value * size.Y);
            int column = (int)((x - min.X) / TrackLand.Cell);
            int row = (int)((z - min.Y) / TrackLand.Cell);
            float fromRoad = Land.RoadDistanceAt(column, row);
            if (
                fromRoad < TreesFrom
                || fromRoad > TreesWithin
                || Land.DistanceFromPond(x, z) < TrackLand.PondRadius + 6
            )
                continue;
            planted++;
            var kind = design.Kinds[rng.Range(0, design.Kinds.Length)];
            var foot = new Vector3(x, Land.HeightAt(x, z), z);
            float scale = rng.Range(0.8f, 1.35f);
            var mesh = meshes[column / TileCells * rows + row / TileCells];
            SceneryModels.Draw(mesh, kind, foot, scale, rng.Range(0, 1000), design.Preset == 2);
            if (fromRoad < SolidWithin)
                trunks.Add((foot, SceneryModels.Foot(kind) * scale));
        }
        // Empty tiles are dropped, so this list doesn't line up with GroundTiles.
        return [.. meshes.Where(mesh => mesh.VertexCount > 0).Select(mesh => mesh.Build(design.Scene + "Scenery"))];
    }
}
