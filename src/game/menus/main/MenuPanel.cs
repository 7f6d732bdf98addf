namespace Thornwake.Game;

/// <summary>The main menu. While it is shown, its own camera on the hero stands in for the game's.</summary>
public sealed class MenuPanel : Component
{
    public SceneObject CharMenu = null!;
    public SceneObject CharCam = null!;

    /// <summary>Draws the sky behind the menu's camera while the menu is shown.</summary>
    public SkyboxCameraScript? SkyBoxCam;
    public SceneObject playButton = null!;
    public SceneObject shopButton = null!;
    public SceneObject achievementsButton = null!;
    public SceneObject moreGamesButton = null!;
    public SceneObject menuSkipButton = null!;
    public SceneObject quitApplicationButton = null!;
    public Label CashText = null!;

    // It still draws just before the camera that it turns with.
    const float MenuSkyDepth = 3f;

    bool opened;
    string shownQuality = "";

    public void UpDateCashText() => CashText.ShowNumber(GameData.cash);

    public void SkipMenuPanelSequence()
    {
        menuSkipButton.Active = false;
        StopSequences();
        CameraManager.activeCameraData.shakeIntensity = 0f;
        MenuSounds.Bang();
        ShowButtons();
        GameData.skipMenuPanelSequence = opened = true;
    }

    protected override void OnEnable()
    {
        UpDateCashText();
        SwapCameras(toMenu: true);
        CharMenu.GetInChildren<Animator>()?.SetBool("GoForIt", true);
        if (opened)
            ShowButtons();
        else
            Run(OpeningSequence());
    }

    protected override void OnDisable() => SwapCameras(toMenu: false);

    protected override void OnFrame()
    {
        if (menuSkipButton.Active && Input.Released("Submit"))
            SkipMenuPanelSequence();
        if (shownQuality == Data.quality)
            return;
        shownQuality = Data.quality;
        CameraManager.SetPostProcessingEffects(CharCam, shownQuality == "Fantastic");
        CameraManager.SetCullingDistances(CharCam, shownQuality);
    }

    IEnumerator<Wait> OpeningSequence()
    {
        yield return Wait.EndOfFrame;
        Scripts.audioManager.StopAllAudio();
        Scripts.audioManager.PlayMusic("MainTheme", 1f, -1);
        yield return Wait.Frame;
        CameraManager.UpdateSettings("Menu", Scenes.Find("MenuCamera_Dummy"));
        SkipMenuPanelSequence();
    }

    void ShowButtons()
    {
        playButton.Active = achievementsButton.Active = shopButton.Active = true;
        Scripts.interfaceScript.optionsPanel.Active = true;
        Scripts.interfaceScript.SetSelectedGameObject(playButton);
        ChangeNavigation();
    }

    // Keys and pads find their way by where the buttons lie, so showing the right ones is all there is to do.
    void ChangeNavigation() =>
        (moreGamesButton.Active, quitApplicationButton.Active) = (Platform.IsPhone, !Platform.IsPhone);

    void SwapCameras(bool toMenu)
    {
        if (CharCam.Exists())
            CharCam.Active = toMenu;
        if (CharMenu.Exists())
            CharMenu.Active = toMenu;
        if (CameraManager.activeCamera.Exists())
            CameraManager.activeCameraScript.cameraObject.Enabled = !toMenu;
        if (!SkyBoxCam.Exists())
            return;
        SkyBoxCam.Owner.Require<Camera>().Depth = toMenu ? MenuSkyDepth : 0f;
        if (toMenu)
            SkyBoxCam.Mirror(CharCam);
        else
            SkyBoxCam.GetCamera();
    }
}
