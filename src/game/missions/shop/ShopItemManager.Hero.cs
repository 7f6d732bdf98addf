namespace Thornwake.Game;

// What the hero takes into a level.
public static partial class ShopItemManager
{
    public static void InitializeShopItems()
    {
        foreach (string item in GameData.boughtShopItems)
        {
            switch (item)
            {
                case "ShopItem1":
                    CreateJetpack();
                    break;
                case "ShopItem4":
                    Scripts.quorrel.characterData.godMode = true;
                    break;
            }
        }
    }

    public static void CreateJetpack() => Scripts.quorrel.Owner.Add<Jetpack>().Initialize();

    public static void GetWeaponsIntialized()
    {
        foreach (var gun in Enum.GetValues<WeaponManager.WEAPONS>().Skip(1))
        {
            if (WeaponMangerCustom.WeaponProgress.ElementAtOrDefault((int)gun) is { bought: true })
                Scripts.quorrel.AddWeapon(gun);
        }
    }
}
