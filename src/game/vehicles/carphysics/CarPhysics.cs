namespace Thornwake.Game;

/// <summary>
/// Drives a rigid body on sprung wheels. The player's devices steer it while it is the scene's active player vehicle;
/// otherwise whoever drives sets the four inputs. While the body is kinematic the car is parked and costs nothing.
/// </summary>
public sealed partial class CarPhysics : Component
{
    const float OverturnedSeconds = 2.5f;
    const float ResetLift = 3f;
    const float CrashSpeed = 5f;

    /// <summary>A row of the "CarHandling" table.</summary>
    public string handlingSet = "Saloon";

    /// <summary>The front pair first.</summary>
    public SprungWheel[] wheels = [];

    /// <summary>Without it the car brakes to a stop, whatever the inputs say.</summary>
    public bool canControl = true;
    public float gasInput;

    /// <summary>Reverses once the car stands.</summary>
    public float brakeInput;
    public float steerInput;
    public float handbrakeInput;
    public bool isResettingCar;

    /// <summary>The seconds that it has lain on its side or roof.</summary>
    public float resetTime;

    /// <summary>A collision hard enough to feel, with its speed in metres a second.</summary>
    public event Action<float>? Crashed;

    public RigidBody Body { get; private set; } = null!;
    public CarHandling Handling => field ??= Data.Fill(new CarHandling(), CarHandling.Table, handlingSet);

    /// <summary>Metres a second; negative in reverse.</summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Owner.Forward);

    /// <summary>Kilometres an hour.</summary>
    public float speed => Body.Velocity.Length() * 3.6f;

    public bool IsPlayers => DrivingScene.Current?.activePlayerVehicle == this;

    bool rolling;

    /// <summary>Puts the car back on its wheels, heading as the object does.</summary>
    public void Reset_Car_Btn(SceneObject spawnDirection)
    {
        (isResettingCar, resetTime) = (true, 0f);
        Owner.Place(Owner.Position + Vector3.Up * ResetLift, Quaternion.FromEuler(0f, spawnDirection.Euler.Y, 0f));
        Body.AngularVelocity = Vector3.Zero;
    }

    protected override void OnCreate() => Body = Owner.Require<RigidBody>();

    protected override void OnPhysicsStep()
    {
        if (rolling == Body.Kinematic)
            SetRolling(!rolling);
        if (!rolling)
            return;
        Drive();
        resetTime = Owner.Up.Y < 0.5f && Body.Velocity.Length() < 2f ? resetTime + Clock.PhysicsStep : 0f;
        if (resetTime > OverturnedSeconds)
            Reset_Car_Btn(Owner);
    }

    protected override void OnFrame()
    {
        if (!rolling)
            return;
        if (IsPlayers)
            TakePlayersInput();
        ShowSkids();
        SoundEngine();
    }

    // Switched off, it still stands on its wheels, and rolls to a stop.
    protected override void OnDisable()
    {
        foreach (var wheel in wheels)
            (wheel.Drive, wheel.Brake) = (0f, rolling ? Handling.handbraking : 0f);
        EndSkids();
        Owner.Get<CarVoice>()?.StopEngine();
    }

    protected override void OnDestroy() => RemoveSkids();

    protected override void OnContactBegin(Contact contact)
    {
        float impact = MathF.Abs(Vector3.Dot(contact.Normal, contact.RelativeVelocity));
        if (!rolling || impact < CrashSpeed)
            return;
        Voice.Crash(impact / Handling.topSpeed);
        Crashed?.Invoke(impact);
    }

    void SetRolling(bool on)
    {
        rolling = on;
        foreach (var wheel in wheels)
            (wheel.Enabled, wheel.Spring, wheel.Damping, wheel.Share) = (
                on,
                Handling.spring,
                Handling.damping,
                1f / wheels.Length
            );
        if (on)
            return;
        gasInput = brakeInput = steerInput = handbrakeInput = steering = 0f;
        EndSkids();
    }

    void TakePlayersInput()
    {
        var wanted = GameControls.Driving + DrivingScene.Instance.touchInput;
        (gasInput, brakeInput) = (Maths.Clamp01(wanted.Y), Maths.Clamp01(-wanted.Y));
        steerInput = Maths.Clamp(wanted.X, -1f, 1f);
        handbrakeInput = Input.Held(GameControls.Jump) ? 1f : 0f;
    }
}
