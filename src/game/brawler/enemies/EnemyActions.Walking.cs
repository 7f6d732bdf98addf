/*
 * Moves an enemy over the floor, towards the fighter or away from him, and stops it at walls and
 * edges. WalkTo() picks the way from the distance field, and Step() probes the ground ahead before
 * it sets the velocity through Move(). The probes read moveDirection and leave their answers in
 * isGrounded, wallspotted and cliffSpotted. Callers have to keep target and distance up to date,
 * as nothing here measures them.
 */
namespace Thornwake.Game;

public abstract partial class EnemyActions
{
    public float attackRangeDistance = 1.4f;
    public float closeRangeDistance = 2f;
    public float midRangeDistance = 3f;
    public float farRangeDistance = 4.5f;
    public float RangeMarging = 1f;
    public float sightDistance = 10f;
    public float Min_Distance_To_MoveBack;
    public float walkSpeed = 1.95f;
    public float walkBackwardSpeed = 1.2f;

    /// <summary>Radians a second.</summary>
    public float rotationSpeed = 15f;
    public float lookaheadDistance;
    public bool ignoreCliffs;
    /// <summary>
    /// A mask with one bit per layer, not a layer number.
    /// </summary>
    public int CollisionLayer = 1 << GameLayers.Environment;
    public float zSpreadMultiplier = 3f;

    /// <summary>How far from the fighter's depth its lane lies.</summary>
    public float ZSpread;
    public RANGE range;
    public float distance;
    public Vector3 distanceToTarget;
    public Vector3 moveDirection;
    public bool targetSpotted;
    public bool cliffSpotted;
    public bool wallspotted;

    public List<UNITSTATE> NoMovementStates =
    [
        UNITSTATE.DEATH,
        UNITSTATE.ATTACK,
        UNITSTATE.DEFEND,
        UNITSTATE.GROUNDHIT,
        UNITSTATE.HIT,
        UNITSTATE.KNOCKDOWNGROUNDED,
        UNITSTATE.STANDUP,
    ];

    /// <summary>
    /// In a state without movement even the fall is stopped. Otherwise the vector's own Y is
    /// dropped and the present fall goes on, with one physics step of gravity added.
    /// </summary>
    public void Move(Vector3 vector, float speed) =>
        SetVelocity(
            NoMovementStates.Contains(enemyState)
                ? Vector3.Zero
                : (vector * speed) with
                {
                    Y = rb.Velocity.Y + Physics.Gravity.Y * Clock.PhysicsStep,
                }
        );

    /// <summary>
    /// With a range of 3 and a margin of 1 it approaches from 3 upwards, backs off at 2 or less and
    /// stands in between, which keeps it from jittering at the border.
    /// </summary>
    public void WalkTo(float proximityRange, float movementMargin)
    {
        LookAtTarget(target!);
        enemyState = UNITSTATE.WALK;
        // An attacker's lane is kept within its reach, or it would stop at a depth from which it
        // can't strike.
        float lane = enemyTactic == ENEMYTACTIC.ENGAGE ? Maths.Clamp(ZSpread, 0f, attackRangeDistance) : ZSpread;
        if (distance >= proximityRange)
            Step((target!.Position - Owner.Position - Vector3.Forward * lane).Flat, walkSpeed, sign: 1f);
        else if (distance <= proximityRange - movementMargin)
            Walk_Backward();
        else
            Stand();
    }

    /// <summary>
    /// Retreats along X only, so its depth stays as it is.
    /// </summary>
    public void Walk_Backward() =>
        Step(Vector3.Right * (Owner.Position.X - target!.Position.X), walkBackwardSpeed, sign: -1f);

    /// <summary>
    /// The direction changes at once, but the model follows gradually: 15 radians a second at 60
    /// frames a second is about 14 degrees a frame.
    /// </summary>
    public void LookAtTarget(SceneObject t)
    {
        animator.currentDirection = currentDirection =
            t.Position.X < Owner.Position.X ? DIRECTION.Right : DIRECTION.Left;
        TurnTowards(currentDirection, rotationSpeed * Clock.Delta * Maths.ToDegrees);
    }

    /// <summary>
    /// With a half height of 0.9 and a radius of 0.3, the lower sphere sits 0.7 below the centre
    /// and so reaches 0.1 below the soles.
    /// </summary>
    public override bool IsGrounded()
    {
        var centre = rb.Position + capsule.Centre;
        return isGrounded = Physics.AnyInCapsule(
            centre,
            // Just under the soles: any lower, and a thrown enemy would land on thin air.
            centre + Vector3.Down * (capsule.Bounds.Extents.Y - capsule.Radius + 0.1f),
            capsule.Radius,
            CollisionLayer
        );
    }

    public bool WallSpotted() =>
        wallspotted = Physics.AnyInSphere(
            rb.Position + capsule.Centre + moveDirection.Normalized * lookaheadDistance,
            capsule.Radius,
            CollisionLayer
        );

    /// <summary>
    /// The ray starts 0.3 above the body's position and is 1 long, so a drop of up to 0.7 still
    /// counts as floor. It looks ahead along X only.
    /// </summary>
    public bool PitfallSpotted()
    {
        var probe =
            rb.Position + new Vector3((capsule.Radius + lookaheadDistance) * moveDirection.Normalized.X, 0.3f, 0f);
        return cliffSpotted = !ignoreCliffs && !Physics.CastRay(probe, Vector3.Down, out _, 1f, CollisionLayer);
    }

    protected void Stand()
    {
        Move(Vector3.Zero, 0f);
        animator.SetAnimatorFloat("MovementSpeed", 0f);
    }

    void Step(Vector3 way, float speed, float sign)
    {
        // Set before the checks, because both probes look along it. The first check that fails
        // skips the rest, whose fields then keep their old values.
        moveDirection = way;
        if (!IsGrounded() || WallSpotted() || PitfallSpotted())
        {
            Stand();
            return;
        }
        Move(way.Normalized, speed);
        // The squared speed, negative when backing off: a level 1.2 backwards gives -1.44.
        animator.SetAnimatorFloat("MovementSpeed", sign * rb.Velocity.LengthSquared());
    }
}
