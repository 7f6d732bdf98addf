namespace Thornwake.Game;

/// <summary>A row of the "CarHandling" table. Rates are metres a second, each second, whatever the car weighs.</summary>
public sealed class CarHandling
{
    public const string Table = "CarHandling";

    public float topSpeed = 36f;
    public float reverseSpeed = 12f;
    public float acceleration = 14f;
    public float braking = 28f;
    public float coasting = 3f;
    public float handbraking = 5f;

    /// <summary>The most that the tyres can do sideways.</summary>
    public float grip = 26f;

    /// <summary>What the back tyres keep of it under the handbrake.</summary>
    public float driftGripShare = 0.4f;
    public float steerAngle = 36f;

    /// <summary>Radians a second, in a bend and in a drift.</summary>
    public float turnRate = 1.5f;
    public float driftTurnRate = 2f;
    public float spring = 110f;
    public float damping = 11f;

    /// <summary>A row of the "CarSoundSettings" table.</summary>
    public string soundSet = "Car";
}
