/*
 * Walks the front of the street fights by simulated input and checks what each move leaves behind.
 * Launches pairs a prepared save with a walk: Play runs where no Steps are given, while
 * BackToTheMenu and BothScreens replace it in the other launches. Each walk yields its steps in
 * turn, and the checks between two steps read the state the earlier one left, so moving a step
 * changes what the checks after it see. The small static members read the live scene anew at each
 * use, and the conditions that end the steps are built from them.
 */
namespace Thornwake.Journeys;

/// <summary>
/// From the main menu by keys and pad into the street fights' front: along the fighters, a locked one refused, the
/// camera sliding to each, a street chosen and its scene asked for; and back out to the menu with nothing of the
/// front left. Then its two screens in every language, and at a smaller size.
/// </summary>
sealed class StreetFightsJourney : Journey
{
    /// <summary>Quorrel is every player's; of the others, only Ironbark has been bought.</summary>
    static void OwnIronbark()
    {
        HeroSave.SkipTutorials();
        // The key counts fighters from 1 and the Fighters array from 0, so key 3 is the fighter at
        // index 2, whom Play expects to be named Ironbark. The indices 1 and 3 stay locked, and
        // the walks rely on that.
        StoredSettings.SetInt(CharcaterSelection.OwnedKey(3), 1);
    }

    /// <summary>
    /// The language is stored before the launch starts, so the menu already opens in it. The size
    /// and language also go into the step names, which keeps the two launches in language 5 apart.
    /// </summary>
    Launch InLanguage(int language, Resolution size) =>
        QuickLaunch.Menu(prepare: () =>
        {
            OwnIronbark();
            StoredSettings.SetInt(Language_Changer_Manager.SettingKey, language);
        }) with
        {
            Size = size,
            Steps = () => BothScreens($" in language {language} at {size.Width}"),
        };

    /// <summary>
    /// Range(2, 4) is a start and a count: it gives the languages 2, 3, 4 and 5, each at 1280 by
    /// 720. Language 5 then comes once more at 1024 by 768, a narrower shape of screen.
    /// </summary>
    public override Launch[] Launches =>
        [
            QuickLaunch.Menu(prepare: OwnIronbark),
            QuickLaunch.Menu(prepare: OwnIronbark) with
            {
                Steps = BackToTheMenu,
            },
            .. Enumerable.Range(2, 4).Select(language => InLanguage(language, new(1280, 720))),
            InLanguage(5, new(1024, 768)),
        ];

    /// <summary>
    /// Looked up at each read, and there is a flow to find only while the front is up. Conditions
    /// that may run in another scene must therefore test the scene first, as InFront does before it
    /// reads the fader.
    /// </summary>
    static StreetFightsFlow Flow => Scenes.FindComponent<StreetFightsFlow>()!;
    static Template[] Fighters => FighterTemplates.Players;
    static SceneObject Camera => Flow.view.Owner;

    /// <summary>In the front, with its fade gone.</summary>
    static bool InFront(string page) =>
        Scenes.Current == StreetFights.Scene
        && Shown(page)
        && !Flow.screens.UI_fader.img!.Enabled
        && !Entrance.AnyArriving;

    /// <summary>
    /// Shown changes as soon as a fighter is picked, while the camera is still on its way, so both
    /// halves are needed before the camera's aim can be checked.
    /// </summary>
    static bool Settled(int fighter) => Flow.Shown == fighter && !Flow.Sliding;

    public override IEnumerable<Step> Play()
    {
        yield return ReachMenu();
        yield return Step(
            "open the modes by keys",
            Choose("PlayButton").Then(Seconds(1)).Then(Choose("CharacterNextButton")),
            until: () => Shown("ModeSelectionPanel") && !Entrance.AnyArriving
        );
        CheckLayout();
        yield return Step(
            "choose street fights",
            Choose("StreetFightsButton"),
            until: () => InFront("FightersPanel") && Settled(0) && World.Current.Sound.IsHearing("FightMusic_MSC"),
            within: 30
        );
        CheckLayout();
        Check(!World.Current.Sound.IsHearing("MainTheme_MSC"), "the menu's music goes on under the fight's");
        Check(GlobalGameSettings.Player1Prefab == Fighters[0] && TextOf("Fighter/Name") == "Quorrel");
        CheckLooksAt(0);
        Check(Scenes.FindComponents<PlayerMovement>().TrueForAll(rule => !rule.Enabled), "a fighter on a stand moves");

        // Taken before the key is pressed. The next step ends once Shown is 1, without waiting for
        // the slide, so the camera must be caught between this X and 1.5 further on; a camera that
        // jumped would no longer be sliding.
        var was = Camera.Position;
        yield return Step(
            "along to Briar, who is locked",
            Press(Key.Right),
            until: () => Flow.Shown == 1,
            pictured: false
        );
        Check(
            Flow.Sliding && Camera.Position.X > was.X && Camera.Position.X < was.X + 1.5f,
            $"the camera jumped to {Camera.Position}"
        );
        yield return Step("the camera slides to her", until: () => Settled(1) && Shown("LockedNote"));
        CheckLooksAt(1);
        // Looking at a locked fighter moves Shown but leaves the choice with the last owned one,
        // here index 0.
        Check(GlobalGameSettings.Player1Prefab == Fighters[0], "a locked fighter was taken");
        // The half second gives a wrongly accepted choice time to open the streets before the
        // check looks for them.
        yield return Step("Briar is refused", Press(Key.Enter).Then(Seconds(0.5f)), pictured: false);
        Check(Shown("FightersPanel") && !Shown("StreetsPanel") && Shown("LockedNote"));

        yield return Step("along to Ironbark by pad", Press(Key.PadRight), until: () =>
            Settled(2) && !Shown("LockedNote")
        );
        CheckLooksAt(2);
        // An owned fighter is taken as soon as he is shown, with no confirming press.
        Check(GlobalGameSettings.Player1Prefab == Fighters[2] && TextOf("Fighter/Name") == "Ironbark");
        yield return Step(
            "Nettle by a click",
            Click("Fighter4Portrait"),
            until: () => Settled(3) && Shown("LockedNote"),
            pictured: false
        );
        // Index 3 is locked, so the choice stays at index 2 although the camera has moved on.
        Check(GlobalGameSettings.Player1Prefab == Fighters[2]);
        yield return Step("and back to Ironbark", Press(Key.A), until: () => Settled(2), pictured: false);

        yield return Step("on to the streets by pad", Press(Key.PadSouth), until: () =>
            InFront("StreetsPanel") && Ui.Selected?.Owner.Name == "LevelItem1"
        );
        CheckLayout();
        var levels = GlobalGameSettings.LevelData;
        // SequenceEqual holds the level data to the same scenes in the same order and number,
        // since a street's position is also its level id.
        Check(
            levels.Select(level => level.sceneToLoad).SequenceEqual(StreetFights.Levels)
                && levels.All(level => level.levelSprite is not null)
        );
        Check(TextOf("LevelItem2") == "The docks" && TextOf("StreetsPanel/Fighter/Name") == "Ironbark");
        yield return Step(
            "back to the fighters",
            Press(Key.PadEast),
            until: () => InFront("FightersPanel"),
            pictured: false
        );
        Check(Settled(2) && GlobalGameSettings.Player1Prefab == Fighters[2], "the way back lost the choice");
        yield return Step(
            "and the streets again",
            Press(Key.Enter),
            until: () => InFront("StreetsPanel"),
            pictured: false
        );
        // From LevelItem1 the keys lead to 2, 3 and back to 2, which tries both directions.
        yield return Step("along the streets by keys", Press(Key.Right, Key.Right, Key.Left), until: () =>
            Ui.Selected?.Owner.Name == "LevelItem2"
        );
        foreach (var step in FirstStreet())
            yield return step;
    }

    /// <summary>Until the fight levels are built, the scene's name is asked for and not found.</summary>
    IEnumerable<Step> FirstStreet()
    {
        // Decides how the walk ends: in the street's scene if its recipe exists, otherwise at the
        // logged error that names the recipe. That error has to be announced before the street is
        // chosen, because the choice brings it about.
        bool built = Assets.Has<SceneRecipe>(SceneRecipe.PathOf(StreetFights.Levels[0]));
        if (!built)
            ExpectError(SceneRecipe.PathOf(StreetFights.Levels[0]));
        yield return Step(
            "fight in the back alley",
            Choose("LevelItem1", InputDevice.Pad),
            until: () =>
                built ? Scenes.Current == StreetFights.Levels[0] : Logged(SceneRecipe.PathOf(StreetFights.Levels[0])),
            within: 20,
            pictured: false
        );
        // Holds in both cases. The selection last stood on LevelItem2, so id 0 shows that the
        // street now chosen counts.
        Check(GlobalGameSettings.currentLevelId == 0 && GlobalGameSettings.Player1Prefab == Fighters[2]);
    }

    IEnumerable<Step> BackToTheMenu()
    {
        yield return ReachMenu();
        yield return Step(
            "street fights by pad",
            PlugPad()
                .Then(Choose("PlayButton", InputDevice.Pad))
                .Then(Seconds(1))
                .Then(Choose("CharacterNextButton", InputDevice.Pad))
                .Then(Choose("StreetFightsButton", InputDevice.Pad)),
            until: () => InFront("FightersPanel"),
            within: 40,
            pictured: false
        );
        yield return Step(
            "into the streets",
            Press(Key.PadSouth),
            until: () => InFront("StreetsPanel"),
            pictured: false
        );
        // The first press goes from the streets to the fighters, the second from there to the
        // menu; the pause lets the first page change get under way.
        yield return Step(
            "back out to the menu with the pad's east button",
            Press(Key.PadEast).Then(Seconds(0.5f)).Then(Press(Key.PadEast)),
            until: () =>
                InMenu
                && World.Current.Sound.IsHearing("MainTheme_MSC")
                && !World.Current.Sound.IsHearing("FightMusic_MSC"),
            within: 30
        );
        // The menu may have no UIManager or one of its own; only one under the front's root fails.
        Check(
            Scenes.FindComponent<UIManager>() is null
                || Scenes.FindComponent<UIManager>()!.Owner.Root.Name != "StreetFightsInterface"
        );
        // The pattern also passes when there is no fader at all, or when it is inactive or its
        // image is off.
        Check(
            !Shown("StreetFightsInterface")
                && Scenes.FindComponent<UIFader>() is not { Owner.Active: true, img.Enabled: true }
        );
        // Enters a second time, which also shows that the first way out left the front usable. The
        // wait stands inside the act because the back button can be clicked only once the page is
        // up and the fade gone.
        yield return Step(
            "and again with the back button",
            Choose("PlayButton", InputDevice.Pad)
                .Then(Seconds(1))
                .Then(Choose("CharacterNextButton", InputDevice.Pad))
                .Then(Choose("StreetFightsButton", InputDevice.Pad))
                .Then(WaitUntil(() => InFront("FightersPanel")))
                .Then(Click("FightersBackButton")),
            until: () => InMenu,
            within: 40,
            pictured: false
        );
        Check(Scenes.Roots.All(root => root.Name != "StreetFightsInterface"), "the front's screens were kept");
    }

    IEnumerable<Step> BothScreens(string tour)
    {
        yield return ReachMenu();
        yield return Step(
            "the modes" + tour,
            Click("PlayButton").Then(Seconds(1)).Then(Click("CharacterNextButton")).Then(Seconds(1)),
            until: () => Shown("StreetFightsButton") && !Entrance.AnyArriving
        );
        CheckLayout();
        yield return Step("the fighters" + tour, Click("StreetFightsButton").Then(Press(Key.Right)), until: () =>
            InFront("FightersPanel") && Settled(1) && Shown("LockedNote")
        );
        CheckLayout();
        // Goes back to fighter 0 first, because the locked one at index 1 would not be let through
        // to the streets.
        yield return Step(
            "the streets" + tour,
            Click("PreviousFighterButton").Then(Click("FightersOnwardButton")),
            until: () => InFront("StreetsPanel")
        );
        CheckLayout();
    }

    /// <summary>Fails unless the stage camera is turned to the fighter's chest.</summary>
    static void CheckLooksAt(int fighter)
    {
        // Normalizing takes the distance out, so the dot product is the cosine of the angle
        // between the two directions; 0.999 allows about 2.6 degrees.
        var towards = Vector3.Normalize(Flow.stands[fighter].Position - Camera.Position);
        Check(
            Vector3.Dot(towards, Camera.Forward) > 0.999f,
            $"the camera looks along {Camera.Forward}, not at fighter {fighter}"
        );
    }
}
