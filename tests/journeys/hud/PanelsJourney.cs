/*
 * Drives the in-level panel through free mode and five missions, and compares the widgets on
 * screen with the game's own state. The launch without steps of its own runs Play; the missions
 * name their scripts through Mission. Win stops at the results, and Continue or Finale takes over
 * from there, so they only make sense joined in that order. Checks that stand between two steps
 * read the state that the step before them left. Keys and Pad let the same script run by either
 * device.
 */
using static Thornwake.Game.WeaponManager;

namespace Thornwake.Journeys;

/// <summary>The in-game panel and the panels that end a mission, by each device, in several shapes and scripts.</summary>
sealed class PanelsJourney : Journey
{
    /// <summary>
    /// Mission stores these numbers under the language setting's key before the game starts.
    /// </summary>
    const int English = 1;
    const int Russian = 4;
    const int Arabic = 5;

    /// <summary>
    /// The two missions with LoopMissionsAt 2 play mission 2 as the last one: their results offer
    /// EndGameButton, which Finale needs, where the first mission offers ContinueButton.
    /// </summary>
    public override Launch[] Launches =>
        [
            HeroSave.FreeMode("Cash 12500"),
            Mission(English, new(1280, 720), () => Win(Keys).Concat(Continue())),
            Mission(Russian, new(1024, 768), () => Win(Pad).Concat(Finale(Pad)), "LoopMissionsAt 2"),
            Mission(Arabic, new(1680, 720), () => Win(Keys).Concat(Finale(Keys)), "LoopMissionsAt 2"),
            Mission(English, new(1280, 720), Lose, "SkipGetReady true"),
            Mission(Arabic, new(1024, 768), RunOutOfTime, "SkipGetReady true", newcomer: true),
        ];

    static GamePanel Panel => Scripts.gamePanel;
    static Hands Keys => new(InputDevice.KeyboardAndMouse, Key.F, Key.Z, Key.H, Key.LeftShift);
    static Hands Pad => new(InputDevice.Pad, Key.PadWest, Key.PadRight, Key.PadDown, Key.LeftStickClick);

    public override IEnumerable<Step> Play()
    {
        // Checked waits for the condition inside its act, then another 0.45 seconds, and only then
        // checks the layout; all of it has to fit in the 15 seconds allowed by default.
        yield return Checked("free mode", until: () => InLevel && HeroStands);
        Check(TextOf("CashValue") == "$12,500" && Shown("Minimap") && !Shown("Health") && !Shown("Weapon"));
        // Counted before the presses, so that the check below can tell that none of these keys
        // threw a grenade.
        int grenades = Hero.explosive.explosiveData.ammo;
        yield return Step(
            "keys of controls that are not offered",
            Press(Key.MouseRight, Key.H, Key.T).Then(Seconds(1)),
            pictured: false
        );
        Check(Hero.explosive.explosiveData.ammo == grenades && !Scripts.interfaceScript.IsAutoShootAllowed);

        yield return Checked("rifle", Press(Key.C).Then(Seconds(1.5f)), () => Hero.InHand == WEAPONS.AK47);
        // F is the punch key when his hands are empty. Nothing is meant to happen here, so the
        // step has no condition and only gives the animator three frames in which it could raise
        // "Power".
        yield return Step("no punch with a gun out", Press(Key.F).Then(Frames(3)), pictured: false);
        Check(!Hero.animator.GetBool("Power"));
        yield return Checked("by pad", PlugPad().Then(Press(Key.PadLeft)).Then(Seconds(1.5f)), () =>
            Hero.InHand == WEAPONS.Remington
        );
        yield return Checked("web aim by pad", Press(Key.LeftBumper).Then(Seconds(1)), () =>
            Shown("WebSearching") || Shown("WebAnchor")
        );
        // The bumper that opened the aim also closes it, and the return of WebButton shows that it
        // did.
        yield return Step("cancel", Press(Key.LeftBumper), until: () => Shown("WebButton"), pictured: false);
        yield return Step("pause by pad", Press(Key.PadStart), until: () => Data.pause, pictured: false);
        yield return Step("resume by pad", Press(Key.PadStart), until: () => !Data.pause, pictured: false);
        // Nothing takes the sheet down again, so it has to be the last step of this launch.
        yield return Step("every icon", Do(IconSheet.Show).Then(Frames(3)));
    }

    /// <summary>
    /// Builds a launch of mission 2 with all guns, where extra globals follow on a line of their
    /// own. The callback stores the language and skips the tutorials first; a newcomer's values are
    /// written after that, so they have the last word.
    /// </summary>
    static Launch Mission(
        int language,
        Resolution size,
        Func<IEnumerable<Step>> steps,
        string globals = "",
        bool newcomer = false
    ) => QuickLaunch.Mission(2, $"{HeroSave.AllGuns}\n{globals}", () =>
        {
            StoredSettings.SetInt(Language_Changer_Manager.SettingKey, language);
            HeroSave.SkipTutorials();
            if (newcomer)
            {
                StoredSettings.SetInt(PlayerPrefManager.TUT_PREF, 0);
                // Launches share their settings, and an earlier one has finished the first level.
                StoredSettings.Delete(CityHandler.FirstLevelSetting);
            }
        }) with { Size = size, Steps = steps };

    /// <summary>A pictured step whose layout must be sound, once things have slid into place.</summary>
    static Step Checked(string name, Act? act = null, Func<bool>? until = null, float within = 15) =>
        Step(
            name,
            (act ?? Frames(1)).Then(WaitUntil(until ?? (() => true))).Then(Seconds(0.45f)).Then(Do(CheckLayout)),
            within: within
        );

    /// <summary>
    /// Plays a mission from its intro to the results screen and leaves it there for Continue or
    /// Finale.
    /// </summary>
    static IEnumerable<Step> Win(Hands hands)
    {
        yield return Checked("intro", PlugPad(hands.Device == InputDevice.Pad), () => Shown("Progress"));
        // He has to outlast the fight, which may go on for 240 seconds of punching further down.
        Hero.characterData.godMode = true;
        yield return Checked("get ready", until: () => Shown("GetReady"));
        // The mission starts between the two banners: not yet in progress at "GetReady", in
        // progress at "Go".
        Check(!MissionManager.missionInProgress);
        yield return Checked("go", until: () => Shown("Go"));
        Check(MissionManager.missionInProgress);
        // The draw key is pressed only once Health is shown, and the crosshair tells that the gun
        // came out.
        yield return Checked("gun out", WaitUntil(() => Shown("Health")).Then(Press(hands.Draw)).Then(Seconds(4)), () =>
            Shown("Crosshair")
        );
        // The gun goes away first, because a punch does nothing with a gun out, as Play checks.
        yield return Checked("streak", Press(hands.Holster).Then(Seconds(1)).Then(Press(hands.Punch)), () =>
            Panel.killStreakAmount > 1
        );
        yield return Checked("title", until: () => Panel.killStreakAmount == 0);
        // One punch a second, over and over, until the mission's data says that it is completed.
        yield return Step(
            "punch on",
            Press(hands.Punch).Then(Seconds(1)).Repeated(),
            until: () => MissionManager.missionData.completed,
            within: 240,
            pictured: false
        );
        // The advertisement comes between the mission's end and the results, and has to be
        // dismissed before the results are awaited.
        yield return Step("an advertisement", until: () => Shown("OrvelInterstitial"), pictured: false);
        yield return Step("skip it", DismissAdvertisement(), pictured: false);
        yield return Checked("results", until: () => Ui.HasSelection);
        Check(!Shown("ShareButton") && !Shown("DoubleCoinsButton"), "a desktop offers neither sharing nor a video");
    }

    /// <summary>
    /// Starts on the results that Win left. The score shown must equal the stored highscore, which
    /// holds because this very run set it.
    /// </summary>
    IEnumerable<Step> Continue()
    {
        Check(Shown("NewHighscore") && TextOf("ScoreValue") == $"{GameData.highscore}" && !Shown("EndGameButton"));
        yield return Step(
            "continue",
            Click("ContinueButton"),
            until: () => !Scripts.interfaceScript.InLevel,
            pictured: false
        );
    }

    /// <summary>
    /// Starts on the results of the last mission, and presses both buttons by the device that
    /// played it, so that a pad player never needs the mouse here.
    /// </summary>
    IEnumerable<Step> Finale(Hands hands)
    {
        Check(!Shown("ContinueButton") && !Shown("QuitButton"));
        yield return Checked(
            "the end",
            Choose("EndGameButton", hands.Device),
            () => Shown("EndGameBackButton"),
            within: 30
        );
        yield return Step(
            "back to the menu",
            Choose("EndGameBackButton", hands.Device),
            until: () => InMenu,
            pictured: false
        );
    }

    /// <summary>
    /// Takes the hero from full health through the low-health warning to his death, then tries
    /// again. God mode is switched on and off on the way to hold him at the stage that is being
    /// looked at.
    /// </summary>
    IEnumerable<Step> Lose()
    {
        yield return ReachLevel();
        // Not the magnet either: it would draw in the gadget laid out in the mission, which is the pigeon.
        foreach (
            var gadget in Enum.GetValues<GadgetManager.GADGETS>()
                .Where(gadget => gadget is not GadgetManager.GADGETS.Pigeon and not GadgetManager.GADGETS.Magnet)
        )
            Hero.AddGadget(gadget);
        foreach (string message in (string[])["Headshot", "UltraKill"])
            yield return Checked($"message {message}", Do(() => Panel.PickUp(message)));
        yield return Step("slow time", Hold(Keys.Slow).For(1).Then(Hold(Keys.Slow)), until: () =>
            !Shown("Minimap") && Shown("BulletTime")
        );

        yield return Step("stand and be shot", until: () => Panel.healthWarning, within: 180, pictured: false);
        // Switched on at the warning, so that he stays alive at low health while the pictures are
        // taken and the game is paused.
        Hero.characterData.godMode = true;
        yield return Step("low health", Frames(3));
        yield return Step(
            "pause and resume",
            Press(Key.Escape).Then(Seconds(0.5f)).Then(Press(Key.Escape)),
            until: () => !Data.pause,
            pictured: false
        );
        // Waiting for the flash to go out and then come on again proves that it still blinks after
        // the pause; a picture merely left on would not pass.
        var flash = Panel.hit.Require<Picture>();
        yield return Step(
            "the flash goes on",
            WaitUntil(() => !flash.Enabled),
            until: () => flash.Enabled,
            pictured: false
        );

        // From here he can be killed again, which may take up to 120 seconds.
        Hero.characterData.godMode = false;
        yield return Checked("game over", until: () => Shown("RetryButton"), within: 120);
        // The warning's sound must not play on over the game-over screen.
        Check(!World.Current.Sound.IsHearing("LowHealth_SFX"));
        yield return Step("skip the advertisement", DismissAdvertisement(), pictured: false);
        // A new try has to clear the warning as well as bring the panel back.
        yield return Step(
            "try again",
            Choose("RetryButton"),
            until: () => Shown("Health") && !Panel.healthWarning,
            pictured: false
        );
    }

    IEnumerable<Step> RunOutOfTime()
    {
        yield return Checked("hints", until: () => InLevel && Shown("JoystickPanel"));
        (Panel.StartTutLevelTimer, Panel.TimeLeft) = (true, 3000);
        // The timer is started by hand with 3000 left, which brings the countdown to its last
        // second well within the time that Checked allows.
        yield return Checked("countdown", until: () => TextOf("FirstLevelCountdown") == "0:01");
        yield return Checked("out of time", until: () => Shown("RetryButton"));
    }

    /// <summary>
    /// Pairs a device with the keys it plays by, so that a script can ask for a punch without
    /// knowing which device is in use.
    /// </summary>
    sealed record Hands(InputDevice Device, Key Punch, Key Draw, Key Holster, Key Slow);
}
