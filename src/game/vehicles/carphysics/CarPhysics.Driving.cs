/*
 * Turns steering, gas, brake and handbrake into settings for each wheel, then adds forces to the
 * whole body. Drive smooths the steering, asks WantedTurn for a yaw rate and Pedals for drive and
 * braking, and hands them to the wheels, of which the first two are the front pair. With no wheel
 * on the ground it only levels the car; otherwise it also pushes the body towards the wanted yaw
 * rate. The fields steering and looseness carry over from step to step.
 */
namespace Thornwake.Game;

// From the four inputs to the wheels.
public sealed partial class CarPhysics
{
    const float SteerRate = 6f;
    const float CentreRate = 10f;
    const float Standstill = 0.5f;
    const float GripReturnRate = 2f;
    const float TurnHelp = 9f;
    const float MostSlide = 42f;
    const float Downforce = 0.006f;
    const float LevellingInAir = 6f;

    float steering;

    /// <summary>1 under the handbrake; it dies away after, so that a drift ends smoothly.</summary>
    float looseness;

    void Drive()
    {
        float forwards = ForwardSpeed;
        float wanted = canControl ? steerInput : 0f;
        // Turning further into a bend takes the slower rate; letting go or steering across takes
        // the faster, so full lock is back at centre in a tenth of a second.
        float rate = wanted * steering > 0f ? SteerRate : CentreRate;
        steering = Maths.Approach(steering, wanted, rate * Clock.PhysicsStep);
        float handbrake = canControl ? handbrakeInput : 0f;
        looseness = MathF.Max(handbrake, looseness - GripReturnRate * Clock.PhysicsStep);

        float turn = WantedTurn(forwards);
        var (drive, brake) = Pedals(forwards);
        float footing = 0f;
        for (int i = 0; i < wheels.Length; i++)
        {
            var wheel = wheels[i];
            bool front = i < 2;
            wheel.SteerAngle = front ? WheelAngle(forwards, turn) : 0f;
            wheel.Drive = drive;
            wheel.Brake = brake + (front ? 0f : handbrake * Handling.handbraking * 2f) + Drag(wheel);
            // With the default handling and the handbrake fully on, the back wheels keep 26 * 0.4
            // = 10.4 of grip while the front keep 26, so the tail slides out.
            wheel.Grip = Handling.grip * (front ? 1f : Maths.Lerp(1f, Handling.driftGripShare, looseness));
            footing += wheel.IsGrounded ? wheel.Share : 0f;
        }

        if (footing == 0f)
        {
            Body.AddTorque(
                (Vector3.Cross(Owner.Up, Vector3.Up) - Body.AngularVelocity * 0.4f) * LevellingInAir,
                ForceKind.Acceleration
            );
            return;
        }
        isResettingCar = false;
        float turning = Vector3.Dot(Body.AngularVelocity, Owner.Up);
        // Closes the gap between wanted and actual yaw rate: wanting 1.5 and turning at 1.0 with
        // full footing gives 4.5 radians a second squared. Fewer wheels on the ground give less
        // help.
        Body.AddLocalTorque(
            Vector3.Up * ((WithoutSpinning(turn, forwards) - turning) * TurnHelp * footing),
            ForceKind.Acceleration
        );
        Body.AddLocalForce(Vector3.Down * (forwards * forwards * Downforce), ForceKind.Acceleration);
    }

    /// <summary>What the ground under the wheel holds it back by, off the road.</summary>
    float Drag(SprungWheel wheel) =>
        wheel.IsGrounded && wheel.Ground.Object.Get<RoughGround>() is { } rough ? rough.Drag(Handling) : 0f;

    (float Drive, float Brake) Pedals(float forwards)
    {
        if (!canControl)
            return (0f, Handling.braking);
        float pedal = gasInput - brakeInput;
        // A pedal against the motion brakes until the car is nearly still, and only then drives it
        // the other way.
        if (pedal * forwards < 0f && MathF.Abs(forwards) > Standstill)
            return (0f, Handling.braking * MathF.Abs(pedal));
        if (pedal == 0f)
            return (0f, Handling.coasting);
        // The pull fades with the square of speed and ends at the limit: at 18 of 36 m/s it is 14
        // * 0.75 = 10.5.
        float share = forwards / (pedal > 0f ? Handling.topSpeed : Handling.reverseSpeed);
        return (pedal * Handling.acceleration * MathF.Max(0f, 1f - share * share), 0f);
    }

    float Wheelbase => wheels[0].Owner.LocalPosition.Z - wheels[^1].Owner.LocalPosition.Z;

    /// <summary>Radians a second: what full lock gives at a crawl, and what the tyres allow at speed.</summary>
    float WantedTurn(float forwards)
    {
        float pace = MathF.Abs(forwards);
        float byLock = pace * MathF.Tan(Handling.steerAngle * Maths.ToRadians) / Wheelbase;
        // At 36 m/s a grip of 26 allows 0.72 radians a second; at 10 m/s it would allow 2.6, so
        // turnRate caps it at 1.5. The floor of 1 avoids dividing by zero.
        float byGrip = MathF.Min(Handling.turnRate, Handling.grip / MathF.Max(pace, 1f));
        return steering
            * MathF.Sign(forwards)
            * MathF.Min(byLock, Maths.Lerp(byGrip, Handling.driftTurnRate, looseness));
    }

    /// <summary>
    /// The reverse of the full-lock sum in WantedTurn, so the front wheels point along the bend
    /// really asked for. Near standstill the division would fail, and the steering is shown
    /// directly.
    /// </summary>
    float WheelAngle(float forwards, float turn) =>
        MathF.Abs(forwards) < Standstill
            ? steering * Handling.steerAngle
            : MathF.Atan(turn * Wheelbase / forwards) * Maths.ToDegrees;

    /// <summary>Past a good drift's angle, the nose is brought back to where the car is going.</summary>
    float WithoutSpinning(float turn, float forwards)
    {
        if (forwards < 3f)
            return turn;
        // Squaring with the sign kept leaves small slides nearly alone: by default, 21 degrees
        // takes off 0.3 radians a second and 42 degrees takes off 1.2.
        float slide = Body.Velocity.OnPlane(Owner.Up).SignedAngleTo(Owner.Forward, Owner.Up) / MostSlide;
        return turn - slide * MathF.Abs(slide) * Handling.driftTurnRate * 0.6f;
    }
}
