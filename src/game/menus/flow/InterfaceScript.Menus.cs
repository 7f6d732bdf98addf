namespace Thornwake.Game;

public sealed partial class InterfaceScript
{
    const string MenuStyle = "Level1";
    const string MenuObjects = "MenuObjects";
    const string MenuMove = "MenuMoveCamera";

    /// <summary>Over the roof: the first view of the menus, and the one that a game is chosen in.</summary>
    const string ModeView = "StartMenuCamera_Dummy";
    const float SplashSeconds = 2.5f;
    const float MenuExitSeconds = 1f;

    /// <summary>The panel that the next <see cref="OpenMenuPanel"/> opens.</summary>
    public SceneObject? goToPanel;

    /// <summary>The camera that takes over when the menu's camera has finished its move.</summary>
    Camera? handOver;

    public void StartPreloader()
    {
        Data.preloader = false;
        Show(preloaderPanel);
    }

    public void StartSplash()
    {
        Data.splash = false;
        Hide(preloaderPanel);
        Show(splashPanel);
        CallLater(nameof(StartMenu), SplashSeconds);
        Play("Submit");
    }

    public void StartMenu()
    {
        Data.scene = "Menu";
        AmbientManager.SetAmbientStyle(MenuStyle);
        Hide(preloaderPanel, splashPanel);
        CursorManager.SetCursor(true);
        Show(Scenes.Find(MenuObjects));
        MoveCamera("Instant", ModeView);
        Fade("FadeInMenu");

        Hide(LanguagePanel, menuPanel);
        if (!StoredSettings.Has(Language_Changer_Manager.SettingKey))
        {
            SetLanguage(1);
            Show(LanguagePanel);
        }
        else if (GameData.skipToEndGame)
            Show(endGamePanel);
        else if (showMission)
        {
            showMission = false;
            Show(missionSelectPanel);
        }
        else
            Show(menuPanel);
    }

    public void EndMenu()
    {
        if (IsCallPending(nameof(StartGame)))
            return;
        Fade("FadeOutMenu");
        Hide(missionSelectPanel, levelMapPanel, menuPanel, optionsPanel);
        MoveCamera("MenuNoShake", "EndMenuCamera_Dummy");
        CallLater(nameof(StartGame), MenuExitSeconds);
    }

    public void StartGame()
    {
        Data.scene = "Menu";
        InLevel = true;
        Hide(Scenes.Find(MenuObjects));
        CursorManager.SetCursor(Ui.HasSelection);
        Scripts.levelScript.StartLevel();
        AmbientManager.SetAmbientStyle(MissionManager.missionData.ambientStyle);
        Fade("FadeInGame");
        Show(gamePanel);
    }

    public void StartCityGame()
    {
        Hide(CharMainMenu);
        GameData.mission = GameData.FreeRoamMission;
        EndMenu();
        Play("Select");
    }

    public void BackToMenu()
    {
        var menuCamera = menuPanel.Require<MenuPanel>().CharCam;
        if (!InLevel && CameraManager.activeCamera.Exists())
            MoveMenuCamera(CameraManager.activeCamera, menuCamera, menuCamera.Get<Camera>());
        Show(menuPanel, optionsPanel);
        Select("PlayButton");
        Fade("FadeInBack");
        AmbientManager.SetAmbientStyle(MenuStyle);
        MoveCamera("Instant", "MenuCamera_Dummy");
        MenuSounds.Back();
    }

    public void GoToMenuPanel(SceneObject panel)
    {
        goToPanel = panel;
        CallLater(nameof(OpenMenuPanel), 0f);
    }

    public void OpenMenuPanel()
    {
        if (!goToPanel.Exists())
            return;
        Show(goToPanel);
        Select(goToPanel.Name.Split("Panel")[0] + "BackButton");
        Play("Respawn");
    }

    public void TapToStartButtonCliked()
    {
        AdGlue.Hide_Banner();
        Hide(TapToStartPanel);
        CursorManager.SetCursor(Ui.HasSelection);
    }

    /// <summary>The level screens' way to the advertising, on this same object.</summary>
    IngameGui AdGlue => Owner.Require<IngameGui>();

    public void MissionSelectionBackPressed() => Hide(missionSelectPanel);

    public void language_change()
    {
        // Labels are translated as they come on screen, so the menu has to leave it.
        Hide(menuPanel, optionsPanel);
        Show(LanguagePanel);
        Play("Language");
    }

    public void language_selection_panel(int lang_id)
    {
        SetLanguage(lang_id);
        Hide(LanguagePanel);
    }

    public void language_has_been_changed()
    {
        Hide(LanguagePanel);
        Show(menuPanel);
        MenuSounds.Back();
    }

    static void SetLanguage(int number)
    {
        StoredSettings.SetInt(Language_Changer_Manager.SettingKey, number);
        Language_Changer_Manager.Instance?.language_has_been_changed();
    }

    /// <summary>
    /// The menu's own camera glides from one view to the other, taking on the lens of the second on the way, and the
    /// camera that stands at the second takes over at the end.
    /// </summary>
    void MoveMenuCamera(SceneObject? from, SceneObject? to, Camera? takesOver)
    {
        EndCameraMove();
        if (MenuMoveCamera is not { } move || move.Get<XTweenTransformCamera>() is not { } tween)
            return;
        if (!from.Exists() || !to.Exists() || !takesOver.Exists())
            return;
        (tween.from, tween.to) = (from, to);
        move.Active = tween.Enabled = true;
        (handOver, takesOver.Enabled) = (takesOver, false);
        CallLater(nameof(EndCameraMove), tween.duration);
        MenuSounds.Whoosh();
    }

    public void EndCameraMove()
    {
        CancelCalls(nameof(EndCameraMove));
        Hide(MenuMoveCamera);
        handOver?.Enabled = true;
        handOver = null;
    }

    // Hidden while it is not moving, so a path is what finds it.
    static SceneObject? MenuMoveCamera => Scenes.Find(MenuObjects)?.Find(MenuMove);

    static void MoveCamera(string set, string dummy)
    {
        if (Scenes.Find(dummy) is { } place)
            CameraManager.UpdateSettings(set, place);
    }
}
