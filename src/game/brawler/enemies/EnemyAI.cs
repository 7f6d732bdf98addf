namespace Thornwake.Game;

/// <summary>Decides, by its distance from the fighter and by its tactic, what an enemy does.</summary>
public sealed class EnemyAI : EnemyActions
{
    const float PickUpSeconds = 0.3f;

    /// <summary>As long as the throw's clip, which ends it sooner unless it is cut short.</summary>
    const float ThrowSeconds = 0.8f;

    public Renderer? mesh;
    public SceneObject? Partical_For_Magic_Kick;
    public List<UNITSTATE> ActiveAIStates = [UNITSTATE.IDLE, UNITSTATE.WALK];
    public bool Allow_Move_Back;
    public bool Allow_Cross_Wall_Enemy;

    /// <summary>Nearer than this, an enemy with a weapon to throw throws it.</summary>
    public float Min_Dist_Throw = 5f;

    /// <summary>It is armed, and leaves weapons lying.</summary>
    public bool Is_Equip;

    public bool IsVisible => (mesh ??= Owner.GetInChildren<Renderer>()) is { IsVisible: true };

    public void SetEnemyTactic(ENEMYTACTIC tactic) => enemyTactic = tactic;

    /// <summary>Turns its place in the list into a lane; the lanes lie evenly to both sides of the fighter.</summary>
    public void SetZSpread()
    {
        ZSpread = zSpreadMultiplier * (ZSpread - (EnemyManager.enemyList.Count - 1) * 0.5f) * 2f * capsule.Radius;
        if (ZSpread > attackRangeDistance)
            ZSpread = attackRangeDistance - 0.1f;
    }

    public RANGE GetDistanceToTarget()
    {
        if (!target.Exists())
            return RANGE.FARRANGE;
        distanceToTarget = target.Position - Owner.Position;
        distance = distanceToTarget.Length();
        var (across, inLane) = (MathF.Abs(distanceToTarget.X), MathF.Abs(distanceToTarget.Z) < hitZRange / 2f);
        return Allow_Move_Back && across < Min_Distance_To_MoveBack && inLane ? RANGE.MOVEBACK
            : across <= attackRangeDistance && inLane ? RANGE.ATTACKRANGE
            : across <= attackRangeDistance || across < midRangeDistance ? RANGE.CLOSERANGE
            : across <= closeRangeDistance || distance >= farRangeDistance ? RANGE.FARRANGE
            : RANGE.MIDRANGE;
    }

    public void AI()
    {
        LookAtTarget(target!);
        if (ThrowsNow())
            ThrowWeapon();
        else if (range == RANGE.MOVEBACK)
            WalkTo(attackRangeDistance, 0f);
        else if (range != RANGE.ATTACKRANGE)
            FollowTactic(RangeMarging);
        else if (!PitfallSpotted())
        {
            bool due = Clock.Now - lastAttackTime > attackInterval;
            // Standing first, since it holds its attack while the fighter is in the air.
            Ready();
            if (due && target!.Require<PlayerCombat>().Can_Get_Hit && !Picked_Item)
                ATTACK();
        }
        else if (enemyTactic != ENEMYTACTIC.ENGAGE)
            FollowTactic(closeMargin: 0f);
    }

    public override void Death()
    {
        if (isDead)
            return;
        bool down = enemyState == UNITSTATE.KNOCKDOWNGROUNDED;
        StopSequences();
        CancelOwnCalls();
        (isDead, enableAI, enemyState, Owner.Layer) = (true, false, UNITSTATE.DEATH, GameLayers.Default);
        animator.SetAnimatorBool("isDead", true);
        Stand();
        EnemyManager.RemoveEnemyFromList(Owner);
        if (down)
            Run(GroundHit());
        else
            animator.SetAnimatorTrigger("Death");
        GlobalAudioPlayer.PlaySFXAtPosition("EnemyDeath", Owner.Position);
        animator.Run(animator.FlickerCoroutine(0.5f));
        DestroyUnit();
    }

    public void interactWithItem()
    {
        if (itemInRange?.Get<WeaponPickup>() is not { } item)
            return;
        animator.SetAnimatorTrigger(item.ANim_Trigger);
        CallLater(nameof(Ready), PickUpSeconds);
        // At once, since a blow in the meantime would leave it lying where nobody could take it.
        pickupItem();
    }

    /// <summary>A weapon taken up is for throwing; until it is thrown, it makes no other attack.</summary>
    protected override void OnTakenUp(SceneObject weapon) => (PlayerWeapon, Picked_Item) = (weapon, true);

    /// <summary>Whether it has a weapon to throw, its time to attack has come, and the fighter stands in its lane and in range.</summary>
    bool ThrowsNow() =>
        Picked_Item
        && PlayerWeapon.Exists()
        && Clock.Now - lastAttackTime > attackInterval
        && MathF.Abs(distanceToTarget.Z) < hitZRange / 2f
        && MathF.Abs(distanceToTarget.X) < Min_Dist_Throw
        && target!.Require<PlayerCombat>().Can_Get_Hit;

    void ThrowWeapon()
    {
        enemyState = UNITSTATE.ATTACK;
        Stand();
        TurnToDir(currentDirection);
        lastAttackTime = Clock.Now;
        animator.SetAnimatorTrigger("Throw");
        CallLater(nameof(Ready), ThrowSeconds);
    }

    protected override void OnFirstFrame()
    {
        EnemyManager.enemyList.Add(Owner);
        ZSpread = EnemyManager.enemyList.Count - 1;
        CallLater(nameof(SetZSpread), 0.1f);
        if (randomizeValues)
            SetRandomValues();
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        if (!target.Exists() || !enableAI)
        {
            Ready();
            return;
        }
        range = GetDistanceToTarget();
        if (targetSpotted && ActiveAIStates.Contains(enemyState))
            AI();
        else if (distance < sightDistance)
            targetSpotted = true;
    }

    // The list outlives the scene, and a fight can be left half-way.
    protected override void OnDestroy() => EnemyManager.enemyList.Remove(Owner);

    protected override void OnTriggerBegin(Collider other)
    {
        if (Is_Equip || Picked_Item || !IsWeaponLying(other))
            return;
        itemInRange = other.Owner.Children.Count > 0 ? other.Owner.Children[0] : null;
        if (Rng.Shared.Range(0, 10) >= 5)
            return;
        other.Enabled = false;
        interactWithItem();
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.Children.Count > 0)
            ItemOutOfRange(other.Owner.Children[0]);
    }

    void FollowTactic(float closeMargin)
    {
        switch (enemyTactic)
        {
            case ENEMYTACTIC.ENGAGE:
                WalkTo(attackRangeDistance, 0f);
                break;
            case ENEMYTACTIC.KEEPCLOSEDISTANCE:
                WalkTo(closeRangeDistance, closeMargin);
                break;
            case ENEMYTACTIC.KEEPMEDIUMDISTANCE:
                WalkTo(midRangeDistance, RangeMarging);
                break;
            case ENEMYTACTIC.KEEPFARDISTANCE:
                WalkTo(farRangeDistance, RangeMarging);
                break;
            default:
                Ready();
                break;
        }
    }
}
