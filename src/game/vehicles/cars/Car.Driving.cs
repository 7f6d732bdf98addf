namespace Thornwake.Game;

// The forces of a physics step. All are per unit of mass, and scaled by the share of the wheels that touch.
public sealed partial class Car
{
    public const int GroundMask = 1 << GameLayers.Default | 1 << GameLayers.Buildings | 1 << GameLayers.Destructibles;
    const float DeadZone = 0.01f;
    const float ParkingSpeed = 0.1f;
    const float MostPull = 30f;
    const float FullTurnSpeedShare = 0.225f;
    const float GripRecovery = 0.1f;
    const float UpsideDownSeconds = 2f;

    /// <summary>A wheel touched the ground in the last step.</summary>
    public bool hovering;
    public float[] wheelOffsetList = [];
    public bool[] wheelOnGroundArray = [];
    public bool vehicleSlip;
    public float vehicleAdjGrip = 3f;
    public float upsideDownTimer;

    public override void FixedUpdateSpecific()
    {
        if (frozen)
            return;
        float forwards = Vector3.Dot(rigidBody.Velocity, Owner.Forward);
        // One that is falling has to land first.
        if (!vehicleInUseData.inUse && forwards < ParkingSpeed && MathF.Abs(rigidBody.Velocity.Y) < ParkingSpeed)
            rigidBody.Kinematic = frozen = true;

        float footing = Suspend();
        hovering = footing > 0f;
        if (!hovering)
        {
            WatchForOverturn(forwards);
            return;
        }
        upsideDownTimer = 0f;
        Drive(forwards, footing);
        Steer(forwards, footing);
        HoldLane(footing);
    }

    public void ResetCar() => rigidBody.Velocity = rigidBody.AngularVelocity = Vector3.Zero;

    float Suspend()
    {
        var up = Owner.Up;
        float footing = 0f;
        for (int i = 0; i < wheelList.Count; i++)
        {
            var hub = Owner.PointToWorld(wheelLocalList[i]);
            bool touches = Physics.CastRay(hub, -up, out var hit, carData.hoverOffset, GroundMask);
            wheelOffsetList[i] = touches ? hit.Distance : 0f;
            if (touches)
            {
                float sinking = Vector3.Dot(rigidBody.VelocityAt(hub), -up);
                float push = carData.strength * (carData.hoverOffset - hit.Distance) + carData.damping * sinking;
                rigidBody.AddForceAt(up * (push * carData.mass), hub);
                footing += 1f / wheelList.Count;
                if (hit.Body is not null)
                    continue;
            }
            wheelOnGroundArray[i] = touches;
            float drop = (touches ? hit.Distance : carData.hoverOffset) - wheelRadiusList[i];
            wheelList[i].LocalPosition = wheelLocalList[i] + Vector3.Down * drop;
        }
        return footing;
    }

    void WatchForOverturn(float forwards)
    {
        upsideDownTimer = forwards < 2f && Owner.Up.Y < 0.3f ? upsideDownTimer + Clock.PhysicsStep : 0f;
        if (upsideDownTimer <= UpsideDownSeconds)
            return;
        ResetCar();
        upsideDownTimer = 0f;
    }

    void Drive(float forwards, float footing)
    {
        float pedal = controller.verAxis;
        float push = pedal switch
        {
            > DeadZone => MathF.Min(carData.maxSpeed - forwards, MostPull) * pedal * carData.accelerationGain,
            < -DeadZone => (forwards - carData.maxSpeedInverse) * pedal * carData.decelerationGain,
            _ => 0f,
        };
        float coasting = pedal <= DeadZone ? forwards * carData.drag : 0f;
        rigidBody.AddLocalForce(Vector3.Forward * ((push * footing - coasting) * carData.mass));
    }

    void Steer(float forwards, float footing)
    {
        float pace = MathF.Abs(forwards);
        float strength = MathF.Min(1f, pace / (FullTurnSpeedShare * carData.maxSpeed)) * carData.turnGain;
        if (strength < 0.05f)
            strength = 0f;

        bool braking = MathF.Abs(controller.verAxis) > DeadZone && forwards * controller.verAxis < 0f;
        bool steers = MathF.Abs(controller.horAxis) > DeadZone && !(braking && Data.platform == "PC");
        float wanted = steers ? controller.horAxis * (forwards < 0f ? -1f : 1f) : 0f;
        float turning = Vector3.Dot(rigidBody.AngularVelocity, Owner.Up);
        rigidBody.AddLocalTorque(Vector3.Up * ((wanted - turning) * footing * strength * carData.mass));

        if (pace < 20f)
            rigidBody.AngularVelocity *= 0.9f + 0.005f * pace;
        if (pace < 5f)
            rigidBody.AngularVelocity *= 0.8f + 0.04f * pace;
    }

    void HoldLane(float footing)
    {
        if (controller.drift)
            (vehicleSlip, vehicleAdjGrip) = (true, carData.driftGrip);
        if (vehicleSlip && (vehicleAdjGrip += GripRecovery) > carData.grip)
            (vehicleSlip, vehicleAdjGrip) = (false, carData.grip);
        float sideways = Vector3.Dot(Owner.Right, rigidBody.Velocity);
        rigidBody.AddLocalForce(Vector3.Left * (footing * sideways * carData.mass * vehicleAdjGrip));
    }
}
