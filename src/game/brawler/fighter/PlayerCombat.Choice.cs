/*
 * Decides which attack a button press becomes, by distance, stance and what the enemies are doing.
 * OnInputEvent() first turns the one attack button into a concrete action, then tries a weapon,
 * then TryOpportunity(), and only then the ordinary move in AttackFromGround(), or a jump kick in
 * the air. Start() lets go of a held enemy before it attacks, while the chains and the single grab
 * take other ways so that a hold can go on. LastAttackAction remembers the last charge for
 * PickCharge().
 */
namespace Thornwake.Game;

// Which attack a press of a button stands for.
public sealed partial class PlayerCombat
{
    /// <summary>The one attack button's action, which stands for whichever move suits the distance.</summary>
    public const string AllinOne = "AllinOne";

    /// <summary>
    /// Both serve as stored choice and as action name, so PickCharge() and AttackFromGround() have
    /// to go on sharing them.
    /// </summary>
    const string RunPunch = "runpunch";
    const string RunKick = "runKick1";

    /// <summary>The last charge that the one attack button chose, so that it chooses another.</summary>
    public string LastAttackAction = "";

    bool InStrikeChain => State is UNITSTATE.PUNCH or UNITSTATE.KICK;

    public void OnInputEvent(string action, BUTTONSTATE buttonState)
    {
        if (isDead || !AttackStates.Contains(State))
            return;
        // Comes before the check for PRESS, so any event of these two buttons ends a hold.
        if (action is "Jump" or "Defend")
            Check_For_Grab_Make_Idle_ENEMY();
        if (buttonState != BUTTONSTATE.PRESS)
            return;
        // Replaced here, so that all the rules below see a concrete action and never this one.
        if (action == AllinOne)
            action =
                Give_Dist_From_Front_Enemy() ? LastAttackAction = PickCharge()
                : CoinToss() ? "Punch"
                : "Kick";

        if (isGrounded && (TryWeapon(action) || TryOpportunity(action)))
            return;
        // A different action breaks the chain: from -1, the next link is the first.
        if (resetComboChainOnChangeCombo && action != lastAttackInput)
        {
            Check_For_Grab_Make_Idle_ENEMY();
            attackNum = -1;
        }
        if (isGrounded)
            AttackFromGround(action);
        else if (action is "Punch" or "Kick" && Start(JumpKickData, UNITSTATE.JUMPKICK, "Kick"))
            Run(JumpKick(JumpKickData));
    }

    /// <summary>Whether an enemy who comes at him is at the right distance for a charge, and none is nearer.</summary>
    public bool Give_Dist_From_Front_Enemy()
    {
        foreach (var enemy in EnemyManager.Tagged())
        {
            if (enemy.isDead || !enemy.IsVisible || enemy.currentDirection == currentDirection)
                continue;
            // The first enemy nearer than 3 settles it: a gap of 2.5 gives true, 2 or 1.5 gives
            // false. At 3 or more the search goes on.
            float gap = MathF.Abs(enemy.Owner.Position.X - Owner.Position.X);
            if (gap < 3f)
                return gap > 2f;
        }
        return false;
    }

    /// <summary>
    /// Needs exactly one tagged enemy, so a second one makes it false even if it is dead.
    /// </summary>
    public bool IS_One_Enemy() =>
        EnemyManager.Tagged() is [{ isDead: false, IsVisible: true, enemyState: UNITSTATE.WALK }];

    /// <summary>
    /// Only the nearest enemy that he faces counts: one standing at 1.0 hides one lying at 1.4.
    /// GroundAttackDistance is the starting bound, and an enemy exactly at it is left out.
    /// </summary>
    public bool NearbyEnemyDown()
    {
        var (nearest, down) = (GroundAttackDistance, false);
        foreach (var enemy in EnemyManager.activeEnemies)
        {
            if (!enemy.Exists() || !isFacingTarget(enemy))
                continue;
            float distance = Vector3.Distance(enemy.Position, Owner.Position);
            if (distance < nearest)
                (nearest, down) = (distance, enemy.Require<EnemyAI>().enemyState == UNITSTATE.KNOCKDOWNGROUNDED);
        }
        return down;
    }

    static bool CoinToss() => Rng.Shared.Range(0, 2) == 0;

    /// <summary>
    /// Never repeats the last charge. With more than one enemy the magic kick drops out, so a
    /// running punch is then followed by a running kick and the other way round. On the first
    /// choice, its third falls to the running punch, which then has two chances in three.
    /// </summary>
    string PickCharge()
    {
        string MagicOr(string other) => IS_One_Enemy() ? FightMoves.MagicKick : other;

        return LastAttackAction switch
        {
            RunPunch => CoinToss() ? RunKick : MagicOr(RunKick),
            RunKick => CoinToss() ? RunPunch : MagicOr(RunPunch),
            FightMoves.MagicKick => CoinToss() ? RunPunch : RunKick,
            _ => Rng.Shared.Range(0, 3) switch
            {
                0 => RunPunch,
                1 => RunKick,
                _ => MagicOr(RunPunch),
            },
        };
    }

    /// <summary>A punch or a kick is another attack at a run, or over a fallen enemy.</summary>
    bool TryOpportunity(string action)
    {
        if (action is not ("Punch" or "Kick"))
            return false;
        bool punch = action == "Punch";
        // A run goes first, even with an enemy on the ground. A chain already under way is not
        // diverted into the ground attack of its own button.
        if (State == UNITSTATE.RUN)
            Charge(punch ? RunningPunch : RunningKick, action);
        else if (State != (punch ? UNITSTATE.PUNCH : UNITSTATE.KICK) && NearbyEnemyDown())
            Start(
                punch ? GroundPunchData : GroundKickData,
                punch ? UNITSTATE.GROUNDPUNCH : UNITSTATE.GROUNDKICK,
                action
            );
        else
            return false;
        // The press is used up even if the attack did not start, so no ordinary punch or kick
        // follows from it.
        return true;
    }

    /// <summary>
    /// An action without a case here, or whose condition fails, does nothing.
    /// </summary>
    void AttackFromGround(string action)
    {
        switch (action)
        {
            case "Punch" or "Kick":
                PressChain(action == "Punch" ? UNITSTATE.PUNCH : UNITSTATE.KICK);
                break;
            case FightMoves.SingleGrab:
                // Blow after blow on the same man must not let go of him in between.
                if (lastAttack != grabCombo)
                    Check_For_Grab_Make_Idle_ENEMY();
                // Not through Start(), which would let go of the man. GrabCombo is a different
                // state from the GRABCOMBO of the chain.
                TryAttack(grabCombo, UNITSTATE.GrabCombo, grabCombo.animTrigger);
                break;
            case "GRABCOMBO":
                PressChain(UNITSTATE.GRABCOMBO);
                break;
            case FightMoves.MagicKick when !InStrikeChain && State != UNITSTATE.GRABCOMBO:
                Start(MAGICKICK, UNITSTATE.MAGICKICK, MAGICKICK.animTrigger);
                break;
            // Recorded as Punch, so that a punch pressed next does not count as a change of
            // action.
            case RunPunch:
                Charge(RunningPunch, "Punch");
                break;
            case RunKick:
                Charge(RunningKick, "Kick");
                break;
            case "runkick" when StoredSettings.GetInt(PowerKickSetting) > 0:
                StartPowerKick();
                break;
        }
    }

    void Charge(DamageObject attack, string input)
    {
        animator.SetAnimatorBool("Run", false);
        Start(attack, UNITSTATE.ATTACK, input);
    }

    /// <summary>Lets go of whoever he holds, and attacks.</summary>
    bool Start(DamageObject attack, UNITSTATE state, string input)
    {
        // The chains call TryAttack() directly instead, because a grab chain has to keep its
        // victim.
        Check_For_Grab_Make_Idle_ENEMY();
        return TryAttack(attack, state, input);
    }
}
