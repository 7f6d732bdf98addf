/*
 * Sells the permanent items, with prices read from the "ShopItems" table and ownership and cash
 * kept in GameData, so that the class has no state of its own. Buy is the one method here that
 * changes anything, and it saves at once.
 */
using System.Globalization;

namespace Thornwake.Game;

/// <summary>The shop's permanent items, "ShopItem1" to "ShopItem12".</summary>
public static partial class ShopItemManager
{
    public static int Count => Data.Shared["ShopItems"].d.Count;

    public static int Price(string shopItem) => Data.Shared["ShopItems"][shopItem]["CashPrice"].i;

    public static string PriceAsString(string shopItem) => GenericFunctionsScript.Money(Price(shopItem));

    public static string GivePriceAsStringCustom(string _shopItem) =>
        Price(_shopItem).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Cash equal to the price is enough: 500 in hand buys an item for 500 and leaves 0.
    /// </summary>
    public static bool CanAfford(string shopItem) => Price(shopItem) <= GameData.cash;

    public static bool IsBought(string shopItem) => GameData.boughtShopItems.Contains(shopItem);

    /// <summary>Whether the item was bought just now.</summary>
    public static bool Buy(string shopItem)
    {
        if (IsBought(shopItem) || !CanAfford(shopItem))
            return false;
        GameData.boughtShopItems.Add(shopItem);
        GameData.cash -= Price(shopItem);
        UserData.Save();
        return true;
    }
}
