namespace Thornwake.Game;

/// <summary>Decides, by its distance from the fighter and by its tactic, what an enemy does.</summary>
public sealed class EnemyAI : EnemyActions
{
    const float PickUpSeconds = 0.3f;

    public Renderer? mesh;
    public SceneObject? Partical_For_Magic_Kick;
    public SceneObject? weaponBone;
    public List<UNITSTATE> ActiveAIStates = [UNITSTATE.IDLE, UNITSTATE.WALK];
    public bool Allow_Move_Back;
    public bool Allow_Cross_Wall_Enemy;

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
        if (range == RANGE.MOVEBACK)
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
        CancelCalls();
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
        if (Is_Equip || other.Owner.Tag is not ("Knife" or "Stone"))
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
