/*
 * Ends a hold when another move or the time-out calls for it: if the last attack was one that
 * holds, LetGo frees the enemies and RegainControl undoes TakeControlAway.
 */
namespace Thornwake.Game;

// Holding enemies and letting them go.
public sealed partial class PlayerCombat
{
    const float GrabSeconds = 2f;

    Sequence? grabTimeOut;

    public void Check_For_Grab_Make_Idle_ENEMY()
    {
        if (FightMoves.Holds(lastAttack))
            LetGo();
    }

    public void Check_For_Grab_Make_Idle_ENEMY_PLAYER()
    {
        if (!FightMoves.Holds(lastAttack))
            return;
        // A blow that he has taken since must play out.
        if (State is UNITSTATE.IDLE or UNITSTATE.GrabCombo or UNITSTATE.GRABCOMBO)
            StandEasy();
        LetGo();
    }

    /// <summary>Gives the stick back, and opens him to attack again.</summary>
    public void RegainControl()
    {
        Can_Get_Hit = true;
        Stick?.Free();
    }

    void TakeControlAway(bool canGetHit = false)
    {
        Can_Get_Hit = canGetHit;
        Stick?.Stop_JoyStick_During_Grab = true;
    }

    void StandEasy()
    {
        State = UNITSTATE.IDLE;
        animator.SetAnimatorTrigger("idle_vorn");
    }

    void LetGo()
    {
        // Living enemies whose AI is off count as held; the others are left alone.
        foreach (var enemy in EnemyManager.Tagged())
            if (enemy is { isDead: false, enableAI: false })
                enemy.BreakFree();
        RegainControl();
    }

    IEnumerator<Wait> GrabTimeOut()
    {
        // Real seconds run on through a pause, hence the second wait: this time-out does not end a
        // hold while Data.pause is set.
        yield return Wait.RealSeconds(GrabSeconds);
        yield return Wait.Until(() => !Data.pause);
        if (!continueGRABCOMBO)
            Check_For_Grab_Make_Idle_ENEMY_PLAYER();
    }
}
