namespace Thornwake.Game;

/// <summary>Follows the player's car: it swings behind the way of travel, widens with speed and cuts to a shaking view in a crash.</summary>
public sealed class ChaseCamera : Component
{
    public enum Modes
    {
        Chase,

        /// <summary>Stands off the car's sunny side, for a finish.</summary>
        Cinematic,
    }

    const float SwingRate = 4.5f;
    const float GlideSeconds = 0.7f;
    const float LookPitch = 4f;
    const float LookReturnRate = 1.5f;

    /// <summary>Degrees for each unit of looking at full sensitivity: the middle of the scale turns one.</summary>
    const float LookPace = 2f;
    const float ShotSwing = 2f;
    const float ShotDrift = 4f;
    const float ShotDistance = 13f;
    const float ShotHeight = 3.6f;
    const float Clearance = 0.35f;
    const float RestingView = 58f;
    const float FastView = 72f;
    const int Walls = 1 << GameLayers.Default | 1 << GameLayers.Buildings;

    public CarPhysics? playerCar;
    public Modes mode;
    public float distance = 6.5f;

    /// <summary>Above the car's windows.</summary>
    public float height = 1.4f;

    CarPhysics? followed;
    float shoulder;
    float heading;
    float look;
    float pace;
    float level;
    float glide = 1f;
    float shot;
    float framed;
    bool shotChosen;
    (Vector3 Offset, Quaternion Rotation, float View) from;

    public Camera thisCam => field ??= Owner.Require<Camera>();

    /// <summary>Glides over from another camera's view.</summary>
    public void TakeOverFrom(Camera other) =>
        (glide, from) = (
            0f,
            (other.Owner.Position - playerCar!.Owner.Position, other.Owner.Rotation, other.FieldOfView)
        );

    protected override void OnEnable() => DrivingScene.Instance.activePlayerCamera = this;

    protected override void OnDisable() => Follow(null);

    protected override void OnLateFrame()
    {
        if (!playerCar.Exists())
            return;
        if (playerCar != followed)
            Follow(playerCar);
        var car = playerCar.Owner;
        Swing(playerCar);

        level = Maths.Lerp(level, car.Position.Y, 8f * Clock.Delta);
        var subject = car.Position with { Y = level + shoulder };
        framed = mode == Modes.Cinematic ? MathF.Min(1f, framed + Clock.RealDelta / GlideSeconds) : 0f;
        var (up, away) = (Maths.Lerp(height, ShotHeight, framed), Maths.Lerp(distance, ShotDistance, framed));
        var back = Quaternion.FromEuler(0f, heading + look, 0f) * new Vector3(0f, up, -away * (1f - pace * 0.08f));
        if (Physics.CastSphere(subject, Clearance, back.Normalized, out var wall, back.Length(), Walls))
            back = back.Normalized * wall.Distance;
        var rotation = Quaternion.FromEuler(MathF.Atan2(up, away) * Maths.ToDegrees - LookPitch, heading + look, 0f);

        glide = MathF.Min(1f, glide + Clock.Delta / GlideSeconds);
        float arrived = Maths.SmoothStep(0f, 1f, glide);
        Owner.Place(
            Maths.Lerp(car.Position + from.Offset, subject + back, arrived),
            arrived < 1f ? Maths.Slerp(from.Rotation, rotation, arrived) : rotation
        );
        thisCam.FieldOfView = Maths.Lerp(from.View, Maths.Lerp(RestingView, FastView, pace), arrived);
    }

    void Follow(CarPhysics? car)
    {
        followed?.Crashed -= Jolt;
        followed = car;
        if (car is null)
            return;
        car.Crashed += Jolt;
        var config = car.Owner.Get<VKD_CameraConfig>();
        config?.SetCameraSettings();
        shoulder = (config?.combinedBounds.Max.Y ?? 1.4f) * 0.8f;
        (heading, level, look, pace) = (car.Owner.Euler.Y, car.Owner.Position.Y, 0f, 0f);
    }

    void Swing(CarPhysics car)
    {
        float share = Maths.Clamp01(car.ForwardSpeed / car.Handling.topSpeed);
        pace = Maths.Lerp(pace, share * share, 3f * Clock.Delta);
        // Leaning towards the way of travel shows the car's flank in a drift.
        var way = car.Owner.Forward.Flat + car.Body.Velocity.Flat.Normalized * Maths.Clamp01(share * 3f);
        heading = Maths.LerpAngle(heading, MathF.Atan2(way.X, way.Z) * Maths.ToDegrees, SwingRate * Clock.Delta);

        shotChosen &= mode == Modes.Cinematic;
        if (mode == Modes.Cinematic)
            Frame();
        else if (car.canControl && Input.Axis(GameControls.LookX) is not 0f and var turn)
            look += turn * GameData.mouseSensitivity * LookPace;
        else
            look = Maths.LerpAngle(
                look,
                0f,
                LookReturnRate * MathF.Min(3f, car.Body.Velocity.Length() / 4f) * Clock.Delta
            );
    }

    // From ahead of the car, with the line and the track behind it, on the side the sun is on so the car is lit;
    // then a slow drift, so the picture lives under the panel.
    void Frame()
    {
        if (!shotChosen)
        {
            var sun = Lighting.Sun.Direction;
            float sunward = MathF.Atan2(sun.X, sun.Z) * Maths.ToDegrees - heading;
            shot = ((float[])[140f, -140f, 100f, -100f]).MinBy(angle => MathF.Abs(Maths.AngleBetween(angle, sunward)));
            shotChosen = true;
        }
        shot += ShotDrift * MathF.Sign(shot) * Clock.RealDelta;
        look = Maths.LerpAngle(look, shot, ShotSwing * Clock.RealDelta);
    }

    void Jolt(float impact)
    {
        var shaker = Owner.Require<shake_Camera>();
        var lens = shaker.shakingCam.Require<Camera>();
        (lens.FieldOfView, lens.NearClip, lens.FarClip) = (thisCam.FieldOfView, thisCam.NearClip, thisCam.FarClip);
        shaker.shakingCam.Require<EffectCameraShake>().Degrees = MathF.Min(2.5f, impact / 10f);
        shaker.shakeCam();
    }
}
