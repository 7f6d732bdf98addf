namespace Thornwake.Game;

// The hints of the first mission and of the first visit to the city, and the first level's countdown.
public sealed partial class GamePanel
{
    /// <summary>Holds every hint, so that two at once stack.</summary>
    public SceneObject hints = null!;
    public SceneObject TuttorialPanel = null!;

    /// <summary>The lessons after the walking card, that the first mission's tutorial boxes bring out in turn.</summary>
    public SceneObject? GernadeJumpPanel;
    public SceneObject? FirePanel;
    public List<Picture> ImagesToOff = [];
    public List<Label> TextToOff = [];

    public SceneObject TextOfJoystick = null!;
    public SceneObject TextOfEnteringVehical = null!;
    public SceneObject TextOfComeToLevel = null!;
    public SceneObject? CarParticalObj;
    public SceneObject? FirstLevelPartical;
    public List<Picture> ImagesToOffOnTutorialCity = [];
    public List<Label> TextsToOffOnTutorialCity = [];

    /// <summary>Says how to draw when fire finds the guns holstered, which would show nothing at all.</summary>
    public SceneObject? TextOfDrawFirst;

    public Label TutLevelTimerText = null!;
    public SceneObject tutlevelTimerbar = null!;
    public bool StartTutLevelTimer;

    /// <summary>In minutes.</summary>
    public int TimeAllowedForTutLevel = 5;

    /// <summary>In milliseconds.</summary>
    public int TimeLeft;

    Readout countdown = null!;
    bool missionTutorialShown;
    float drawReminderLeft;

    const float DrawReminderSeconds = 3;

    static bool InCityTutorial => StoredSettings.GetInt(PlayerPrefManager.TUTORIALCITY) == 0;

    static void Disable(List<Picture> images, List<Label> texts)
    {
        images.ForEach(image => image.Enabled = false);
        texts.ForEach(text => text.Enabled = false);
    }

    // Once only: the widgets also come back after bullet time, which must not take away what has been taught.
    void ShowMissionTutorial()
    {
        if (missionTutorialShown || StoredSettings.GetInt(PlayerPrefManager.TUT_PREF) != 0)
            return;
        missionTutorialShown = TuttorialPanel.Active = true;
        Disable(ImagesToOff, TextToOff);
    }

    void ShowCityTutorial()
    {
        if (!InCityTutorial)
            return;
        TextOfJoystick.Active = true;
        TextOfJoystick.Child("HintFindCar").Active = !InMission;
        Disable(ImagesToOffOnTutorialCity, TextsToOffOnTutorialCity);
    }

    void ShowEnteringHint()
    {
        if (!InCityTutorial)
            return;
        SetActive(false, TextOfJoystick, CarParticalObj);
        TextOfEnteringVehical.Active = true;
    }

    // A car that drove off takes its hint along: "get into the car" with none in reach leaves a newcomer pressing E.
    void HideEnteringHint()
    {
        if (!InCityTutorial || !TextOfEnteringVehical.Active)
            return;
        TextOfEnteringVehical.Active = false;
        TextOfJoystick.Active = true;
    }

    void RemindToDraw()
    {
        if (TextOfDrawFirst is null)
            return;
        bool holstered =
            Hero.Exists() && Hero.IamIdle && !inVehicle && !IsCrawling && Hero.Owns(WeaponManager.WEAPONS.Magnum);
        if (holstered && Input.Pressed(GameControls.Fire))
            drawReminderLeft = DrawReminderSeconds;
        drawReminderLeft = holstered ? drawReminderLeft - Clock.Delta : 0;
        TextOfDrawFirst.Active = drawReminderLeft > 0;
    }

    void SetUpCountdown()
    {
        countdown = Readout.Clock(TutLevelTimerText);
        bool firstLevel = !StoredSettings.Has("FirstLevel");
        SetActive(firstLevel, TutLevelTimerText.Owner, tutlevelTimerbar);
        TimeLeft = firstLevel ? TimeAllowedForTutLevel * MillisecondsInMinute : 0;
        countdown.Show(TimeLeft / 1000);
    }

    void UpdateCountdown()
    {
        if (!StartTutLevelTimer || !TutLevelTimerText.Owner.Active)
            return;
        tutlevelTimerbar.Active = true;
        TimeLeft = Math.Max(0, TimeLeft - (int)(Clock.Delta * 1000f));
        countdown.Show(TimeLeft / 1000);
        if (TimeLeft == 0)
            MissionManager.FailMission();
    }
}
