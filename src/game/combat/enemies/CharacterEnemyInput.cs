/*
 * Picks an enemy's next state each frame from the current one, while the handlers set verAxis and
 * primaryFire for Gunman to read. He walks out from the spawner, idles until the target is within
 * homeRadius, closes in, and fires while it stays in range and in sight. WatchTarget runs first
 * because the handlers judge by targetData.
 */
namespace Thornwake.Game;

/// <summary>Walks an enemy from his spawner to his place, closes in when the hero comes near, and shoots.</summary>
public sealed class CharacterEnemyInput : GunmanInput
{
    public enum States
    {
        SPAWN,
        IDLE,
        SPAWNHOME,
        HOME,
        ATTACK,
    }

    const float Arrived = 0.5f;

    /// <summary>He cannot come any closer from a ledge, so he shoots from so many times as far.</summary>
    const float LedgeRange = 3f;

    public Enemy enemy = null!;
    public States state;
    public CharacterEnemyData AIData = new();
    public Vector3 sourceLocation;
    public Vector3 targetLocation;
    public float speed;

    /// <summary>The seconds left in which to reach his place.</summary>
    public float targetLocationTimer;

    bool Notices => targetData.distance <= AIData.homeRadius;
    bool InRange => targetData.distanceLeveled <= AIData.attackRadius;

    public override void InitializeSpecific()
    {
        enemy = Owner.Require<Enemy>();
        Data.Fill(AIData, "CharactersAIData", enemy.characterData.AIData);
        // Keeps the table's value, because CheckFutureVerticalOffset works out attackRadius from
        // it on each call. Scaling attackRadius itself would triple it again and again.
        AIData.sourceAttackRadius = AIData.attackRadius;
        WatchTarget();
        // If he starts in the air, the ground beneath him counts as his source, provided the ray
        // finds any.
        sourceLocation = enemy.characterController.IsGrounded ? Owner.Position : CheckSourceLocation(Owner.Position);
        targetLocation = CheckTargetLocation(enemy.targetLocation);
        speed = enemy.characterData.speed;
        // A place 12 away at speed 4 allows 3 seconds. After that he gives up, so an obstacle
        // cannot hold him in SPAWN for good.
        targetLocationTimer = Vector3.Distance(Owner.Position, targetLocation) / speed;
    }

    public override void Reset()
    {
        base.Reset();
        // Not SPAWN, so a reset does not send him off to his place again.
        state = States.IDLE;
    }

    protected override void OnFrame()
    {
        WatchTarget();
        verticallyInRange = MathF.Abs(targetData.verticalOffset) <= 0.5f;
        state = state switch
        {
            States.SPAWN => LeaveSpawner(),
            States.IDLE => Idle(),
            States.HOME => CloseIn(),
            States.ATTACK => Attack(),
            _ => state,
        };
    }

    States LeaveSpawner()
    {
        Face(targetLocation);
        targetLocationTimer -= Clock.Delta;
        verAxis = 1f;
        bool done =
            Vector3.Distance(Owner.Position, targetLocation) <= Arrived
            || targetLocationTimer <= 0f
            || !CheckFutureVerticalOffset(sourceLocation);
        // Noticing the target comes before having arrived, so he can break off the walk halfway.
        return Notices ? States.HOME
            : done ? States.IDLE
            : States.SPAWN;
    }

    States Idle()
    {
        (verAxis, primaryFire) = (0f, false);
        return Notices ? States.HOME : States.IDLE;
    }

    States CloseIn()
    {
        Face(targetData.position);
        if (InRange)
            return States.ATTACK;
        if (!Notices)
            return States.IDLE;
        // At a ledge he goes idle, but the check has just widened his attackRadius. With a radius
        // of 10 and a noticed target 25 away, it becomes 30; the next frame returns him to HOME,
        // and the one after finds the target in range.
        if (!CheckFutureVerticalOffset(Owner.Position))
        {
            verAxis = 0f;
            return States.IDLE;
        }
        (verAxis, primaryFire) = (1f, false);
        return States.HOME;
    }

    States Attack()
    {
        // IDLE is also what stops the firing, as its handler clears primaryFire.
        if (!Notices || !targetInSight)
            return States.IDLE;
        if (!InRange)
            return States.HOME;
        Face(targetData.position);
        (verAxis, primaryFire) = (0f, true);
        return States.ATTACK;
    }

    Vector3 CheckSourceLocation(Vector3 otherwise) =>
        Physics.CastRay(Owner.Position + Vector3.Up, Vector3.Down, out var ground, 10f, enemy.layerMask)
            ? ground.Point
            : otherwise;

    Vector3 CheckTargetLocation(Vector3 place)
    {
        var way = place - Owner.Position;
        // A wall 6 away puts his place 5.5 ahead of him, so that he stops short of it.
        return Physics.CastRay(Owner.Position + Vector3.Up, way.Normalized, out var wall, way.Length(), enemy.layerMask)
            ? Owner.Position + Owner.Forward * (wall.Distance - Arrived)
            : place;
    }

    /// <summary>Whether there is ground a step ahead.</summary>
    bool CheckFutureVerticalOffset(Vector3 from)
    {
        // The ray starts 1 above and a step ahead and reaches 1.5 down, so a drop of more than 0.5
        // counts as a ledge. Besides answering, the call sets attackRadius, which InRange uses
        // until the next call.
        bool ground = Physics.CastRay(from + Vector3.Up + Owner.Forward, Vector3.Down, out _, 1.5f, enemy.layerMask);
        AIData.attackRadius = AIData.sourceAttackRadius * (ground ? 1f : LedgeRange);
        return ground;
    }
}
