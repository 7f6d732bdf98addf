/*
 * Decides what a blow does to the fighter and plays out the result. Hit sorts each DamageObject:
 * refused, blocked through Defend, taken as a Flinch, or turned into KnockDownSequence, with
 * hitKnockDownCount and LastHitTime carrying the tally between hits. Both HIT and KNOCKDOWN also
 * keep PlayerMovement from walking him, as it reads the same State. Death stops whatever is
 * running before it starts the game-over sequence.
 */
namespace Thornwake.Game;

// Blocking, being hit, being knocked down, and dying.
public sealed partial class PlayerCombat
{
    const float FlinchForce = 1.5f;
    const float GameOverSeconds = 2.5f;

    public int hitKnockDownCount;
    public float LastHitTime;

    Sequence? knockDown;

    public void Hit(DamageObject d)
    {
        if (!Can_Get_Hit || isDead)
            return;
        Move_Enemy_Both_Sides();
        // A blocked blow returns before UpdateHitCounter sets LastHitTime, so a block does not
        // open the 0.2 seconds of grace.
        if (Clock.Now - LastHitTime < hitThreshold || !HitableStates.Contains(State))
            return;

        // A Ready still waiting from the last flinch would cut this one short.
        CancelCalls();
        CamShake.ShakeMain(0.1f);
        if (State == UNITSTATE.DEFEND && !d.DefenceOverride && (isFacingTarget(d.inflictor) || blockAttacksFromBehind))
        {
            Defend(d);
            return;
        }

        QueuedChain = null;
        // HIT and KNOCKDOWN are not in DefendStates, so Defend(bool) could not lower the guard's
        // animation during them.
        animator.SetAnimatorBool("Defend", false);
        UpdateHitCounter();
        animator.ShowHitEffect();
        GlobalAudioPlayer.PlaySFXAtPosition(d.hitSFX, Chest);
        Owner.Get<HealthSystem>()?.SubstractHealth(d.damage);
        // The loss of health may already have led to Death, and a flinch would overwrite its DEATH
        // state.
        if (isDead)
            return;

        // With knockdownHitCount at 3, hits counted 1 and 2 flinch and the third fells him; a hit
        // in the air or one marked knockDown fells him at once.
        if (hitKnockDownCount < knockdownHitCount && IsGrounded() && !d.knockDown)
            Flinch(d);
        else
        {
            hitKnockDownCount = 0;
            Camera.Main?.Owner.Get<EffectCameraShake>()?.Enabled = true;
            knockDown?.Stop();
            knockDown = Run(KnockDownSequence(d.inflictor));
            GlobalAudioPlayer.PlaySFXAtPosition(knockdownVoiceSFX, Chest);
        }
    }

    public void Defend(DamageObject d)
    {
        animator.ShowDefendEffect();
        GlobalAudioPlayer.PlaySFXAtPosition(defenceHitSFX, Chest);
        Recoil(d, hitKnockBackForce);
    }

    public void UpdateHitCounter()
    {
        // The gap is measured from the previous hit, not the first: with 2 seconds allowed, hits
        // at 10, 11.5 and 13 count 1, 2 and 3.
        hitKnockDownCount = Clock.Now - LastHitTime < hitKnockDownResetTime ? hitKnockDownCount + 1 : 1;
        LastHitTime = Clock.Now;
    }

    public override bool IsGrounded()
    {
        var capsule = Movement.capsule;
        return Physics.CastRay(
            rb.Position + capsule.Centre,
            Vector3.Down,
            out _,
            capsule.Bounds.Extents.Y + 0.1f,
            1 << GameLayers.Environment
        );
    }

    public IEnumerator<Wait> KnockDownSequence(SceneObject? inflictor)
    {
        State = UNITSTATE.KNOCKDOWN;
        animator.StopSequences();
        yield return Wait.PhysicsStep;

        // He faces the attacker first because the throw goes against his facing, and so away from
        // the blow.
        currentDirection = inflictor.Exists() ? Owner.Towards(inflictor) : currentDirection;
        TurnToDir(currentDirection);
        // A jump left marked as in progress would make PlayerMovement land him again once he
        // stands.
        Movement.CancelJump();
        Movement.SetDirection(currentDirection);
        foreach (var wait in ThrownDown(new(KnockbackForce * -currentDirection.Sign, KnockdownUpForce, 0f)))
            yield return wait;

        CamShake.ShakeMain(0.3f);
        animator.ShowDustEffectLand();
        GlobalAudioPlayer.PlaySFXAtPosition(dropSFX, Owner.Position);
        var slide = rb.Velocity;
        // t gains 2 a second, so the slide dies out in half a second: 3 sideways is 1.5 at t =
        // 0.5. The vertical speed is read afresh each frame, so that he still falls.
        for (var t = 0f; t < 1f; t += Clock.Delta * 2f)
        {
            float fall = rb.Velocity.Y;
            SetVelocity(
                Maths.Lerp(slide with { Y = fall + Physics.Gravity.Y * Clock.PhysicsStep }, Vector3.Up * fall, t)
            );
            yield return Wait.Frame;
        }
        SetVelocity(Vector3.Zero);
        yield return Wait.Seconds(KnockdownTimeout);

        animator.SetAnimatorTrigger("StandUp");
        State = UNITSTATE.STANDUP;
        yield return Wait.Seconds(KnockdownStandUpTime);
        State = UNITSTATE.IDLE;
    }

    public void Death()
    {
        if (isDead)
            return;
        (isDead, State, Data.pausingAllowed) = (true, UNITSTATE.DEATH, false);
        // Must come before the Run below, whose sequence it would otherwise stop too.
        StopSequences();
        animator.StopSequences();
        CancelCalls();
        SetVelocity(Vector3.Zero);
        GlobalAudioPlayer.PlaySFXAtPosition(deathVoiceSFX, Chest);
        animator.SetAnimatorBool("Death", true);
        EnemyManager.PlayerHasDied();
        Run(Scenes.FindComponent<UIManager>() is null ? levelfail() : ReStartLevel());
    }

    public IEnumerator<Wait> levelfail()
    {
        yield return Wait.Seconds(GameOverSeconds);
        make_game_fail();
    }

    public void make_game_fail() => Scripts.interfaceScript?.gameOverPanel.Active = true;

    /// <summary>The end of a lost fight in a scene that has the fight's own screens.</summary>
    public IEnumerator<Wait> ReStartLevel()
    {
        yield return Wait.Seconds(2f);
        if (Scenes.FindComponent<UIManager>() is not { } screens)
            yield break;
        screens.UI_fader.Fade(UIFader.FADE.FadeOut, 1.3f, 0f);
        yield return Wait.Seconds(1.3f);
        screens.ShowMenu("GameOver");
    }

    void Defend(bool held)
    {
        if (!DefendStates.Contains(State))
            return;
        animator.SetAnimatorBool("Defend", held);
        if (held)
        {
            TurnToDir(currentDirection);
            // Only as the guard goes up: after that, the recoil of a blocked blow may move him.
            if (State != UNITSTATE.DEFEND)
                SetVelocity(Vector3.Zero);
            State = UNITSTATE.DEFEND;
            animator.SetAnimatorBool("Run", false);
        }
        else if (State == UNITSTATE.DEFEND)
            State = UNITSTATE.IDLE;
    }

    void Flinch(DamageObject d)
    {
        animator.SetAnimatorTrigger(FightMoves.RandomFlinch());
        SetVelocity(Vector3.Zero);
        State = UNITSTATE.HIT;
        Recoil(d, FlinchForce);
        GlobalAudioPlayer.PlaySFXAtPosition(hitVoiceSFX, Chest);
        CallLater(nameof(Ready), hitRecoveryTime);
    }

    /// <summary>
    /// Gives -force when the inflictor is ahead, and force when it is behind, level with him or
    /// null.
    /// </summary>
    void Recoil(DamageObject d, float force) => animator.AddForce(isFacingTarget(d.inflictor) ? -force : force);
}
