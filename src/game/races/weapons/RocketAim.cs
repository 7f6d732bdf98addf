namespace Thornwake.Game;

/// <summary>Sends a rocket from the player's gun at the nearest rival ahead of the car, or straight on.</summary>
public sealed class RocketAim : Component
{
    const float Reach = 250f;

    protected override void OnFirstFrame()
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
