/*
 * Turns input into velocity in two stages. The input events only store inputDirection, set the
 * facing or State and flag a jump; OnPhysicsStep then acts on them, trying in turn a jump, a
 * landing, and walking or steering in the air. State is shared with PlayerCombat through
 * UnitState, and a state outside MovementStates makes the physics step leave the body alone, which
 * is how a knockdown keeps its own velocity.
 */
namespace Thornwake.Game;

/// <summary>Walks, runs and jumps the fighter. The camera looks along -z, so he moves against the stick's signs.</summary>
public sealed class PlayerMovement : Component
{
    /// <summary>
    /// Half the width of the strip, around z = 0, in which he walks freely in depth.
    /// </summary>
    const float DepthBand = 3f;

    public UnitAnimator animator = null!;
    public RigidBody rb = null!;
    public UnitState playerState = null!;
    public CapsuleCollider capsule = null!;
    public float walkSpeed = 3f;
    public float runSpeed = 6f;
    public float ZSpeed = 1.5f;
    public float JumpForce = 8f;
    public bool AllowDepthJumping;
    public float AirAcceleration = 3f;
    public float AirMaxSpeed = 3f;

    /// <summary>Radians a second.</summary>
    public float rotationSpeed = 15f;
    public float jumpRotationSpeed = 30f;
    public float lookAheadDistance = 0.2f;
    public float landRecoveryTime = 0.1f;
    public float landTime;
    public int CollisionLayer = 1 << GameLayers.Environment;
    public string jumpUpVoice = "";
    public string jumpLandVoice = "";
    public DIRECTION currentDirection = DIRECTION.Right;
    public Vector2 inputDirection;
    public bool jumpInProgress;
    public bool isDead;
    /// <summary>
    /// Carries a press from the input event to a physics step; Jump clears it.
    /// </summary>
    public bool JumpNextFixedUpdate;
    /// <summary>
    /// Speed taken off in each physics step of a fall, not a rate per second.
    /// </summary>
    public float jumpDownwardsForce = 0.3f;
    public List<UNITSTATE> MovementStates =
    [
        UNITSTATE.IDLE,
        UNITSTATE.WALK,
        UNITSTATE.RUN,
        UNITSTATE.JUMPING,
        UNITSTATE.JUMPKICK,
        UNITSTATE.LAND,
        UNITSTATE.DEFEND,
    ];

    /// <summary>
    /// Found on first use, since PlayerCombat looks this component up in turn and either may be
    /// created first.
    /// </summary>
    PlayerCombat Combat => field ??= Owner.Require<PlayerCombat>();
    UNITSTATE State
    {
        get => playerState.currentState;
        set => playerState.currentState = value;
    }
    bool CanMove => !isDead && MovementStates.Contains(State);

    public void OnInputEvent(string action, BUTTONSTATE buttonState)
    {
        if (!CanMove)
            return;
        if (action == "Jump" && buttonState == BUTTONSTATE.PRESS && IsGrounded() && State != UNITSTATE.JUMPING)
            JumpNextFixedUpdate = true;
        // On the ground RUN lasts only while the stick is pushed; MoveOnGround puts IDLE back when
        // it rests.
        if (action == "Run")
            State = UNITSTATE.RUN;
    }

    public void OnDirectionInputEvent(Vector2 dir, bool doubleTapActive)
    {
        if (!CanMove)
            return;
        if (inputDirection.X != 0f)
            SetDirection(Directions.OfStick(inputDirection.X));
        inputDirection = dir;
        if (doubleTapActive && dir.X != 0f && !jumpInProgress && State != UNITSTATE.DEFEND && IsGrounded())
            State = UNITSTATE.RUN;
    }

    /// <summary>
    /// PlayerCombat keeps a facing of its own, so a forced turn must set both, as KnockDownSequence
    /// does.
    /// </summary>
    public void SetDirection(DIRECTION dir) => animator.currentDirection = currentDirection = dir;

    public DIRECTION getCurrentDirection() => currentDirection;

    public void CancelJump()
    {
        jumpInProgress = false;
        animator.SetAnimatorBool("JumpInProgress", false);
        animator.SetAnimatorBool("JumpKickActive", false);
        animator.SetAnimatorBool("Falling", false);
    }

    public void updateDirection() => TurnToCurrentDirection();

    /// <summary>
    /// The speeds are in radians: 15 a second over a step of 0.02 is 0.3, or about 17 degrees.
    /// </summary>
    public void TurnToCurrentDirection() =>
        Combat.TurnTowards(
            currentDirection,
            (jumpInProgress ? jumpRotationSpeed : rotationSpeed) * Clock.PhysicsStep * Maths.ToDegrees
        );

    public void Death() => (isDead, rb.Velocity) = (true, Vector3.Zero);

    /// <summary>
    /// The lower end sits Radius - 0.1 above the body's position, so the capsule reaches 0.1 below
    /// it and floor within that depth counts.
    /// </summary>
    public bool IsGrounded() =>
        Physics.AnyInCapsule(
            rb.Position + capsule.Centre,
            rb.Position + Vector3.Up * (capsule.Radius - 0.1f),
            capsule.Radius,
            CollisionLayer
        );

    public bool WallInFront()
    {
        // The minus matches the reversed stick: X of 1 looks 0.2 towards negative x, the way Walk
        // would take him.
        var ahead = new Vector3(inputDirection.X, 0f, inputDirection.Y) * -lookAheadDistance;
        // Raised so that its lowest point is 0.1 above his position; lower down, the floor itself
        // would count as a wall.
        return Physics.AnyInSphere(
            rb.Position + Vector3.Up * (capsule.Radius + 0.1f) + ahead,
            capsule.Radius,
            CollisionLayer
        );
    }

    protected override void OnCreate()
    {
        animator ??= Owner.GetInChildren<UnitAnimator>()!;
        rb ??= Owner.Get<RigidBody>()!;
        playerState ??= Owner.Get<UnitState>()!;
        capsule ??= Owner.Get<CapsuleCollider>()!;
        string? complaint =
            animator is null ? "No animator found inside "
            : rb is null ? "No Rigidbody component found on "
            : playerState is null ? "No UnitState component found on "
            : capsule is null ? "No Capsule Collider found on "
            : null;
        if (complaint is not null)
            Log.Error(complaint + Owner.Name);
    }

    protected override void OnEnable() => InputManager.Listen(true, OnInputEvent, OnDirectionInputEvent);

    protected override void OnDisable() => InputManager.Listen(false, OnInputEvent, OnDirectionInputEvent);

    protected override void OnPhysicsStep()
    {
        if (!CanMove)
            return;
        // Behind the guard he only turns; his velocity is left alone so that a blocked blow can
        // push him back.
        if (State != UNITSTATE.DEFEND)
        {
            if (JumpNextFixedUpdate)
            {
                // The step ends here because the ground test would still find the floor and, with
                // jumpInProgress set, land him at once.
                Jump();
                return;
            }
            bool grounded = IsGrounded();
            if (grounded && (jumpInProgress || State == UNITSTATE.JUMPKICK))
            {
                Land();
                return;
            }
            if (State == UNITSTATE.LAND && Clock.Now - landTime > landRecoveryTime)
                State = UNITSTATE.IDLE;
            animator.SetAnimatorBool("isGrounded", grounded);
            if (grounded)
                MoveOnGround();
            else
                MoveInAir();
        }
        TurnToCurrentDirection();
    }

    void Jump()
    {
        (State, jumpInProgress, JumpNextFixedUpdate) = (UNITSTATE.JUMPING, true, false);
        // Sideways speed is dropped at take-off; MoveInAir builds it up again.
        rb.Velocity = Vector3.Up * JumpForce;
        animator.SetAnimatorBool("JumpInProgress", true);
        animator.SetAnimatorBool("Run", false);
        animator.SetAnimatorTrigger("JumpUp");
        animator.ShowDustEffectJump();
        GlobalAudioPlayer.PlaySFXAtPosition(jumpUpVoice, Owner.Position);
    }

    void Land()
    {
        CancelJump();
        (State, rb.Velocity, landTime) = (UNITSTATE.LAND, Vector3.Zero, Clock.Now);
        animator.SetAnimatorFloat("MovementSpeed", 0f);
        animator.ShowDustEffectLand();
        GlobalAudioPlayer.PlaySFX("FootStep");
        GlobalAudioPlayer.PlaySFXAtPosition(jumpLandVoice, Owner.Position);
    }

    void MoveOnGround()
    {
        animator.SetAnimatorBool("Falling", false);
        if (State == UNITSTATE.LAND || Combat.Stick is { Stop_JoyStick_During_Grab: true })
            return;

        float fall = rb.Velocity.Y + Physics.Gravity.Y * Clock.PhysicsStep;
        if (inputDirection != Vector2.Zero && !WallInFront())
            Walk(fall);
        else
        {
            (rb.Velocity, State) = (Vector3.Up * fall, UNITSTATE.IDLE);
            animator.SetAnimatorFloat("MovementSpeed", 0f);
        }
        animator.SetAnimatorBool("Run", State == UNITSTATE.RUN);
    }

    void Walk(float fall)
    {
        float across = -inputDirection.X * (State == UNITSTATE.RUN ? runSpeed : walkSpeed);
        // Inside the strip he moves on both axes. Beyond it, with X pushed, only on one: at z =
        // 3.1, stick Y of 1 makes deeper -1.5, the product is negative and he goes back in; Y of
        // -1 makes it 1.5 and he only slides across.
        var (deeper, depth) = (-inputDirection.Y * ZSpeed, rb.Position.Z);
        if (MathF.Abs(depth) < DepthBand)
            rb.Velocity = new(across, fall, deeper);
        else if (inputDirection.X == 0f || depth == DepthBand)
            return;
        else
            rb.Velocity = deeper * depth < 0f ? new(0f, fall, deeper) : new(across, fall, 0f);
        animator.SetAnimatorFloat("MovementSpeed", rb.Velocity.Length());
    }

    void MoveInAir()
    {
        var velocity = rb.Velocity;
        if (velocity.Y < 0.1f)
            animator.SetAnimatorBool("Falling", true);
        if (WallInFront())
            return;
        // Rounding ignores a stick pushed less than half way. Fully pushed, each 0.02 step adds 3
        // * 0.02 * 3 = 0.18, so AirMaxSpeed takes 17 steps from rest.
        float gain = AirMaxSpeed * MathF.Round(-inputDirection.X) * Clock.PhysicsStep * AirAcceleration;
        rb.Velocity = new(
            Maths.Clamp(velocity.X + gain, -AirMaxSpeed, AirMaxSpeed),
            velocity.Y - (velocity.Y <= 0f ? jumpDownwardsForce : 0f),
            AllowDepthJumping ? -ZSpeed * inputDirection.Y : 0f
        );
    }
}
