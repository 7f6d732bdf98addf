namespace Thornwake.Game;

// Finding, building and entering vehicles.
public sealed partial class Quorrel
{
    const float LeastBuildDistance = 4f;

    // The name of a vehicle is cut from its object's once, not in every frame that he stands beside it.
    (SceneObject? Root, string Kind) lastInRange;

    public void UpdateVehicleData()
    {
        var data = vehicleData;
        (data.canEnterVehicle, data.vehicle, data.name, data.type) = (false, null, "", nameof(Vehicle));
        if (VehicleManager.GetClosestVehicle(Owner.Position) is not { } root)
            return;

        // At the middle of the body: a vehicle's own position is on the ground, and a ray to that passes under it.
        var vehicle = root.Require<Vehicle>();
        var chest = Owner.Position + Vector3.Up;
        data.ray = new(chest, (vehicle.Bounds.Centre - chest).Normalized);
        if (
            !Physics.CastRay(chest, data.ray.Direction, out data.rayCastHit, data.canEnterRange, data.layerMask)
            || !data.rayCastHit.Object.IsWithin(root)
        )
            return;

        if (lastInRange.Root != root)
            lastInRange = (root, VehicleManager.KindOf(root));
        (data.vehicle, data.name, data.type) = (root, lastInRange.Kind, vehicle.GetType().Name);
        data.canEnterVehicle = vehicle.carPhysics is null || root.Require<VKD_CameraConfig>().HeroAtDoor;
    }

    void BuildVehicle()
    {
        if (!controller.buildVehicle || !hitData.result || hitData.distance < LeastBuildDistance)
            return;
        var spawn = new SpawnData { position = hitData.position, rotation = Owner.Rotation };
        string kind = VehicleManager.generatorVehicles[controller.selectedVehicle];
        VehicleManager.AddVehicle(kind, VehicleManager.CONTROLLER.Empty, spawn).SetVehicleActive(true);
    }

    void UpdateVehicles()
    {
        UpdateVehicleData();
        if (!controller.use || !vehicleData.canEnterVehicle)
            return;
        controller.Reset();
        vehicleData.isInVehicle = vehicleData
            .vehicle!.Require<Vehicle>()
            .EnterVehicle(VehicleManager.CONTROLLER.User, Owner);
        if (!vehicleData.isInVehicle)
            return;
        Scripts.audioManager.PlaySFX("Interface/VehicleExit");
        vehicleData.canEnterVehicle = false;
    }
}
