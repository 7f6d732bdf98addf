/*
 * Turns the entries of GameData.boughtShopItems into things in the level: a component on the hero,
 * god mode on his character data, or a sign with its map icon. Both signs go through PutUp, and no
 * icon is made when it finds none. Guns come separately, through GetWeaponsIntialized, from the
 * weapon progress. Scripts.quorrel and Scripts.map have to be set before the calls that use them.
 */
namespace Thornwake.Game;

// What the hero takes into a level.
public static partial class ShopItemManager
{
    public static void InitializeShopItems()
    {
        foreach (string item in GameData.boughtShopItems)
        {
            // An item without a case here changes nothing in the level, even though it was paid
            // for and saved.
            switch (item)
            {
                case "ShopItem1":
                    CreateJetpack();
                    break;
                case "ShopItem4":
                    Scripts.quorrel.characterData.godMode = true;
                    break;
                case "ShopItem6":
                    CreateOutfitSign();
                    break;
                case "ShopItem7":
                    CreateParkingSign();
                    break;
            }
        }
    }

    public static void CreateJetpack() => Scripts.quorrel.Owner.Add<Jetpack>().Initialize();

    public static void CreateOutfitSign()
    {
        if (PutUp("OutfitSigns", "OutfitSign") is { } sign)
            Scripts.map.CreateMapIcon(sign, "OutfitSign");
    }

    /// <summary>The lot's cars are there for the taking in every mission.</summary>
    public static void CreateParkingSign()
    {
        if (PutUp("ParkingSigns", "ParkingSign") is not { } sign)
            return;
        VehicleManager.AddVehiclesFromChildren(sign, VehicleManager.CONTROLLER.Empty);
        Scripts.map.CreateMapIcon(sign, "ParkingSign");
    }

    // The sign waits out of sight under its holder.
    static SceneObject? PutUp(string holder, string name)
    {
        var sign = Scenes.Find(holder)?.Find(name);
        sign?.Active = true;
        return sign;
    }

    public static void GetWeaponsIntialized()
    {
        foreach (var gun in Enum.GetValues<WeaponManager.WEAPONS>().Skip(1))
        {
            // The gun's number is its index in the progress list. A list too short for it yields
            // null, so that gun is skipped and nothing throws.
            if (WeaponMangerCustom.WeaponProgress.ElementAtOrDefault((int)gun) is { bought: true })
                Scripts.quorrel.AddWeapon(gun);
        }
    }
}
