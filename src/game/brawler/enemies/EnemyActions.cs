namespace Thornwake.Game;

/// <summary>The body of a fight enemy: what it can do. <see cref="EnemyAI"/> decides what it does.</summary>
public abstract partial class EnemyActions : FightUnit, IDamagable<DamageObject>
{
    public delegate void UnitEventHandler(SceneObject unit);

    public SceneObject? target;
    public CapsuleCollider capsule = null!;

    public DamageObject[] AttackList = [];
    public bool PickRandomAttack;
    public int AttackCounter;
    public float attackInterval = 1.2f;
    public bool AttackPlayerAirborne;
    public bool canHitEnemies;
    public bool canHitDestroyableObjects;

    /// <summary>Nearer than this, any attack knocks the fighter down.</summary>
    public float Min_Distance_For_KnockDown;

    /// <summary>The running attack was made a knock-down, and has to be changed back.</summary>
    public bool Hard_Knockdown;

    public bool pickARandomName;

    /// <summary>One name a line.</summary>
    public string? enemyNamesList;
    public string enemyName = "";
    public bool randomizeValues = true;

    /// <summary>Off while it is held, walked round the fighter, or has won.</summary>
    public bool enableAI = true;
    public ENEMYTACTIC enemyTactic;
    public UNITSTATE enemyState;

    /// <summary>Springs up over it with the toll of each blow that it takes.</summary>
    public Template? HitText_Prefab;

    public bool Picked_Item;
    public SceneObject? PlayerWeapon;

    public static event UnitEventHandler? OnUnitDestroy;

    /// <summary>Seconds that every enemy holds still while a thrown weapon flies.</summary>
    const float ThrowStill = 2f;

    /// <summary>Where on the fighter a throw is aimed, above his feet.</summary>
    const float AimHeight = 1.1f;

    /// <summary>Delayed calls that a blow or a death must not cancel, by when they are due.</summary>
    readonly Dictionary<string, float> keptCalls = [];

    protected override int RestFacing => 1;

    public abstract void Death();

    public void ATTACK()
    {
        if (!AttackPlayerAirborne && target!.Require<PlayerMovement>().jumpInProgress)
            return;
        enemyState = UNITSTATE.ATTACK;
        Stand();
        LookAtTarget(target!);
        TurnToDir(currentDirection);

        if (PickRandomAttack)
            AttackCounter = Rng.Shared.Range(0, AttackList.Length);
        var attack = AttackList[AttackCounter];
        if (MathF.Abs(target!.Position.X - Owner.Position.X) < Min_Distance_For_KnockDown && !attack.knockDown)
            attack.knockDown = Hard_Knockdown = true;
        animator.SetAnimatorTrigger(attack.animTrigger);
        (lastAttackTime, lastAttack, attack.inflictor) = (Clock.Now, attack, Owner);
        CallLater(nameof(Ready), attack.duration);
        if (!PickRandomAttack)
            AttackCounter = (AttackCounter + 1) % AttackList.Length;
    }

    public void CheckForHit()
    {
        // The clip of an attack that was broken off may still reach its event as it fades.
        if (lastAttack is not { } attack || enemyState != UNITSTATE.ATTACK)
            return;
        foreach (var collider in Reach(attack, currentDirection))
            if (collider.Owner != Owner)
                collider.Owner.Get<IDamagable<DamageObject>>()?.Hit(attack);
    }

    public void Ready()
    {
        if (Hard_Knockdown)
            lastAttack!.knockDown = Hard_Knockdown = false;
        if (isDead || enemyState == UNITSTATE.KNOCKDOWN)
            return;
        enemyState = UNITSTATE.IDLE;
        animator.SetAnimatorTrigger("Idle");
        Stand();
    }

    public void DestroyUnit() => OnUnitDestroy?.Invoke(Owner);

    public void SetRandomValues()
    {
        walkSpeed *= Rng.Shared.Range(0.8f, 1.2f);
        walkBackwardSpeed *= Rng.Shared.Range(0.8f, 1.2f);
        KnockdownUpForce *= Rng.Shared.Range(0.8f, 1.2f);
        attackInterval *= Rng.Shared.Range(0.7f, 1.5f);
        KnockdownTimeout *= Rng.Shared.Range(0.7f, 1.5f);
        KnockbackForce *= Rng.Shared.Range(0.7f, 1.5f);
    }

    public string GetRandomName() =>
        enemyNamesList?.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } names
            ? Rng.Shared.Pick(names)
            : "";

    public void Leave_Item()
    {
        if (!PlayerWeapon.Exists() || PlayerWeapon.Tag != "Hand_Knife")
            return;
        var blade = PlayerWeapon.Children[0];
        blade.Layer = GameLayers.Default;
        blade.Add<MeshCollider>(hull => (hull.Mesh, hull.IsConvex) = (blade.Get<MeshRenderer>()?.Mesh, true));
        blade.Add<RigidBody>();
        (Picked_Item, PlayerWeapon.Parent) = (false, null);
        KeepCall(nameof(Destroy_Weapon), 1f);
    }

    public void Destroy_Weapon()
    {
        keptCalls.Remove(nameof(Destroy_Weapon));
        if (PlayerWeapon.Exists())
            PlayerWeapon.Destroy();
    }

    public IEnumerator<Wait> destroyCurrentWeapon(float delay)
    {
        yield return Wait.RealSeconds(delay);
        Picked_Item = false;
    }

    /// <summary>The moment in the throw's clip that the weapon leaves its hand: all hold still while it flies.</summary>
    public void Throw_Weapon()
    {
        EnemyManager.Tagged().ForEach(enemy => enemy.enableAI = false);
        TurnToDir(currentDirection);
        lastAttackTime = Clock.Now;
        lastAttack?.inflictor = Owner;
        KeepCall(nameof(Enable_Enemies), ThrowStill);
        if (!Picked_Item || PlayerWeapon?.Get<ThrownWeapon>() is not { } weapon || !target.Exists())
            return;
        PlayerWeapon = null;
        weapon.Throw(Owner, target.Position + Vector3.Up * AimHeight, HitLayerMask);
        Run(destroyCurrentWeapon(0.5f));
    }

    public void Enable_Enemies()
    {
        keptCalls.Remove(nameof(Enable_Enemies));
        EnemyManager.Tagged().ForEach(enemy => enemy.enableAI = !enemy.isDead);
    }

    /// <summary>
    /// Cancels its delayed calls, but not those kept: the end of the stillness of a throw, which all the others wait
    /// on, and the removal of a knife that it dropped.
    /// </summary>
    protected void CancelOwnCalls()
    {
        CancelCalls();
        foreach (var (method, due) in keptCalls)
            CallLater(method, MathF.Max(0f, due - Clock.Now));
    }

    void KeepCall(string method, float delay)
    {
        keptCalls[method] = Clock.Now + delay;
        CallLater(method, delay);
    }

    protected override void OnCreate()
    {
        animator ??= Owner.GetInChildren<UnitAnimator>()!;
        rb ??= Owner.Require<RigidBody>();
        capsule ??= Owner.Require<CapsuleCollider>();
    }

    protected override void OnFirstFrame()
    {
        Joystick = Scenes.FindTagged(FightTags.Joystick);
        target ??= Scenes.FindTagged(FightTags.Player);
        if (pickARandomName)
            enemyName = GetRandomName();
        EnemyManager.getActiveEnemies();
        if (canDefendDuringAttack)
            defendableStates.Add(UNITSTATE.ATTACK);
        HitLayerMask =
            1 << GameLayers.Fighter
            | (canHitEnemies ? 1 << GameLayers.Enemy : 0)
            | (canHitDestroyableObjects ? 1 << GameLayers.DestroyableObject : 0);
    }
}
