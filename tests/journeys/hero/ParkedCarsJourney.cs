namespace Thornwake.Journeys;

/// <summary>The hero among the parked cars: the view behind him, climbing onto them, and the way in.</summary>
sealed class ParkedCarsJourney : Journey
{
    public override Launch[] Launches => [HeroSave.FreeMode()];

    /// <summary>Some part of a car stands between the camera and his neck, or the camera is inside one.</summary>
    static bool CarInTheView
    {
        get
        {
            var (neck, view) = (Hero.cameraScript.follow.cameraTarget.Position, Hero.cameraObject.Position);
            const int cars = 1 << GameLayers.Vehicles;
            return Physics.AnyInSphere(view, 0.1f, cars)
                || Physics.CastRay(neck, (view - neck).Normalized, out _, Vector3.Distance(neck, view), cars);
        }
    }

    public override IEnumerable<Step> Play()
    {
        yield return Step("start in the street", until: () => InLevel && HeroStands, pictured: false);
        var car = VehicleManager
            .vehicles.Select(root => root.Require<Vehicle>())
            .Where(vehicle => vehicle.Bounds.Size.Y > 1.7f)
            .MinBy(vehicle => Vector3.Distance(vehicle.Owner.Position, HeroAt))!;
        var bounds = car.Bounds;
        var behind = car.Owner.Position - car.Owner.Forward * (MathF.Max(bounds.Extents.X, bounds.Extents.Z) + 0.4f);
        yield return Step("walk behind the car", WalkTo(behind, within: 0.4f));
        yield return Step(
            "turn his back to it",
            Face(() => HeroAt + Vector3.Up * 1.5f - car.Owner.Forward * 10).Then(Seconds(0.5f))
        );
        Check(!CarInTheView, $"the car hides him from the camera at {Hero.cameraObject.Position}");
    }
}
