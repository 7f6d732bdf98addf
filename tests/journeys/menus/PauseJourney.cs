/*
 * Drives the pause screen from play, through quality, music, settings, help, a cinematic shot,
 * lost focus and a restart, to the confirmed return to the menu. Both step methods are iterators,
 * so code after a yield runs only when the next step is asked for, and its checks read the state
 * that the step left. Playing and Paused are the two states that the steps move between. The
 * second launch repeats only the pause screen, the question and the help, in four languages.
 */
namespace Thornwake.Journeys;

/// <summary>From the menu into the city, through everything that the pause screen offers, and back out.</summary>
sealed class PauseJourney : Journey
{
    public override Launch[] Launches =>
        [
            QuickLaunch.Menu(prepare: () => StoredSettings.SetInt("FirstLevel", 1)),
            HeroSave.FreeMode() with
            {
                Steps = InEveryLanguageAndSize,
            },
        ];

    /// <summary>What the quality button steps through from the first run's, and the name that it shows for each.</summary>
    static readonly (string Quality, string Level)[] QualityRound =
    [
        ("Fantastic", "High"),
        ("Fastest", "Low"),
        ("Simple", "Medium"),
    ];

    /// <summary>
    /// The scale must be exactly 1, so a step that waits for this cannot end during the slow motion
    /// of a cinematic shot, where it is 0.1.
    /// </summary>
    static bool Playing =>
        InLevel && Shown("GamePanel") && Data.pausingAllowed && Clock.Scale == 1 && Input.PointerCaptured;
    static bool Paused => Shown("PausePanel") && Shown("OptionsPanel") && Clock.Scale == 0 && !Input.PointerCaptured;

    public override IEnumerable<Step> Play()
    {
        yield return ReachMenu();
        // Escape is pressed as soon as the level is in, before the fade is over. The step ends
        // only once play has begun, and the check after it proves that the early key left no pause
        // behind.
        yield return Step(
            "enter the city, pressing pause as it fades in",
            Click("PlayButton")
                .Then(Click("CharacterNextButton"))
                .Then(Click("FreeModeButton"))
                .Then(WaitUntil(() => Scripts.interfaceScript.InLevel))
                .Then(Press(Key.Escape)),
            until: () => Playing
        );
        Check(!Data.pause, "a pause stopped the fade halfway");
        yield return Step("pause", Press(Key.Escape).Then(Seconds(0.5f)), until: () => Paused);
        CheckLayout();
        // Taken while paused and before another screen opens. Once the settings and the help have
        // closed, the camera must stand at exactly this point.
        var view = CameraManager.activeCamera.Position;
        foreach (var (quality, level) in QualityRound)
        {
            yield return Step($"quality {level}", Click("EffectsQualityToggleButton"), pictured: false);
            Check(Data.quality == quality && TextOf("EffectsQualityToggleButton/Level") == level, Data.quality);
        }

        yield return Step(
            "turn the music down",
            Select("MusicSlider").Then(Press(Key.Left, Key.Left)),
            pictured: false
        );
        // The volume is a float reached in key steps, hence the tolerance. The settings must then
        // light button 4 for 0.4.
        Check(MathF.Abs(Data.musicVolume - 0.4f) < 0.001f, $"{Data.musicVolume}");
        yield return Step("open the settings", Click("SettingsButton").Then(Seconds(0.5f)), until: () =>
            Shown("SettingsPanel")
        );
        Check(Scenes.Find("MusicVolume4Button")!.Require<Picture>().Enabled);
        CheckLevelLeftAlone();
        yield return Step(
            "mute by key",
            Press(Key.M),
            until: () => Scenes.Find("MusicOffButton")!.Require<Picture>().Enabled,
            pictured: false
        );
        yield return Step("back to the pause screen", Press(Key.M, Key.Escape), until: () => Paused, pictured: false);
        yield return Step("read the help", Click("HelpButton"), until: () => Shown("HelpPanel"), pictured: false);
        CheckLevelLeftAlone();
        yield return Step("back from the help", Click("HelpBackButton"), until: () => Paused, pictured: false);
        Check(
            CameraManager.activeCamera.Position == view && !Shown("MenuPanel"),
            "a screen took the level for the menu"
        );

        // The game is already paused here and PauseGame is called once more. One press must still
        // resume, so pauses must not add up.
        yield return Step(
            "resume after pausing twice",
            Do(Scripts.levelScript.PauseGame).Then(Press(Key.PadStart)),
            until: () => Playing,
            pictured: false
        );
        yield return Step(
            "earn a medal",
            Do(() => Scripts.medalsManager.UpdateMedal(MedalsManager.Medal.TANKBUSTER, 10)).Then(Seconds(1)),
            until: () => TextOf("Achievement/Header") == "Can Opener"
        );

        // Escape is pressed while the bars are in and must not pause: the check below wants slow
        // motion still running, no pause set and the trigger no longer shown.
        yield return Step(
            "run into a cinematic shot",
            Do(LayTrigger).Then(Hold(Key.W).Until(() => Shown("BarsIn"))).Then(Press(Key.Escape)).Then(Seconds(1))
        );
        Check(Clock.Scale == 0.1f && !Data.pause && !Shown("GamePanel") && !Shown("Ahead"));
        yield return Step("get the hero back", until: () => Playing, within: 4, pictured: false);
        Check(
            CameraManager.activeCameraData.settings == "Quorrel" && Clock.PhysicsStep == LevelScript.UsualPhysicsStep
        );

        // Focus goes and comes back within one step, so the pause must outlast the return to the
        // window.
        yield return Step(
            "pause by leaving the window",
            Focus(false).Then(Focus(true)),
            until: () => Paused,
            pictured: false
        );
        yield return Step("resume by mouse", Click("PauseResumeButton"), until: () => Playing, pictured: false);

        // Playing already holds before the restart, so it cannot tell the old level from the new
        // one. The old level's script is kept here to see it vanish.
        var firstLevel = Scripts.levelScript;
        yield return Step(
            "restart",
            Press(Key.PadStart).Then(Choose("RetryButton", InputDevice.Pad)),
            until: () => !firstLevel.Exists() && Playing,
            pictured: false
        );
        yield return Step(
            "be asked before quitting",
            Press(Key.Escape).Then(Click("PauseQuitButton")).Then(Seconds(0.5f)),
            until: () => Shown("ConfirmationPanel")
        );
        CheckLayout();
        Check(Question == "You will leave the city and go back to the menu.", Question);
        yield return Step("stay", Press(Key.Escape), until: () => Paused, pictured: false);
        yield return Step(
            "quit to the menu",
            Click("PauseQuitButton").Then(Click("ConfirmationYesButton")),
            until: () => InMenu
        );
        Check(
            Clock.Scale == 1 && !Data.pause && !Input.PointerCaptured && World.Current.Sound.IsHearing("MainTheme_MSC")
        );
    }

    /// <summary>
    /// Language 2 gets 3840x2160 with the pad, 3 gets 1280x720 with keyboard and mouse, 4 gets
    /// 1024x768 with the pad, and 5 gets 3840x2160 with keyboard and mouse. Each round must end in
    /// play, because the next one opens with Escape to pause.
    /// </summary>
    IEnumerable<Step> InEveryLanguageAndSize()
    {
        Resolution[] sizes = [new(1280, 720), new(1024, 768), new(3840, 2160)];
        yield return Step("reach the city", until: () => Playing, pictured: false);
        for (int language = 2; language <= 5; language++)
        {
            var (size, device) = (
                sizes[language % 3],
                language % 2 == 0 ? InputDevice.Pad : InputDevice.KeyboardAndMouse
            );
            Scripts.interfaceScript.language_selection_panel(language);
            yield return Step(
                $"pause in language {language}",
                ResizeWindow(size.Width, size.Height).Then(Press(Key.Escape)).Then(Seconds(0.5f)),
                until: () => Paused
            );
            CheckLayout();
            yield return Step(
                $"the question in language {language}",
                Choose("PauseQuitButton", device).Then(Seconds(0.5f)),
                until: () => Shown("ConfirmationPanel")
            );
            CheckLayout();
            // The order is a path: refuse to quit, open the help, leave it, resume. Each button is
            // on screen only after the one before it was chosen.
            string[] wayBack = ["ConfirmationNoButton", "HelpButton", "HelpBackButton", "PauseResumeButton"];
            yield return Step(
                "resume",
                wayBack.SelectMany(button => Choose(button, device)),
                until: () => Playing,
                pictured: false
            );
        }
    }

    static string Question => Scenes.Find("ConfirmationPanel")!.FindBelow("Question")!.Require<Label>().Text;

    /// <summary>A screen opened from the pause screen keeps the level's view: no menu camera and no flash.</summary>
    static void CheckLevelLeftAlone() =>
        Check(
            CameraManager.activeCameraData.settings == "Pause" && !Shown("FadeWhiteFlash"),
            "a screen took the level for the menu"
        );

    /// <summary>
    /// The sphere's centre lies 5 ahead and its radius is 2, so the hero starts outside it and
    /// walks in. The camera mark is placed in his own frame, so the layout holds whichever way he
    /// faces.
    /// </summary>
    static void LayTrigger()
    {
        var hero = Scripts.quorrel.Owner;
        var trigger = new SceneObject("Ahead") { Position = hero.Position + hero.Forward * 5 };
        trigger.Add<SphereCollider>(volume => (volume.Radius, volume.IsTrigger) = (2, true));
        trigger.Add<TriggerInterface>();
        new SceneObject("AheadCamera_Dummy") { Position = hero.PointToWorld(new(2, 1, 9)) }.LookAt(trigger.Position);
    }
}
