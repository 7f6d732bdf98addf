/*
 * Each frame OnFrame tests the pause, the interval and the range, then spawns a missile, gives it
 * the car as Target and names this launcher as the owner of its damage.
 */
namespace Thornwake.Game;

/// <summary>A launcher by the track that sends a homing missile after the player's car as it comes near.</summary>
public sealed class MissileTower : Component
{
    public Template? missile;
    public SceneObject? muzzle;
    public float range = 75f;
    public float interval = 3.5f;

    /// <summary>
    /// Minus infinity lets the first shot go without waiting out the interval.
    /// </summary>
    float lastShot = float.NegativeInfinity;
    CarStatus? player;

    protected override void OnFrame()
    {
        if (Data.pause || missile is null || Clock.Now - lastShot < interval || PlayersCar() is not { } car)
            return;
        var from = (muzzle ?? Owner).Position;
        if (Vector3.Distance(from, car.Position) > range)
            return;
        lastShot = Clock.Now;
        // The added 0.6 tilts the launch upwards, about 31 degrees for a car level with the
        // muzzle.
        var shot = missile.Spawn(from, Quaternion.Facing((car.Position - from).Normalized + Vector3.Up * 0.6f));
        shot.Get<MoverMissile>()?.Target = car;
        shot.Get<Damage>()?.OwnerObject = Owner;
        RaceTags.Sound("Rocket_Vocals");
    }

    SceneObject? PlayersCar()
    {
        player ??= Scenes
            .FindAllTagged(RaceTags.Car)
            .Find(car => car.Get<CarStatus>() is { Is_AiCar: false })
            ?.Get<CarStatus>();
        // No car is given once its race has ended or it is destroyed, which stops the firing.
        return player is { _Once: false } && player.Exists() ? player.Owner : null;
    }
}
