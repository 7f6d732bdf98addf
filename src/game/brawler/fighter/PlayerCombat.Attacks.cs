/*
 * Runs the fighter's attacks and links them into chains of punches, kicks and grab blows.
 * PressChain() starts a link or queues the next, doAttack() sets state, animation and timing, and
 * a delayed Ready() either plays the queued link or returns him to IDLE. CheckForHit() deals the
 * blow in between, while a jump kick searches for victims itself in JumpKick(). The chains share
 * attackNum, lastAttack and lastAttackTime, so changing one of these affects them all.
 */
namespace Thornwake.Game;

// An attack from its start to its end, and the chains that attacks form.
public sealed partial class PlayerCombat
{
    /// <summary>The link reached. The chains share it, so a punch can lead into the second kick.</summary>
    public int attackNum = -1;

    // A press during an attack has queued the next link.
    public bool continuePunchCombo;
    public bool continueKickCombo;
    public bool continueGRABCOMBO;

    /// <summary>
    /// Holds the result of the last CheckForHit(); with comboContinueOnHit, Ready() drops the
    /// queued link if it is false.
    /// </summary>
    public bool targetHit;
    public string lastAttackInput = "";
    /// <summary>
    /// Fixed when the attack starts, so that the blow still lands that way if Lunge() turns him
    /// back.
    /// </summary>
    public DIRECTION lastAttackDirection;

    /// <summary>
    /// Writing it sets one flag and clears the other two; null clears all three, so only one chain
    /// is queued at a time through it.
    /// </summary>
    UNITSTATE? QueuedChain
    {
        get =>
            continuePunchCombo ? UNITSTATE.PUNCH
            : continueKickCombo ? UNITSTATE.KICK
            : continueGRABCOMBO ? UNITSTATE.GRABCOMBO
            : null;
        set =>
            (continuePunchCombo, continueKickCombo, continueGRABCOMBO) = (
                value == UNITSTATE.PUNCH,
                value == UNITSTATE.KICK,
                value == UNITSTATE.GRABCOMBO
            );
    }

    /// <summary>
    /// Starts the attack without asking whether it may; the callers check that. It sets lastAttack,
    /// which CheckForHit() and Ready() then work from.
    /// </summary>
    public void doAttack(DamageObject damageObject, UNITSTATE state, string inputAction)
    {
        if (damageObject.animTrigger == FightMoves.MagicKick)
            playerState.Player_Animator.AppliesRootMotion = true;
        animator.SetAnimatorBool("Defend", false);
        animator.SetAnimatorTrigger(damageObject.animTrigger);
        (State, lastAttack, damageObject.inflictor) = (state, damageObject, Owner);
        (lastAttackTime, lastAttackInput, lastAttackDirection) = (Clock.Now, inputAction, currentDirection);
        if (damageObject.animTrigger == FightMoves.Throw)
            Can_Get_Hit = true;

        TurnToDir(currentDirection);
        if (!is_DirectionChanged)
            Movement.SetDirection(currentDirection);
        // Stops his run before Lunge() adds its push. In the air he keeps his speed.
        if (isGrounded)
            SetVelocity(Vector3.Zero);
        if (damageObject.forwardForce > 0f)
            Lunge(damageObject.forwardForce);

        // The end of an attack that this one cuts short would otherwise end this one.
        CancelCalls(nameof(Ready));
        // Each new attack stops the running time limit of a hold, and a further holding move
        // starts it again below.
        grabTimeOut?.Stop();
        // A jump kick has no fixed length, so no Ready() is queued; JumpKick() runs until
        // something else changes the state.
        if (state == UNITSTATE.JUMPKICK)
            return;
        CallLater(nameof(Ready), damageObject.duration);
        if (FightMoves.Holds(damageObject))
            grabTimeOut = Run(GrabTimeOut());
    }

    public void Ready()
    {
        // A time of 0 also closes the window in PressChain(), so after a miss the next press
        // starts from the first link.
        if (comboContinueOnHit && !targetHit)
            (QueuedChain, lastAttackTime) = (null, 0f);
        if (QueuedChain is { } chain)
        {
            // Cleared before the link starts, or the same press would be played again at its end.
            QueuedChain = null;
            // With three links the number goes 0, 1, 2 and back to 0.
            attackNum = attackNum < LinksOf(chain).Length - 1 ? attackNum + 1 : 0;
            if (StartLink(chain))
                return;
        }
        // A throw or a magic kick that went wide must not leave its victim waiting for it.
        if (lastAttack?.animTrigger is FightMoves.Throw or FightMoves.MagicKick)
            LetGo();
        State = UNITSTATE.IDLE;
    }

    public void CheckForHit()
    {
        if (lastAttack is not { } attack || isDead)
            return;
        var reached = Reach(attack, lastAttackDirection);
        foreach (var collider in reached)
            if (collider.Owner.Get<IDamagable<DamageObject>>() is { } victim)
            {
                victim.Hit(attack);
                targetHit = true;
            }
        // Below here the attack met nothing at all: he gets his control back, and after a missed
        // grab he also stands easy.
        if (reached.Count > 0)
            return;
        targetHit = false;
        RegainControl();
        if (attack.animTrigger is FightMoves.SingleGrab or FightMoves.Seize)
            StandEasy();
    }

    /// <summary>
    /// Whatever is neither PUNCH nor KICK gives the grab chain, so pass only the three chain
    /// states.
    /// </summary>
    DamageObject[] LinksOf(UNITSTATE chain) =>
        chain switch
        {
            UNITSTATE.PUNCH => PunchCombo,
            UNITSTATE.KICK => KickCombo,
            _ => GRABCOMBO,
        };

    void PressChain(UNITSTATE chain)
    {
        bool grab = chain == UNITSTATE.GRABCOMBO;
        bool hasNext = attackNum < LinksOf(chain).Length - 1;
        // A running punch or kick can't be broken off by a press for another chain.
        if (State != chain && InStrikeChain)
            return;
        if (!grab)
            Check_For_Grab_Make_Idle_ENEMY();
        // A press within the chain only queues, and Ready() plays it when the link ends. On the
        // last link the press is lost.
        if (State == chain)
        {
            if (hasNext)
                QueuedChain = chain;
            return;
        }

        // An attack begun at 10.0 with a duration of 0.4 and a comboResetTime of 0.3 can be
        // followed until 10.7.
        bool inTime =
            lastAttack is { } last
            && lastAttackTime > 0f
            && Clock.Now < lastAttackTime + last.duration + last.comboResetTime;
        // The blows of a grab need somebody in his grip: they never follow on from a punch.
        bool follows = grab ? lastAttackInput == "GRABCOMBO" : QueuedChain != chain;
        // A kick in time after the first punch gives 0 + 1, the second kick. After a reset to -1
        // the same sum gives the first link.
        attackNum = inTime && follows && hasNext ? attackNum + 1 : 0;
        if (StartLink(chain) && grab)
            TakeControlAway(lastAttack!.animTrigger == FightMoves.Throw);
    }

    /// <summary>
    /// A number past the end of the chain gives null and so false, not an exception. The input
    /// names have to match the actions of OnInputEvent(), which compares them with the next press.
    /// </summary>
    bool StartLink(UNITSTATE chain) =>
        LinksOf(chain).ElementAtOrDefault(attackNum) is { } link
        && TryAttack(
            link,
            chain,
            chain switch
            {
                UNITSTATE.PUNCH => "Punch",
                UNITSTATE.KICK => "Kick",
                _ => "GRABCOMBO",
            }
        );

    /// <summary>
    /// False means that nothing has started and the state is unchanged, so that Ready() can still
    /// go to IDLE.
    /// </summary>
    bool TryAttack(DamageObject attack, UNITSTATE state, string input)
    {
        if (attack.animTrigger == "")
            return false;
        doAttack(attack, state, input);
        return true;
    }

    void Lunge(float force)
    {
        // After an automatic turn the model still holds the old facing, to which he then goes back.
        animator.AddForce(is_DirectionChanged ? -force : force);
        // Only after the push, whose sign depends on the flag.
        if (is_DirectionChanged)
            (is_DirectionChanged, currentDirection) = (false, currentDirection.Flipped);
    }

    IEnumerator<Wait> JumpKick(DamageObject kick)
    {
        animator.SetAnimatorBool("JumpKickActive", true);
        // The reach is searched every frame, so this list keeps a victim from being hit more than
        // once a jump.
        List<SceneObject> kicked = [];
        // The kick can't hit in its first tenth of a second.
        yield return Wait.Seconds(0.1f);
        while (State == UNITSTATE.JUMPKICK)
        {
            foreach (var collider in Reach(kick, currentDirection))
            {
                if (kicked.Contains(collider.Owner) || collider.Owner.Get<IDamagable<DamageObject>>() is not { } victim)
                    continue;
                kicked.Add(collider.Owner);
                victim.Hit(kick);
                CamShake.ShakeMain(0.1f);
            }
            yield return Wait.Frame;
        }
    }
}
