/*
 * Checks how vehicles are given controllers, take damage, are found by position, are set up from a
 * scene and turn their guns. Each test adds vehicles through VehicleManager on top of the managers
 * that the constructor starts. Several of them work by setting a flag or a static GameData switch
 * just before the call under test, so the order of those lines is part of the test.
 */
namespace Thornwake.Game.Tests;

public sealed class VehicleTests : GameTest
{
    public VehicleTests()
    {
        CameraManager.Initialize();
        CameraManager.AddCamera();
        MissionManager.InitializeManagers();
    }

    static Vehicle Add(
        string kind,
        Vector3 position,
        VehicleManager.CONTROLLER controller = VehicleManager.CONTROLLER.Empty
    ) => VehicleManager.AddVehicle(kind, controller, new() { position = position }, aCreateMapIcon: false);

    [Theory]
    [InlineData("Tank", VehicleManager.CONTROLLER.AI, nameof(TankAIController), "AI")]
    [InlineData("Tank", VehicleManager.CONTROLLER.Empty, nameof(EmptyVehicleController), "Empty")]
    [InlineData("Helicopter", VehicleManager.CONTROLLER.AI, nameof(HelicopterAIController), "AI")]
    [InlineData("TrafficSedan", VehicleManager.CONTROLLER.AI, nameof(EmptyVehicleController), "Empty")]
    public void TheControllerIsFoundByNameAndNobodyDrivesWhereThereIsNone(
        string kind,
        VehicleManager.CONTROLLER asked,
        string controller,
        string type
    )
    {
        var vehicle = Add(kind, Vector3.Zero, asked);
        Assert.Equal(
            (controller, type, true),
            (vehicle.controller.GetType().Name, vehicle.controller.type, vehicle.allowInput)
        );
        // Whichever controller was picked, the object carries exactly one, so a fallback to the
        // empty controller leaves no second one beside it.
        Assert.Single(vehicle.Owner.GetAll<VehicleInputController>());

        // The kind that it has again changes nothing, not even the permission to act.
        var kept = vehicle.controller;
        // Switched off by hand first, because a controller that was set up anew would show itself
        // by turning this on again.
        vehicle.allowInput = false;
        // Parsed from the type that the vehicle ended up with, not the one asked for: the sedan
        // asked for AI but is given Empty here.
        vehicle.AddController(Enum.Parse<VehicleManager.CONTROLLER>(type));
        Assert.Equal((kept, false), (vehicle.controller, vehicle.allowInput));
    }

    [Fact]
    public void AVehicleWithTheHeroInItTakesATenthOfEveryHitAndSmokesOnlyOnce()
    {
        var vehicle = Add("Tank", Vector3.Zero);
        float health = vehicle.vehicleData.health;
        vehicle.vehicleInUseData.inUse = true;
        // With inUse set, 40 costs only 4 health. The flag is cleared right after, so the later
        // hits count in full.
        vehicle.Damage(new() { damage = 40 }, new());
        vehicle.vehicleInUseData.inUse = false;
        Assert.Equal(health - 4, vehicle.vehicleData.health, 3);

        // Leaves exactly 10 health, and the next hit of 2 brings it to 8. Both hits land on a
        // badly damaged tank, yet only one smoke effect may exist.
        vehicle.Damage(new() { damage = vehicle.vehicleData.health - 10 }, new());
        vehicle.Damage(new() { damage = 2 }, new());
        Assert.Equal((8f, 1), (vehicle.vehicleData.health, vehicle.Owner.GetAll<VehicleDamageEffect>().Count()));
    }

    [Fact]
    public void TheClosestVehicleIsTheOneUnderfootElseTheNearestAndTheLaterOneOnATie()
    {
        // Both tanks are 20 units from the origin, so the first lookup is a tie, which the tank
        // added second wins.
        var (first, second) = (Add("Tank", new(-20, 0, 0)), Add("Tank", new(20, 0, 0)));
        Assert.Equal(second.Owner, VehicleManager.GetClosestVehicle(Vector3.Zero));
        // One unit across from the first tank but 50 above it: the bounds test below accepts the
        // same point, so height does not put it outside.
        Assert.Equal(first.Owner, VehicleManager.GetClosestVehicle(new(-19, 50, 0)));
        Assert.True(VehicleManager.IsInBounds(first.Owner.Children[0], new(-19, 50, 0)));
        Assert.False(VehicleManager.IsInBounds(first.Owner.Children[0], new(0, 0, 0)));

        first.Kill();
        Frames();
        // The counter still says 2 after the kill, while the list drops to one: it must not be
        // read as the number of living vehicles.
        Assert.Equal(2, VehicleManager.vehicleCounter);
        Assert.Equal([second.Owner], VehicleManager.vehicles);
    }

    [Theory]
    [InlineData(true, true, nameof(TankAIController))]
    [InlineData(true, false, nameof(EmptyVehicleController))]
    [InlineData(false, true, null)]
    public void VehiclesStandingInTheSceneFollowTheTwoSwitches(bool create, bool computers, string? controller)
    {
        var parent = new SceneObject("Units");
        Loader.LoadGameObject("Vehicles/Tank_Prefab", parent)!.Name = "Tank_Prefab";
        new SceneObject("Lamp", parent);
        (GameData.createVehicles, GameData.AIController) = (create, computers);
        // AI is asked for in every row. With AIController off the tank gets the empty controller,
        // and with createVehicles off it gets no Vehicle at all, so the ?. below yields the null
        // that the row expects.
        VehicleManager.AddVehiclesFromChildren(parent, VehicleManager.CONTROLLER.AI, false);
        Assert.Equal(controller, parent.Child("Tank_Prefab").Get<Vehicle>()?.controller.GetType().Name);
        Assert.Null(parent.Child("Lamp").Get<Vehicle>());
    }

    [Theory]
    [InlineData("Tank", false)]
    [InlineData("MissileTurret", false)]
    [InlineData("Tank", true)]
    public void TheMouseSwingsAGunTenDegreesAUnitOfMouseXAndAPadStickAtTheHerosPace(string kind, bool pad)
    {
        var devices = World.Host.Devices;
        var gun = Add(kind, Vector3.Zero, VehicleManager.CONTROLLER.User);
        gun.SetVehicleActive(true);
        (Input.PointerCaptured, GameData.mouseSensitivity) = (true, 1.5f);
        var head = ((IArmed)gun).Gunnery.turret;
        Frames();
        float before = head.LocalEuler.Y;
        // Thirty moves of 2 pixels make the 60 pixels of the mouse formula, and the same thirty
        // frames are the time in the stick's formula.
        for (int frame = 0; frame < 30; frame++)
        {
            if (pad)
                devices.SetRightStick(new(1, 0));
            else
                devices.MoveMouse(new(2, 0));
            Frames();
        }
        // The stick is let go before the last two frames, which would otherwise turn the gun
        // beyond the thirty that are counted.
        devices.SetRightStick(default);
        Frames(2);
        // Sixty pixels of mouse, or half a second of the stick at its 130 degrees a second, at the hero's pace.
        float heroPerUnit = CameraManager.activeCameraScript.mouseSettings.mouseSensitivity.X;
        float expected = pad
            ? 130 * 30 * FrameSeconds * heroPerUnit * 1.5f
            : 60 * GameControls.LookPerPixel * 10 * 1.5f;
        Assert.Equal(expected, Maths.AngleBetween(before, head.LocalEuler.Y), 0.5f);
    }
}
