/*
 * Drives cars without a player, covering handling, recovery, waypoint driving, damage and skid
 * marks. Add spawns and activates a car, Driven also puts it in use, and Work sets pedal and
 * wheel, which hold until the next call. Cars come in two sorts, with a carPhysics component or
 * without one, and the helpers and several checks branch on that. Time then runs on before
 * position, speed or health is read.
 */
namespace Thornwake.Game.Tests;

public sealed class CarTests : VehicleTest
{
    /// <summary>
    /// Built from the design list, so a new car design is tested without any change here.
    /// </summary>
    public static TheoryData<string> Kinds => [.. CarDesigns.All.Select(car => car.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryCarStandsOnItsWheelsThenSpeedsTurnsAndBrakes(string kind)
    {
        var car = Driven(kind);
        Seconds(2);
        AssertNear(Vector3.Zero, car.Owner.Position, 0.06f);

        Work(car, pedal: 1, wheel: 0);
        Seconds(8);
        // The two sorts of car keep their top speed in different places.
        float top = car.carPhysics?.Handling.topSpeed ?? car.carData.maxSpeed;
        Assert.InRange(car.rigidBody.Velocity.Z, top * 0.9f, top);

        Work(car, pedal: 1, wheel: 1);
        Seconds(1);
        Assert.InRange(car.Owner.Euler.Y, 30, 90);
        // An up component above 0.98 allows a lean of about 11 degrees in the turn.
        Assert.True(car.Owner.Up.Y > 0.98f);

        Work(car, pedal: -1, wheel: 0);
        Seconds(2);
        // Two seconds of full brake must not merely stop the car but set it rolling backwards.
        Assert.True(Vector3.Dot(car.rigidBody.Velocity, car.Owner.Forward) < 0);
    }

    [Theory]
    [InlineData("TrafficTaxi", 180)]
    [InlineData("TrafficHatchback", 180)]
    public void AnOverturnedCarIsPutBackOnItsWheels(string kind, float roll)
    {
        var car = Driven(kind);
        car.Owner.Place(new(0, 2, 0), Quaternion.FromEuler(0, 40, roll));
        Seconds(7);
        Assert.True(car.Owner.Up.Y > 0.99f && car.carPhysics?.isResettingCar != true, $"up is {car.Owner.Up}");
        // Only cars without carPhysics are held to the heading of 40 degrees they were dropped
        // with.
        if (car.carPhysics is null)
            Assert.True(car.hovering && Maths.AngleBetween(40, car.Owner.Euler.Y) < 2, $"it heads {car.Owner.Euler.Y}");
    }

    [Fact]
    public void TheWaypointDriverLapsABlockAndKeepsToItsStreets()
    {
        var car = Driven("TrafficSportsCar");
        Vector3[] corners = [new(0, 0, 90), new(90, 0, 90), new(90, 0, 0), Vector3.Zero];
        var driver = car.Owner.Add<WaypointDriver>(driver =>
            (driver.waypoints, driver.laps) = (
                [.. corners.Select(corner => new SceneObject("Corner") { Position = corner })],
                false
            )
        );
        for (int frame = 0; frame < 25 * 60; frame++)
        {
            Frames();
            // On a square block with sides of 90 the larger offset from the middle is 45 anywhere
            // on the streets: at (90, 0, 30) the offsets are 45 and 15. Cutting across a corner
            // brings it below 37 and fails.
            var fromMiddle = Vector3.Abs(car.Owner.Position - new Vector3(45, 0, 45));
            Assert.InRange(MathF.Max(fromMiddle.X, fromMiddle.Z), 45 - 8, 45 + 8);
        }
        Assert.True(driver.HasArrived && car.carPhysics!.speed < 1);
    }

    [Fact]
    public void ADamagedCarSmokesThenBurnsToAWreckAndIsCountedOnce()
    {
        var car = Add("TrafficSedan", Vector3.Zero);
        car.vehicleData.pickUps = [];
        var hit = new HitData { gameObject = car.vehicle.Find("TrafficSedanDoorL") };
        ProjectileManager.ProjectileDamage(new() { damage = car.vehicleData.health - 10 }, hit);
        // The car is named as the sender of this blast, so it must take no harm and stay at 10.
        AreaDamageManager.AreaDamage(new() { damage = 99, sender = car.Owner }, hit);
        Seconds(3);
        Assert.Equal(10, car.vehicleData.health);

        // 10 less 7 leaves 3, and burning takes it down to 1 in the seconds that follow.
        AreaDamageManager.AreaDamage(new() { damage = 7 }, hit);
        Assert.Single(car.Owner.GetAll<VehicleDamageEffect>());
        Seconds(2.5f);
        Assert.Equal(1, car.vehicleData.health);

        // The counter is static, so the test compares against its value beforehand rather than an
        // absolute number.
        int blasts = AreaDamageManager.areaDamageCounter;
        car.KillHard();
        // A second kill on a car already dying must not set off another blast.
        car.Kill();
        Seconds(7);
        Assert.Equal(blasts + 1, AreaDamageManager.areaDamageCounter);
        Assert.Empty(VehicleManager.vehicles);
        Assert.Equal([car.vehicle], DestructibleManager.debrisHolder.Children);
    }

    [Fact]
    public void TheOldestSkidMarksGiveWayAndBreaksLeaveGaps()
    {
        var marks = Skidmarks.Create();
        int last = -1;
        // Passing back the returned index joins a mark to the one before, and -1 at metre 1400
        // starts a new strip. Marks lie a metre apart, so the oldest survivor shows in the mesh
        // bounds.
        for (int metre = 0; metre < 1500; metre++)
            last = marks.AddSkidMark(new(0, 0, metre), Vector3.Up, 1, metre == 1400 ? -1 : last);
        Frames();
        var mesh = marks.Owner.Require<MeshRenderer>().Mesh!;
        Assert.InRange(mesh.Bounds.Min.Z, 1500 - Skidmarks.maxMarks, 1500 - Skidmarks.maxMarks + 1);
        // Six indices draw one quad. Quads span neighbouring marks, so there are fewer of them
        // than marks, and the break costs one more.
        Assert.Equal(Skidmarks.maxMarks - 3, mesh.IndexCount / 6);
    }

    static Car Add(string kind, Vector3 position)
    {
        var car = (Car)VehicleManager.AddVehicle(kind, VehicleManager.CONTROLLER.AI, new() { position = position });
        car.SetVehicleActive(true);
        return car;
    }

    /// <summary>
    /// For a car with carPhysics the Car component is switched off and the in-car gravity set here,
    /// leaving Work to feed the physics inputs directly.
    /// </summary>
    static Car Driven(string kind)
    {
        var car = Add(kind, Vector3.Zero);
        car.vehicleInUseData.inUse = true;
        car.EnterVehicleSpecific();
        if (car.carPhysics is not null)
            (car.Enabled, Physics.Gravity) = (false, CarSittingController.GravityInCar);
        return car;
    }

    /// <summary>
    /// The signed pedal is split in two for carPhysics: -1 becomes gas 0 and brake 1. Cars without
    /// it have only the controller axes to go by.
    /// </summary>
    static void Work(Car car, float pedal, float wheel)
    {
        (car.controller.verAxis, car.controller.horAxis) = (pedal, wheel);
        if (car.carPhysics is { } physics)
            (physics.gasInput, physics.brakeInput, physics.steerInput) = (
                Maths.Clamp01(pedal),
                Maths.Clamp01(-pedal),
                wheel
            );
    }
}
