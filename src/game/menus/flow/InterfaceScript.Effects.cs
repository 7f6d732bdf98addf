namespace Thornwake.Game;

// What is laid over the picture: fades, cinematic shots and the medal pop-up.
public sealed partial class InterfaceScript
{
    const string DummySuffix = "Camera_Dummy";
    const float CinematicTimeScale = 0.1f;
    const float CinematicSeconds = 0.3f;

    // The focus is pulled from the hero out to the view within the shot's slowed third of a second.
    const float FarView = 60f;
    const float FocusPull = 8f;

    public bool cinematicInProgress;

    /// <summary>An unknown name just clears the fades.</summary>
    public void Fade(string fadeName)
    {
        // The end of an earlier fade would cut this one short.
        CancelCalls(nameof(FadeDone));
        FadeDone();
        if (fadePanel.Find(fadeName) is not { } fade)
            return;
        fade.Active = true;
        var tween = fade.Require<XTweenAlpha>();
        tween.Restart();
        CallLater(nameof(FadeDone), tween.duration);
    }

    public void FadeDone()
    {
        foreach (var fade in fadePanel.Children)
            fade.Active = false;
    }

    public void Trigger(string triggerName) => ActivateCinematicShot(triggerName);

    public void ActivateCinematicShot(string name)
    {
        // A shot within a shot would come back to the first one's camera, for good.
        if (cinematicInProgress)
            return;
        cinematicInProgress = true;
        Hide(gamePanel);
        overlayPanel.Require<OverlayPanel>().ActivateOverlay("BarsIn");
        RememberCamera();
        MoveCamera("Cinematic", name.Contains(DummySuffix) ? name : name + DummySuffix);
        PullFocus(CameraManager.activeCamera);
        Play("GadgetBulletTime");
        SetCinematicPace(CinematicTimeScale);
        CallLater(nameof(DeactivatCinematicShot), CinematicSeconds);
    }

    public void DeactivatCinematicShot()
    {
        overlayPanel.Require<OverlayPanel>().ActivateOverlay("BarsOut");
        DropFocus(CameraManager.activeCamera);
        RestoreCamera();
        Play("Unlocked");
        SetCinematicPace(1f);
        CallLater(nameof(GamePanelSetActive), 1f);
        cinematicInProgress = false;
    }

    public void GamePanelSetActive()
    {
        CameraManager.UpdateSetting("lerp", false);
        Show(gamePanel);
    }

    public void DisplayAchievement(int number)
    {
        var popUp = achievementPanel.Child("Achievement");
        popUp.Active = true;
        foreach (var tween in popUp.GetAll<XTweener>())
            tween.Restart();
        AchievementEntry.Describe(popUp, number);
        popUp.Child("Progress").Require<Label>().ShowText("AchievementUnlockedText");
        AchievementEntry.ShowIcon(popUp, number);
        Play("Achievement");
    }

    static void PullFocus(SceneObject camera)
    {
        if (!camera.Exists() || !Scripts.quorrel.Exists())
            return;
        float near = Vector3.Distance((CameraTarget ?? camera).Position, Scripts.quorrel.Owner.Position);
        camera.GetOrAdd<DepthOfField>().FocalLength = near;
        camera.Add<lerpDOF>(pull =>
            (pull.startFL, pull.lerpTo, pull.damping, pull.PingPong) = (near, FarView, FocusPull, false)
        );
    }

    // Gone again, so that switching the picture's effects on later does not blur the game.
    static void DropFocus(SceneObject camera)
    {
        if (!camera.Exists())
            return;
        camera.Get<lerpDOF>()?.DestroyNow();
        camera.Get<DepthOfField>()?.DestroyNow();
    }

    static void SetCinematicPace(float scale)
    {
        MissionManager.MissionInput(scale == 1f);
        (Clock.Scale, Clock.PhysicsStep) = (scale, LevelScript.UsualPhysicsStep * scale);
    }
}
