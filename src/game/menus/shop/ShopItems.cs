/*
 * Shows one item, whose name is the key to its icon, title and price alike. ShopPanel calls Stock
 * once on a new tile, then Refresh at the start and after a purchase.
 */
namespace Thornwake.Game;

/// <summary>One tile of the shop.</summary>
public sealed class ShopItems : Component
{
    public int ShopItemNum = 1;
    public string ShopItemName = "ShopItem";
    public Picture SelectionImage = null!;
    public Picture BoughtTickImage = null!;
    public Picture NewRedImage = null!;
    public Picture Icon = null!;
    public Label Title = null!;
    public Label Price = null!;

    public void Stock(int number, Atlas icons)
    {
        ShopItemNum = number;
        Owner.Name = ShopItemName = "ShopItem" + number;
        Icon.Sprite = icons.Get(ShopItemName);
        Title.ShowText(ShopItemName + "HeaderText");
        Price.Text = ShopItemManager.PriceAsString(ShopItemName);
    }

    public void Refresh()
    {
        bool bought = BoughtTickImage.Owner.Active = ShopItemManager.IsBought(ShopItemName);
        // The red mark means that the item is not yet owned and the cash suffices.
        NewRedImage.Owner.Active = !bought && ShopItemManager.CanAfford(ShopItemName);
        Price.Owner.Active = !bought;
        // Clears the selection too, so the caller has to mark the chosen tile again afterwards.
        SelectionImage.Owner.Active = false;
    }
}
