namespace Thornwake.Journeys;

/// <summary>
/// A newcomer from an empty folder, by device input alone and without help: picks a language and a hero, is taught the
/// controls (each lesson once: a lesson done goes for good, and fire with the gun holstered says how to draw), wins the
/// first mission, spends the reward, and finds the next mission open after a relaunch.
/// </summary>
sealed class FirstRunJourney : Journey
{
    const string Keepsake = "ShopItem10";

    public override Launch[] Launches => [new(), new() { Steps = AfterARelaunch }];

    public override IEnumerable<Step> Play()
    {
        yield return Step("the language", until: () => Shown("Language1Button") && !Fading, within: 60);
        yield return Step("the menu", Click("Language1Button"), until: () => InMenu);
        yield return Step("a hero", Click("PlayButton"), until: () => Shown("CharacterNextButton"));
        yield return Step("the campaign", Click("CharacterNextButton").Then(Click("CampaignButton")), until: () =>
            ListShows("Mission1Button")
        );
        Check(Shown("Mission2Button/Lock") && GameData.cash == 0);
        yield return PlayFromList(1);
        yield return AwaitGo(pictured: true);
        Check(!Hero.characterData.godMode && !GameData.godMode);
        Check(
            Shown("GamePanel/Score") && !ReadoutsDrawn("Score") && !ReadoutsDrawn("Cash"),
            "points and money clutter the first lessons"
        );

        yield return Step("the controls are taught", until: () => Shown("TextOfJoystick") && !Fading);
        string hints = string.Join(' ', KeyCapsIn("TextOfJoystick"));
        Check(hints.Split(' ') is var words && words.Contains("W") && words.Contains("D"), hints);
        yield return Step(
            "on to jumping and throwing",
            Hold(Key.W),
            until: () => Shown("GernadeJumpPanel"),
            within: 10
        );
        Check(!Shown("JoystickPanel") && !Shown("TextOfJoystick"), "the walking lesson stays up");
        Check(KeyCapsIn("GernadeJumpPanel").Contains("Space"), string.Join(' ', KeyCapsIn("GernadeJumpPanel")));
        yield return Step("on to firing", Hold(Key.W), until: () => Shown("FirePanel"), within: 10);
        Check(!Shown("GernadeJumpPanel") && Scenes.Find("GernadeJumpBox") is null, "the jumping lesson stays up");
        Check(KeyCapsIn("FirePanel").Contains("Z"), $"the draw shows {string.Join(' ', KeyCapsIn("FirePanel"))}");
        foreach (var step in DrawAfterAMiss())
            yield return step;
        yield return Step("the win", Fight(), until: () => !MissionManager.missionInProgress, within: 180);
        Check(MissionManager.missionData.completed && GameData.unlockedMissions == 2, "he lost");
        yield return Step("the results", until: () => Shown("QuitButton") && !Fading, within: 20);
        Check(GameData.cash >= ShopItemManager.Price(Keepsake), $"{GameData.cash}");

        yield return Step("an advertisement", until: () => Shown("OrvelInterstitial"), pictured: false);
        yield return Step("skip it", DismissAdvertisement(), pictured: false);
        yield return Step("back to the menu", Click("QuitButton"), until: () => InMenu, within: 30, pictured: false);
        int cash = GameData.cash;
        yield return Step("a purchase", Click("ShopButton").Then(Click(Keepsake)).Then(Click("BuyButton")), until: () =>
            ShopItemManager.IsBought(Keepsake)
        );
        Check(GameData.cash == cash - ShopItemManager.Price(Keepsake));
        Notes["cash"] = $"{GameData.cash}";
        foreach (var step in TheFirstMarker())
            yield return step;
    }

    /// <summary>Fire with the gun holstered says how to draw; the draw ends that lesson.</summary>
    IEnumerable<Step> DrawAfterAMiss()
    {
        yield return Step(
            "fire with the gun holstered",
            Press(Key.MouseLeft),
            until: () => Shown("TextOfDrawFirst") && Hero.IamIdle,
            within: 5
        );
        Check(KeyCapsIn("TextOfDrawFirst").Contains("Z"), string.Join(' ', KeyCapsIn("TextOfDrawFirst")));
        yield return Step(
            "draw by Z",
            Press(Key.Z),
            until: () => !Hero.IamIdle && !Shown("TextOfDrawFirst"),
            within: 5,
            pictured: false
        );
        Check(!Shown("FirePanel/HintDraw") && Shown("FirePanel/HintFire"), "the draw is still taught");
    }

    /// <summary>Out in the city, only the newcomer's pillar is lit, and reaching it on foot starts the first mission.</summary>
    IEnumerable<Step> TheFirstMarker()
    {
        yield return Step(
            "out into the city",
            Click("ShopBackButton")
                .Then(Click("PlayButton"))
                .Then(Click("CharacterNextButton"))
                .Then(Click("FreeModeButton")),
            until: () => InLevel && HeroStands,
            within: 40
        );
        // He ran in the first mission, and is not told to again; finding a car is new.
        Check(
            Shown("TextOfJoystick/HintFindCar") && !Shown("TextOfJoystick/HintMove"),
            "the city's card teaches what he has done"
        );
        var hub = Scripts.CityHandlerScript;
        Check(
            hub.FirstLevel is { ActiveInScene: true }
                && !hub.ShootingLevels.Concat(hub.FightingLevels).Any(marker => marker.Active),
            "the newcomer's marker is not the only one lit"
        );
        var (marker, mission) = (
            hub.FirstLevel!.Position,
            hub.FirstLevel.Children[0].Require<LevelCOntroller>().ActualMission
        );
        Check(mission == 1, $"the newcomer's marker leads to mission {mission}");
        yield return Step("the first marker", RunAt(() => marker), until: () => Fading, within: 40);
        yield return Step(
            "its mission",
            until: () => InLevel && MissionManager.missionInProgress && GameData.mission == mission,
            within: 40
        );
        Check(
            StoredSettings.Has(CityHandler.FirstLevelSetting)
                && StoredSettings.GetInt(PlayerPrefManager.TUTORIALCITY) == 1
        );
        yield return Step("its mission starts", until: () => Shown("GamePanel/Score"), within: 30, pictured: false);
        Check(
            ReadoutsDrawn("Score") && ReadoutsDrawn("Cash"),
            "the points and the money stay hidden after the lessons"
        );
    }

    IEnumerable<Step> AfterARelaunch()
    {
        yield return Step("the menu again", until: () => InMenu, within: 60);
        Check(!Shown("Language1Button") && $"{GameData.cash}" == Notes["cash"] && ShopItemManager.IsBought(Keepsake));
        yield return Step("a hero", Click("PlayButton"), until: () => Shown("CharacterNextButton"), pictured: false);
        // Free roam was the last thing played; the list still opens on the page of the next mission to play.
        yield return Step(
            "the campaign again, at the next mission",
            Click("CharacterNextButton").Then(Click("CampaignButton")),
            until: () => ListShows("Mission2Button")
        );
        Check(!Shown("Mission11Button"));
        Check(!Shown("Mission2Button/Lock") && Shown("Mission2Button/New") && Shown("Mission3Button/Lock"));
        Check(Shown("Mission1Button/Check") || Shown("Mission1Button/Trophy"));
    }

    /// <summary>Whether a readout of the panel is drawn, its strip, its icon and its figure.</summary>
    static bool ReadoutsDrawn(string name) =>
        Scenes.Find($"GamePanel/{name}") is { } readout
        && readout.GetAllInChildren<Picture>().All(picture => picture.Enabled)
        && readout.GetAllInChildren<Label>().All(label => label.Enabled);

    /// <summary>The texts of the key caps on a hint card.</summary>
    static List<string> KeyCapsIn(string card) =>
        [
            .. Scenes
                .Find(card)!
                .GetAllInChildren<Label>()
                .Where(label => label.Owner.Active)
                .Select(label => label.Text),
        ];
}
