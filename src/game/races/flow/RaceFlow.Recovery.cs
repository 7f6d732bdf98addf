namespace Thornwake.Game;

// A car that leaves the world, or lies wrecked, goes back onto the track at its last checkpoint.
public sealed partial class RaceFlow
{
    /// <summary>Long enough to see the car go over the edge.</summary>
    public const float OffWorldSeconds = 1f;

    /// <summary>
    /// On its side or roof, before the car would right itself where it lies; or beached with no wheel on anything,
    /// such as on a wreck, from where it could never drive away.
    /// </summary>
    public const float WreckedSeconds = 2f;

    /// <summary>Metres a second: slower than this, with no wheel down, the car is beached.</summary>
    const float BeachedSpeed = 1f;

    /// <summary>The land's corners, across the ground.</summary>
    public Vector2 worldMin;
    public Vector2 worldMax;

    /// <summary>Below the lowest of the land.</summary>
    public float worldFloor;

    float offWorld;
    float beached;
    Vehicle_LevelScript? level;

    void WatchTheCar()
    {
        if (Outcome is not null || !Started || !player.Exists())
            return;
        offWorld = OffTheWorld(player.Owner.Position) ? offWorld + Clock.Delta : 0f;
        beached = Beached ? beached + Clock.Delta : 0f;
        if (offWorld > OffWorldSeconds || Car.resetTime > WreckedSeconds || beached > WreckedSeconds)
            PutBack();
    }

    public bool OffTheWorld(Vector3 at) =>
        at.Y < worldFloor || at.X < worldMin.X || at.Z < worldMin.Y || at.X > worldMax.X || at.Z > worldMax.Y;

    bool Beached =>
        Car.Body.Velocity.Length() < BeachedSpeed && Car.wheels.All(wheel => !wheel.IsGrounded) && !Car.Body.Kinematic;

    void PutBack()
    {
        var spot = checks.LastOrDefault(check => check.is_checked)?.Owner ?? level?.player_start_pos ?? player.Owner;
        player.Owner.Place(spot.Position, spot.Rotation);
        (Car.Body.Velocity, Car.Body.UseGravity) = (Vector3.Zero, true);
        Car.Reset_Car_Btn(spot);
        (offWorld, beached) = (0f, 0f);
    }
}
