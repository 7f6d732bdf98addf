using static Thornwake.Game.WeaponManager;

namespace Thornwake.Game;

// The weapon slots, one for each of WEAPONS in its order.
public sealed partial class Quorrel
{
    public const WEAPONS BareHands = WEAPONS.DesertEagle;

    public int amountOfWeapons = 1;
    public Weapon[] weapons = [];
    public Weapon weapon = null!;
    public WEAPONS currentWeapon;
    public List<string> availableWeapons = [];

    /// <summary>The gun that is out of its holster right now.</summary>
    public WEAPONS InHand => weapon.weaponModel.Active ? currentWeapon : BareHands;

    public bool Owns(WEAPONS aWeapon) => weapons[(int)aWeapon].initialized;

    /// <summary>Refills a gun that he has. A new one replaces the gun in his hand, or waits in its holster.</summary>
    public void AddWeapon(WEAPONS aWeapon)
    {
        if (Owns(aWeapon))
        {
            weapons[(int)aWeapon].ResetWeapon(false);
            return;
        }
        bool drawn = InHand != BareHands && !IamIdle && !IsChangingWeapon;
        FillSlot(aWeapon);
        // A clip that is putting a gun away has to find that gun still current.
        if (drawn)
            SwitchTo(aWeapon);
        else if (InHand == BareHands)
            MakeCurrent(aWeapon, drawn: false);
    }

    public void RemoveWeapon(WEAPONS aWeapon)
    {
        if (aWeapon == BareHands || !Owns(aWeapon))
            return;
        var dropped = weapons[(int)aWeapon];
        PlayerWeapon.OffThisWeapon(HolsterName(dropped));
        weapons[(int)aWeapon] = new();
        CountWeapons();
        if (aWeapon == currentWeapon)
        {
            bool drawn = InHand != BareHands && !IamIdle;
            var fallback = Neighbour(-1, wrapping: false) ?? BareHands;
            (weapon, currentWeapon) = (weapons[(int)fallback], fallback);
            if (drawn)
                SwitchTo(fallback);
        }
        if (wantedWeapon == aWeapon)
            (wantedWeapon, IamIdle) = (BareHands, true);
        dropped.Destroy();
    }

    public void NextWeapon()
    {
        if (Neighbour(1, wrapping: GameData.mobile) is { } next)
            SwitchTo(next);
    }

    public void PreviousWeapon()
    {
        if (Neighbour(-1, wrapping: false) is { } previous)
            SwitchTo(previous);
    }

    public void CountWeapons() => amountOfWeapons = weapons.Count(slot => slot.initialized);

    PlayerWeapon PlayerWeapon => Owner.Require<PlayerWeapon>();

    static string HolsterName(Weapon gun) => gun.type + "_Prefab";

    void InitializeWeapons()
    {
        // Bare hands keep their slot even when the shop has struck them off the list: holstering needs it.
        availableWeapons = [.. WeaponManager.availableWeapons.Prepend(BareHands.ToString()).Distinct()];
        weapons = [.. availableWeapons.Select(_ => new Weapon())];
        weapon = FillSlot(currentWeapon);
    }

    Weapon FillSlot(WEAPONS slot)
    {
        Weapon gun = weapons[(int)slot] = slot switch
        {
            WEAPONS.Magnum => new Magnum(),
            WEAPONS.Remington => new Remington(),
            WEAPONS.AK47 => new AK47(),
            WEAPONS.Rpg => new Rpg(),
            _ => new DesertEagle(),
        };
        gun.Initialize(characterData, Owner, animator);
        CountWeapons();
        return gun;
    }

    /// <summary>The nearest occupied slot in a direction.</summary>
    WEAPONS? Neighbour(int direction, bool wrapping)
    {
        for (int steps = 1; steps < weapons.Length; steps++)
        {
            int slot = (int)currentWeapon + steps * direction;
            if (!wrapping && (slot < 0 || slot >= weapons.Length))
                break;
            if (weapons[slot % weapons.Length].initialized)
                return (WEAPONS)(slot % weapons.Length);
        }
        return null;
    }

    /// <summary>Changes guns at once, with no draw.</summary>
    void SwitchTo(WEAPONS slot)
    {
        (wantedWeapon, IamIdle) = (slot, slot == BareHands);
        MakeCurrent(slot, drawn: !IamIdle);
    }

    void MakeCurrent(WEAPONS slot, bool drawn)
    {
        weapon.SetWeaponActive(false);
        PlayerWeapon.OnThisWeapon(HolsterName(weapon));
        (weapon, currentWeapon) = (weapons[(int)slot], slot);
        if (drawn)
        {
            weapon.SetWeaponActive(true);
            PlayerWeapon.OffThisWeapon(HolsterName(weapon));
        }
        PlaySFX("QuorrelSwitchWeapon");
    }

    void UpdateWeapon()
    {
        if (controller.previousPrimary)
            PreviousWeapon();
        if (controller.nextPrimary)
            RequestNextWeapon();
        ReachForWantedWeapon();

        bool firing = controller.primaryFire && !IamIdle && InHand != BareHands && !IsChangingWeapon;
        if (!weapon.Update(firing, hitData) && weapon.ammo == 0)
            RemoveWeapon(currentWeapon);
    }

    // The clip calls NextWeapon when his hand is at the holster, so both find the next gun by the same rule: at the
    // last one there is no clip to play unless NextWeapon wraps round too.
    void RequestNextWeapon()
    {
        if (IsChangingWeapon || Neighbour(1, wrapping: GameData.mobile) is not { } next)
            return;
        SetAnimation(
            weapons[(int)next].type == nameof(DesertEagle) ? "UnDrawPistol"
            : currentWeapon == WEAPONS.Magnum ? "DrawPistol"
            : "DrawWeapon"
        );
    }
}
