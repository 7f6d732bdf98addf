/*
 * Flies a jet through Think, which moves the patrol mark, lets the current state choose a turn,
 * and then calls Fly. LIFTOFF gives way to PATROL at the base height. PATROL follows the mark
 * until the hero is in range, then turns until he is ahead and starts a run, which passes over
 * where he stood and ends in PATROL again. The states set only heading and wantedBank, so Fly must
 * come after them.
 */
namespace Thornwake.Game;

/// <summary>Takes off, circles, and makes runs over the hero. It carries four missiles.</summary>
public sealed class F22AIController : ComputerController
{
    public enum State
    {
        INACTIVE,
        FIRE,
        PATROL,
        LIFTOFF,
    }

    /// <summary>Its jets fly low between the towers, and never crash.</summary>
    const int LowFlyingMission = 25;
    const int Obstacles = 1 << GameLayers.Default | 1 << GameLayers.Buildings;
    const int Missiles = 4;
    const float LiftOffRun = 300f;
    const float InSightAngle = 15f;
    const float ReleaseRange = 40f;
    const float Overshoot = 150f;
    const float TurnRate = 60f;
    const float TurnBank = 30f;
    const float AttitudeRate = 45f;
    const float PatrolSpeed = 70f;
    const float ReversalSeconds = 3f;

    static readonly Vector3 Nose = new(0f, 0.85f, 7.75f);

    public State state = State.LIFTOFF;
    public int fired;
    public float returnToPatrolDistance = 250f;
    public float rotateTimer = ReversalSeconds;
    public float rotateDirection = -1f;
    public float thrustSpeed = 50f;
    public Vector3 attackPosition;
    public Vector3 targetPosition;
    public bool targetInRange;

    /// <summary>It circles, and the jet follows it about until the hero comes.</summary>
    public SceneObject? patrolObject;

    bool neverCrashes;
    float heading;
    float climb;
    float bank;
    float wantedBank;

    F22 f22 => (F22)Vehicle;
    Vector3 ToTarget => (targetData.position - Owner.Position).Flat;
    bool TargetInSight => MathF.Abs(Bearing(ToTarget)) < InSightAngle;

    public override void Initialize()
    {
        base.Initialize();
        Vehicle.rigidBody.Kinematic = true;
        f22.ActivateRearThrust();
        neverCrashes = MissionManager.missionData.mission == LowFlyingMission;
        if (neverCrashes)
            f22.f22Data.baseHeight = 80 + Rng.Shared.Range(0, 41);
    }

    public override void Destroy()
    {
        // The mark is an object of its own, not a child of the jet, and would outlive it. It is
        // null if Think has not yet run.
        patrolObject?.Destroy();
        base.Destroy();
    }

    protected override void Think()
    {
        // Not before now: a vehicle is put in its place after it has been given its controller.
        if (patrolObject is null)
        {
            heading = Owner.Euler.Y;
            patrolObject = new("F22PatrolObject") { Position = Owner.Position + Owner.Forward * LiftOffRun };
        }
        patrolObject.MoveLocal(Vector3.Back * (PatrolSpeed * Clock.Delta));
        // Moving 70 metres and turning 46.7 degrees a second, the mark goes round a circle of
        // about 86 metres radius.
        patrolObject.TurnLocal(Vector3.Down * (PatrolSpeed / 1.5f * Clock.Delta));

        wantedBank = 0f;
        if (state == State.LIFTOFF)
            LiftOff();
        else if (state == State.PATROL)
            Patrol(patrolObject);
        else
            MakeRun();
        Fly();
    }

    void Fly()
    {
        float toGo = f22.f22Data.baseHeight - Owner.Position.Y;
        // The slope that reaches the base height over LiftOffRun: 33.7 degrees for 200 metres. The
        // climb eases off once twice the height to go is less than that, here in the last 17
        // metres.
        float steepest = MathF.Atan2(f22.f22Data.baseHeight, LiftOffRun) * Maths.ToDegrees;
        climb = Maths.Approach(climb, Maths.Clamp(2f * toGo, -steepest, steepest), AttitudeRate * Clock.Delta);
        bank = Maths.Approach(bank, wantedBank, 2f * AttitudeRate * Clock.Delta);
        Owner.Euler = new(-climb, heading, -bank);

        float step = thrustSpeed * Clock.Delta;
        // The ray reaches just past this frame's step, so a fast jet cannot skip through a wall
        // between two frames.
        if (!neverCrashes && Physics.CastRay(Owner.PointToWorld(Nose), Owner.Forward, out _, step + 0.2f, Obstacles))
            Vehicle.Kill();
        else
            Owner.Position += Owner.Forward * step;
    }

    void LiftOff()
    {
        // With a base height of 80 the climb stops at 15 degrees, so there the gear waits for the
        // second call.
        if (climb > 20f)
            f22.RaiseGear();
        if (Owner.Position.Y < f22.f22Data.baseHeight - 1f)
            return;
        f22.RaiseGear();
        state = State.PATROL;
    }

    void Patrol(SceneObject patrol)
    {
        if (!targetInRange && ToTarget.Length() <= Guns.idleToAimRange)
            (targetInRange, rotateDirection) = (true, MathF.CopySign(1f, Bearing(ToTarget)));
        if (!targetInRange)
        {
            float bearing = Bearing(patrol.Position - Owner.Position);
            // Outside 15 degrees it keeps turning the way it already was, even if the other way is
            // shorter. Within them the turn shrinks with the bearing: 7.5 degrees gives half.
            Turn(MathF.Abs(bearing) < InSightAngle ? bearing / InSightAngle : rotateDirection);
            return;
        }
        if (TargetInSight)
        {
            Attack();
            return;
        }
        // Circling round him, it would never have him ahead.
        if ((rotateTimer -= Clock.Delta) <= 0f && ToTarget.Length() < ReleaseRange)
            (rotateTimer, rotateDirection) = (ReversalSeconds, -rotateDirection);
        Turn(rotateDirection);
    }

    void Attack()
    {
        // A hero 100 metres off gives 250, so the run ends about 150 metres beyond him.
        returnToPatrolDistance = ToTarget.Length() + Overshoot;
        (attackPosition, targetPosition, state) = (Owner.Position, targetData.position, State.FIRE);
    }

    void MakeRun()
    {
        // The run goes to the place that Attack stored, though the missiles are given the hero
        // himself. Once the mark is over 15 degrees off the nose, as after passing it, the jet
        // flies straight on.
        var toMark = (targetPosition - Owner.Position).Flat;
        if (MathF.Abs(Bearing(toMark)) < InSightAngle)
            Turn(Maths.Clamp(Bearing(toMark) / 5f, -1f, 1f));
        if (fired < Missiles && Guns.currentRof <= 0f && toMark.Length() < ReleaseRange)
        {
            (Guns.currentRof, fired) = (Guns.rof, fired + 1);
            Launch(
                Guns.enemyProjectile,
                Guns.sound,
                Owner.Position + Vector3.Down,
                Owner.Forward,
                targetData.gameObject
            );
        }
        // With missiles left too, or it would fly off for good.
        if (Vector3.Distance(Owner.Position, attackPosition) > returnToPatrolDistance)
            state = State.PATROL;
    }

    float Bearing(Vector3 way) => Owner.Forward.Flat.SignedAngleTo(way.Flat, Vector3.Up);

    void Turn(float share)
    {
        heading += share * TurnRate * Clock.Delta;
        wantedBank = share * TurnBank;
    }
}
