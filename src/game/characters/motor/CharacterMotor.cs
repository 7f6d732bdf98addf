/*
 * Moves a capsule controller by a velocity that is carried from step to step. Step runs from
 * OnPhysicsStep or OnFrame, as useFixedUpdate says: it works out the velocity, rides the platform,
 * moves the controller, measures what was achieved and then settles falling or landing.
 * OnControllerHit supplies the ground through groundNormal and hitPlatform, so both are cleared
 * right before the character's own move.
 */
namespace Thornwake.Game;

/// <summary>Turns a wanted direction and a jump button into moves of the capsule controller on its object.</summary>
public sealed partial class CharacterMotor : Component
{
    public bool canControl = true;

    /// <summary>Move in physics steps rather than in frames.</summary>
    public bool useFixedUpdate = true;

    /// <summary>In the world. Its length scales the speed.</summary>
    public Vector3 inputMoveDirection;
    public bool inputJump;

    public readonly CharacterMotorMovement movement = new();
    public readonly CharacterMotorJumping jumping = new();
    public readonly CharacterMotorMovingPlatform movingPlatform = new();
    public readonly CharacterMotorSliding sliding = new();

    public bool grounded = true;
    public Vector3 groundNormal;

    Vector3 lastGroundNormal;
    SceneObject tr = null!;
    CapsuleController controller = null!;

    public bool IsJumping() => jumping.jumping;

    public bool IsSliding() => grounded && sliding.enabled && TooSteep();

    public bool IsTouchingCeiling() => (movement.collisionFlags & HitSides.Above) != 0;

    public bool IsGrounded() => grounded;

    public bool IsGroundedTest() => groundNormal.Y > 0.01f;

    /// <summary>
    /// A limit of 45 degrees gives 0.71, so a normal with Y 0.6 is too steep. With no ground found
    /// the normal is zero and this is true as well, so check grounded first.
    /// </summary>
    public bool TooSteep() => groundNormal.Y <= MathF.Cos(controller.SlopeLimit * Maths.ToRadians);

    public Vector3 GetDirection() => inputMoveDirection;

    public void SetControllable(bool controllable) => canControl = controllable;

    public void SetVelocity(Vector3 velocity)
    {
        // Otherwise the next step would press the character back onto the ground.
        grounded = false;
        (movement.velocity, movement.frameVelocity) = (velocity, Vector3.Zero);
        tr.Send("OnExternalVelocity");
    }

    protected override void OnCreate() => (tr, controller) = (Owner, Owner.Require<CapsuleController>());

    protected override void OnPhysicsStep()
    {
        MeasurePlatformVelocity();
        if (useFixedUpdate)
            Step(Clock.Delta);
    }

    protected override void OnFrame()
    {
        // While time stands still there is no move to measure a velocity from.
        if (!useFixedUpdate && Clock.Delta > 0f)
            Step(Clock.Delta);
    }

    protected override void OnControllerHit(ControllerHit hit)
    {
        // Ground counts only while moving down, and of several hits in one move the flattest wins.
        if (hit.Normal.Y <= 0f || hit.Normal.Y <= groundNormal.Y || hit.MoveDirection.Y >= 0f)
            return;
        var sameSpot = Vector3.DistanceSquared(hit.Point, movement.lastHitPoint) <= 0.001f;
        groundNormal = sameSpot && lastGroundNormal != Vector3.Zero ? lastGroundNormal : hit.Normal;
        movingPlatform.hitPlatform = hit.Object;
        (movement.hitPoint, movement.frameVelocity) = (hit.Point, Vector3.Zero);
    }

    void Step(float seconds)
    {
        // A jump clears grounded in here, which also switches off the downward push below.
        var velocity = ApplyGravityAndJumping(ApplyInput(movement.velocity, seconds), seconds);
        RidePlatform();

        // Taken after the platform's carry, so that the ride does not count as the character's own
        // velocity.
        var last = tr.Position;
        var offset = velocity * seconds;
        // Pressing down keeps the feet on kerbs and slopes that lead downhill.
        var push = MathF.Max(controller.StepHeight, offset.Flat.Length());
        if (grounded)
            offset -= Vector3.Up * push;

        (movingPlatform.hitPlatform, groundNormal) = (null, Vector3.Zero);
        movement.collisionFlags = controller.Move(offset);
        (movement.lastHitPoint, lastGroundNormal) = (movement.hitPoint, groundNormal);

        AdoptPlatform();
        KeepAchievedVelocity(velocity, (tr.Position - last) / seconds);
        if (grounded && !IsGroundedTest())
            Fall(push);
        else if (!grounded && IsGroundedTest())
            Land();
        RememberPlaceOnPlatform();
    }

    // What is in the way may slow the character down, but never turns or speeds up its velocity.
    void KeepAchievedVelocity(Vector3 wanted, Vector3 achieved)
    {
        var across = wanted.Flat;
        // Wanting (3, 4) and achieving (0, 4) along a wall gives 16 / 25, so 0.64 of the wanted
        // velocity is kept.
        var share = across.LengthSquared() > 0f ? Vector3.Dot(achieved.Flat, across) / across.LengthSquared() : 0f;
        movement.velocity = across * Maths.Clamp01(share) + Vector3.Up * achieved.Y;
        if (achieved.Y >= wanted.Y - 0.001f)
            return;
        // Sinking faster than wanted comes from the push towards the ground, so the wanted speed
        // is kept. Otherwise the rise was stopped, and holding the button no longer stretches the
        // jump.
        if (achieved.Y < 0f)
            movement.velocity.Y = wanted.Y;
        else
            jumping.holdingJumpButton = false;
    }

    void Fall(float push)
    {
        grounded = false;
        // A jump has cleared grounded before the move, so it does not come here and take the
        // velocity over twice.
        movement.velocity += TakeOverPlatformVelocity();
        tr.Send("OnFall");
        // Takes back the push, which found no ground to stop it.
        tr.Position += Vector3.Up * push;
    }

    void Land()
    {
        (grounded, jumping.jumping) = (true, false);
        // AdoptPlatform has run by now, so newPlatform already speaks of the platform landed on.
        if (TransfersPlatformVelocity)
            Run(SubtractPlatformVelocity());
        tr.Send("OnLand");
    }
}
