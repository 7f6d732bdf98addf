/*
 * Registers a scene for each track design, with a factory that builds it from the design's course.
 * Build turns that course into a path, and what stands on the track is placed by a distance along
 * it or a share of its length. Land meshes come from a cache that later builds of the same scene
 * share, while the scene objects are made anew. Waypoints must be laid before the rivals and
 * triggers that receive them, and the player, chase camera and checkpoints before the race's
 * screens. The flow object that the screens return then takes the TV camera, the world's bounds
 * and the countdown.
 */
namespace Thornwake.Content;

/// <summary>A race track as a scene of its own: the land, the road and what lines it, the cars, and the race's screens.</summary>
sealed partial class RaceScene : IContentPack
{
    /// <summary>
    /// As many as the places in RivalCalls, whose triggers carry the ids 0 to 2.
    /// </summary>
    const int Rivals = 3;
    /// <summary>
    /// Both the spacing in AddWaypoints and the divisor that turns a distance into a waypoint index
    /// in AddTriggers, so the two stay in step.
    /// </summary>
    const float WaypointsApart = 18f;
    const float RivalAhead = 75f;
    const float FloorBelowLand = 5f;

    public void Register(AssetCatalog catalog)
    {
        foreach (var design in TrackDesigns.All)
            catalog.AddScene(design.Scene, () => Build(design));
    }

    static void Build(TrackDesign design)
    {
        var path = new TrackPath(design.Course);
        // Keyed by the scene's name, so two designs must not share one, or the second would race
        // on the first one's land.
        var land = Lands.GetOrAdd(design.Scene, _ => new TrackLandMeshes(design));

        var root = new SceneObject("RaceLevel") { Tag = RaceTags.Level };
        var level = root.Add<Vehicle_LevelScript>(level => level.env_Num = design.Preset);
        // The same sky and ambient colour fill five slots, so an index from 0 to 4 gives this
        // track's look.
        root.Add<env_start_meta>(environment =>
            (environment.skyboxes, environment.ambient_color) = (
                [.. Enumerable.Repeat(design.Sky, 5)],
                [.. Enumerable.Repeat(design.Ambient, 5)]
            )
        );
        root.Add<Vehicle_ENV_Script>(finish => finish.End_Point = RaceProps.Finish);
        new SceneObject("RaceSounds").Add<RaceSounds>();

        AddLand(root, land);
        var waypoints = AddWaypoints(root, path);
        level.Level_Ai_Cars = [.. Enumerable.Range(0, Rivals).Select(i => AddRival(root, path, waypoints, i))];
        root.Add<AI_Cars_Container>(rivals => rivals.AI_Cars = [.. level.Level_Ai_Cars]);
        root.Add<GeneralEndOfRaceCS>();
        var player = AddPlayer(root, path, design);
        (level.player_start_pos, level.Level_Win_Position) = (
            Marker(root, "Start", path.SpotAt(8)),
            Marker(root, "WinPosition", path.SpotAt(path.Length - 14))
        );
        // Six further along than the player's start mark at 8, so the car begins behind the line.
        var start = RaceProps.StartLine(root, path.SpotAt(14));
        AddTriggers(root, path, waypoints);
        var checks = AddCheckPoints(root, path);
        root.Add<CheckPointManager>();
        AddHazards(root, path, design);
        RaceStunts.Add(root, path, land.Land);
        RaceProps.Blimp(
            root,
            [.. BlimpRoute.Select(share => Marker(root, "BlimpPoint", path.SpotAt(path.Length * share)))]
        );
        AddLoseLines(root, land.Land);

        var chase = CameraTemplates.AddChaseCamera(active: false);
        chase.Owner.Require<Camera>().FarClip = 260f;
        var flow = RaceScreens.Add(player, chase, checks);
        flow.tvCamera = AddTvCamera(player.Owner);
        (flow.worldMin, flow.worldMax, flow.worldFloor) = (
            land.Land.Min,
            land.Land.Max,
            land.Land.Lowest - FloorBelowLand
        );
        // Relies on the start line having a child named StartLamps, whose children are passed on
        // in their order.
        AddCountdown(root, flow, [.. start.Child("StartLamps").Children]);
    }

    /// <summary>
    /// Built when a track is first raced and kept for the run, so that a retry loads at once. They are not in the
    /// catalog, whose assets are all built behind the first loading bar, and the city does not need them.
    /// </summary>
    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, TrackLandMeshes> Lands = [];

    /// <summary>
    /// The spot is in track coordinates but is applied relative to the parent, so the parent must
    /// stand unmoved and unturned at the origin, as the root and the waypoint holder do.
    /// </summary>
    static SceneObject Marker(SceneObject root, string name, Spot spot)
    {
        var marker = root.AddChild(name, spot.Position);
        marker.LocalRotation = spot.Rotation;
        return marker;
    }

    static void AddLand(SceneObject root, TrackLandMeshes land)
    {
        // The ground is solid as one mesh on the parent but drawn as separate tiles beneath it.
        var ground = root.AddChild("Ground");
        ground.Tag = RaceTags.Ground;
        ground.Add<MeshCollider>(solid => solid.Mesh = land.Ground);
        ground.Add<RoughGround>();
        foreach (var tile in land.GroundTiles)
            ground
                .AddChild("Tile")
                .Add<MeshRenderer>(look =>
                    (look.Mesh, look.Material, look.CastsShadow) = (tile, land.GroundMaterial, false)
                );

        var road = root.AddChild("Road");
        // Shares the ground's tag but not its RoughGround, which is what sets the two surfaces
        // apart.
        road.Tag = RaceTags.Ground;
        road.Add<MeshRenderer>(look =>
            (look.Mesh, look.Material, look.CastsShadow) = (land.Road, land.RoadMaterial, false)
        );
        road.Add<MeshCollider>(solid => solid.Mesh = land.RoadSolid);

        root.AddChild("Pond").Add<MeshRenderer>(look => (look.Mesh, look.Material) = (land.Water, land.WaterMaterial));
        var scenery = root.AddChild("Scenery");
        foreach (var trees in land.Scenery)
            scenery
                .AddChild("Trees")
                .Add<MeshRenderer>(look => (look.Mesh, look.Material) = (trees, land.SceneryMaterial));
        // Each box is raised by half its height of 4, so that it stands on the trunk's foot.
        foreach (var (foot, radius) in land.Trunks)
            root.AddChild("Trunk", foot)
                .Add<BoxCollider>(box => (box.Centre, box.Size) = (new(0, 2, 0), new(radius, 4, radius)));
    }

    static List<SceneObject> AddWaypoints(SceneObject root, TrackPath path)
    {
        var holder = root.AddChild("WayPoints");
        List<SceneObject> points = [];
        // The first point lies one spacing in, so index k stands at (k + 1) * 18. A track 100 long
        // gets five, at 18, 36, 54, 72 and 90.
        for (float along = WaypointsApart; along < path.Length; along += WaypointsApart)
        {
            var point = Marker(holder, "WayPoint", path.SpotAt(along));
            point.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(TrackModels.HalfWidth * 2, 4, 2), true));
            point.Add<WayPoint>();
            points.Add(point);
        }
        holder.Add<wayPoints_Container>(container =>
            container.wayPoints = [.. points.Select(p => p.Require<WayPoint>())]
        );
        return points;
    }

    /// <summary>Where the rivals are brought in: one near the start, and two further along.</summary>
    static float[] RivalCalls(TrackPath path) => [22f, path.Length * 0.33f, path.Length * 0.62f];

    static void AddTriggers(SceneObject root, TrackPath path, List<SceneObject> waypoints)
    {
        foreach (var (id, along) in RivalCalls(path).Index())
        {
            var line = Marker(root, "BringInRival", path.SpotAt(along));
            // Reaches 15 past the arch on either side, so that a car running wide still crosses
            // it.
            line.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(RaceProps.ArchWidth + 30, 8, 2), true));
            // The cast rounds down, and as index k stands at (k + 1) * 18 this picks the first
            // waypoint past the distance. The trigger at 22 gives (22 + 75) / 18 = 5.4, so index
            // 5, which stands at 108.
            line.Add<whatToDo>(call =>
                (call.collider_Id, call.newAI_WayPoint) = (
                    id,
                    FirstBeyond(waypoints, (int)((along + RivalAhead) / WaypointsApart))
                )
            );
        }
    }

    /// <summary>Where along the track the blimp passes over, in turn, before it starts again.</summary>
    static readonly float[] BlimpRoute = [0.05f, 0.3f, 0.55f, 0.8f, 0.55f, 0.3f];

    /// <summary>
    /// Near the end of a track the index can run past the list, and the last waypoint is used
    /// instead. The list must hold at least one point, since an empty one gives -1.
    /// </summary>
    static int FirstBeyond(List<SceneObject> waypoints, int index) => Math.Min(index, waypoints.Count - 1);

    static point_Checked[] AddCheckPoints(SceneObject root, TrackPath path) =>
        [
            .. new[] { 0.22f, 0.47f, 0.72f }.Select(share =>
                RaceProps.CheckPoint(root, path.SpotAt(path.Length * share)).Require<point_Checked>()
            ),
        ];

    static void AddHazards(SceneObject root, TrackPath path, TrackDesign design)
    {
        // Even entries stand to the right of the middle line and odd ones to the left, so a driver
        // has to change sides between them.
        foreach (var (i, share) in new[] { 0.12f, 0.4f, 0.56f, 0.84f }.Index())
            RaceProps.Crates(root, path.SpotAt(path.Length * share, i % 2 == 0 ? 2.8f : -2.8f));
        foreach (var (i, share) in new[] { 0.28f, 0.66f }.Index())
        {
            // Six beyond the arch's half width, which keeps the towers off the road: the first on
            // the right, the second on the left.
            var spot = path.SpotAt(path.Length * share, (i % 2 == 0 ? 1 : -1) * (RaceProps.ArchWidth / 2 + 6));
            RaceProps.Tower(root, spot.Position with { Y = spot.Position.Y - 0.4f });
        }
    }

    /// <summary>Only the pond loses the race: a car that leaves the world is put back on the track.</summary>
    static void AddLoseLines(SceneObject root, TrackLand land) =>
        Lose(root, "Pond", land.Pond + Vector3.Down, new(TrackLand.PondRadius * 2, 3, TrackLand.PondRadius * 2));

    /// <summary>
    /// The size is centred on the given point, half above and half below. The pond's box is 3 high
    /// and centred 1 below the pond's point, so it spans from 2.5 under that point to 0.5 over it.
    /// </summary>
    static void Lose(SceneObject root, string name, Vector3 centre, Vector3 size)
    {
        var line = root.AddChild(name + "Lose", centre);
        line.Tag = RaceTags.Lose;
        line.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, true));
    }
}
