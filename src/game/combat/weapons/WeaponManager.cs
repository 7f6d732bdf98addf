namespace Thornwake.Game;

public static class WeaponManager
{
    /// <summary>The hero's weapon classes. The first stands for bare hands.</summary>
    public enum WEAPONS
    {
        DesertEagle,
        Magnum,
        Remington,
        AK47,
        Rpg,
    }

    public static List<string> availableWeapons = [];
    public static bool rapidFire;

    public static void Initialize()
    {
        rapidFire = false;
        availableWeapons = [.. Enum.GetNames<WEAPONS>()];
        if (ShopItemManager.IsBought("ShopItem12"))
            availableWeapons.Remove(nameof(WEAPONS.DesertEagle));
    }
}
