namespace Thornwake.Journeys;

/// <summary>The aircraft that the computer flies, and how high each was when it was wrecked.</summary>
sealed class Fliers
{
    readonly HashSet<Vehicle> seen = [];

    /// <summary>Metres above the ground.</summary>
    public Dictionary<Vehicle, float> WreckedAt { get; } = [];

    public static IEnumerable<SceneObject> ComputerFlown =>
        VehicleManager.vehicles.Where(root =>
            root.Exists() && root.Get<Vehicle>() is (Rotorcraft or F22) and { controller: ComputerController }
        );

    public static float GroundAt(Vector3 point) => CityPlan.Thornwake.HeightAt(point.OnPlan);

    /// <summary>One frame of watching.</summary>
    public void Watch()
    {
        seen.UnionWith(ComputerFlown.Select(root => root.Require<Vehicle>()));
        foreach (var aircraft in seen)
            if (aircraft.vehicleData.destroyed && !WreckedAt.ContainsKey(aircraft))
                WreckedAt[aircraft] = aircraft.vehicle.Position.Y - GroundAt(aircraft.vehicle.Position);
    }

    /// <summary>Shot down in the air, not on the ground.</summary>
    public bool Downed(Vehicle aircraft) => WreckedAt.TryGetValue(aircraft, out float height) && height > 10;
}
