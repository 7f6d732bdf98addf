namespace Thornwake.Journeys;

/// <summary>The hero among the parked cars: getting in with his back to one, and the view with a van behind him.</summary>
sealed class ParkedCarsJourney : Journey
{
    public override Launch[] Launches => [HeroSave.FreeMode()];

    public override IEnumerable<Step> Play()
    {
        yield return Step("start in the street", until: () => InLevel && HeroStands, pictured: false);
        var (car, start) = (NearestVehicle("TrafficSportsCar"), HeroAt);
        var van = VehicleManager
            .vehicles.Select(root => root.Require<Vehicle>())
            .Where(vehicle => vehicle.Bounds.Size.Y > 1.7f)
            .MinBy(vehicle => Vector3.Distance(vehicle.Owner.Position, HeroAt))!;
        foreach (var step in BackTo(car))
            yield return step;
        yield return Step("the way in shows", Seconds(0.2f));
        Check(Shown("VehicleEnter") && Hero.vehicleData.vehicle == car.Owner, "no way into the car at his back");
        yield return Step("get in", Press(Key.E), until: () => Seated, pictured: false);
        yield return Step("get out", Seconds(2).Then(GetOut()).Then(WalkTo(start)), pictured: false);

        foreach (var step in BackTo(van))
            yield return step;
        Check(!VehicleInTheView, $"the van hides him from the camera at {Hero.cameraObject.Position}");

        // Only buildings are walls to crawl; a car he gets onto with a jump.
        yield return Step("run at the van", RunAt(() => van.Owner.Position).For(1), pictured: false);
        Check(!Hero.Crawl.Enabled && HeroStands);
        yield return Step(
            "jump onto its roof",
            RunAt(() => van.Owner.Position).With(Hold(Key.Space).For(0.05f)),
            until: () => HeroStands && HeroAt.Y > van.Bounds.Max.Y - 0.3f,
            within: 3
        );
    }

    /// <summary>Walks round to its back and turns away from it, so that its middle is off the screen.</summary>
    static IEnumerable<Step> BackTo(Vehicle vehicle)
    {
        var extents = vehicle.Bounds.Extents;
        var behind = vehicle.Owner.Position - vehicle.Owner.Forward * (MathF.Max(extents.X, extents.Z) + 0.4f);
        yield return Step(
            $"walk round behind the {VehicleManager.KindOf(vehicle.Owner)}",
            WalkTo(behind, within: 0.4f)
        );
        yield return Step(
            "turn his back to it",
            Face(() => HeroAt + Vector3.Up * 1.5f - vehicle.Owner.Forward * 10).Then(Seconds(0.5f))
        );
    }

    /// <summary>Some part of a vehicle stands between the camera and his neck, or the camera is inside one.</summary>
    static bool VehicleInTheView
    {
        get
        {
            var (neck, view) = (Hero.cameraScript.follow.cameraTarget.Position, Hero.cameraObject.Position);
            const int vehicles = 1 << GameLayers.Vehicles;
            return Physics.AnyInSphere(view, 0.1f, vehicles)
                || Physics.CastRay(neck, (view - neck).Normalized, out _, Vector3.Distance(neck, view), vehicles);
        }
    }
}
