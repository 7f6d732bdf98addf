/*
 * Builds a fresh set of tiles whenever the screen is enabled, and keeps the chosen one in
 * SelectedButton. Clicks and moves of the selection both end in UpdateInformationCustom, which
 * marks the tile and fills the details beside it. BuyPresssedCustom refreshes the tiles after a
 * purchase and then chooses the same one again.
 */
namespace Thornwake.Game;

/// <summary>The shop: a tile for each item, and beside them what the chosen one does and costs.</summary>
public sealed class ShopPanel : Component
{
    const float WarningSeconds = 1f;

    /// <summary>Position 0 is empty.</summary>
    public ShopItems[] ShopButtons = [];
    public ShopItems SelectedButton = null!;
    public Template shopItemPrefab = null!;
    public SceneObject shopItems = null!;
    public Picture informationIcon = null!;
    public Label informationHeader = null!;
    public Label informationDescription = null!;
    public string informationShopItem = "";
    public SceneObject buyButton = null!;
    public Label buyButtonText = null!;
    public SceneObject owned = null!;
    public SceneObject notEnoughCash = null!;
    public Label cashValue = null!;
    public Atlas quorrel2ShopItemsAtlas = null!;

    /// <summary>
    /// Null until the first UpdateCash, so that even a cash of 0 is written once.
    /// </summary>
    int? shownCash;

    public void BuildShopItems()
    {
        // Read before the old tiles are destroyed, so a rebuild keeps the player's choice; the
        // first visit starts at item 1.
        int chosen = SelectedButton?.ShopItemNum ?? 1;
        // Loops over a copy, because destroying a tile changes the list of children.
        foreach (var tile in shopItems.Children.ToArray())
            tile.DestroyNow();
        // One place more than there are items, since they count from 1: six items need length 7
        // and fill positions 1 to 6.
        ShopButtons = new ShopItems[ShopItemManager.Count + 1];
        for (int number = 1; number < ShopButtons.Length; number++)
        {
            var tile = ShopButtons[number] = shopItemPrefab.Spawn(shopItems).Require<ShopItems>();
            tile.Stock(number, quorrel2ShopItemsAtlas);
            // The variable belongs to one turn of the loop, so each handler keeps its own tile.
            tile.Owner.Require<Button>().Clicked += () => Choose(tile);
        }
        FillUpButtons();
        UpdateInformationCustom(ShopButtons[chosen]);
    }

    /// <summary>
    /// Needs BuildShopItems to have run, as AsSpan(1) throws on the empty array that the field
    /// starts with.
    /// </summary>
    public void FillUpButtons()
    {
        foreach (var tile in ShopButtons.AsSpan(1))
            tile.Refresh();
    }

    public void UpdateInformationCustom(ShopItems item)
    {
        SelectedButton = item;
        foreach (var tile in ShopButtons.AsSpan(1))
            tile.SelectionImage.Owner.Active = tile == item;
        // Looking at an item takes its red mark away until the next Refresh.
        item.NewRedImage.Owner.Active = false;
        UpdateInformation(item.ShopItemName);
    }

    public void UpdateInformation(string shopItem)
    {
        informationShopItem = shopItem;
        informationIcon.Sprite = quorrel2ShopItemsAtlas.Get(shopItem);
        informationHeader.ShowText(shopItem + "HeaderText");
        informationDescription.ShowText(shopItem + "DescriptionText");
        buyButtonText.Text =
            $"{Language_Changer_Manager.Translate("BuyText")} {ShopItemManager.PriceAsString(shopItem)}";
        owned.Active = ShopItemManager.IsBought(shopItem);
        // The vehicle builder is worked with the number keys.
        buyButton.Active = !owned.Active && !(GameData.mobile && shopItem == "ShopItem5");
        // A warning raised for one item must not stay up beside the next.
        DeactivateCashWarning();
    }

    public void BuyPresssedCustom()
    {
        if (ShopItemManager.Buy(SelectedButton.ShopItemName))
        {
            MenuSounds.Buy();
            // Refresh clears every selection mark, so the choice has to be made again after it and
            // not before.
            FillUpButtons();
            UpdateInformationCustom(SelectedButton);
            // The buy button has just been hidden for the owned item, so the selection moves to
            // the tile.
            Scripts.interfaceScript.SetSelectedGameObject(SelectedButton.Owner);
            return;
        }
        Till.Refuse(notEnoughCash);
        // Drops the timer of an earlier press, which would cut the new warning short. Presses at 0
        // and 0.8 seconds hide it at 1.8, not at 1.
        CancelCalls(nameof(DeactivateCashWarning));
        CallLater(nameof(DeactivateCashWarning), WarningSeconds);
    }

    public void OnButton(string aButtonName)
    {
        if (aButtonName != "BuyButton")
            Scripts.audioManager.PlaySFX("Interface/Equip");
        else if (ShopItemManager.Buy(informationShopItem))
            MenuSounds.Buy();
    }

    public void UpdateCash()
    {
        if (shownCash != GameData.cash)
            (shownCash, cashValue.Text) = (GameData.cash, GenericFunctionsScript.Money(GameData.cash));
    }

    public void DeactivateCashWarning() => notEnoughCash.Active = false;

    protected override void OnCreate() => quorrel2ShopItemsAtlas = AtlasManager.quorrel2ShopItemsAtlas;

    // The cash and the language may both have changed since the last visit.
    protected override void OnEnable()
    {
        BuildShopItems();
        UpdateCash();
    }

    protected override void OnFrame()
    {
        UpdateCash();
        // Keys and pads read about an item by moving onto it.
        if (Ui.ShowsSelection && Ui.Selected?.Owner.Get<ShopItems>() is { } tile && tile != SelectedButton)
            UpdateInformationCustom(tile);
    }

    void Choose(ShopItems tile)
    {
        UpdateInformationCustom(tile);
        // Walking to the button would pass over other items.
        if (Ui.ShowsSelection && buyButton.Active)
            Scripts.interfaceScript.SetSelectedGameObject(buyButton);
    }
}
