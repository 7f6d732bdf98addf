/*
 * Turns a blow that lands on an enemy into a block, a grab, a flinch or a deadly knock-down. Hit()
 * filters by state, handles the two grabs, stops whatever was running, then goes through Blocks(),
 * TakeDamage() and React() in that order. Blocks and flinches end in a delayed Ready(), while
 * KnockDownSequence() ends in Death(). The enemy state, enableAI and the grab fields once and
 * count carry the situation from one blow to the next.
 */
namespace Thornwake.Game;

// What the fighter's attacks do to it.
public abstract partial class EnemyActions
{
    /// <summary>
    /// The first grab only pins it, so blows two to four hurt and the fifth throws it down.
    /// </summary>
    const int GrabHitsToKnockDown = 5;

    /// <summary>In per cent.</summary>
    public float defendChance;
    /// <summary>
    /// Read once, in OnFirstFrame(), which then adds ATTACK to defendableStates; a later change has
    /// no effect.
    /// </summary>
    public bool canDefendDuringAttack;
    public float standUpTime = 1.1f;

    /// <summary>The single grab has pinned it.</summary>
    public bool once;

    /// <summary>The hits of the single grab that it has taken.</summary>
    public int count;
    /// <summary>
    /// A Throw clears it in React(), and BreakFree() sets it again.
    /// </summary>
    public bool Allowed_Grab = true;

    /// <summary>
    /// KNOCKDOWN and GROUNDHIT are left out, so in flight, or while it reacts on the ground, it
    /// takes no further blow.
    /// </summary>
    public List<UNITSTATE> HitableStates =
    [
        UNITSTATE.ATTACK,
        UNITSTATE.DEFEND,
        UNITSTATE.HIT,
        UNITSTATE.IDLE,
        UNITSTATE.KICK,
        UNITSTATE.PUNCH,
        UNITSTATE.STANDUP,
        UNITSTATE.WALK,
        UNITSTATE.KNOCKDOWNGROUNDED,
    ];
    public List<UNITSTATE> defendableStates = [UNITSTATE.IDLE, UNITSTATE.WALK, UNITSTATE.DEFEND];

    SceneObject GrabPoint => target!.Require<UnitState>().point_for_Grab;

    public void Hit(DamageObject d)
    {
        if (isDead || !HitableStates.Contains(enemyState))
            return;
        // Goes on below instead of returning. The state changes before Blocks() looks at it:
        // GRABCOMBO is not among the default defendableStates, so a seizure is not defended.
        if (d.animTrigger == FightMoves.Seize)
        {
            Stick?.Stop_JoyStick_During_Grab = true;
            HoldAt(GrabPoint);
            enemyState = UNITSTATE.GRABCOMBO;
        }
        if (d.animTrigger == FightMoves.SingleGrab)
        {
            // Written as false too, because the fighter passes the same DamageObject for every
            // such blow and a leftover true would throw the next victim too early.
            d.knockDown = ++count == GrabHitsToKnockDown;
            if (!once)
            {
                IngameGui.InScene?.Remove_Ui_Buttons();
                once = true;
                HoldAt(GrabPoint);
                return;
            }
        }

        bool down = enemyState == UNITSTATE.KNOCKDOWNGROUNDED;
        if (down && !d.isGroundAttack)
            return;
        // Has to come before any reaction: Defend(), GroundHit() and React() queue new calls and
        // sequences, which this would otherwise cancel as well.
        CancelOwnCalls();
        StopSequences();
        animator.StopSequences();
        Stand();
        lastAttackTime = Clock.Now;
        if (Blocks(d))
        {
            Defend();
            return;
        }

        TakeDamage(d);
        if (isDead)
            return;
        if (down)
        {
            enemyState = UNITSTATE.GROUNDHIT;
            Run(GroundHit());
        }
        else
            React(d);
    }

    /// <summary>
    /// Hit() returns after this, so a blocked blow costs no health. DEFEND is itself defendable, so
    /// the next blow is rolled for afresh.
    /// </summary>
    public void Defend()
    {
        enemyState = UNITSTATE.DEFEND;
        animator.ShowDefendEffect();
        animator.SetAnimatorTrigger("Defend");
        GlobalAudioPlayer.PlaySFX("DefendHit");
        animator.SetDirection(currentDirection);
        CallLater(nameof(Ready), hitRecoveryTime);
    }

    /// <summary>Puts it helpless at a place beside the fighter.</summary>
    public void HoldAt(SceneObject place)
    {
        // Stays off until BreakFree() or a knock-down turns it on again, since a held enemy gets
        // no Ready() call.
        enableAI = false;
        rb.Position = place.Position;
        Face(target!);
        animator.SetAnimatorTrigger("Grabed");
    }

    /// <summary>
    /// Undoes HoldAt() at once, without waiting for a delayed Ready().
    /// </summary>
    public void BreakFree()
    {
        (enableAI, Allowed_Grab, enemyState) = (true, true, UNITSTATE.IDLE);
        animator.SetAnimatorTrigger("Idle");
        animator.SetAnimatorTrigger("IDLE_VORN_ENEMY");
    }

    /// <summary>
    /// The effect is turned by 90 degrees if the attacker has the smaller X, and by -90 if not or
    /// if there is no attacker.
    /// </summary>
    public void ShowHitEffectAtPosition(Vector3 pos, DamageObject d) =>
        Assets
            .Load<Template>("hit-red-1")
            ?.Spawn(pos, Quaternion.FromEuler(0f, d.inflictor is { } by && by.Position.X < pos.X ? 90f : -90f, 0f));

    /// <summary>No enemy gets up from this.</summary>
    public IEnumerator<Wait> KnockDownSequence(SceneObject? inflictor)
    {
        // Off its layer already, so that it flies through the others instead of landing on them.
        (enemyState, Owner.Layer) = (UNITSTATE.KNOCKDOWN, GameLayers.Default);
        yield return Wait.PhysicsStep;

        Stick?.Free();
        Face(inflictor);
        // Flies against the way it now faces, so Face() has to come first. With a KnockbackForce
        // of 2 and a Sign of 1, the sideways speed is -10.
        foreach (var wait in ThrownDown(new(KnockbackForce * 5f * -currentDirection.Sign, KnockdownUpForce * 3f, 0f)))
            yield return wait;
        GlobalAudioPlayer.PlaySFXAtPosition("Drop", Owner.Position);
        animator.ShowDustEffectLand();
        CamShake.ShakeMain(0.3f);
        (enemyState, count, once) = (UNITSTATE.KNOCKDOWNGROUNDED, 0, false);
        // Through its health, so that its bar empties and it drops what it carries.
        if (Owner.Get<HealthSystem>() is { } health)
            health.SubstractHealth(health.CurrentHp);
        // Called directly, so that an enemy without a HealthSystem dies too.
        Death();
    }

    public IEnumerator<Wait> GroundHit()
    {
        CancelOwnCalls();
        GlobalAudioPlayer.PlaySFXAtPosition("EnemyGroundPunchHit", Owner.Position);
        animator.SetAnimatorTrigger("GroundHit");
        // The state stays GROUNDHIT through this wait and the standUpTime after it, until Ready()
        // sets IDLE. A death in the meantime ends the sequence before it stands up.
        yield return Wait.Seconds(KnockdownTimeout);
        if (isDead)
            yield break;
        animator.SetAnimatorTrigger("StandUp");
        CallLater(nameof(Ready), standUpTime);
    }

    /// <summary>
    /// The roll gives 0 to 99, so a defendChance of 30 succeeds on 0 to 29, 0 never blocks and 100
    /// always passes the roll.
    /// </summary>
    bool Blocks(DamageObject d) =>
        !FightMoves.Holds(d)
        && d is { DefenceOverride: false, animTrigger: not (FightMoves.Throw or FightMoves.MagicKick) }
        && defendableStates.Contains(enemyState)
        && Rng.Shared.Range(0, 100) < defendChance;

    void TakeDamage(DamageObject d)
    {
        GlobalAudioPlayer.PlaySFXAtPosition(d.hitSFX, Owner.Position);
        // Its own place, but at the height of the blow measured from the attacker's feet, or from
        // its own if there is no attacker.
        var struck = Owner.Position with { Y = (d.inflictor ?? Owner).Position.Y + d.collHeight };
        ShowHitEffectAtPosition(struck, d);
        if (d.damage > 0)
            HitText.Spawn(HitText_Prefab, struck, d.damage.ToString());
        CamShake.ShakeMain(0.1f);
        if (d.slowMotionEffect)
            Camera.Main?.Owner.Get<CamSlowMotionDelay>()?.StartSlowMotionDelay(0.5f);
        // A lying enemy keeps its direction; any other turns to the attacker, which React() relies
        // on to push it backwards.
        if (enemyState != UNITSTATE.KNOCKDOWNGROUNDED)
            Face(d.inflictor);
        Owner.Get<HealthSystem>()?.SubstractHealth(d.damage);
    }

    void React(DamageObject d)
    {
        if (d.knockDown)
        {
            Leave_Item();
            if (d.animTrigger == FightMoves.SingleGrab)
                IngameGui.InScene?.Make_Ui_Buttons_True();
            Allowed_Grab &= d.animTrigger != FightMoves.Throw;
            // A hold may have switched it off, and the knock-down ends the hold.
            enableAI = true;
            Run(KnockDownSequence(d.inflictor));
        }
        else if (d.animTrigger is FightMoves.HeldHit1 or FightMoves.HeldHit2)
        {
            enableAI = false;
            animator.SetAnimatorTrigger("GRABHIT");
        }
        else if (!FightMoves.Holds(d))
        {
            animator.SetAnimatorTrigger(FightMoves.RandomFlinch());
            enemyState = UNITSTATE.HIT;
            animator.AddForce(-KnockbackForce);
            // An enemy that was keeping its distance now joins the attack, and the manager sends
            // another back in exchange.
            if (enemyTactic != ENEMYTACTIC.ENGAGE)
                EnemyManager.setAgressive(Owner);
            CallLater(nameof(Ready), hitRecoveryTime);
        }
        // The hit cancelled the call that would have ended what it was doing.
        else if (enableAI)
            CallLater(nameof(Ready), hitRecoveryTime);
    }

    /// <summary>
    /// Keeps the animator's direction and its own equal. Without a living other, it faces Left.
    /// </summary>
    void Face(SceneObject? other)
    {
        animator.currentDirection = currentDirection = other.Exists() ? Owner.Towards(other) : DIRECTION.Left;
        TurnToDir(currentDirection);
    }
}
