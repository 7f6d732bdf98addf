namespace Thornwake.Game;

/// <summary>Builds the vehicles of a mission from the "Vehicles" table, and keeps track of those that are whole.</summary>
public static class VehicleManager
{
    public enum TYPES
    {
        Unkown,
        Helicopter,
        Plane,
        Turret,
        Tank,
        Car,
    }

    public enum CONTROLLER
    {
        Empty,
        User,
        AI,
    }

    /// <summary>What a vehicle's object is called after its kind.</summary>
    public const string Suffix = "_Prefab";
    public const int vehicleLayer = GameLayers.Vehicles;

    /// <summary>How far from a vehicle's body he still counts as standing at it, wherever the camera looks.</summary>
    const float BesideReach = 2f;

    /// <summary>What the vehicle builder makes, by number key.</summary>
    public static readonly IReadOnlyList<string> generatorVehicles =
    [
        "F22",
        "TrafficSportsCar",
        "TrafficSchoolBus",
        "TrafficTruckGasTrailer",
        "Turret",
        "MissileTurret",
        "Tank",
        "MammothTank",
        "Helicopter",
        "Apache",
    ];

    public static int vehicleCounter;
    public static List<SceneObject> vehicles = [];
    public static SceneObject vehicleHolder = null!;
    public static List<string> availableVehicles = [];

    public static void Initialize()
    {
        (vehicleCounter, vehicles) = (0, []);
        vehicleHolder = GenericFunctionsScript.FindOrCreate("Vehicles");
        availableVehicles = [.. Data.Shared[VehicleData.Table].d.Keys];
    }

    public static Vehicle AddVehicle(
        string aType,
        CONTROLLER aController,
        SpawnData aSpawnData,
        bool aCreateMapIcon = true
    )
    {
        var data = Data.Fill(new VehicleData(), VehicleData.Table, aType);
        var root = Loader.LoadGameObject($"Vehicles/{data.prefab}{Suffix}", vehicleHolder)
            ?? throw new InvalidOperationException($"The vehicle \"{aType}\" has no template.");
        return Register(root, aType, data, aController, aSpawnData, aCreateMapIcon);
    }

    /// <summary>Makes vehicles of the children that are named after a row of the table.</summary>
    public static void AddVehiclesFromChildren(SceneObject aParent, CONTROLLER aController, bool aCreateMapIcon = true)
    {
        if (!GameData.createVehicles)
            return;
        if (!GameData.AIController)
            aController = CONTROLLER.Empty;
        for (int i = aParent.Children.Count - 1; i >= 0; i--)
        {
            var child = aParent.Children[i];
            string kind = KindOf(child);
            if (!Data.HasRow(VehicleData.Table, kind) || child.Get<Vehicle>() is not null)
                continue;
            var data = Data.Fill(new VehicleData(), VehicleData.Table, kind);
            Register(
                child,
                kind,
                data,
                aController,
                SpawnerManager.GetExistingSpawnData(aParent, child),
                aCreateMapIcon
            );
        }
    }

    public static string KindOf(SceneObject root) => root.Name[..Math.Max(0, root.Name.Length - Suffix.Length)];

    /// <summary>The one that the point is over or beside; else the nearest in view; else the nearest.</summary>
    public static SceneObject? GetClosestVehicle(Vector3 aPosition)
    {
        var nearest = Nearest(aPosition, onlyInView: false);
        if (
            nearest is null
            || nearest.IsInView()
            || IsInBounds(nearest.Children[0], aPosition)
            || IsBeside(nearest.Children[0], aPosition)
        )
            return nearest;
        return Nearest(aPosition, onlyInView: true) ?? nearest;
    }

    // A car at his elbow is the one he means, though its middle is off the screen while he faces along it.
    static bool IsBeside(SceneObject body, Vector3 point) =>
        body.Get<MeshRenderer>()?.Bounds is { } bounds
        && (point - bounds.ClosestPoint(point)).Flat.Length() <= BesideReach;

    public static bool IsInBounds(SceneObject aGameObject, Vector3 aPosition)
    {
        var extents = aGameObject.Get<MeshRenderer>()?.Bounds.Extents ?? default;
        var offset = Vector3.Abs(aPosition - aGameObject.Position);
        return offset.X < extents.X && offset.Z < extents.Z;
    }

    public static void RemoveVehicle(SceneObject aGameObject)
    {
        vehicles.Remove(aGameObject);
        aGameObject.Destroy();
    }

    /// <summary>The hero's own vehicle runs on, and only loses its driver for the time.</summary>
    public static void SetVehiclesActive(bool aState)
    {
        foreach (var root in vehicles)
        {
            if (!root.Exists())
                continue;
            var vehicle = root.Require<Vehicle>();
            if (vehicle.vehicleInUseData.inUse)
                vehicle.AddController(aState ? CONTROLLER.User : CONTROLLER.Empty);
            else
                vehicle.SetVehicleActive(aState);
        }
    }

    public static void Reset() => vehicles.Clear();

    static Vehicle Register(
        SceneObject root,
        string kind,
        VehicleData data,
        CONTROLLER controller,
        SpawnData spawn,
        bool mapIcon
    )
    {
        var type = GenericFunctionsScript.GetType(data.type == TYPES.Car ? nameof(Car) : kind)
            ?? throw new InvalidOperationException(
                $"The vehicle \"{kind}\" is not a car, and has no class of its own."
            );
        var vehicle = (Vehicle)root.Add(type);
        vehicle.Initialize(data, controller, spawn);
        vehicles.Add(root);
        vehicleCounter++;
        if (mapIcon && Scripts.map.Exists())
            Scripts.map.CreateMapIcon(root, kind);
        return vehicle;
    }

    static SceneObject? Nearest(Vector3 position, bool onlyInView)
    {
        SceneObject? nearest = null;
        float least = float.PositiveInfinity;
        foreach (var root in vehicles)
        {
            if (!root.Exists())
                continue;
            float distance = Vector3.DistanceSquared(root.Position, position);
            if (distance <= least && (!onlyInView || root.IsInView()))
                (nearest, least) = (root, distance);
        }
        return nearest;
    }
}
