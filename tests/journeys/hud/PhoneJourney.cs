/*
 * Plays under the Android platform setting with simulated fingers, in four launches. Free mode
 * runs Play, which chains Thumbs, Guns and Web on the same hero, each starting from the state that
 * the one before it left. The others play a newcomer's first mission, the menu, and the menu once
 * more. That last launch brings no save of its own: it reads the sound switches that PhoneMenu
 * turned off, so it has to follow directly after it.
 */
using static Thornwake.Game.WeaponManager;

namespace Thornwake.Journeys;

/// <summary>
/// The phone game: both thumbs at once, and every button that the hero has on foot; and the phone menu's rate button
/// and its sound switches, which the next launch remembers.
/// </summary>
sealed class PhoneJourney : Journey
{
    const string Android = "Platform Android";

    /// <summary>
    /// Replace changes nothing if the built-in text does not hold the empty androidApp entry in
    /// exactly this spelling, and PhoneMenu would then not find its link.
    /// </summary>
    public override Launch[] Launches =>
        [
            HeroSave.FreeMode(Android) with
            {
                Size = new(1560, 720),
            },
            QuickLaunch.Mission(2, $"{Android}\nGodMode true\nSkipGetReady true", () =>
                StoredSettings.SetInt(PlayerPrefManager.TUT_PREF, 0)
            ) with
            {
                Steps = FirstMission,
            },
            QuickLaunch.Menu(Android) with
            {
                Advertising = BuiltInTexts
                    .Find("Advertising")!
                    .Replace("\"androidApp\": \"\"", $"\"androidApp\": \"{RatePage}\""),
                Steps = PhoneMenu,
            },
            // From the save that the menu left, as a player opens the game again.
            new() { Steps = PhoneMenuAgain },
        ];

    /// <summary>
    /// Written into the advertising settings and later compared with the link that the button
    /// opened.
    /// </summary>
    const string RatePage = "https://store.thornwake.test/app?id=com.velcrest.thornwake";
    static readonly string[] AudioSwitches = ["MusicToggleButton", "SoundToggleButton"];

    static GamePanel Panel => Scripts.gamePanel;

    public override IEnumerable<Step> Play()
    {
        // The left stick has to be on screen before Thumbs asks for its centre.
        yield return Step("free mode", until: () => InLevel && HeroStands && Shown("JoystickLeft"));
        CheckLayout();
        foreach (var step in Thumbs().Concat(Guns()).Concat(Web()))
            yield return step;

        yield return Step("pause", Tap("PauseButton"), until: () => Data.pause, pictured: false);
        yield return Step("resume", Tap("PauseResumeButton"), until: () => Shown("JumpButton"), pictured: false);
    }

    IEnumerable<Step> Thumbs()
    {
        // Where he stands and faces before the slides, to measure both the run and the turn
        // against.
        var (from, yaw) = (HeroAt, Hero.Owner.Euler.Y);
        // A point on the open screen, away from the stick: (858, 432) at 1560 by 720.
        var (stick, open) = (CentreOf("JoystickLeft"), Display.Size * new Vector2(0.55f, 0.6f));
        // The first finger pushes the stick while finger 1 drags across the open screen, so both
        // must be followed at once.
        yield return Step(
            "run and look at once",
            Slide(stick, stick + new Vector2(0, 250))
                .With(Slide(open, open + new Vector2(25, 0), finger: 1, seconds: 1)),
            until: () => Vector3.Distance(from, HeroAt) > 8
        );
        // A slide of 250 goes far past the stick's edge, and the axis must stop at 1 rather than
        // grow with the distance. It is read before the next step, which waits for it to fall back
        // to exactly 0.
        Check(Input.Axis(GameControls.Vertical) is > 0.999f and <= 1.001f, "a far finger pulls the stick all the way");
        // The angle is signed: this slide towards positive x turns him by more than 10, and the
        // slide towards negative x below by less than -60.
        Check(Maths.AngleBetween(yaw, Hero.Owner.Euler.Y) > 10, "the second finger turned him");
        yield return Step("let go", until: () => Input.Axis(GameControls.Vertical) == 0, pictured: false);

        (yaw, stick) = (Hero.Owner.Euler.Y, CentreOf("JoystickRight"));
        // A slide of just 30 is enough, since a stick that is held off its centre keeps turning
        // him.
        yield return Step(
            "keep turning with the right stick",
            Slide(stick, stick - new Vector2(30, 0)),
            until: () => Maths.AngleBetween(yaw, Hero.Owner.Euler.Y) < -60,
            pictured: false
        );

        // The point lies 8% in from the corner. In a square of 100 that is 42 from the centre each
        // way, so about 59 along the diagonal and outside a circle of radius 50.
        var square = Scenes.Find("JumpButton")!.Require<Widget>().ScreenRect;
        yield return Step(
            "a thumb beside the round jump button",
            TapAt(square.Min + square.Size * 0.08f).Then(Frames(5))
        );
        Check(HeroStands, "a tap in the corner of the button's square jumped");
        yield return Step("jump", Tap("JumpButton"), until: () => !HeroStands, pictured: false);
        yield return Step("land", until: () => HeroStands, pictured: false);
        yield return Step("slow time", HoldFinger("QuorrelTimeButton"), until: () =>
            Hero.characterData.bulletTimeAsPercentage < 0.8f
        );
        // Time must run at full speed and the controls must be back before the next tap looks for
        // its button.
        yield return Step("full speed", until: () => Clock.Scale == 1 && Shown("JoystickLeft"), pictured: false);
        yield return Step("punch", Tap("PowerButton"), until: () => Hero.animator.GetBool("Power"), pictured: false);
        // Four seconds let the first punch's "Power" drop but do not complete the recharge, so the
        // second tap must raise nothing. The wait depends on how long the recharge takes.
        yield return Step("recharge", Seconds(4));
        yield return Step("too soon for another", TapAt(CentreOf("PowerButton")).Then(Frames(3)), pictured: false);
        Check(!Hero.animator.GetBool("Power"));
    }

    /// <summary>
    /// Order matters in this list, as next and previous count from the gun in hand. Next leads from
    /// the launcher round to bare hands, and previous from bare hands back to the launcher; the
    /// named buttons jump straight to their gun.
    /// </summary>
    IEnumerable<Step> Guns()
    {
        (string Button, WEAPONS Gun)[] presses =
        [
            ("NextWeaponButton", WEAPONS.Magnum),
            ("RegmentonButton", WEAPONS.Remington),
            ("RpgButton", WEAPONS.Rpg),
            ("NextWeaponButton", Quorrel.BareHands),
            ("PreviousWeaponButton", WEAPONS.Rpg),
            ("PistolButton", WEAPONS.Magnum),
            ("Ak47Button", WEAPONS.AK47),
        ];
        foreach (var (button, gun) in presses)
        {
            // Waiting for the change to end keeps the next tap from landing in the middle of it.
            yield return Step(
                $"{button} gives {gun}",
                Tap(button),
                until: () => Hero.InHand == gun && !Hero.IsChangingWeapon,
                pictured: false
            );
            // Past the launcher the next weapon is his bare hands: no pistol in them, and the pistol still offered.
            if (gun == Quorrel.BareHands)
                Check(!Hero.weapon.weaponModel.Active && Shown("PistolButton"), "a pistol stayed in his bare hand");
        }

        int ammo = Hero.weapon.ammo;
        // Fewer than ammo - 3 means at least four rounds gone, from 30 to 26 for example, so one
        // shot is not enough: holding the finger has to keep firing.
        yield return Step("fire", HoldFinger("Weapon"), until: () => Hero.weapon.ammo < ammo - 3);
        CheckLayout();
        yield return Step("holster", Tap("IdleButton"), until: () => Hero.InHand == Quorrel.BareHands, pictured: false);
        // The widget that the finger held is hidden now, and Fire must not stay held without it.
        Check(!Shown("Weapon") && !Input.Held(GameControls.Fire));
    }

    IEnumerable<Step> Web()
    {
        yield return Step("aim the web", Tap("WebButton"), until: () => Panel.WebPanelOn);
        yield return Step(
            "think better of it",
            Tap("WebCancelButton"),
            until: () => Shown("WebButton"),
            pictured: false
        );
        // While he aims, a tap on the screen throws the web, so the tap on the cancel button must
        // not count as one.
        Check(!Hero.WebLine.IsBusy, "the tap on the button threw nothing");

        // A point in the world turned into a place on the screen, true only for the present view,
        // hence worked out right before the tap.
        var anchor = Camera.Main!.WorldToScreen(Anchors.AheadOf(Hero)).AsVector2();
        yield return Step("tap a building", Tap("WebButton").Then(TapAt(anchor)), until: () =>
            Hero.WebLine.time > 0.4f
        );
        // He has to finish the swing and stand again, for which 30 seconds are allowed.
        yield return Step(
            "get the buttons back",
            until: () => Shown("WebButton") && HeroStands,
            within: 30,
            pictured: false
        );
    }

    IEnumerable<Step> PhoneMenu()
    {
        yield return Step("the menu on a phone", until: () => InMenu && Shown("RateButton"));
        yield return Step("rate the game", Tap("RateButton"), until: () => Window.OpenedLinks.Count > 0);
        // The newest link is compared as it was written, and printed if it differs.
        Check(Window.OpenedLinks[^1].OriginalString == RatePage, Window.OpenedLinks[^1].OriginalString);
        foreach (string button in AudioSwitches)
            yield return Step($"switch off with {button}", Tap(button), until: () => Shown($"{button}/OFF"));
        Check(!Data.music && !Data.sfx);
    }

    /// <summary>
    /// Changes nothing itself; it only reads what PhoneMenu stored.
    /// </summary>
    IEnumerable<Step> PhoneMenuAgain()
    {
        yield return Step("the menu on a phone again", until: () => InMenu);
        Check(
            !Data.music && !Data.sfx && AudioSwitches.All(button => Shown($"{button}/OFF")),
            "the music and sound came back on"
        );
        // The switches could look right while the theme plays, so the sound is asked too.
        Check(!World.Current.Sound.IsHearing("MainTheme_MSC"));
    }

    IEnumerable<Step> FirstMission()
    {
        yield return Step("first mission", until: () => InLevel && Shown("Explosive") && Shown("JoystickPanel"));
        CheckLayout();
        // The label must show exactly one less after the throw: from 3 it goes to "2".
        int grenades = Hero.explosive.explosiveData.ammo;
        yield return Step(
            "throw a grenade",
            Tap("NextWeaponButton").Then(Seconds(1)).Then(Tap("Explosive")),
            until: () => TextOf("ExplosiveAmmo") == $"{grenades - 1}"
        );
        CheckLayout();
    }
}
