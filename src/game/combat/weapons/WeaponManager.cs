namespace Thornwake.Game;

public static class WeaponManager
{
    public enum WEAPONS
    {
        /// <summary>Stands for bare hands.</summary>
        DesertEagle,
        Magnum,
        Remington,
        AK47,
        Rpg,
    }

    public static List<string> availableWeapons = [];

    /// <summary>The hero's guns fire four times as fast.</summary>
    public static bool rapidFire;

    public static void Initialize()
    {
        rapidFire = false;
        availableWeapons = [.. Enum.GetNames<WEAPONS>()];
        if (ShopItemManager.IsBought("ShopItem12"))
            availableWeapons.Remove(nameof(WEAPONS.DesertEagle));
    }
}
