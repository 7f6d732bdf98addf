namespace Thornwake.Game;

/// <summary>A row of the "CarSettings" table, and the speed of the one car that runs on it.</summary>
public sealed class CarData
{
    public const string Table = "CarSettings";

    public float maxSpeed;
    public float maxSpeedInverse;
    public float accelerationGain;
    public float decelerationGain;
    public float turnGain;
    public float drag;
    public float angularDrag;
    public float grip;
    public float driftGrip;

    /// <summary>Of one wheel's spring.</summary>
    public float strength = 80f;
    public float damping;

    /// <summary>How far a wheel reaches for the ground. The car adds the wheel's radius.</summary>
    public float hoverOffset = 0.08f;
    public float mass;
    public float maxWheelTurn = 45f;
    public float currentSpeed;
    public float currentSpeedPerc;

    /// <summary>A row of the "CarSoundSettings" table.</summary>
    public string soundSet = "";
    public CarSound? sound;
}
