/*
 * Builds the gun shop: a rack of tiles and one page of details for each gun, all driven by a
 * weapon_selection component on the showroom page. Add creates that component first, since the
 * tiles, pages and arrows bind to its methods. A tile or an arrow asks the component to move to a
 * gun, and the buttons on the pages call it to buy or upgrade. Gun numbers start at 1 and tie
 * together tiles, pages and lock displays.
 */
namespace Thornwake.Content;

/// <summary>The screen that sells guns.</summary>
static class ArmouryScreen
{
    public static weapon_selection Add(InterfaceScript ui, GunExhibit[] guns)
    {
        // The page wants its back handler before the component on it can exist. The lambda reads
        // this variable only when pressed, by which time it is set; passing screen.back_pressed
        // directly would fail on the null.
        weapon_selection screen = null!;
        var page = ui.weaponSelectionPanel = ui.Owner.AddShowroomPage(
            "WeaponSelectionPanel",
            "ArmouryText",
            "WeaponBackButton",
            () => screen.back_pressed()
        );
        screen = page.Add<weapon_selection>();
        (screen._ScriptInterface, screen.main_menu, screen.CashText) = (ui, ui.menuPanel, page.AddCash());
        // Read once here, so main_menu_1 must already be on the owner and have its
        // ModeSelectionPanel.
        screen.ModeSelectionPanel = ui.Owner.Require<main_menu_1>().ModeSelectionPanel;
        foreach (var gun in guns)
            AddTile(screen, gun);
        // Slot 0 is filled with null so that a gun's number can be its index. This holds only if
        // the array comes in order of number, starting at 1.
        screen.guns = [null!, .. guns.Select(gun => AddPage(screen, gun))];
        page.AddArrows("Weapon", screen.prev_weapon_btn_click, screen.next_weapon_btn_click);
        page.AddOnwardButton("WeaponNextButton", screen.next_pressed, ButtonStyle.Plain);
        page.AddButton("WorkshopButton", "WorkshopText", icon: Icons.Settings)
            .Translated()
            .Sized(240, 44)
            .Pin(Anchor.TopRight, -Theme.Margin - 180, -28)
            .OnClick(screen.OpenWorkshop);
        screen.notEnoughCash = page.AddWarning("NotEnoughCashText").Pin(Anchor.Bottom, 212, 96);
        return screen;
    }

    /// <summary>
    /// The place counts from 0, with tiles 100 wide at steps of 110. Gun 3 has place 2 and so an
    /// offset of 220.
    /// </summary>
    public static SceneObject OnGunRack(this SceneObject tile, int place) => tile.InColumn(418, 84, 100, 110 * place);

    static void AddTile(weapon_selection screen, GunExhibit gun)
    {
        var tile = screen
            .Owner.AddBlankButton($"Weapon{gun.Number}Button")
            .OnGunRack(gun.Number - 1)
            .OnClick(() => screen.next_weapon_btn_click(gun.Number))
            .OnClick(MenuSounds.Select)
            .KeepingSelection();
        tile.AddIcon("Icon", gun.Icon, 76).Pin(Anchor.Centre, 0, -4);
        tile.Add<GunLockingUnlocking>(display =>
        {
            display.this_weapon_no = gun.Number;
            display.locked_obj = tile.AddBadge("Lock", Icons.Lock, Theme.Sunken, Theme.Action);
            display.unlocked_obj = tile.AddBadge("Tick", Icons.Tick, Theme.Accent, Theme.Text);
        });
    }

    static SceneObject AddPage(weapon_selection screen, GunExhibit gun)
    {
        var page = gun.AddPage(screen.Owner);
        page.AddTitle($"{gun.Gun}KindText", gun.NameKey, $"{gun.Gun}AboutText", gun.Colour);
        // The mark belongs to the page but lies over the gun's tile on the rack, so it comes and
        // goes with the page.
        page.AddChosenMark("Mark").OnGunRack(gun.Number - 1);
        // A gun that is not sold gets a note in place of figures and buttons, and no
        // GunLockingUnlocking, since there is no locked state to show.
        if (!gun.IsSold)
        {
            page.AddPlate("Note", Colour.White.WithAlpha(0.06f), new Plate { Radius = 4 })
                .InColumn(212, 176)
                .Holding(note => note.AddIcon("Icon", Icons.Endless, 80, Theme.Accent).Pin(Anchor.Top, 0, -12))
                .AddLabel("Label", "PistolNoteText", TextStyle.Strong with { Size = 20 })
                .Translated()
                .Stretch(new Edges(24, 92, 24, 12));
            return page;
        }
        // Rows are 48 high at steps of 64, so the third starts at 208 + 128 = 336.
        foreach (var (index, figure) in GunExhibit.Figures.Index())
            page.AddChild(figure.Stat).InColumn(208 + 64 * index, 48).AddFigure<bar_fill>(gun, index, out _);
        // Both areas start hidden and are handed to GunLockingUnlocking below with the gun's
        // number.
        var (locked, unlocked) = (page.AddArea("Locked").Hidden(), page.AddArea("Unlocked").Hidden());
        locked.AddBuyButton("BuyWeaponButton", "WeaponPrices", $"{gun.Gun}", screen.buy_weapon);
        unlocked
            .AddButton("UpgradeWeaponButton", "UpgradeText", ButtonStyle.Main, Icons.Up)
            .Translated()
            .UnderStand(300)
            .OnClick(() => screen.upgrade_weapon(gun.Number));
        return page.With<GunLockingUnlocking>(display =>
            (display.this_weapon_no, display.locked_obj, display.unlocked_obj) = (gun.Number, locked, unlocked)
        );
    }
}
