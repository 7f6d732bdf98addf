/*
 * Walks through the menus by mouse, keyboard, pad and finger. EveryScreen is the shared tour: it
 * starts and ends on the main menu, which lets the scripts run it again for another language, size
 * or device. The fields use, tour and pictured tell it how to press a button, what to add to a
 * step's name and whether to take pictures, so a script sets them before it asks for the next
 * steps. Visit wraps a step with a pause and a layout check.
 */
namespace Thornwake.Journeys;

/// <summary>A first launch, and then every screen: in each language, at three sizes, and by each device alone.</summary>
sealed class MenusJourney : Journey
{
    /// <summary>
    /// The count for medal 9 has to stay short of its goal, since EveryScreen expects no icon
    /// there.
    /// </summary>
    const string Veteran =
        "Cash 12500\nMedalProgression [#Medal1:1,#Medal2:5,#Medal3:11,#Medal4:10,#Medal5:4,#Medal6:250,#Medal7:10,#Medal8:3,#Medal9:9,#Medal10:12500]";

    /// <summary>
    /// Indexed by language number less one: language 4 reads "TitleCyrillic" and "Играть" at index
    /// 3. The length of PlayByLanguage sets how many languages are toured, so a new one needs an
    /// entry in both.
    /// </summary>
    static readonly string[] LogoByLanguage = ["Title", "Title", "Title", "TitleCyrillic", "TitleArabic"];
    static readonly string[] PlayByLanguage = ["Play", "Jugar", "Jouer", "Играть", "العب"];
    /// <summary>
    /// The settings are functions so that they are read again after each tap, not once when the
    /// table is built.
    /// </summary>
    static readonly (string Button, Func<bool> Setting)[] AudioSwitches =
    [
        ("MusicToggleButton", () => Data.music),
        ("SoundToggleButton", () => Data.sfx),
    ];
    static readonly string[] ModeTitles = ["CampaignButton", "FreeModeButton", "RacesButton", "StreetFightsButton"];
    static readonly Resolution[] Sizes = [new(1280, 720), new(1024, 768), new(3840, 2160)];

    /// <summary>
    /// Presses the button of the given name; Click unless ByDevice puts Choose with its device
    /// here.
    /// </summary>
    Func<string, Act> use;
    string tour = "";
    bool pictured = true;

    public MenusJourney() => use = Click;

    /// <summary>
    /// The empty launch has no steps of its own and runs Play as a first start. The ones made by
    /// lambda need arguments for their script.
    /// </summary>
    public override Launch[] Launches =>
        [
            new(),
            QuickLaunch.Menu(Veteran) with
            {
                Steps = InEveryLanguageAndSize,
            },
            QuickLaunch.Menu() with
            {
                Steps = () => ByDevice(InputDevice.KeyboardAndMouse, Key.Escape),
            },
            QuickLaunch.Menu() with
            {
                Steps = () => ByDevice(InputDevice.Pad, Key.PadEast),
            },
            QuickLaunch.Menu("Platform Android\nPreloader true\nSplash true") with
            {
                Steps = OnAPhone,
            },
            QuickLaunch.Menu("Platform Android") with
            {
                Steps = BackOutOfAPhone,
            },
        ];

    public override IEnumerable<Step> Play()
    {
        yield return Step("the first loading bar", Seconds(3.5f), until: () => Shown("LoadingBar"));
        CheckLayout();
        // The fade must be over too, or the next click could come while the screen is still
        // covered.
        yield return Step("be asked for the language", until: () => Shown("LanguagePanel") && !Fading);
        // Language 1 is already stored before anything is chosen, so the question does not depend
        // on a missing value.
        Check(!Shown("MenuPanel") && StoredSettings.GetInt(Language_Changer_Manager.SettingKey) == 1);
        // The pause is short because the web is only shown while he swings in; the menu itself is
        // awaited in the next step.
        yield return Step("the hero swings in", Click("Language1Button").Then(Seconds(0.6f)), until: () =>
            Shown("MenuWeb")
        );
        yield return Step("the main menu", Seconds(3), until: () => InMenu);
        Check(World.Current.Sound.IsHearing("MainTheme_MSC") && !Input.PointerCaptured && Shown("CharMenu"));

        foreach (var step in EveryScreen())
            yield return step;
        yield return Step("quit", Click("QuitApplicationButton"), until: () => HasQuit, pictured: false);
    }

    /// <summary>
    /// Three sizes times five languages make fifteen tours of the screens in one launch.
    /// </summary>
    IEnumerable<Step> InEveryLanguageAndSize()
    {
        yield return ReachMenu();
        foreach (var size in Sizes)
        {
            yield return Step($"at {size.Width}", ResizeWindow(size.Width, size.Height), pictured: false);
            for (int language = 1; language <= PlayByLanguage.Length; language++)
            {
                string play = PlayByLanguage[language - 1];
                // The language screen still stands in the previous language, so its name carries
                // the size alone; the number joins in once the new language is being chosen.
                tour = $" at {size.Width}";
                yield return Visit($"choose language {language}", Click("LanguageButton"), "LanguagePanel");
                tour = $" in language {language} at {size.Width}";
                // The play button's text tells that the language has really changed, before its
                // logo is compared.
                yield return Step("main menu" + tour, Click($"Language{language}Button").Then(Seconds(3)), until: () =>
                    TextOf("PlayButton") == play
                );
                Check(Scenes.Find("MenuPanel/Logo")!.Require<Picture>().Sprite?.Name == LogoByLanguage[language - 1]);
                foreach (var step in EveryScreen())
                    yield return step;
            }
        }
    }

    /// <summary>
    /// Makes the whole tour with one device, then tests its back key on every screen that opens
    /// from the menu. No pictures are taken.
    /// </summary>
    IEnumerable<Step> ByDevice(InputDevice device, Key back)
    {
        (use, tour, pictured) = (name => Choose(name, device), $" by {device}", false);
        // Plugs the pad in only when it is the device on trial.
        yield return Step("reach the menu", PlugPad(device == InputDevice.Pad), until: () => InMenu, pictured: false);
        foreach (var step in EveryScreen())
            yield return step;

        yield return Step(
            "change a setting" + tour,
            use("SettingsButton").Then(use("MusicVolume7Button")),
            pictured: false
        );
        // Button 7 stands for a volume of 0.7, and its picture must be lit as well.
        Check(Data.musicVolume == 0.7f && Scenes.Find("MusicVolume7Button")!.Require<Picture>().Enabled);
        yield return Visit("back out of the settings", Press(back), "PlayButton");
        // Each round opens a screen, gives it half a second and presses back once, which must
        // bring the menu up again for the next round.
        foreach (
            string button in (string[])
                ["HelpButton", "AchievementsButton", "ShopButton", "ArmouryButton", "PlayButton", "LanguageButton"]
        )
            yield return Visit(
                $"back out of {button}",
                use(button).Then(Seconds(0.5f)).Then(Press(back)),
                "PlayButton"
            );
        // If a press had also reached the menu behind the screen, Escape would have quit the game
        // there.
        Check(!HasQuit, "one press of the back key went through two screens");

        yield return Step("press back in the menu", Press(back), pictured: false);
        // In the menu itself Escape quits and the pad's back button does not, so both outcomes are
        // checked by one comparison.
        Check(HasQuit == (back == Key.Escape));
    }

    /// <summary>
    /// Follows a phone from the preloader to the way out, where several cards stand between the
    /// exit button and the end.
    /// </summary>
    IEnumerable<Step> OnAPhone()
    {
        yield return Step("the progress screen", Seconds(2.5f), until: () => Shown("PreloaderPanel"));
        yield return Step("the splash", until: () => Shown("SplashPanel"));
        yield return Visit("the menu on a phone", WaitUntil(() => InMenu), "MoreGamesButton");
        Check(!Shown("QuitApplicationButton") && !Shown("FullscreenToggleButton"));
        // The shipped settings name no server and no community page, so only sharing has somewhere to go.
        Check(Shown("ShareGameButton") && !Shown("NewGamesButton") && !Shown("CommunityButton"));
        foreach (var (button, setting) in AudioSwitches)
        {
            // Awaits the button's OFF child, after which the setting must be false and the ON
            // child hidden.
            yield return Visit($"switch off with {button}", Tap(button), $"{button}/OFF");
            Check(!setting() && !Shown($"{button}/ON"));
            yield return Step($"and on again with {button}", Tap(button), until: () => Shown($"{button}/ON"));
            // The stored text is "no" while the switch is on, so it must not be read as the state
            // of the switch. The key is picked by the button's first letter, which works for these
            // two only.
            Check(setting() && StoredSettings.GetString(button.StartsWith('M') ? "Music" : "Sound") == "no");
        }
        yield return Step("share the game", Tap("ShareGameButton"), until: () =>
            Window.Clipboard.Contains("Thornwake")
        );
        // Goes from the largest size back to the first, so the steps that follow run at 1280 by
        // 720.
        foreach (var size in Sizes.Reverse())
            yield return Visit(
                $"the phone menu at {size.Width}",
                ResizeWindow(size.Width, size.Height),
                "ShareGameButton"
            );
        yield return Visit("the settings on a phone", Tap("SettingsButton"), "SettingsPanel");
        Check(!Shown("Graphics"));
        // The way out has a fixed order: the share card, an advertisement after No, the question
        // about rating, the rating itself after Yes, and the end after No. Each press works only
        // on the card that the one before it opened.
        yield return Visit(
            "asked to share on the way out",
            Tap("SettingsBackButton").Then(Tap("ExitButton")),
            "ShareExitPanel"
        );
        yield return Visit("an advertisement on the way on", Tap("ShareExitNoButton"), "OrvelInterstitial");
        yield return Visit("be asked on the way out", DismissAdvertisement(), "WantToRatePanel");
        yield return Visit("be asked for a rating", Tap("WantToRateYesButton"), "ExitRatePanel");
        yield return Step("leave", Tap("ExitRateNoButton"), until: () => HasQuit, pictured: false);
    }

    // The phone's back key twice: the share card, then out at once, with no advertisement and no question.
    IEnumerable<Step> BackOutOfAPhone()
    {
        yield return Step("the menu on a phone", until: () => InMenu);
        yield return Step("back", Press(Key.Escape), until: () => Shown("ShareExitPanel"));
        Check(Shown("MenuPanel"), "the menu stays behind the card");
        yield return Step("back again", Press(Key.Escape), until: () => HasQuit, pictured: false);
        Check(!Shown("ShareExitPanel") && !Shown("OrvelInterstitial") && !Shown("WantToRatePanel"));
    }

    /// <summary>
    /// Every act first leaves the screen that the previous step opened and then enters the next, so
    /// steps cannot be moved or dropped alone. It has to be started on the main menu and ends
    /// there.
    /// </summary>
    IEnumerable<Step> EveryScreen()
    {
        // Only a gun that is owned has upgrades to show.
        WeaponMangerCustom.WeaponProgress[(int)WeaponManager.WEAPONS.AK47].bought = true;
        CheckLayout();
        yield return Visit("settings", use("SettingsButton"), "SettingsPanel");
        yield return Visit("help", use("SettingsBackButton").Then(use("HelpButton")), "HelpPanel");
        yield return Visit(
            "medals",
            use("HelpBackButton").Then(use("AchievementsButton")).Then(Seconds(2)),
            "Achievement10"
        );
        var medals = Scenes.Find("AchievementsOverview")!.GetAllInChildren<WidgetGroup>();
        // Ten medals at ten different positions: if two lay on top of each other, fewer would be
        // left.
        Check(medals.Count == 10 && medals.DistinctBy(medal => medal.Owner.Position).Count() == 10);
        // The launches bring different progress, so the first icon is compared with the game's own
        // answer instead of a fixed one.
        Check(Shown("Achievement1/Icon") == Scripts.medalsManager.IsMedalObtained(1) && !Shown("Achievement9/Icon"));
        yield return Visit("shop", use("AchievementsBackButton").Then(use("ShopButton")), "ShopPanel");
        yield return Visit("a shop item", use("ShopItem5"), "ShopItem5/Selector");
        yield return Visit(
            "armoury",
            use("ShopBackButton").Then(use("ArmouryButton")).Then(use("Weapon1Button")),
            "MagnumPage"
        );
        yield return Visit("a gun on sale", use("PreviousWeaponButton"), "BuyWeaponButton");
        yield return Visit("upgrades", use("Weapon3Button").Then(use("UpgradeWeaponButton")), "Upgrade_rofButton");
        yield return Visit(
            "workshop",
            use("UpgradeBackButton").Then(use("WorkshopButton")).Then(use("Bench3Button")),
            "Tune_rofButton"
        );
        // The 0.4 seconds catch the camera on its way up, while MenuMoveCamera is still shown.
        yield return Step(
            "rise from the roof" + tour,
            use("WorkshopBackButton").Then(use("WeaponBackButton")).Then(use("PlayButton")).Then(Seconds(0.4f)),
            until: () => Shown("MenuMoveCamera"),
            pictured: pictured
        );
        // With the pause in Visit a full second goes by, after which the rise must be over and the
        // game's camera on.
        yield return Visit("characters", Seconds(0.2f), "QuorrelExhibit");
        Check(
            !Shown("MenuMoveCamera") && CameraManager.activeCameraScript.cameraObject.Enabled,
            "the rise did not hand over to the game camera"
        );
        yield return Visit("a character on sale", use("NextCharacterButton"), "BuyCharacterButton");
        // The step before left a character on sale selected, so the first one is picked again
        // before going on.
        yield return Visit("modes", use("Character1Button").Then(use("CharacterNextButton")), "ModeSelectionPanel");
        var titles = ModeTitles.Select(mode => Scenes.Find(mode)!.Child("Label").Require<Label>().FittedSize).ToList();
        // Titles fitted to 30, 30, 28 and 30 would give two distinct sizes and fail, with all four
        // listed in the message.
        Check(
            titles.Distinct().Count() == 1,
            "the modes' titles stand in different sizes: " + string.Join(", ", titles)
        );
        // Caught halfway: the menu is already reached while the gliding camera is still on.
        yield return Step(
            "glide back to the hero" + tour,
            use("ModeSelectionBackButton").Then(Seconds(0.45f)),
            until: () => InMenu && Shown("MenuMoveCamera"),
            pictured: pictured
        );
        yield return Step("back to the menu", Seconds(0.6f), until: () => !Shown("MenuMoveCamera"), pictured: false);
        // A missing object or camera gives null, which is not true, so it fails just as a disabled
        // camera does.
        Check(
            Scenes.Find("CharCam")?.Get<Camera>()?.Enabled == true,
            "the menu's camera did not take over from the glide"
        );
    }

    /// <summary>Lets the screen settle, and checks its layout.</summary>
    Step Visit(string name, Act act, string shown) =>
        Step(name + tour, act.Then(Seconds(0.8f)).Then(Do(CheckLayout)), until: () => Shown(shown), pictured: pictured);
}
