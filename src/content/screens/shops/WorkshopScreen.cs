/*
 * Builds the workshop page, where the guns that are sold are tuned for tokens. A row of tiles
 * chooses the gun through Workshop.Equip, and each gun has a bench beneath with a "Locked" and an
 * "Unlocked" area. The unlocked area has one row per entry in Stats, each an inventory component
 * with its own button, price and level bar. The bar is made before the components that show the
 * row's level, since one of them needs it.
 */
namespace Thornwake.Content;

static class WorkshopScreen
{
    const int Levels = 5;

    /// <summary>
    /// The position sets the row's place, and AddRow treats index 0 as the magazine, so "clipsize"
    /// must stay first. The names also go into object names and text keys, such as "Tune_rofText".
    /// </summary>
    static readonly string[] Stats = ["clipsize", "accuracy", "rof"];

    public static void Add(InterfaceScript ui, weapon_selection armoury, GunExhibit[] guns)
    {
        // Filled in once the page exists; the back action captures the variable, so it finds the
        // component when pressed.
        Workshop screen = null!;
        var page = armoury.workshopPanel = ui.Owner.AddShowroomPage(
            "WorkshopPanel",
            "WorkshopText",
            "WorkshopBackButton",
            () => screen.Leave()
        );
        screen = page.Add<Workshop>();
        screen.weaponsPanel = armoury.Owner;
        screen.tokensText = page.AddReadout("Tokens", ShopIcons.Token, "0", "TokensText", Theme.Text)
            .Pin(Anchor.TopRight, -Theme.Margin, -28)
            .Child("TokensText")
            .Require<Label>();
        page.AddLabel("About", "WorkshopAboutText", TextStyle.Body with { Size = 19 }, Anchor.TopLeft)
            .Translated()
            .InColumn(0, 56, ShopParts.ColumnWidth + 30);
        AddTokensVideo(page);
        // One strip serves the whole page: it is passed through each bench to its rows.
        var warning = page.AddWarning("NotEnoughTokensText").Pin(Anchor.Bottom, 212, 36);
        // Index comes after Where, so the tiles get places 0, 1 and 2 with no gap for the pistol.
        foreach (var (place, gun) in guns.Where(gun => gun.IsSold).Index())
            screen.equipButtons.Add(AddEquipButton(screen, gun, place));
        // Counted differently from equipButtons: the pistol keeps a null slot after the leading
        // null, so the shotgun is benches[2] but equipButtons[0].
        screen.benches = [null, .. guns.Select(gun => gun.IsSold ? AddBench(page, gun, warning) : null)];
    }

    /// <summary>Tokens are earned by watching a video to its end; what it paid shows beneath the count.</summary>
    static void AddTokensVideo(SceneObject page)
    {
        // Hidden until a reward is paid; the video component gets it as the panel to enable, and
        // its label for the amount.
        var earned = page.AddReadout("TokensEarned", Icons.Plus, "", "Value", Theme.Action)
            .Pin(Anchor.TopRight, -Theme.Margin, -80)
            .Hidden();
        var video = page.AddButton("TokensVideoButton", "TokensVideoText", ButtonStyle.Main, Icons.Video)
            .Translated()
            .Sized(260, 44)
            .Pin(Anchor.TopRight, -Theme.Margin - 180, -28)
            .Add<reward_video_interface>(reward =>
                (reward.is_any_panel_to_enable, reward.panel_to_enable_for_reward, reward.coins_text) = (
                    true,
                    earned,
                    earned.Child("Value").Require<Label>()
                )
            );
        video.Owner.OnClick(video.double_coins_pressed);
    }

    static equip_weapon_buttons AddEquipButton(Workshop screen, GunExhibit gun, int place)
    {
        // Tiles are 142 wide and start every 152, which leaves gaps of 10. The third ends at 304 +
        // 142 = 446, the width of the locked note below.
        var tile = screen.Owner.AddBlankButton($"Bench{gun.Number}Button").InColumn(70, 104, 142, 152 * place);
        tile.AddIcon("Icon", gun.Icon, 84).Pin(Anchor.Top, 0, 2);
        tile.AddLabel("Label", gun.NameKey, TextStyle.Button with { Size = 17 })
            .Translated()
            .Dock(Anchor.Bottom, 28, new Edges(6, 0, 6, 4));
        var marks = tile.Add<equip_weapon_buttons>();
        marks.my_weapon_no = gun.Number;
        marks.equip_btn_obj = tile.AddBadge("Equip", Icons.Plus, Theme.Sunken, Theme.QuietText);
        marks.equiped_btn_obj = tile.AddChosenMark("Equipped");
        tile.OnClick(() => screen.Equip(gun.Number)).OnClick(marks.btn_equip).OnClick(MenuSounds.Select);
        return marks;
    }

    static SceneObject AddBench(SceneObject page, GunExhibit gun, SceneObject warning)
    {
        var bench = gun.AddPage(page);
        // Both areas start hidden, so the bench shows neither until one is activated.
        // GunLockingUnlocking gets the pair together with the gun's number.
        var (locked, unlocked) = (bench.AddArea("Locked").Hidden(), bench.AddArea("Unlocked").Hidden());
        locked
            .AddPlate("Note", Colour.White.WithAlpha(0.06f), new Plate { Radius = 4 })
            .InColumn(196, 280, ShopParts.ColumnWidth + 16)
            .Holding(note => note.AddIcon("Icon", Icons.Lock, 80, Theme.Action).Pin(Anchor.Top, 0, -52))
            .AddLabel("Label", "BuyGunFirstText", TextStyle.Strong)
            .Translated()
            .Stretch(new Edges(24, 140, 24, 50));
        for (int figure = 0; figure < Stats.Length; figure++)
            AddRow(unlocked, gun, figure).notEnoughTokens = warning;
        return bench.With<GunLockingUnlocking>(display =>
            (display.this_weapon_no, display.locked_obj, display.unlocked_obj) = (gun.Number, locked, unlocked)
        );
    }

    static inventory AddRow(SceneObject bench, GunExhibit gun, int index)
    {
        bool magazine = index == 0;
        // Rows start 196, 294 and 392 below the panel's top.
        var (figure, button, price) = bench.AddOffer("Tune_" + Stats[index], 196 + 98 * index, ShopIcons.Token);
        var row = figure.AsFigure(index, $"Tune_{Stats[index]}Text").Add<inventory>();
        (row.weapon_number, row.WeaponNameAsOnSheet) = (gun.Number, WeaponFigures.TuningOf($"{gun.Gun}"));
        (row.inventory_name, row.IsInteger, row.upgrade_btn, row.upgrade_price_text) = (
            Stats[index],
            magazine,
            button,
            price
        );
        // The fill for the next level is discarded, so this screen shows no preview as the upgrade
        // rows can. Five levels give four cuts, at 0.2, 0.4, 0.6 and 0.8.
        row.bar_image = figure.Child("Bar").AddLevelBar(Levels, out _);
        button.OnClick(row.upgrade_pressed);
        if (magazine)
        {
            var pips = figure.Add<clip_size_controller>();
            pips.weapon_number = gun.Number;
            // One more pip than the bar has levels: six, numbered 0 to 5.
            pips.blips = [.. Enumerable.Range(0, Levels + 1).Select(pip => AddPip(figure, pip))];
            button.OnClick(pips.activate_blips);
        }
        else
        {
            // The other rows show a percentage, worked from the bar that the row already holds, so
            // bar_image must be set by now.
            var marks = figure.Add<inventory_handler>();
            (marks.fill_bar, marks.percentage_txt) = (row.bar_image, figure.Child("Value").Require<Label>());
            button.OnClick(marks.ReadBar);
        }
        return row;
    }

    /// <summary>
    /// Pips run leftwards from the corner, from 6 for pip 0 to -59 for pip 5. The step of 13 is
    /// less than their size of 24, so the icons' boxes overlap.
    /// </summary>
    static SceneObject AddPip(SceneObject figure, int pip) =>
        figure.AddIcon($"Pip{pip}", ShopIcons.Round, 24).Pin(Anchor.TopRight, 6 - 13 * pip, -2);
}
