namespace Thornwake.Game;

/// <summary>The computer at the wheel of a <see cref="CarPhysics"/> car, driving through a list of points.</summary>
public sealed class WaypointDriver : Component
{
    const float FullLockAngle = 25f;
    const float StuckSeconds = 1.5f;
    const float BackOutSeconds = 1.2f;
    const float TightestBendSpeed = 10f;

    public List<SceneObject> waypoints = [];
    public int currentWaypoint;

    /// <summary>Without it, the car stops at the last point.</summary>
    public bool laps = true;

    /// <summary>How near it has to pass.</summary>
    public float reach = 8f;

    /// <summary>Of the car's top speed.</summary>
    public float speedShare = 1f;

    CarPhysics car = null!;
    float stuckFor;

    public bool HasArrived => currentWaypoint >= waypoints.Count;

    protected override void OnCreate() => car = Owner.Require<CarPhysics>();

    protected override void OnDisable() => car.gasInput = car.brakeInput = car.steerInput = 0f;

    protected override void OnPhysicsStep()
    {
        if (!HasArrived && Towards(currentWaypoint).Length() < reach && ++currentWaypoint == waypoints.Count && laps)
            currentWaypoint = 0;
        if (HasArrived)
        {
            (car.gasInput, car.steerInput, car.handbrakeInput) = (0f, 0f, 1f);
            car.brakeInput = car.ForwardSpeed > 1f ? 1f : 0f;
            return;
        }

        var way = Towards(currentWaypoint);
        float angle = Owner.Forward.Flat.SignedAngleTo(way, Vector3.Up);
        float pedal = Maths.Clamp((SafeSpeed(way, angle) - car.ForwardSpeed) / 2f, -1f, 1f);
        float steer = Maths.Clamp(angle / FullLockAngle, -1f, 1f);

        bool held = car.canControl && !car.Body.Kinematic && MathF.Abs(car.ForwardSpeed) < 1f;
        stuckFor =
            held || stuckFor > StuckSeconds ? (stuckFor + Clock.PhysicsStep) % (StuckSeconds + BackOutSeconds) : 0f;
        if (stuckFor > StuckSeconds)
            (pedal, steer) = (-1f, -MathF.Sign(steer));
        (car.gasInput, car.brakeInput) = (Maths.Clamp01(pedal), Maths.Clamp01(-pedal));
        (car.steerInput, car.handbrakeInput) = (steer, 0f);
    }

    Vector3 Towards(int waypoint) => (waypoints[waypoint].Position - Owner.Position).Flat;

    /// <summary>Slow enough for the bend it is in, and to brake in time for the next.</summary>
    float SafeSpeed(Vector3 way, float angle)
    {
        float top = car.Handling.topSpeed * speedShare;
        float nextBend = way.AngleTo(Towards((currentWaypoint + 1) % waypoints.Count) - way);
        float atBend = Maths.Lerp(top, TightestBendSpeed, nextBend / 90f);
        float inTime = MathF.Sqrt(atBend * atBend + car.Handling.braking * MathF.Max(0f, way.Length() - reach));
        return MathF.Min(inTime, Maths.Lerp(top, TightestBendSpeed, MathF.Abs(angle) / 60f));
    }
}
