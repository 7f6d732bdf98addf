/*
 * Works out the velocity for one step in two stages. ApplyInput moves the present velocity towards
 * the walking or sliding one, within the acceleration limit; ApplyGravityAndJumping then settles
 * the vertical part and may start a jump. The order matters, because in the air the first drops
 * the vertical speed and the second takes it back from movement.velocity.
 */
namespace Thornwake.Game;

public sealed partial class CharacterMotor
{
    /// <summary>A jump pressed this long before landing still counts.</summary>
    const float JumpBuffer = 0.2f;

    /// <summary>The top speed in a local direction: an ellipse through the sideways and the forward or backward speed.</summary>
    public float MaxSpeedInDirection(Vector3 desiredMovementDirection)
    {
        var direction = desiredMovementDirection.Flat.Normalized;
        var lengthwise = direction.Z > 0f ? movement.maxForwardSpeed : movement.maxBackwardsSpeed;
        // Written without the ratio of the two speeds, which a character with speed 0 does not have.
        var share = new Vector2(direction.X * lengthwise, direction.Z * movement.maxSidewaysSpeed).Length();
        // With forward speed 10 and sideways speed 5, a 45 degree diagonal gives 50 / 7.9, about
        // 6.3. No direction gives 0.
        return share > 0f ? lengthwise * movement.maxSidewaysSpeed / share : 0f;
    }

    public float CalculateJumpVerticalSpeed(float targetJumpHeight) =>
        MathF.Sqrt(2f * targetJumpHeight * movement.gravity);

    public float GetMaxAcceleration(bool grounded) =>
        grounded ? movement.maxGroundAcceleration : movement.maxAirAcceleration;

    Vector3 ApplyInput(Vector3 velocity, float seconds)
    {
        if (!canControl)
            inputMoveDirection = Vector3.Zero;
        var desired = grounded && TooSteep() ? SlidingVelocity() : WalkingVelocity();
        if (movingPlatform is { enabled: true, movementTransfer: MovementTransferOnJump.PermaTransfer })
            desired = (desired + movement.frameVelocity).Flat;
        if (grounded)
            desired = AdjustGroundVelocityToNormal(desired, groundNormal);
        else
            velocity.Y = 0f;
        // At a ground acceleration of 30, a 0.02 second step changes the velocity by at most 0.6.
        // In the air without control it is left alone, so a thrown character keeps its course.
        if (grounded || canControl)
            velocity += (desired - velocity).LimitedTo(GetMaxAcceleration(grounded) * seconds);
        // The controller does the climbing; upward speed here would lift the character off at the top of a slope.
        if (grounded)
            velocity.Y = MathF.Min(velocity.Y, 0f);
        return velocity;
    }

    Vector3 SlidingVelocity()
    {
        // The flat part of the ground's normal points downhill. With the default settings, full
        // input straight uphill slows the slide from 15 to 9.
        var downhill = groundNormal.Flat.Normalized;
        var along = inputMoveDirection.Along(downhill);
        var steering = along * sliding.speedControl + (inputMoveDirection - along) * sliding.sidewaysControl;
        return (downhill + steering) * sliding.slidingSpeed;
    }

    Vector3 WalkingVelocity()
    {
        var speed = MaxSpeedInDirection(tr.DirectionToLocal(inputMoveDirection));
        if (grounded)
        {
            // The clamp keeps rounding from handing Asin a value beyond 1, which would give NaN.
            var slope = MathF.Asin(Maths.Clamp(movement.velocity.Normalized.Y, -1f, 1f)) * Maths.ToDegrees;
            speed *= movement.slopeSpeedMultiplier.At(slope);
        }
        return inputMoveDirection * speed;
    }

    /// <summary>
    /// Tilts the velocity into the ground plane and keeps its speed: 10 forward on a 45 degree rise
    /// becomes about 7.1 forward and 7.1 up.
    /// </summary>
    static Vector3 AdjustGroundVelocityToNormal(Vector3 velocity, Vector3 normal) =>
        Vector3.Cross(Vector3.Cross(Vector3.Up, velocity), normal).Normalized * velocity.Length();

    Vector3 ApplyGravityAndJumping(Vector3 velocity, float seconds)
    {
        // The time is taken on the first step of a press, as NotPressed is negative. Holding the
        // button longer than JumpBuffer before landing therefore starts no new jump.
        if (!inputJump || !canControl)
            (jumping.holdingJumpButton, jumping.lastButtonDownTime) = (false, CharacterMotorJumping.NotPressed);
        else if (jumping.lastButtonDownTime < 0f)
            jumping.lastButtonDownTime = Clock.Now;

        var pull = movement.gravity * seconds;
        if (!grounded)
        {
            velocity.Y = movement.velocity.Y - pull;
            // Gives back the gravity just taken off, wholly if the jump goes straight up.
            if (IsStretchingJump)
                velocity += jumping.jumpDir * pull;
            return velocity with { Y = MathF.Max(velocity.Y, -movement.maxFallSpeed) };
        }
        if (jumping.enabled && canControl && Clock.Now - jumping.lastButtonDownTime < JumpBuffer)
            return Jump(velocity);
        jumping.holdingJumpButton = false;
        return velocity with { Y = MathF.Min(0f, velocity.Y) - pull };
    }

    /// <summary>
    /// Lasts as long as extraHeight takes at take-off speed: 4.1 / 4.47, about 0.9 seconds with the
    /// defaults.
    /// </summary>
    bool IsStretchingJump =>
        jumping is { jumping: true, holdingJumpButton: true }
        && Clock.Now < jumping.lastStartTime + jumping.extraHeight / CalculateJumpVerticalSpeed(jumping.baseHeight);

    Vector3 Jump(Vector3 velocity)
    {
        (grounded, jumping.jumping, jumping.holdingJumpButton) = (false, true, true);
        (jumping.lastStartTime, jumping.lastButtonDownTime) = (Clock.Now, CharacterMotorJumping.NotPressed);
        jumping.jumpDir = Maths.Slerp(
            Vector3.Up,
            groundNormal,
            TooSteep() ? jumping.steepPerpAmount : jumping.perpAmount
        );
        velocity =
            velocity.Flat
            + jumping.jumpDir * CalculateJumpVerticalSpeed(jumping.baseHeight)
            + TakeOverPlatformVelocity();
        tr.Send("OnJump");
        return velocity;
    }
}
