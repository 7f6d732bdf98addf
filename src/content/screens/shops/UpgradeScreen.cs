/*
 * Builds the upgrade page that belongs to the armoury, with a hidden page inside it for each gun
 * that is sold. Such a page has a row for each entry in GunExhibit.Figures, and the row's button
 * calls BuyUpgrade on that row.
 */
namespace Thornwake.Content;

static class UpgradeScreen
{
    public static void Add(InterfaceScript ui, weapon_selection armoury, GunExhibit[] guns)
    {
        // Declared ahead of the page because the back action captures it; the action reads it when
        // pressed, after it has been set.
        weapons_upgrade screen = null!;
        var page = armoury.upgrade_panel = ui.Owner.AddShowroomPage(
            "WeaponUpgradePanel",
            "UpgradesHeaderText",
            "UpgradeBackButton",
            () => screen.back_pressed()
        );
        screen = page.Add<weapons_upgrade>();
        (screen.weapons_selection_panel, screen.CashText) = (armoury.Owner, page.AddCash());
        // The leading null moves the guns up by one: the unsold pistol leaves slot 1 null and the
        // shotgun is at 2.
        screen.guns = [null, .. guns.Select(gun => gun.IsSold ? AddPage(screen, gun) : null)];
        screen.notEnoughCash = page.AddWarning("NotEnoughCashText").InColumn(454, 40, ShopParts.ColumnWidth);
    }

    static SceneObject AddPage(weapons_upgrade screen, GunExhibit gun)
    {
        var page = gun.AddPage(screen.Owner);
        page.AddTitle($"{gun.Gun}KindText", gun.NameKey, null, gun.Colour);
        foreach (var (index, (stat, _, _)) in GunExhibit.Figures.Index())
        {
            var (figure, button, price) = page.AddOffer("Upgrade_" + stat, 140 + 100 * index, Icons.Coin);
            var row = figure.AddFigure<UpgradationInventorySystem>(gun, index, out var nextLevel);
            (row.WeaponUpgradeScript, row.UpgradeButton, row.UpgradePriceText) = (screen, button, price);
            row.NextLevelImage = nextLevel;
            button.OnClick(row.BuyUpgrade);
        }
        return page;
    }
}
