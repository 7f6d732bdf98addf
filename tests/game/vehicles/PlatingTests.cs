/*
 * Checks which damage reaches a vehicle that carries Plating: one test strikes the same truck with
 * a senderless projectile, a senderless blast, a tank's shot and a rolling car, and compares its
 * health between the stages.
 */
namespace Thornwake.Game.Tests;

public sealed class PlatingTests : VehicleTest
{
    [Fact]
    public void PlatingTurnsAwayAMansRocketsAndBlastsButNotAVehiclesGunOrWeight()
    {
        var lorry = Add("TrafficTruck", Vector3.Zero);
        lorry.Owner.Add<Plating>();
        var tank = Add("Tank", new(40, 0, 0));
        var hit = new HitData { gameObject = lorry.vehicle.GetAllInChildren<Collider>()[0].Owner };
        float full = lorry.vehicleData.health;

        ProjectileManager.ProjectileDamage(new() { damage = 60 }, hit);
        AreaDamageManager.AreaDamage(new() { damage = 40 }, hit);
        Assert.Equal(full, lorry.vehicleData.health);

        // The same call as the first, except that the sender is a vehicle's object, and now the
        // full 20 goes through.
        ProjectileManager.ProjectileDamage(new() { damage = 20, sender = tank.Owner }, hit);
        Assert.Equal(full - 20, lorry.vehicleData.health);

        // Rolling, as if someone had just jumped out.
        var car = Add("TrafficSedan", new(0, 0, -12));
        car.vehicleInUseData.inUse = true;
        car.EnterVehicleSpecific();
        car.rigidBody.Velocity = new(0, 0, 25);
        Seconds(2);
        // The tank took 20, so the bound of full - 21 asks the car for at least 1 more, while the
        // lower bound keeps the truck alive.
        Assert.InRange(lorry.vehicleData.health, 1, full - 21);
    }

    static Vehicle Add(string kind, Vector3 position)
    {
        var vehicle = VehicleManager.AddVehicle(kind, VehicleManager.CONTROLLER.Empty, new() { position = position });
        vehicle.SetVehicleActive(true);
        return vehicle;
    }
}
