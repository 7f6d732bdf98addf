/*
 * Takes health from a vehicle, and turns its collisions into blows for both sides. OnContactBegin
 * builds one blow from mass and closing speed, gives it to whatever was struck, then passes a
 * quarter of it to the vehicle's own Damage. Damage scales it, starts the smoke and calls Kill
 * when health runs out.
 */
namespace Thornwake.Game;

// Hits and collisions.
public abstract partial class Vehicle
{
    const float DrivenDamageShare = 0.1f;
    const float SmokingHealth = 10f;
    const float RunOverDamage = 5f;
    const float OwnDamageShare = 0.25f;

    public void Damage(ProjectileData aProjectileData, HitData aHitData)
    {
        // A plated vehicle still suffers from its own crashes, because OnContactBegin names the
        // vehicle itself as the sender.
        if (vehicleData.destroyed || Owner.Get<Plating>() is not null && !Plating.Breaks(aProjectileData))
            return;
        vehicleData.health -= aProjectileData.damage * (vehicleInUseData.inUse ? DrivenDamageShare : 1f);
        if (vehicleData.health <= SmokingHealth && !vehicleData.damageEffect)
            AddDamageEffect();
        if (vehicleData.health <= 0f)
            Kill(aProjectileData, aHitData);
    }

    public void AddDamageEffect() =>
        (vehicleData.vehicleDamageEffect = Owner.Add<VehicleDamageEffect>()).Initialize(this);

    protected override void OnContactBegin(Contact contact)
    {
        if (vehicleData.destroyed || !rigidBody.Exists())
            return;
        // Only speed along the contact normal counts, so a scrape does little. A 1500 kg car that
        // meets a wall squarely at 20 m/s gives 30: damage 0.3 to the wall, 0.075 to itself, and
        // 0.0075 if it is being driven.
        float tonnesBySpeed = MathF.Abs(Vector3.Dot(contact.Normal, contact.RelativeVelocity)) * rigidBody.Mass / 1000f;
        var hit = new HitData { position = contact.Point };
        var blow = new ProjectileData
        {
            position = contact.Point,
            direction = -rigidBody.Velocity.Normalized,
            damage = tonnesBySpeed / 100f,
            strength = tonnesBySpeed / 50f,
            sender = Owner,
        };

        var struck = contact.Object;
        switch (struck.Layer)
        {
            case GameLayers.Rim:
                return;
            case GameLayers.Enemies:
                if (struck.Get<Enemy>() is not { } enemy)
                    return;
                blow.damage = RunOverDamage;
                enemy.Damage(blow, hit);
                // Gives back the velocity from before the contact, which OnPhysicsStep saved, so a
                // body does not slow the vehicle.
                rigidBody.Velocity = speed;
                break;
            case GameLayers.Buildings or GameLayers.Destructibles:
                // This call can move the object to the Debris layer, which is why its layer is
                // read again below.
                struck.GetInParents<Destructible>()?.Damage(blow, hit);
                // A lamp post that gives way does not stop a car dead.
                if (struck.Layer == GameLayers.Debris)
                    rigidBody.Velocity = speed;
                ImpactManager.AddImpact("VehicleCollision", hit);
                break;
            case GameLayers.Vehicles:
                struck.GetInParents<Vehicle>()?.Damage(blow, hit);
                ImpactManager.AddImpact("VehicleCollision", hit);
                break;
        }
        blow.damage *= OwnDamageShare;
        Damage(blow, hit);
    }
}
