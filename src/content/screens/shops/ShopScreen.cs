/*
 * Builds the shop page and hands its parts to a ShopPanel through that component's fields. Add
 * makes the page, the cash readout and the grid, and AddInformation then fills the panel beside it
 * with the picture, texts, buy button and owned plate. BuildTile is passed on as the builder of
 * the "ShopItem" prefab, and sets the fields of the ShopItems on a tile.
 */
namespace Thornwake.Content;

static class ShopScreen
{
    /// <summary>
    /// Three rows of 164 with two gaps of 12 make 516; the information panel takes the same height
    /// to line up with the grid.
    /// </summary>
    const float Height = 516;

    public static void Add(InterfaceScript ui)
    {
        var page = ui.shopPanel = ui.Owner.AddPage("Shop", "ShopText");
        var shop = page.Add<ShopPanel>();
        shop.cashValue = page.AddCash();
        shop.shopItemPrefab = new("ShopItem", BuildTile);
        // The width follows from the cells: four of 178 and three gaps of 12 make 748.
        shop.shopItems = page.AddGrid("ShopItems", 4, 178, 164, 12)
            .Sized(748, Height)
            .Pin(Anchor.Centre, -226, 6)
            .Entering(-40);
        AddInformation(shop, page.AddPanel("Information", 436, Height).Pin(Anchor.Centre, 388, 6).Entering(40));
    }

    static void AddInformation(ShopPanel shop, SceneObject panel)
    {
        var showcase = panel.AddBox("Showcase", 260, 260).Pin(Anchor.Top, -8, 10);
        showcase.AddIcon("Rays", ShopIcons.Rays, 250, Theme.Action).With<Spinner>();
        shop.informationIcon = showcase.AddIcon("Icon", null, 176).Require<Picture>();
        shop.informationHeader = panel
            .AddLabel("Header", "", TextStyle.Heading with { Size = 36 })
            .Dock(Anchor.Top, 48, new Edges(20, 232, 40, 0))
            .Require<Label>();
        shop.informationDescription = panel
            .AddLabel("Description", "", TextStyle.Body, Anchor.Top)
            .Dock(Anchor.Top, 130, new Edges(26, 284, 50, 0))
            .Require<Label>();
        // The buy button and the owned plate have the same size and pin, so they take one spot in
        // the panel; move them together.
        shop.buyButton = panel
            .AddButton("BuyButton", "", ButtonStyle.Main, Icons.Cart)
            .Sized(330, 60)
            .Pin(Anchor.Bottom, -16, 24)
            .With<Button>(button => button.IsDefault = false)
            .OnClick(shop.BuyPresssedCustom);
        shop.buyButtonText = shop.buyButton.Child("Label").Require<Label>();
        shop.owned = panel
            .AddPlate("Owned", Theme.Accent, Theme.Slanted with { Stroke = 2 })
            .Sized(330, 60)
            .Pin(Anchor.Bottom, -16, 24);
        shop.owned.AddIcon("Icon", Icons.Tick, 28, Theme.Accent).Pin(Anchor.Left, 26);
        shop.owned.AddLabel("Label", "OwnedText", TextStyle.Button with { Colour = Theme.Accent })
            .Translated()
            .Stretch(new Edges(56, 4));
        shop.notEnoughCash = panel.AddWarning("NotEnoughCashText").Pin(Anchor.Bottom, -22, -50);
    }

    static void BuildTile(SceneObject root)
    {
        // The size below repeats the grid's cell size in Add, so a change to one needs the other.
        root.Layer = GameLayers.UI;
        var tile = root.Sized(178, 164)
            .AsBlankButton(ButtonStyle.Plain with { Face = Theme.Panel, Lit = Theme.Raised });
        var parts = tile.Add<ShopItems>();
        parts.Icon = tile.AddIcon("Icon", null, 100).Pin(Anchor.Top, 0, -8).Require<Picture>();
        parts.Title = tile.AddLabel("Title", "", TextStyle.Button with { Size = 19 })
            .Dock(Anchor.Bottom, 27, new Edges(8, 0, 8, 29))
            .Require<Label>();
        parts.Price = tile.AddLabel("Price", "", TextStyle.Strong with { Size = 18, Colour = Theme.Action })
            .Dock(Anchor.Bottom, 24, new Edges(8, 0, 8, 7))
            .Require<Label>();
        // Lies over the price: both start 7 above the tile's lower edge, the plate 22 high and the
        // price 24.
        var check = tile.AddPlate("Check", Theme.Accent, Theme.Slanted).Sized(120, 22).Pin(Anchor.Bottom, 0, 7);
        check.AddLabel("Label", "OwnedText", TextStyle.Button with { Size = 15 }).Translated().Stretch(new Edges(8, 0));
        parts.BoughtTickImage = check.Require<Picture>();
        parts.NewRedImage = tile.AddBadge("New", Icons.Cart, Theme.Danger, Theme.Text).Require<Picture>();
        parts.SelectionImage = tile.AddChosenMark("Selector").Require<Picture>();
    }
}
