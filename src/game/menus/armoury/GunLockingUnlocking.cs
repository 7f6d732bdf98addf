namespace Thornwake.Game;

/// <summary>Shows whether a gun is the player's.</summary>
public sealed class GunLockingUnlocking : LockDisplay
{
    public int this_weapon_no = 1;

    protected override bool IsUnlocked => WeaponMangerCustom.WeaponProgress[this_weapon_no].bought;
}
