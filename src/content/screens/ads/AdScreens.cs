/*
 * Builds the advertising parts of the interface and wires their buttons to the components that act
 * on them. AddHolder serves the preloading scene, while AddToLevel, AddQuestions and AddToMenu
 * each extend an InterfaceScript that already has its panels. The level methods meet in the
 * IngameGui on the interface's owner: AddQuestions stores its panels there, and the results
 * buttons open them from there. The banners share AddBannerStrip for their look, and downloaded
 * icons share AddDownloadedIcon, which keeps them unseen until a picture arrives.
 */
namespace Thornwake.Content;

/// <summary>What the level screens show of the advertising: the game's own banner and interstitial, and the questions.</summary>
static class AdScreens
{
    /// <summary>The holder of the downloads and the gates, made with the first scene and kept for the run.</summary>
    public static SceneObject AddHolder()
    {
        // One object carries all six components. The preloading scene hands the returned object to
        // its preloader as date_checker, so the components must stay together on it.
        var holder = new SceneObject("CrossPromotion");
        holder.Add<infinite_object>();
        holder.Add<Get_Data_From_Server>();
        holder.Add<GeoData>();
        holder.Add<Ads_Count_Analytics>();
        holder.Add<links>();
        holder.Add<read_date>();
        return holder;
    }

    /// <summary>
    /// The owner must already have its IngameGui, and the game, game over, results and tap-to-start
    /// panels must exist, as they are used without a null check.
    /// </summary>
    public static void AddToLevel(InterfaceScript ui)
    {
        var glue = ui.Owner.Require<IngameGui>();
        ui.Owner.Add<Share>();
        ui.Owner.Add<remote_more_games>();
        ui.Owner.Add<remote_more_games_global>();
        ui.gamePanel.Add<level_Start_analytics>();
        ui.gameOverPanel.Add<Level_Fail_Analytics>();
        ui.resultsPanel.Add<level_complete_analytics>();
        AddResultsOffers(ui.resultsPanel, glue);
        AddOwnBanners(ui.TapToStartPanel);
        // Made before the loop below, because the handlers on the pages all receive this same
        // banner.
        var banner = AddBanner(ui.Owner);
        // Pages whose tabs and lists reach the top of the screen.
        SceneObject[] crowded =
        [
            ui.shopPanel,
            ui.settingsPanel,
            ui.helpPanel,
            ui.achievementsOverviewPanel,
            ui.weaponSelectionPanel,
            ui.characterSelectionPanel,
            ui.missionSelectPanel,
            ui.LanguagePanel,
        ];
        // A level may lack some of these pages, so null entries are dropped first. Each remaining
        // page gets its own handler, set to hide the one shared banner while that page is up.
        foreach (var page in crowded.Where(page => page is not null))
            page.Add<BannerHandlerScript>(handler => (handler.hideOnThisPanel, handler.banner_script) = (true, banner));
    }

    /// <summary>The phone menu's rate button, which turns into more games for a player who will not rate, and an icon.</summary>
    public static void AddToMenu(InterfaceScript ui)
    {
        // The phone buttons must have been built under the menu panel before this runs, since
        // everything below is placed inside "PhoneButtons".
        var phone = ui.menuPanel.Child("PhoneButtons");
        var rate = phone
            .AddButton("RateButton", "RateUsText", icon: Icons.Share)
            .Sized(220, 48)
            .Pin(Anchor.BottomLeft, Theme.Margin + 308, 28)
            .Add<rate_us_check>();
        // The component sits on the button itself, so the label and icon that it may change are
        // fetched from the button's own children.
        rate.text = rate.Owner.Child("Label").Require<Label>();
        rate.icon = rate.Owner.Child("Icon").Require<Picture>();
        (rate.rate_us, rate.more_Games) = (Icons.Share, Icons.More);

        // The right-hand tiles stack upwards with gaps of 8: this one spans 96 to 172, the
        // own-games tile 180 to 256, and the small links of MenuLinks start at 264. Changing one
        // height means moving those above it.
        var tile = phone.AddTile("NativeIcon", 300, 76).Pin(Anchor.BottomRight, -16, 96).AsBlankButton();
        var icon = tile.Add<native_icon_ad>();
        tile.OnClick(icon.open_link);
        // The picture and the name below start out empty and are handed to the component to fill;
        // the caption is fixed text.
        icon.icon = AddDownloadedIcon(tile, 60, 8);
        tile.AddLabel("Caption", "SponsoredText", TextStyle.Caption with { Size = 12 }, Anchor.Left)
            .Translated()
            .Pin(Anchor.TopLeft, 80, -4)
            .Sized(200, 16);
        icon.game_name = tile.AddLabel("Name", "", TextStyle.Strong with { Size = 18 }, Anchor.Left)
            .Stretch(new Edges(80, 14, 12, 4))
            .Require<Label>();
        AddOwnGames(phone);
        // GetOrAdd lets the privacy button and the menu links share one main_menu_1 on the owner
        // instead of each adding its own.
        AddPrivacy(phone, ui.Owner.GetOrAdd<main_menu_1>());
        MenuLinks.Add(phone, ui.Owner.GetOrAdd<main_menu_1>());
    }

    // Only with a privacy page in the settings: the "i" button brings out the button that opens it.
    static void AddPrivacy(SceneObject phone, main_menu_1 menu)
    {
        var info = phone.AddIconButton("InfoButton", Icons.Info).Pin(Anchor.TopLeft, Theme.Margin, -12);
        info.Active = AdConfig.Current.Links.Privacy != "";
        // Built even when there is no privacy link. It starts hidden, and the "i" button that
        // leads to it is then inactive, so the empty link is not offered.
        var privacy = phone
            .AddButton("PrivacyButton", "PrivacyText")
            .Translated()
            .Sized(240, Theme.ButtonHeight)
            .Pin(Anchor.TopLeft, Theme.Margin + 84, -12)
            .OnClick(menu.privacy_link)
            .Entering(-60)
            .Hidden();
        // The listener needs its target button before it can be pressed, so the privacy button is
        // made first, although it appears second.
        info.Add<i_button_listner_script>(listener => listener.privacy_policy_button = privacy);
        info.OnClick(info.Require<i_button_listner_script>().i_button_listner);
    }

    // The maker's games of the settings file, which need no server; only with a list.
    static void AddOwnGames(SceneObject phone)
    {
        var games = AdConfig.Current.OwnGames;
        var tile = phone.AddTile("OwnGamesTile", 300, 76).Pin(Anchor.BottomRight, -16, 180).AsBlankButton();
        tile.Active = games.Count > 0;
        // The three arrays run in parallel: entry i of each belongs to the same game, so they must
        // keep one order and one length. With no games they are empty and the tile above is
        // inactive.
        var own = tile.Add<custom_ad_static>(own =>
            (own.game_images, own.game_names, own.games_links) = (
                [.. games.Select(_ => Icons.More)],
                [.. games.Select(game => game.Name)],
                [.. games.Select(game => game.PackageId)]
            )
        );
        tile.OnClick(own.open_link);
        own.icon = AddDownloadedIcon(tile, 52, 12);
        own.game_name = tile.AddLabel("Name", "", TextStyle.Strong with { Size = 18 }, Anchor.Left)
            .Stretch(new Edges(80, 14, 12, 4))
            .Require<Label>();
    }

    /// <summary>
    /// Each question's panel is kept in the IngameGui, which also receives the answers. AddQuestion
    /// passes the two buttons to the callback, where the presses are attached. The results buttons
    /// of AddToLevel read share_us_panel from there.
    /// </summary>
    public static void AddQuestions(InterfaceScript ui)
    {
        var glue = ui.Owner.Require<IngameGui>();
        glue.rate_us_check_panel = ui.Owner.AddQuestion("RateCheckPanel", "RateCheck", (yes, no) =>
        {
            // Both answers go to one method, which tells them apart by the number: 1 for yes, 0
            // for no.
            yes.OnClick(() => glue.yes_or_no(1));
            no.OnClick(() => glue.yes_or_no(0));
        });
        glue.rate_us_panel = ui.Owner.AddQuestion("RateUsPanel", "RateUs", (yes, no) =>
        {
            yes.OnClick(glue.rate_us_pressed);
            no.OnClick(glue.rate_us_clossed);
        });
        glue.share_us_panel = ui.Owner.AddQuestion("ShareUsPanel", "ShareUs", (yes, no) =>
        {
            // Agreeing to share also takes the share button off the results. It is looked up by
            // name at the press, so AddToLevel must have built a "ShareButton" by then.
            yes.OnClick(glue.share_game).OnClick(() => ui.resultsPanel.Child("ShareButton").Active = false);
            no.OnClick(glue.share_close_btn);
        });
        // This panel and the doubled one only report a result, so both of their buttons lead to
        // the same acknowledgement.
        glue.share_added_coins = ui.Owner.AddQuestion("ShareAddedPanel", "ShareAdded", (yes, no) =>
        {
            yes.OnClick(glue.ok_pressed_share_added_coins);
            no.OnClick(glue.ok_pressed_share_added_coins);
        });
        glue.doubled_panel = ui.Owner.AddQuestion("DoubledPanel", "Doubled", (yes, no) =>
        {
            yes.OnClick(glue.ok_pressed_doubled);
            no.OnClick(glue.ok_pressed_doubled);
        });
        AddInterstitial(ui.Owner);
    }

    // Below the mission's own buttons, and on a phone only.
    static void AddResultsOffers(SceneObject results, IngameGui glue)
    {
        // Both fields point at the one cash label, so whichever amount is written last is the one
        // on view. The total goes to a separate label inside the cash object.
        var panel = results.Require<ResultsPanel>();
        (glue.GameEndCoinsText, glue.DoubleCOinsText) = (panel.CashText, panel.CashText);
        glue.TotalCOinsText = panel.cash.Child("CashValue").Require<Label>();
        // The panel is read when the button is pressed, not now, because AddQuestions may run
        // later. While it is still null, the press does nothing.
        var share = results
            .AddButton("ShareButton", "ShareText", icon: Icons.Share)
            .Translated()
            .Sized(220, Theme.ButtonHeight)
            .Pin(Anchor.Left, 56, -296)
            .OnClick(() => glue.share_us_panel?.Active = true)
            .With<AndroidOnly>();
        // Offered while the bonus is still to be had.
        results.Add<OnShown>(shown => shown.Shown = () => share.Active = IngameGui.ShareBonusLeft);
        // The component lives on the button itself and is found again by name at the press, so the
        // name here and the one in the handler must stay the same.
        results
            .AddButton("DoubleCoinsButton", "DoubleCoinsText", ButtonStyle.Main, Icons.Video)
            .Translated()
            .Sized(240, Theme.ButtonHeight)
            .Pin(Anchor.Left, 286, -296)
            .Add<reward_video_interface>(reward => reward.is_double_coins = true)
            .Owner.OnClick(() =>
                results.Child("DoubleCoinsButton").Require<reward_video_interface>().double_coins_pressed()
            );
    }

    // While a level map's city settles, where the rotating strip is off with the rest of the play screen: one of the
    // maker's games of the settings file, or its more-games page, picked afresh each time.
    static void AddOwnBanners(SceneObject panel)
    {
        // The list gets one strip per game and the more-games strip last, so three games give four
        // strips and an empty list still leaves one. The component receives them as an array once
        // all are built.
        var holder = panel.AddArea("OwnBanners").With<AndroidOnly>();
        var own = holder.Add<custom_banner>();
        List<SceneObject> banners = [];
        foreach (var game in AdConfig.Current.OwnGames)
            banners.Add(AddOwnBanner(holder, own, game.PackageId, game.Name, () => own.open_link(game.PackageId)));
        var more = AddOwnBanner(holder, own, "MoreGames", "MoreGamesText", own.more_game_pressed_1);
        // A game's name is shown as written in the settings, but "MoreGamesText" is a text key, so
        // only this strip's label is marked for translation.
        more.Child("Text").Translated();
        banners.Add(more);
        own.banners = [.. banners];
        holder.Add<OnShown>(shown => shown.Shown = own.screen_change);
    }

    /// <summary>
    /// The name ends the object's name, as in "OwnBannerMoreGames". Games use their package id
    /// there, which keeps the strips apart even if two games share a title.
    /// </summary>
    static SceneObject AddOwnBanner(SceneObject holder, custom_banner own, string name, string text, Action click)
    {
        var (strip, label) = AddBannerStrip(holder, "OwnBanner" + name, "OwnBannerText", 76, click);
        // The shared strip comes pinned to the top right; this second Pin moves it to the bottom.
        // It starts hidden, as several strips occupy this same spot.
        strip.Pin(Anchor.Bottom, 0, 196).Hidden();
        label.Text = text;
        strip.AddIcon("Icon", Icons.More, 44, Theme.Action).Pin(Anchor.Left, 16);
        strip
            .AddIconButton("CloseButton", Icons.Close)
            .Sized(44, 44)
            .Pin(Anchor.Right, -10)
            .OnClick(own.close_btn_banner);
        return strip;
    }

    /// <summary>
    /// The order matters: AwaitedPicture requires the Picture on its object as it is created. It
    /// then holds the alpha at 0 until a texture or sprite is set, so a failed download leaves an
    /// empty space.
    /// </summary>
    static Picture AddDownloadedIcon(SceneObject parent, float size, float left) =>
        parent
            .AddArea("Icon")
            .Sized(size, size)
            .Pin(Anchor.Left, left)
            .With<Picture>()
            .With<AwaitedPicture>()
            .Require<Picture>();

    /// <summary>
    /// The component comes first, since the strip's press calls its open_link; the finished strip,
    /// name label and icon are then handed back to it.
    /// </summary>
    static custom_banner_timer AddBanner(SceneObject parent)
    {
        var holder = parent.AddArea("CustomBanner").Add<custom_banner_timer>();
        var (banner, name) = AddBannerStrip(holder.Owner, "Banner", "SponsoredText", 76, holder.open_link);
        (holder.banner_obj, holder.game_name) = (banner, name);
        holder.icon = AddDownloadedIcon(banner, 52, 12);
        return holder;
    }

    /// <summary>A strip at the top, between the title and the money, where no screen keeps a control; a caption over its text.</summary>
    public static (SceneObject Strip, Label Text) AddBannerStrip(
        SceneObject parent,
        string name,
        string caption,
        float textLeft,
        Action click
    )
    {
        var strip = parent
            .AddBlankButton(name, ButtonStyle.Plain, Theme.Slanted)
            .Sized(430, 62)
            .Pin(Anchor.TopRight, -260, -12)
            .OnClick(click);
        // The caption and the text both start at textLeft, which must clear whatever the caller
        // puts on the left. The rotating banner's icon ends at 12 + 52 = 64, so 76 leaves a gap of
        // 12.
        strip
            .AddLabel("Caption", caption, TextStyle.Caption with { Size = 12 }, Anchor.Left)
            .Translated()
            .Pin(Anchor.TopLeft, textLeft, -4)
            .Sized(200, 16);
        // Returned empty, for the caller to fill or to pass to the component that does.
        var text = strip
            .AddLabel("Text", "", TextStyle.Strong with { Size = 18 }, Anchor.Left)
            .Stretch(new Edges(textLeft, 14, 20, 4))
            .Require<Label>();
        return (strip, text);
    }

    // Its picture covers the screen, and its object is the interstitial.
    static void AddInterstitial(SceneObject parent)
    {
        // The area holds the component, and everything visible hangs below the full-screen picture
        // inside it. That picture is itself a button that opens the game, and it blocks the
        // pointer so that presses do not reach the screen beneath.
        var holder = parent.AddArea("CustomInterstitial");
        var interstitial = holder.Add<Custom_Interstitial>();
        var screen = holder
            .AddBlankButton("CustomInterstitialPicture", ButtonStyle.Plain, default)
            .Stretch()
            .OnClick(interstitial.open_game)
            .With<Widget>(widget => widget.BlocksPointer = true);
        interstitial.inst_bg = screen.Require<Picture>();
        // The back key is tied to this button, so it closes the advertisement through the same
        // handler as a press.
        var close = screen
            .AddIconButton("CustomInterstitialCloseButton", Icons.Close)
            .Pin(Anchor.TopRight, -16, -8)
            .OnClick(interstitial.UI_Close_btn)
            .WithBackKey();
        var timer = screen.AddBar("Timer", Theme.Action).Sized(160, 14).Pin(Anchor.TopRight, -60, -30);
        var count = timer.AddLabel("Count", "5", TextStyle.Strong, Anchor.Right).Sized(30, 24).Pin(Anchor.Left, -40);
        // The counter is given the close button together with the bar's fill and the number, so
        // all three must be built before it.
        timer.Add<timer_counter>(counter =>
            (counter.close_btn, counter.filling_image, counter.counter_text) = (
                close,
                timer.Child("BarFill").Require<Picture>(),
                count.Require<Label>()
            )
        );
        interstitial.TimerImageObj = timer;
        screen
            .AddButton("SponsoredButton", "SponsoredText")
            .Translated()
            .Sized(200, 40)
            .Pin(Anchor.BottomRight, -16, 12)
            .OnClick(interstitial.open_privacy);
    }
}
