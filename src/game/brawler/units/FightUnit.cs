namespace Thornwake.Game;

/// <summary>What the fighter and his enemies have in common: a body, a model, a facing and a hit box.</summary>
public abstract class FightUnit : Component
{
    public UnitAnimator animator = null!;
    public RigidBody rb = null!;
    public float hitZRange = 2f;
    public float hitRecoveryTime = 0.4f;
    public float KnockdownTimeout;
    public float KnockdownUpForce = 5f;
    public float KnockbackForce = 4f;
    public DamageObject? lastAttack;
    public float lastAttackTime;
    public DIRECTION currentDirection = DIRECTION.Right;
    public int HitLayerMask;
    public bool isGrounded;
    public bool isDead;
    public Vector3 fixedVelocity;
    public bool updateVelocity;
    public SceneObject? itemInRange;

    /// <summary>The hand that holds what the unit picks up.</summary>
    public SceneObject? weaponBone;

    /// <summary>The object that carries the player's stick.</summary>
    public SceneObject? Joystick;

    readonly List<Collider> reached = [];

    public UIJoystick? Stick => Joystick?.Get<UIJoystick>();

    /// <summary>1 when the unturned root faces <see cref="DIRECTION.Left"/>, -1 when it faces right.</summary>
    protected abstract int RestFacing { get; }

    protected Vector3 Chest => Owner.Position + Vector3.Up;

    public abstract bool IsGrounded();

    /// <summary>Takes effect at the next physics step.</summary>
    public void SetVelocity(Vector3 velocity) => (fixedVelocity, updateVelocity) = (velocity, true);

    public void TurnToDir(DIRECTION dir) => TurnTowards(dir, 180f);

    /// <summary>Turns by at most so many degrees, always by the side that shows the face to the camera.</summary>
    public void TurnTowards(DIRECTION dir, float degrees)
    {
        float turned = MathF.Abs(Maths.AngleBetween(0f, Owner.Euler.Y));
        float wanted = dir.Sign == RestFacing ? 0f : 180f;
        if (MathF.Abs(turned - wanted) > 0.01f)
            Owner.Rotation = Quaternion.FromEuler(0f, -RestFacing * Maths.Approach(turned, wanted, degrees), 0f);
    }

    public void ItemInRange(SceneObject item) => itemInRange = item;

    public void ItemOutOfRange(SceneObject item)
    {
        if (itemInRange == item)
            itemInRange = null;
    }

    public void pickupItem()
    {
        if (!itemInRange.Exists())
            return;
        var item = itemInRange;
        itemInRange = null;
        var weapon = item.Get<WeaponPickup>()?.Weapon;
        item.Send(nameof(WeaponPickup.OnPickup), Owner);
        if (weapon is not null && weaponBone.Exists())
            OnTakenUp(weapon.Spawn(weaponBone));
    }

    /// <summary>What it picked up is now in its hand.</summary>
    protected virtual void OnTakenUp(SceneObject weapon) { }

    protected static bool IsWeaponLying(Collider trigger) => trigger.Owner.Tag is "Knife" or "Stone";

    /// <summary>A knock-down's flight: thrown off the ground, then falling until it is down again.</summary>
    protected IEnumerable<Wait> ThrownDown(Vector3 launch)
    {
        animator.SetAnimatorTrigger("KnockDown_Up");
        while (IsGrounded())
        {
            SetVelocity(launch);
            yield return Wait.PhysicsStep;
        }
        while (rb.Velocity.Y >= 0f && !IsGrounded())
            yield return Wait.PhysicsStep;
        animator.SetAnimatorTrigger("KnockDown_Down");
        while (!IsGrounded())
            yield return Wait.PhysicsStep;
        animator.SetAnimatorTrigger("KnockDown_End");
    }

    /// <summary>The colliders in the hit box of an attack, valid until the next call.</summary>
    protected List<Collider> Reach(DamageObject attack, DIRECTION facing)
    {
        var box = attack.HitBox(Owner.Position, facing, hitZRange);
        return Physics.OverlapBox(box.Centre, box.Extents, Quaternion.Identity, HitLayerMask, into: reached);
    }

    protected override void OnPhysicsStep()
    {
        if (updateVelocity)
            (rb.Velocity, updateVelocity) = (fixedVelocity, false);
    }

    // A clip's travel moves the model; the body has to take it over.
    protected override void OnLateFrame()
    {
        if (
            animator is not { animator.AppliesRootMotion: true, Owner: var model }
            || model.LocalPosition == Vector3.Zero
        )
            return;
        rb.Position += model.LocalPosition * (RestFacing * currentDirection.Sign);
        model.LocalPosition = Vector3.Zero;
    }
}
