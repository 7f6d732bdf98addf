namespace Thornwake.Journeys;

/// <summary>From the mode choice to the level map: a locked slot starts nothing, an open one starts the city.</summary>
sealed class LevelMapJourney : Journey
{
    public override Launch[] Launches =>
        [
            QuickLaunch.Menu(prepare: () =>
            {
                StoredSettings.SetInt("FirstLevel", 1);
                StoredSettings.SetInt(PlayerPrefManager.GENERICLEVELUNLOCK, 2);
                StoredSettings.SetInt(PlayerPrefManager.ADDCOUNTERCUSTOM, 1);
            }),
        ];

    static LevelSelectionScroll Strip => Scenes.FindComponent<LevelSelectionScroll>()!;

    public override IEnumerable<Step> Play()
    {
        yield return ReachMenu();
        yield return Step(
            "open the level map",
            Click("PlayButton").Then(Click("CharacterNextButton")).Then(Click("LevelMapButton")).Then(Seconds(1)),
            until: () => Shown("LevelMapPanel") && !Strip.start
        );
        CheckLayout();
        Check(Shown("Level1Button") && Shown("Level2Button") && !Shown("Level3Button") && Shown("LevelLocked3Button"));
        Check(
            Scenes.Find("Level1Button")!.Child("Played").Active && Scenes.Find("Level2Button")!.Child("Latest").Active
        );
        var goal = Scenes.Find("Level2Button")!.Require<Widget>().ScreenRect.Centre.X;
        var middle = Scenes.Find("Com1")!.Require<Widget>().ScreenRect.Centre.X;
        Check(MathF.Abs(goal - middle) < 2, $"the strip stopped with the latest slot at {goal}, not {middle}");

        yield return Step("a locked slot only warns", Click("LevelLocked3Button").Then(Seconds(1.5f)));
        Check(Shown("LevelMapPanel") && !Scripts.interfaceScript.InLevel && GameData.ModeNumber == 0);

        bool waited = false;
        float narrowest = 420;
        // Quick launches skip the bars; this one is to be seen filling.
        StoredSettings.SetFloat(TimedLoadingBar.SecondsKey, 1);
        yield return Step(
            "an open slot starts the city",
            Click("Level2Button")
                .With(
                    EachFrame(() =>
                    {
                        waited |= Shown("TapToStartBar") && !Shown("TapToStartButton");
                        narrowest = MathF.Min(narrowest, Scenes.Find("TapToStartBar")?.Require<Widget>().Size.X ?? 420);
                    })
                ),
            until: () => InLevel && Shown("GamePanel") && Shown("TapToStartPanel")
        );
        Check(GameData.ModeNumber == 1 && GameData.mission == GameData.FreeRoamMission);
        Check(
            game_data.Instance.SelectedLevelNum == 2 && StoredSettings.GetInt(PlayerPrefManager.ADDCOUNTERCUSTOM) == 2
        );
        Check(StoredSettings.GetInt("first_time") == 0);
        var fill = Scenes.Find("TapToStartBar")!.Child("BarFill").Require<Picture>();
        var arrow = Scripts
            .interfaceScript.TapToStartPanel.FindBelow("TapToStartButton")!
            .Child("Icon")!
            .Require<Picture>();
        int winks = 0;
        yield return Step(
            "the bar fills, and the arrow winks",
            EachFrame(() => winks += arrow.Enabled ? 0 : 1).For(3),
            until: () => Shown("TapToStartButton") && !arrow.Owner.Require<XTweenBlink>().playing
        );
        Check(waited && fill.Fill == 1, $"the button did not wait for the bar, which stopped at {fill.Fill}");
        float width = Scenes.Find("TapToStartBar")!.Require<Widget>().Size.X;
        Check(narrowest < 100 && width == 420, $"the bar opened from {narrowest} to {width}");
        Check(winks > 0 && arrow.Enabled, $"the arrow was hidden for {winks} frames, and is shown: {arrow.Enabled}");
        yield return Step("tap to start", Click("TapToStartButton"), until: () =>
            !Shown("TapToStartPanel") && Input.PointerCaptured
        );
        Check(StoredSettings.GetInt("first_time") == 1 && Clock.Scale == 1, "the first start of play is remembered");
    }
}
