/*
 * Routes button clicks by the name of the clicked object. SetUpButtonsInHierarchy gives the
 * buttons one shared handler, which leads to OnButton; that tries the menu, level, option and
 * control groups in turn. A group returns true when it knows the name, which ends the search; a
 * name unknown to them goes on to the visible settings, mission and shop panels. Open and Close
 * handle the common way in and out of a panel, and Dress sets the view behind it.
 */
namespace Thornwake.Game;

// Every button under this object comes here by its name, so a screen is built by naming its buttons.
public sealed partial class InterfaceScript
{
    /// <summary>
    /// Scratch list, reused so that a search needn't create a new one; its contents matter only
    /// during SetUpButtonsInHierarchy.
    /// </summary>
    readonly List<Button> buttons = [];
    Action<Button>? buttonHandler;

    /// <summary>
    /// Hidden buttons are included by default, so a panel that is shown later already responds.
    /// </summary>
    public void SetUpButtonsInHierarchy(SceneObject go, bool includeHidden = true)
    {
        buttons.Clear();
        foreach (var button in go.GetAllInChildren(includeHidden, into: buttons))
            SetUpButton(button);
    }

    /// <summary>
    /// The handler is created once and then shared. It is assigned rather than added, so setting up
    /// a button twice doesn't make one click count twice.
    /// </summary>
    public void SetUpButton(Button button) => button.Handler = buttonHandler ??= clicked => OnButton(clicked.Owner);

    public void OnButton(SceneObject aButton) => OnButton(aButton.Name);

    /// <summary>
    /// The first group that knows a name wins, so a name used in two groups reaches only the
    /// earlier one.
    /// </summary>
    public void OnButton(string aButtonName)
    {
        if (
            OnMenuButton(aButtonName)
            || OnLevelButton(aButtonName)
            || OnOptionButton(aButtonName)
            || OnControlButton(aButtonName)
        )
            return;
        // These three tests are independent: with both settings and shop visible, both receive the
        // name.
        if (IsShown(settingsPanel))
            settingsPanel.Require<SettingsPanel>().OnButton(aButtonName);
        if (IsShown(missionSelectPanel))
            missionSelectPanel.Require<MissionSelectPanel>().OnButton(aButtonName);
        if (IsShown(shopPanel))
            shopPanel.Require<ShopPanel>().OnButton(aButtonName);
    }

    /// <summary>The branding buttons name their links, which the advertising settings fill in; an empty one opens nothing.</summary>
    public void OpenURL(string url) =>
        links.Open(
            url switch
            {
                "BrandingURL" => links.fb_link,
                "BrandingMoreGamesURL" => links.more_games_link1,
                "BrandingSplashURL" => links.more_games_link,
                _ => url,
            }
        );

    /// <summary>
    /// Returns false only for a name it doesn't list, which lets OnButton try the next group.
    /// </summary>
    bool OnMenuButton(string name)
    {
        switch (name)
        {
            case "PlayButton":
                Hide(menuPanel, optionsPanel);
                // Comes before the next call, which reads the active camera's object to move the
                // menu camera from the character view.
                MoveCamera("Instant", ModeView);
                MoveMenuCamera(
                    menuPanel.Require<MenuPanel>().CharCam,
                    Scenes.Find(ModeView),
                    CameraManager.activeCameraScript.cameraObject
                );
                // Cleared before the character screen opens, so an earlier request to skip the
                // mission selection doesn't carry over.
                GameData.skipMissionSelect = false;
                Show(characterSelectionPanel);
                MenuSounds.StartWithABang();
                break;
            case "ArmouryButton":
                Hide(menuPanel, optionsPanel);
                Show(weaponSelectionPanel);
                Play("Select");
                break;
            case "ShopButton":
                Open(shopPanel);
                Dress("ShopCamera_Dummy");
                break;
            case "AchievementsButton":
                Open(achievementsOverviewPanel);
                // The only screen here with an ambient style other than the menu's.
                Dress("AchievementsCamera_Dummy", "Level6");
                break;
            case "SettingsButton":
                Open(settingsPanel);
                AdGlue.show_ad_with_date_checker();
                // The settings also open from the pause screen, where the level's own camera and
                // ambience must stay; the help screen follows the same rule.
                if (!InLevel)
                    Dress("SettingsCamera_Dummy");
                break;
            case "HelpButton":
                Open(helpPanel);
                if (!InLevel)
                    Dress("HelpCamera_Dummy");
                break;
            case "MissionSelectBackButton":
                Close(missionSelectPanel);
                break;
            case "LevelMapBackButton":
                Close(levelMapPanel);
                break;
            case "ShopBackButton":
                Close(shopPanel);
                break;
            case "AchievementsBackButton":
                Close(achievementsOverviewPanel);
                break;
            case "SettingsBackButton":
                Close(settingsPanel);
                break;
            case "HelpBackButton":
                Close(helpPanel);
                break;
            case "EndGameBackButton":
                // Undoes what "EndGameButton" set, before the menu comes back.
                GameData.skipToEndGame = false;
                Close(endGamePanel);
                break;
            case "MenuSkipButton":
                menuPanel.Require<MenuPanel>().SkipMenuPanelSequence();
                Play("Select");
                break;
            case "QuitApplicationButton":
                Play("Select");
                Platform.Quit();
                break;
            default:
                return false;
        }
        return true;
    }

    bool OnLevelButton(string name)
    {
        switch (name)
        {
            case "PauseButton":
                // While pausing is not allowed the click does nothing, but it still counts as
                // handled and goes no further.
                if (Data.pausingAllowed)
                    Scripts.levelScript.PauseGame();
                break;
            case "PauseResumeButton":
                Scripts.levelScript.UnPauseGame();
                break;
            case "PauseQuitButton":
                // The pause screen gives way to the question. "ConfirmationYesButton" abandons the
                // level, while "ConfirmationNoButton" goes through Close, which brings the pause
                // screen back during a level.
                Hide(pausePanel, optionsPanel);
                // In the free city there is no mission to abandon.
                confirmationPanel
                    .FindBelow("Question")!
                    .Require<Langauge_Changer_UI_Text>()
                    .ShowKey(
                        GameData.mission == GameData.FreeRoamMission
                            ? "ConfirmationFreeRoamQuestionText"
                            : "ConfirmationQuestionText"
                    );
                Show(confirmationPanel);
                Select("ConfirmationNoButton");
                MenuSounds.Back();
                break;
            case "ConfirmationYesButton":
                Hide(confirmationPanel);
                AbandonLevel();
                Play("Quit");
                break;
            case "ConfirmationNoButton":
                Close(confirmationPanel);
                break;
            case "RetryButton":
                RetryGame();
                Play("Retry");
                break;
            case "ContinueButton":
                ContinueGame();
                MenuSounds.Start();
                break;
            case "NextButton":
                NextButtonPressed();
                MenuSounds.Start();
                break;
            case "QuitButton":
                EndGame();
                Play("Quit");
                break;
            case "EndGameButton":
                // Set before EndGame so that the flag is already in place when the level is left.
                GameData.skipToEndGame = true;
                EndGame();
                Play("Select");
                break;
            case "SubmitButton":
                Scripts.audioManager.MuteAllAudio(true);
                // Here name is "SubmitButton", so the button hides itself.
                Hide(Scenes.Find(name));
                break;
            default:
                return false;
        }
        return true;
    }

    bool OnOptionButton(string name)
    {
        // Handled apart from the switch because it returns before the "Select" sound that the
        // other options share.
        if (name == "FullscreenToggleButton")
        {
            Options.SetFullScreen(!Display.FullScreen);
            return true;
        }
        switch (name)
        {
            case "BrandingButton":
                OpenURL("BrandingURL");
                break;
            case "MoreGamesButton":
                OpenURL("BrandingMoreGamesURL");
                break;
            case "SplashButton":
                OpenURL("BrandingSplashURL");
                break;
            case "AudioToggleButton":
                Scripts.audioManager.ToggleMute();
                UserData.Save();
                break;
            case "EffectsQualityToggleButton":
                // Steps through three levels in a circle: "Fastest", "Simple", "Fantastic", then
                // "Fastest" again. An unknown value also lands on "Fastest", so a bad setting is
                // put right by one click.
                Data.quality = Data.quality switch
                {
                    "Fastest" => "Simple",
                    "Simple" => "Fantastic",
                    _ => "Fastest",
                };
                // Follows the change of Data.quality, and the save comes last.
                Options.SetVisuals();
                UserData.Save();
                break;
            case "LeaderboardsButton":
                Options.SetFullScreen(false);
                break;
            default:
                return false;
        }
        Play("Select");
        return true;
    }

    /// <summary>
    /// Hides the menu and the pause screen alike, so the same call works from either.
    /// </summary>
    void Open(SceneObject panel)
    {
        Hide(optionsPanel, menuPanel, pausePanel);
        GoToMenuPanel(panel);
        Play("Select");
    }

    /// <summary>
    /// The way back depends on where the player is: outside a level to the menu, inside one to the
    /// pause screen. A panel opened through Open thus returns to the screen it came from.
    /// </summary>
    void Close(SceneObject panel)
    {
        Hide(panel);
        if (!InLevel)
        {
            BackToMenu();
            return;
        }
        ShowPauseScreen();
        MenuSounds.Back();
    }

    /// <summary>Gives a menu screen its own view of the city.</summary>
    void Dress(string cameraDummy, string ambientStyle = MenuStyle)
    {
        // The ambient style is set on each visit, so one left by another screen, such as "Level6",
        // doesn't linger.
        Fade("FadeWhiteFlash");
        AmbientManager.SetAmbientStyle(ambientStyle);
        MoveCamera("MenuNoShake", cameraDummy);
        Play("GadgetBulletTime");
    }
}
