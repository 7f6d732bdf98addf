/*
 * Carries out the magic kick and the power kick. StartPowerKick picks a living enemy, takes the
 * stick and Can_Get_Hit away and raises IS_Allow_Move; OnFrame then calls ApproachForPowerKick
 * until he has arrived, and Call_Do_Attack strikes and books the return of control. The magic kick
 * has no approach: it waits a moment, hides its particles and attacks, while a separate method
 * puts the enemy in place.
 */
namespace Thornwake.Game;

// The magic kick's events, and the power kick that closes any distance.
public sealed partial class PlayerCombat
{
    /// <summary>The stored number that opens the power kick while it is above 0.</summary>
    public const string PowerKickSetting = "Intant_Power_Kill";

    /// <summary>
    /// Units a frame, whatever the frame time: from 5 away he is at 3, 1 and then 0, so he arrives
    /// in three frames.
    /// </summary>
    const float ApproachPerFrame = 2f;
    const float Arrived = 0.2f;

    public SceneObject? Partical_After_Player_Reached;
    public SceneObject? PLayer_Magic_Kick_Pos_OBJ;
    public SceneObject? Enemy_Selected;
    public SceneObject? Dest_Pos;

    /// <summary>He is sliding to <see cref="Dest_Pos"/>.</summary>
    public bool IS_Allow_Move;

    /// <summary>He was turned to his target for this attack.</summary>
    public bool is_DirectionChanged;

    public void Call_DOAttack() => Run(MagicKickNextFrame());

    public void Set_Enemy_POs_Magic_Kick()
    {
        Partical_After_Player_Reached?.Active = false;
        if (EnemyManager.FirstTagged() is { isDead: false } enemy)
            enemy.Partical_For_Magic_Kick?.Active = false;
        PLayer_Magic_Kick_Pos_OBJ?.Parent = Cam;
    }

    public void Set_Enemy_Pose_For_Magic_Kick()
    {
        if (EnemyManager.FirstTagged() is not { isDead: false } enemy)
            return;
        enemy.HoldAt(playerState.Pos_For_Enemy_Magic_Kick);
        enemy.TurnToDir(currentDirection);
    }

    public void Make_Enemy_Idle_If_Not_Attacked()
    {
        foreach (var enemy in EnemyManager.Tagged())
            enemy.Ready();
    }

    IEnumerator<Wait> MagicKickNextFrame()
    {
        yield return Wait.RealSeconds(0f);
        Set_Enemy_POs_Magic_Kick();
        doAttack(MAGICKICK, UNITSTATE.MAGICKICK, MAGICKICK.animTrigger);
    }

    void StartPowerKick()
    {
        // The last living enemy in the list is taken, not the nearest; with none, Charge gets the
        // same kick data.
        if (EnemyManager.Tagged().FindLast(enemy => !enemy.isDead) is not { } target)
        {
            Charge(RunningKick, "Kick");
            return;
        }
        animator.SetAnimatorBool("Run", false);
        Check_For_Grab_Make_Idle_ENEMY();
        if (RunningKick.animTrigger == "" || !target.IsVisible)
            return;
        Camera.Main?.Owner.Get<Animator>()?.Enabled = true;
        TakeControlAway();
        (Enemy_Selected, Dest_Pos, IS_Allow_Move) = (target.Owner, target.animator.Pos_For_Running_Kick, true);
        FaceSelected();
    }

    void ApproachForPowerKick()
    {
        // The place belongs to the enemy and may vanish on the way; then he kicks from where he
        // is.
        if (Dest_Pos.Exists())
        {
            rb.Position = Maths.Approach(rb.Position, Dest_Pos.Position, ApproachPerFrame);
            if (Vector3.Distance(rb.Position, Dest_Pos.Position) > Arrived)
                return;
        }
        IS_Allow_Move = false;
        FaceSelected();
        Call_Do_Attack();
    }

    void Call_Do_Attack()
    {
        Enemy_Selected = null;
        doAttack(RunningKick, UNITSTATE.ATTACK, "Kick");
        // Can_Get_Hit is false until this runs, so Hit returns before its CancelCalls and cannot
        // drop it.
        CallLater(nameof(RegainControl), RunningKick.duration);
    }

    void FaceSelected()
    {
        if (!Enemy_Selected.Exists() || isFacingTarget(Enemy_Selected))
            return;
        (is_DirectionChanged, currentDirection) = (!is_DirectionChanged, currentDirection.Flipped);
        TurnToDir(currentDirection);
    }
}
