/*
 * Takes a level through pause, defeat, victory and exit. GameOver and Results first stop play and
 * sound a jingle, then a delayed call brings up the matching camera and panel. EndGame and
 * RetryGame leave through FlyOut, which names the next scene, fades out and calls the level script
 * after the fade. Pausing shares one remembered camera view with the cinematic shots, saved by
 * RememberCamera and used up by RestoreCamera.
 */
namespace Thornwake.Game;

// Pausing, ending and leaving a level.
public sealed partial class InterfaceScript
{
    const float LevelExitSeconds = 0.9f;
    const float VerdictSeconds = 2f;

    /// <summary>The camera's set before a pause or a cinematic shot, and what it followed.</summary>
    public string previousCameraSetting = "";
    public SceneObject? previousCameraGameObject;

    static SceneObject? CameraTarget => CameraManager.activeCameraScript.follow.target;

    public void PauseGame()
    {
        AdGlue.Show_Banner();
        AdGlue.show_ad_with_date_checker();
        Hide(TutorialPanel, gamePanel);
        Play("Paused");
        ShowPauseScreen();
        // Must precede the switch to "Pause", or resuming would restore the pause view itself.
        RememberCamera();
        CameraManager.UpdateSettings("Pause");
    }

    public void UnPauseGame()
    {
        AdGlue.Hide_Banner();
        Hide(pausePanel, optionsPanel);
        if (!CalledfromBeatemUp)
            Show(TutorialPanel, gamePanel);
        CalledfromBeatemUp = false;
        RestoreCamera();
    }

    public void GameOver()
    {
        // Let go before the panel is hidden, so that no button stays pressed without its control
        // on screen.
        ResetDynamicallySetButtons();
        Hide(gamePanel);
        Scripts.audioManager.StopAllMusic();
        Play("DeathJingle");
        CallLater(nameof(GameOverInvoke), VerdictSeconds);
    }

    public void GameOverInvoke()
    {
        CameraManager.UpdateSettings(in_car ? "VehicleGameOver" : "QuorrelGameOver", CameraTarget);
        // Hidden a second time, since a cinematic shot's delayed GamePanelSetActive can show it
        // again during the wait.
        Hide(gamePanel);
        Show(gameOverPanel);
        AdGlue.Show_Banner();
        AdGlue.show_ad_without_date_checker();
    }

    public void Results()
    {
        ResetDynamicallySetButtons();
        Hide(TutorialPanel, gamePanel);
        Play("VictoryJingle");
        CallLater(nameof(ResultsInvoke), VerdictSeconds);
    }

    public void ResultsInvoke()
    {
        CameraManager.UpdateSettings(in_car ? "VehicleResults" : "QuorrelResults", CameraTarget);
        DoLevelCOmpleteThings();
        Raise(PlayerPrefManager.SHOOTINGLEVEL);
    }

    public void DoLevelCOmpleteThings()
    {
        Show(resultsPanel);
        AdGlue.Show_Banner();
        AdGlue.show_ad_without_date_checker();
        int level = game_data.Instance.SelectedLevelNum;
        // Only a level at or above the stored counter counts as progress. With the counter at 3,
        // finishing level 3 raises it to 4 and reports the level; playing level 3 again returns
        // here.
        if (level < StoredSettings.GetInt(PlayerPrefManager.GENERICLEVELUNLOCK))
            return;
        Raise(PlayerPrefManager.GENERICLEVELUNLOCK);
        resultsPanel.Get<level_complete_analytics>()?.push_level_complete_data(level);
    }

    public void EndGame()
    {
        // CallFromInner is read before it is cleared, so it steers one exit only.
        FlyOut(CallFromInner ? "Game" : "Menu", nameof(LevelQuitGame));
        CallFromInner = false;
    }

    public void RetryGame() => FlyOut("Level", nameof(LevelRetryGame));

    /// <summary>
    /// Unlike FlyOut, this leaves Data.scene, the clock and the camera as they are.
    /// </summary>
    public void ContinueGame()
    {
        Hide(resultsPanel);
        Fade("FadeOutGame");
        CallLater(nameof(LevelQuitGame), LevelExitSeconds);
    }

    public void NextButtonPressed()
    {
        AbandonLevel();
        Play("Language");
        // Set after AbandonLevel has aborted the old mission, and before the exit it scheduled
        // runs.
        GameData.mission = GameData.FreeRoamMission;
    }

    public void LevelQuitGame() => Scripts.levelScript.QuitGame();

    public void LevelRetryGame() => Scripts.levelScript.RetryGame();

    static void Raise(string counter) => StoredSettings.SetInt(counter, StoredSettings.GetInt(counter) + 1);

    void AbandonLevel()
    {
        MissionManager.AbortMission();
        EndGame();
    }

    void FlyOut(string nextScene, string exit)
    {
        Hide(pausePanel, optionsPanel, resultsPanel, gameOverPanel, gamePanel);
        Fade("FadeOutGame");
        Data.scene = nextScene;
        Clock.Scale = 1f;
        // While paused, the remembered object is used, which is what the camera followed before
        // the pause.
        CameraManager.UpdateSettings("QuorrelSky", Data.pause ? previousCameraGameObject : CameraTarget);
        CallLater(exit, LevelExitSeconds);
    }

    public void ShowPauseScreen()
    {
        Show(pausePanel, optionsPanel);
        Select("PauseResumeButton");
    }

    /// <summary>
    /// There is one slot: a second call before RestoreCamera overwrites the first view.
    /// </summary>
    void RememberCamera() =>
        (previousCameraSetting, previousCameraGameObject) = (CameraManager.activeCameraData.settings, CameraTarget);

    void RestoreCamera()
    {
        // A fight's pause leaves the camera alone, so there may be nothing to restore.
        if (previousCameraSetting != "")
            CameraManager.UpdateSettings(previousCameraSetting, previousCameraGameObject);
        // Forgets the view once used, so a repeated restore does nothing.
        previousCameraSetting = "";
    }
}
