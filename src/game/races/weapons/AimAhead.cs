namespace Thornwake.Game;

/// <summary>
/// Sends a shot from the player's gun at the nearest rival ahead of the car, or straight on. The rocket-capable gun
/// gives its rockets and bullets no target of its own; a gun that does give one overrides this after the spawn.
/// </summary>
public sealed class AimAhead : Component
{
    const float Reach = 250f;

    protected override void OnCreate()
    {
        if (Owner.Get<enemy_bullet_mover>() is not { } mover)
            return;
        var car = Scenes.FindAllTagged(RaceTags.Car).Find(car => car.Get<CarStatus>() is { Is_AiCar: false });
        var ahead = car?.Forward ?? Owner.Forward;
        var rival = Scenes
            .FindAllTagged(RaceTags.AiCar)
            .Where(part => Vector3.Dot(part.Position - Owner.Position, ahead) > 0f)
            .MinBy(part => Vector3.Distance(part.Position, Owner.Position));
        mover.target = rival?.Position ?? Owner.Position + ahead * Reach;
        Owner.Rotation = Quaternion.Facing((mover.target - Owner.Position).Normalized);
    }
}
