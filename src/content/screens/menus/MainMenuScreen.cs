/*
 * Builds the main menu and the questions a phone asks before it quits. Add creates the hidden
 * panel and hands its parts to a MenuPanel, while the click handlers for the exit live in a
 * main_menu_1 on the interface's owner. Both methods fetch that component with GetOrAdd, so they
 * share one instance, whichever runs first. The exit button opens the share question through it,
 * and from there the player leaves or goes on to the rating.
 */
namespace Thornwake.Content;

/// <summary>The title and the main buttons on the left, which leaves the right to the hero and the skyline.</summary>
static class MainMenuScreen
{
    const float Left = 64;

    public static void Add(InterfaceScript ui)
    {
        var panel = ui.menuPanel = ui.Owner.AddArea("MenuPanel").Hidden();
        var (menu, handlers) = (panel.Add<MenuPanel>(), ui.Owner.GetOrAdd<main_menu_1>());
        (menu.CharMenu, handlers.main_menu_panel) = (ui.CharMainMenu, panel);
        // The character must already be in the scene, under a parent that also has "CharCam" below
        // it, since the menu takes its camera from there.
        menu.CharCam = ui.CharMainMenu.Parent!.FindBelow("CharCam")!;
        menu.SkyBoxCam = Scenes.FindComponent<SkyboxCameraScript>();

        panel
            .AddPlate(
                "Dim",
                Theme.Sunken,
                gradient: new(Colour.White.WithAlpha(0.82f), Colour.White.WithAlpha(0), Horizontal: true)
            )
            .Dock(Anchor.Left, 760);
        panel.AddLogo(600).Pin(Anchor.Left, Left - 20, 216).Entering(-60);
        menu.CashText = panel.AddCash();

        menu.playButton = panel
            .AddButton("PlayButton", "PlayText", ButtonStyle.Main, Icons.Play)
            .Translated()
            .Sized(390, 80)
            .Pin(Anchor.Left, Left + 36, 62)
            .Entering(-80);
        menu.playButton.Child("Label").Require<Label>().TextSize = 42;
        // Row 1 stands at x = 64 + 36 - 14 = 86 and y = 48 - 66 = -18, and row 4 at 44 and -216.
        // The play button at x = 100 fits the same slant as row 0.
        menu.shopButton = AddEntry(panel, 1, "ShopButton", "ShopText", Icons.Cart);
        AddEntry(panel, 2, "ArmouryButton", "ArmouryText", GearIcons.Pistol);
        menu.achievementsButton = AddEntry(panel, 3, "AchievementsButton", "AchievementsText", Icons.Medal);
        menu.quitApplicationButton = AddEntry(panel, 4, "QuitApplicationButton", "QuitGameText", Icons.Quit)
            .WithBackKey(Key.Escape);
        // Despite the field's name this is a whole area. The phone's exit button and audio toggles
        // hang below it too, so they show and hide with it.
        menu.moreGamesButton = panel.AddArea("PhoneButtons").Hidden();
        // Uses row 4 like the quit button, so the two take the same place in the column.
        AddEntry(menu.moreGamesButton, 4, "MoreGamesButton", "MoreGamesText", Icons.More);
        menu.menuSkipButton = panel.AddIconButton("MenuSkipButton", Icons.Skip).Pin(Anchor.Bottom, 0, 28).Hidden();

        panel
            .AddButton("LanguageButton", "LanguageNameText", icon: Icons.Globe)
            .Translated()
            .Sized(220, 48)
            .Pin(Anchor.BottomLeft, Theme.Margin, 28)
            .OnClick(ui.language_change);
        // Sits 8 to the right of the language button, which is 220 wide. The share panel is looked
        // up at the click, so it may be built after this menu.
        menu.moreGamesButton.AddIconButton("ExitButton", Icons.Quit)
            .Sized(72, 48)
            .Pin(Anchor.BottomLeft, Theme.Margin + 228, 28)
            .OnClick(() => handlers.share_panel.Active = true)
            .WithBackKey(Key.Escape);
        AudioToggles.Add(ui, menu.moreGamesButton);
    }

    /// <summary>
    /// What a phone asks on the way out: first whether to share the game, where the back key leaves at once and the
    /// quit button goes on to the rating question.
    /// </summary>
    public static void AddExitQuestions(InterfaceScript ui)
    {
        var handlers = ui.Owner.GetOrAdd<main_menu_1>();
        var share = handlers.share_panel = ui.Owner.AddQuestion("ShareExitPanel", "ShareExit", (yes, no) =>
        {
            yes.OnClick(handlers.simple_share);
            // Closes this question before the rating one is asked, so that the two do not stand
            // over each other.
            no.OnClick(() => handlers.share_panel.Active = false).OnClick(handlers.exit_rate);
            // AddQuestion gave this button the back key. It is taken away here because the leave
            // button below gets it, and one press must not work both.
            no.Require<BackKey>().keys = [];
        });
        share
            .FindBelow("Window")!
            .AddIconButton("ShareExitLeaveButton", Icons.Quit)
            .Sized(56, 48)
            .Pin(Anchor.TopRight, -12, -12)
            .OnClick(handlers.close_share_btn)
            .WithBackKey();
        handlers.want_to_rate = ui.Owner.AddQuestion("WantToRatePanel", "WantToRate", (yes, no) =>
        {
            // Passes 1 for yes and 0 for no, as the consent dialog does.
            yes.OnClick(() => handlers.yes_or_no(1));
            no.OnClick(() => handlers.yes_or_no(0));
        });
        handlers.rate_us_panel = ui.Owner.AddQuestion("ExitRatePanel", "ExitRate", (yes, no) =>
        {
            yes.OnClick(handlers.rate_us_main_menu);
            no.OnClick(handlers.close_btn_rate_us);
        });
    }

    // Each stands a little further left than the one above, so that the column leans as its buttons do.
    static SceneObject AddEntry(SceneObject parent, int row, string name, string key, Sprite icon) =>
        parent
            .AddButton(name, key, icon: icon)
            .Translated()
            .Sized(340, Theme.ButtonHeight)
            .Pin(Anchor.Left, Left + 36 - 14 * row, 48 - 66 * row)
            .Entering(-80, delay: 0.04f * row);
}
