/*
 * Builds the whole city from its plan and checks the result by casting rays, overlapping boxes and
 * collecting what a camera would draw. The constructor builds the scene and runs two frames before
 * a test queries it. Most tests compare the two sides, Plan for what was intended and the scene's
 * roots or Physics for what stands there. Root and RoomFor supply the scene branches and the
 * parking sizes these checks use.
 */
using Thornwake.Tests;

namespace Thornwake.Game.Tests;

public class CityTests : WorldTest
{
    const float HeroRadius = 0.5f;

    static readonly CityPlan Plan = CityPlan.Thornwake;

    public CityTests()
        : base(new() { Catalog = GameContent.Catalog })
    {
        CityScene.Build();
        Frames(2);
    }

    [Fact]
    public void ACrawlUpAnyWallEndsStandingOnItsRoof()
    {
        var walls = Root("Buildings")
            .GetAllInChildren<BuildingController>()
            .Where(wall => wall.AboveBuilding is not null)
            .ToList();
        // One wall with a marker is expected for each tier of each building. The count also keeps
        // the loop below from passing because it found no walls.
        Assert.Equal(Plan.Buildings.Sum(building => building.Tiers.Length), walls.Count);
        foreach (var wall in walls)
        {
            Assert.Equal(("sphere", GameLayers.Buildings), (wall.Owner.Tag, wall.Owner.Layer));
            var (box, marker) = (wall.Owner.Require<BoxCollider>().Bounds, wall.AboveBuilding!.Position);
            // Five points are tried along each side. Where the marker is 10 in from the wall, the
            // climber starts 11 from it, moves a fifth of that, 2.2, and ends 1.2 inside the edge.
            // With the marker 4 in or less he would not clear the edge.
            foreach (var (side, length) in box.OnPlan.Sides(marker.Y))
            foreach (float along in PlanGeometry.Spread(length, 5))
            {
                // He climbs a metre off the wall, and lets go a fifth of the way to the marker.
                var landing = Vector3.Lerp(side.Moved(along, 1).Position, marker, 0.2f);
                string where = $"{wall.Owner.Path} at {landing}";
                // The ray is 2 long, so the roof must lie within 2 below the point where he lets
                // go.
                Assert.True(Physics.CastRay(landing, Vector3.Down, out var hit, 2), where + " is over thin air");
                // Hitting some other collider means that he would land on a neighbour or another
                // tier, not on the roof of the wall he climbed.
                Assert.True(hit.Collider.Owner == wall.Owner, where + " is over " + hit.Collider.Owner.Path);
                // A sphere of the hero's radius must touch nothing, the roof included, so the
                // landing point has to be more than 0.5 above it.
                Assert.False(Physics.AnyInSphere(landing, HeroRadius), where + " is inside something");
            }
        }
    }

    [Fact]
    public void EverySpotThatThePlanOffersHasGroundAndRoom()
    {
        (string Name, Vector3 Foot, Quaternion Turn, Vector2 Room)[] spots =
        [
            .. Plan
                .HeroStarts.Append(Plan.Lookout)
                .Select(spot => ("start", spot.Position, spot.Rotation, new Vector2(1.5f))),
            .. Plan.Places.Select(place =>
                (place.Name, place.Centre, Quaternion.Identity, new Vector2(place.Radius * 1.4f))
            ),
            .. Plan.Buildings.Select(building =>
                ("roof", building.Roof.RoofCentre, Quaternion.Identity, new Vector2(2))
            ),
            .. Plan.Parking.Select(bay =>
                (bay.Kind.ToString(), bay.Spot.Position, bay.Spot.Rotation, RoomFor(bay.Kind))
            ),
        ];
        // Room is the full width and length on the ground. For a place it is a square of 1.4 times
        // the radius, which just fits inside the circle, since the inscribed square has sides of
        // about 1.414 times the radius.
        Assert.All(spots, spot =>
        {
            // The ray starts 1 above the foot and ends 1 below it, so ground that is slightly too
            // high or too low is still found and then measured.
            Assert.True(Physics.CastRay(spot.Foot + Vector3.Up, Vector3.Down, out var ground, 2));
            AssertNear(spot.Foot, ground.Point, 0.02f);
            // The plan's own height must agree with the collider's, or things placed by the plan
            // would float or sink.
            Assert.Equal(spot.Foot.Y, Plan.HeightAt(spot.Foot.OnPlan), tolerance: 0.02f);
            // The box reaches from 0.5 to 2.5 above the foot, which keeps the ground itself out of
            // the result. The paths are selected so that a failure names what is in the way.
            Assert.Empty(
                Physics
                    .OverlapBox(spot.Foot + Vector3.Up * 1.5f, (spot.Room / 2).AtHeight(1), spot.Turn)
                    .Select(hit => hit.Owner.Path)
            );
            // The plan is asked about a circle as wide as the shorter side: a bay of 2.6 by 5.5 is
            // checked with a radius of 1.3.
            Assert.True(Plan.IsClear(spot.Foot, MathF.Min(spot.Room.X, spot.Room.Y) / 2));
        });
        // These two spots are known to be occupied, so an IsClear that said yes to everything
        // would fail here.
        Assert.False(Plan.IsClear(Plan.Buildings[0].Lot.Centre.AtHeight(0), 1));
        Assert.False(Plan.IsClear(Plan.Props.First(prop => prop.Model == StreetModels.Hydrant).Spot.Position, 1));
    }

    [Fact]
    public void NoBreakablePropStandsInsideAnythingElse()
    {
        var props = ((string[])["Street", "Misc"]).SelectMany(name => Root(name).GetAllInChildren<BoxCollider>());
        // OverlapBox takes half sizes, so 0.45 shrinks the prop's box to nine tenths. It may then
        // touch the ground or a neighbour without counting as inside it, and should find nothing
        // but its own owner.
        Assert.All(props, prop =>
            Assert.Equal(
                [prop.Owner],
                Physics
                    .OverlapBox(prop.Owner.PointToWorld(prop.Centre), prop.Size * 0.45f, prop.Owner.Rotation)
                    .Select(hit => hit.Owner)
                    .Distinct()
            )
        );
    }

    [Fact]
    public void LampsLightTheStreetAtDuskUntilTheyAreBroken()
    {
        var pools = Root("Scenery").Child("LampPools").Require<MeshRenderer>();
        // Each lamp's pool of light is a quad of four corners. One whose opposite corners coincide
        // has no area and counts as out, as do all of them while the renderer is disabled.
        int Lit() => pools.Enabled ? pools.Mesh!.Positions.Chunk(4).Count(corners => corners[0] != corners[2]) : 0;
        var lamps = Root("Street").Subtree().FindAll(prop => prop.Name.StartsWith("LampPost_"));
        Assert.Equal(0, Lit());

        Lighting.Sky = Sky.Dusk;
        // One lamp is destroyed and another is lifted by 3, and both must lose their pool. The
        // list was made beforehand, so its count still includes them.
        lamps[0].Destroy();
        lamps[^1].Position += Vector3.Up * 3;
        Seconds(0.5f);
        Assert.Equal(lamps.Count - 2, Lit());
    }

    [Fact]
    public void TheRimIsClosedAllRound()
    {
        // Level rays leave from a height of 300 in 72 directions, so the rim must rise above that
        // height and lie within 600 all the way round.
        for (int yaw = 0; yaw < 360; yaw += 5)
        {
            var outwards = Quaternion.FromEuler(0, yaw, 0) * Vector3.Forward;
            Assert.True(Physics.CastRay(new(0, 300, 0), outwards, out var rim, 600));
            Assert.True(CityPlan.Island.Contains(rim.Point.OnPlan), $"The rim at {rim.Point} is out over the water.");
        }
    }

    [Fact]
    public void NoStreetViewIsOverTheDrawingBudget()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var (culler, list) = (new SceneCuller(), new DrawList());
        Quality.Current = Quality.Fastest;
        culler.BeginPicture(World);
        var (mostDraws, mostTriangles) = (0, 0);
        // Each downtown road is viewed from its middle, along it both ways and turned 45 degrees
        // from each, at 3 above the surface.
        foreach (var road in Plan.Roads.Where(road => Plan.DistrictAt(road.Middle.Position) is District.Downtown))
        foreach (int turn in (int[])[0, 45, 180, 225])
        {
            camera.Owner.Place(road.Middle.Position + Vector3.Up * 3, road.Middle.Turned(turn).Rotation);
            culler.Collect(camera.View, list);
            var meshes = new[] { list.Solid, list.SeeThrough }
                .SelectMany(queue => Enumerable.Range(0, queue.Count).Select(i => queue[i].Mesh))
                .ToList();
            (mostDraws, mostTriangles) = (
                Math.Max(mostDraws, meshes.Count),
                Math.Max(mostTriangles, meshes.Sum(mesh => mesh.IndexCount / 3))
            );
        }
        // The two maxima may come from different views. The lower limits catch a culler that
        // collects next to nothing, which would otherwise pass as cheap.
        Assert.InRange(mostDraws, 50, 150);
        Assert.InRange(mostTriangles, 10_000, 45_000);
    }

    static SceneObject Root(string name) => Scenes.Roots.First(root => root.Name == name);

    /// <summary>
    /// Gives width, then length. A kind without its own line gets 15 by 18, so a newly added small
    /// one would be tested for far more room than it needs.
    /// </summary>
    static Vector2 RoomFor(ParkingKind kind) =>
        kind switch
        {
            ParkingKind.Bay => new(2.6f, 5.5f),
            ParkingKind.Kerbside or ParkingKind.Lorry => new(2.8f, 13),
            ParkingKind.Armour => new(6, 11),
            ParkingKind.Turret => new(5, 5),
            _ => new(15, 18),
        };
}
