/*
 * Runs one physics step of the arcade car: it parks a slow, empty car, stands it on its springs,
 * then drives, steers and holds it against sliding sideways. Stand comes first, because its
 * footing scales the steering and the grip, and without hovering the rest is skipped.
 */
namespace Thornwake.Game;

// A physics step.
public sealed partial class Car
{
    public const int GroundMask = 1 << GameLayers.Default | 1 << GameLayers.Buildings | 1 << GameLayers.Destructibles;
    const float ParkingSpeed = 0.1f;
    const float FullTurnSpeedShare = 0.225f;
    const float GripRecovery = 0.1f;

    public bool vehicleSlip;
    public float vehicleAdjGrip = 3f;

    public override void FixedUpdateSpecific()
    {
        if (frozen)
            return;
        float forwards = Vector3.Dot(rigidBody.Velocity, Owner.Forward);
        // One that is falling has to land first.
        if (!vehicleInUseData.inUse && forwards < ParkingSpeed && MathF.Abs(rigidBody.Velocity.Y) < ParkingSpeed)
            rigidBody.Kinematic = frozen = true;

        float footing = Stand(forwards, GroundMask);
        if (!hovering)
            return;
        Drive(forwards, footing, coasts: controller.verAxis <= DeadZone);
        Steer(forwards, footing);
        HoldLane(footing);
    }

    void Steer(float forwards, float footing)
    {
        float pace = MathF.Abs(forwards);
        // Steering grows with speed up to 0.225 of the top speed: at a top speed of 40, full
        // strength comes at 9.
        float strength = MathF.Min(1f, pace / (FullTurnSpeedShare * carData.maxSpeed)) * carData.turnGain;
        if (strength < 0.05f)
            strength = 0f;

        // The product is negative when the pedal points against the motion, forwards or in
        // reverse.
        bool braking = MathF.Abs(controller.verAxis) > DeadZone && forwards * controller.verAxis < 0f;
        bool steers = MathF.Abs(controller.horAxis) > DeadZone && !(braking && Data.platform == "PC");
        // In reverse the turn is mirrored, as the nose of a real car swings the other way.
        float wanted = steers ? controller.horAxis * (forwards < 0f ? -1f : 1f) : 0f;
        Turn(wanted, strength * footing, pace);
    }

    void HoldLane(float footing)
    {
        // A held drift sets the low grip anew in each step; after release it gains 0.1 a step, so
        // 1 to 3 takes about twenty steps.
        if (controller.drift)
            (vehicleSlip, vehicleAdjGrip) = (true, carData.driftGrip);
        if (vehicleSlip && (vehicleAdjGrip += GripRecovery) > carData.grip)
            (vehicleSlip, vehicleAdjGrip) = (false, carData.grip);
        Grip(vehicleAdjGrip * footing);
    }
}
