namespace Thornwake.Game;

// What lies about in the street: taken up with the punch when he stands at it, and thrown with the next.
public sealed partial class PlayerCombat
{
    const float PickUpSeconds = 0.3f;
    const float InHandAfter = 0.2f;

    /// <summary>Long enough for the throw's clip to let go of it.</summary>
    const float ThrowSeconds = 0.6f;

    /// <summary>How far ahead he aims, level with where he stands.</summary>
    const float ThrowAim = 8f;

    /// <summary>The weapon in his hand, until he throws it.</summary>
    public SceneObject? HeldWeapon;

    static readonly UNITSTATE[] FreeStates = [UNITSTATE.IDLE, UNITSTATE.WALK, UNITSTATE.RUN, UNITSTATE.DEFEND];

    public void interactWithItem()
    {
        if (!itemInRange.Exists())
            return;
        animator.SetAnimatorTrigger("Pickup");
        State = UNITSTATE.PICKUPITEM;
        SetVelocity(Vector3.Zero);
        CallLater(nameof(Ready), PickUpSeconds);
        CallLater(nameof(pickupItem), InHandAfter);
    }

    public void useCurrentWeapon()
    {
        State = UNITSTATE.USEWEAPON;
        TurnToDir(currentDirection);
        SetVelocity(Vector3.Zero);
        (lastAttackInput, lastAttackTime, lastAttackDirection) = ("WeaponAttack", Clock.Now, currentDirection);
        lastAttack?.inflictor = Owner;
    }

    /// <summary>The moment in the throw's clip that the weapon leaves his hand.</summary>
    public void Throw_Weapon()
    {
        if (HeldWeapon?.Get<ThrownWeapon>() is not { } weapon)
            return;
        HeldWeapon = null;
        var aim = Owner.Position + Vector3.Right * (ThrowAim * currentDirection.Sign);
        weapon.Throw(Owner, aim with { Y = weapon.Owner.Position.Y }, HitLayerMask);
    }

    protected override void OnTakenUp(SceneObject weapon) => HeldWeapon = weapon;

    /// <summary>A punch that he throws from a free stance goes to the weapon in hand, or to the one at his feet.</summary>
    bool TryWeapon(string action)
    {
        if (action != "Punch" || !FreeStates.Contains(State))
            return false;
        if (HeldWeapon.Exists())
        {
            animator.SetAnimatorBool("Run", false);
            useCurrentWeapon();
            animator.SetAnimatorTrigger("Throw");
            CallLater(nameof(Ready), ThrowSeconds);
            return true;
        }
        if (!itemInRange.Exists())
            return false;
        interactWithItem();
        return true;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsWeaponLying(other) && other.Enabled && other.Owner.Children.Count > 0)
            ItemInRange(other.Owner.Children[0]);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.Children.Count > 0)
            ItemOutOfRange(other.Owner.Children[0]);
    }
}
