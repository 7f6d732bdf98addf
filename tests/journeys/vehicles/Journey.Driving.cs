namespace Thornwake.Journeys;

// Getting into vehicles and driving cars, by keyboard.
public abstract partial class Journey
{
    /// <summary>The vehicle that the hero sits in.</summary>
    protected static Vehicle Ride => Hero.vehicleData.vehicle!.Require<Vehicle>();
    protected static bool Seated => Hero.Exists() && Hero.vehicleData.isInVehicle;

    /// <summary>Metres a second; negative in reverse.</summary>
    protected static float RideSpeed => Vector3.Dot(Ride.rigidBody.Velocity, Ride.Owner.Forward);

    protected static Vehicle NearestVehicle(string? kind = null) =>
        VehicleManager
            .vehicles.Where(root => kind is null || VehicleManager.KindOf(root) == kind)
            .MinBy(root => Vector3.Distance(root.Position, HeroAt))!
            .Require<Vehicle>();

    /// <summary>Puts a vehicle where a journey needs one. Not a thing that a player can do.</summary>
    protected static Vehicle PlaceVehicle(string kind, Spot spot, VehicleManager.CONTROLLER controller = default)
    {
        var vehicle = VehicleManager.AddVehicle(
            kind,
            controller,
            new() { position = spot.Position, rotation = spot.Rotation }
        );
        vehicle.SetVehicleActive(true);
        return vehicle;
    }

    /// <summary>Runs at a vehicle until the prompt to enter it shows.</summary>
    protected static Act WalkUpTo(Vehicle vehicle) =>
        RunAt(() => vehicle.Owner.Position)
            .Until(() =>
                Hero.vehicleData.canEnterVehicle && Hero.vehicleData.vehicle == vehicle.Owner && Shown("VehicleEnter")
            );

    protected static Act GetInto(Vehicle vehicle) => WalkUpTo(vehicle).Then(Press(Key.E)).Then(WaitUntil(() => Seated));

    protected static Act GetOut() => Press(Key.E).Then(WaitUntil(() => !Seated && HeroStands));

    /// <summary>Drives straight at a point, whatever is in the way, slowing for the turn towards it.</summary>
    protected static Act DriveTo(Vector3 point, float speed = 20, float within = 5) =>
        DriveAt(() => point, speed).Until(() => (point - Ride.Owner.Position).Flat.Length() < within);

    /// <summary>Keeps driving at a point for as long as the step lasts, and backs off from what stops the car.</summary>
    protected static Act DriveAt(Func<Vector3> point, float speed = 20)
    {
        const int StuckFrames = 60;
        const int BackingFrames = 70;
        int held = 0;
        return EachFrame(
            () =>
            {
                if (!Seated)
                    return;
                float turn = Ride.Owner.Forward.Flat.SignedAngleTo((point() - Ride.Owner.Position).Flat, Vector3.Up);
                float wanted = Maths.Lerp(speed, MathF.Min(speed, 9), MathF.Abs(turn) / 45);
                // Lets go early, by what the car will still turn.
                turn -= Ride.rigidBody.AngularVelocity.Y * Maths.ToDegrees * 0.15f;
                held = RideSpeed < 1 || held > StuckFrames ? (held + 1) % (StuckFrames + BackingFrames) : 0;
                if (held > StuckFrames)
                    Work(false, true, turn >= 0, turn < 0);
                else
                    Work(RideSpeed < wanted, RideSpeed > wanted + 4, turn < -1.5f, turn > 1.5f);
            },
            () => Work(false, false, false, false)
        );
    }

    /// <summary>Follows the roads to the one nearest to a point, and drives the rest straight.</summary>
    protected static Act DriveByRoadTo(Vector3 point, float speed = 20, float within = 5) =>
        Later(() => RoadRoute.Between(Ride.Owner.Position, point).SelectMany(junction => Approach(junction, speed)))
            .Then(DriveTo(point, speed, within));

    protected static Act BrakeToStop() => Hold(Key.S).Until(() => RideSpeed < 0.5f);

    static Act Approach(Vector3 junction, float speed) =>
        DriveTo(junction, speed, within: 26).Then(DriveTo(junction, MathF.Min(speed, 8), within: 8));

    static void Work(bool throttle, bool brake, bool left, bool right)
    {
        foreach (
            var (key, held) in (ReadOnlySpan<(Key, bool)>)
                [(Key.W, throttle), (Key.S, brake), (Key.A, left), (Key.D, right)]
        )
            Devices.Set(key, held ? 1 : 0);
    }
}
