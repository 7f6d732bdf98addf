/*
 * Opens the level map from the menu, once on a desktop with six levels unlocked and once on a
 * phone with three. Play follows the desktop map through its pages, tries a locked slot, starts
 * level 2 and watches the loading bar until play begins. OnAPhone only looks at where the strip
 * comes to rest. Both depend on the progress that Unlocked stores before the launch.
 */
namespace Thornwake.Journeys;

/// <summary>
/// From the mode choice to the level map, which opens on the page of the latest level and pages round; a locked slot
/// starts nothing, an open one starts the city. On a phone the map is a strip that slides to the latest slot.
/// </summary>
sealed class LevelMapJourney : Journey
{
    public override Launch[] Launches =>
        [
            QuickLaunch.Menu(prepare: () => Unlocked(6)),
            QuickLaunch.Menu("Platform Android", () => Unlocked(3)) with
            {
                Steps = OnAPhone,
            },
        ];

    /// <summary>
    /// The last value starts at 1, so that finding 2 after the click on level 2 proves that the
    /// slot stored its own number.
    /// </summary>
    static void Unlocked(int levels)
    {
        StoredSettings.SetInt("FirstLevel", 1);
        StoredSettings.SetInt(PlayerPrefManager.GENERICLEVELUNLOCK, levels);
        StoredSettings.SetInt(PlayerPrefManager.ADDCOUNTERCUSTOM, 1);
    }

    /// <summary>
    /// Looked up afresh at each use, so it needs the map to be in the scene.
    /// </summary>
    static LevelSelectionScroll Strip => Scenes.FindComponent<LevelSelectionScroll>()!;

    IEnumerable<Step> OnAPhone()
    {
        yield return ReachMenu();
        // The panel is tested first, so Strip is not searched for before the map is up; start must
        // be false again before positions are measured.
        yield return Step(
            "a phone's level map",
            Click("PlayButton").Then(Click("CharacterNextButton")).Then(Click("LevelMapButton")).Then(Seconds(1)),
            until: () => Shown("LevelMapPanel") && !Strip.start
        );
        CheckLayout();
        Check(!Shown("LevelMapNextButton"), "no pager arrows on a phone");
        Check(Shown("Level3Button") && Shown("LevelLocked4Button"), "the latest slot and the first locked one");
        // The latest slot should rest with its centre on that of Com1, give or take less than 2.
        var goal = Scenes.Find("Level3Button")!.Require<Widget>().ScreenRect.Centre.X;
        var start = Scenes.Find("Com1")!.Require<Widget>().ScreenRect.Centre.X;
        Check(MathF.Abs(goal - start) < 2, $"the strip stopped with the latest slot at {goal}, not {start}");
    }

    public override IEnumerable<Step> Play()
    {
        yield return ReachMenu();
        yield return Step(
            "open the level map",
            Click("PlayButton").Then(Click("CharacterNextButton")).Then(Click("LevelMapButton")).Then(Seconds(1)),
            until: () => Shown("LevelMapPanel")
        );
        CheckLayout();
        // With six levels unlocked the latest is on the second page: 5 is marked as played, 6 as
        // the latest, and 7 is still locked.
        Check(Shown("LevelPage2") && !Shown("LevelPage1") && !Shown("LevelPage3"), "the latest level's page opens");
        Check(Shown("Level5Button") && Shown("Level6Button") && !Shown("Level7Button") && Shown("LevelLocked7Button"));
        Check(
            Scenes.Find("Level5Button")!.Child("Played").Active && Scenes.Find("Level6Button")!.Child("Latest").Active
        );

        // The 1.5 seconds give a level that started by mistake time to show itself.
        yield return Step("a locked slot only warns", Click("LevelLocked7Button").Then(Seconds(1.5f)));
        Check(Shown("LevelMapPanel") && !Scripts.interfaceScript.InLevel && GameData.ModeNumber == 0);
        // From here the pages go 2, 3, 1, 3, 1, which takes both arrows round the ends.
        yield return Step("the last page, all locked", Click("LevelMapNextButton"), until: () =>
            Shown("LevelPage3") && Shown("LevelLocked12Button")
        );
        Check(!Shown("LevelPage2"));
        yield return Step("past the last page to the first", Click("LevelMapNextButton"), until: () =>
            Shown("LevelPage1") && Shown("Level1Button")
        );
        yield return Step("and back round to the last", Click("LevelMapPreviousButton"), until: () =>
            Shown("LevelPage3")
        );
        yield return Step("the first again", Click("LevelMapNextButton"), until: () => Shown("Level2Button"));

        // Both are filled in frame by frame during the next step. The 420 is the bar's full width,
        // so only a narrower bar lowers it, and a frame without a bar counts as 420.
        bool waited = false;
        float narrowest = 420;
        // Quick launches skip the bars; this one is to be seen filling.
        StoredSettings.SetFloat(TimedLoadingBar.SecondsKey, 1);
        // The watch runs beside the click, since the bar opens and fills while the city loads and
        // would be missed by a look afterwards.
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
        // Reaching the panel is not yet a start of play: this turns 1 only after the tap below.
        Check(StoredSettings.GetInt("first_time") == 0);
        var fill = Scenes.Find("TapToStartBar")!.Child("BarFill").Require<Picture>();
        var arrow = Scripts
            .interfaceScript.TapToStartPanel.FindBelow("TapToStartButton")!
            .Child("Icon")!
            .Require<Picture>();
        // Counts the frames in which the arrow is hidden, not the blinks.
        int winks = 0;
        // Waiting for the blink to end makes the arrow's state final, so that the check below can
        // demand that it is shown.
        yield return Step(
            "the bar fills, and the arrow winks",
            EachFrame(() => winks += arrow.Enabled ? 0 : 1).For(3),
            until: () => Shown("TapToStartButton") && !arrow.Owner.Require<XTweenBlink>().playing
        );
        Check(waited && fill.Fill == 1, $"the button did not wait for the bar, which stopped at {fill.Fill}");
        float width = Scenes.Find("TapToStartBar")!.Require<Widget>().Size.X;
        // The bar must have been seen under 100 wide and end at its full 420, which proves that it
        // opened instead of appearing whole.
        Check(narrowest < 100 && width == 420, $"the bar opened from {narrowest} to {width}");
        Check(winks > 0 && arrow.Enabled, $"the arrow was hidden for {winks} frames, and is shown: {arrow.Enabled}");
        yield return Step("tap to start", Click("TapToStartButton"), until: () =>
            !Shown("TapToStartPanel") && Input.PointerCaptured
        );
        Check(StoredSettings.GetInt("first_time") == 1 && Clock.Scale == 1, "the first start of play is remembered");
    }
}
