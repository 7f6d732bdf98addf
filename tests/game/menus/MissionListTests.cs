/*
 * Drives the mission list of the real menus: paging, locks, marks, and which button the keys start
 * on. Progress is set before the panel is shown, since the list takes its opening page and marks
 * from it as it appears. Buttons come in one after another, so PageSeconds must pass before a full
 * page can be checked. A mission's button exists only while its page is open, and Slot can find it
 * only then.
 */
namespace Thornwake.Game.Tests;

public class MissionListTests : GameTest
{
    /// <summary>
    /// Long enough for all ten buttons of a page; after 0.45 seconds only three to six are there.
    /// </summary>
    const float PageSeconds = 1.2f;

    MissionSelectPanel OpenList(int unlocked, int mission)
    {
        LoadMenus();
        (GameData.unlockedMissions, GameData.mission) = (unlocked, mission);
        var panel = Scripts.interfaceScript.missionSelectPanel;
        panel.Active = true;
        Seconds(PageSeconds);
        return panel.Require<MissionSelectPanel>();
    }

    static SceneObject Slot(int mission) => Scenes.Find(MissionSelectPanel.ButtonName(mission))!;

    [Fact]
    public void TheListPagesThroughThirtyMissionsAndStartsOnlyUnlockedOnes()
    {
        var list = OpenList(unlocked: 12, mission: 12);
        // Mission 12 is on page 2, as ten make a page.
        Assert.Equal((2, true), (list.currentPage, Slot(12).Child("New").Active));
        Assert.Equal((true, false), (Slot(13).Find("Lock") is not null, Slot(11).Find("Lock") is not null));
        Assert.Equal(Slot(12), Ui.Selected?.Owner);

        var seen = new List<(int, bool, bool)>();
        // From page 2 the turns lead to 3, 3, 2, 1 and 1: a turn past either end stays put, and
        // the arrow on that side is hidden.
        foreach (
            string turn in (string[])
                ["NextPageButton", "NextPageButton", "PreviousPageButton", "PreviousPageButton", "PreviousPageButton"]
        )
        {
            Scripts.interfaceScript.OnButton(turn);
            Seconds(PageSeconds);
            seen.Add((list.currentPage, list.previousPageButton.Active, list.nextPageButton.Active));
        }
        Assert.Equal([(3, true, false), (3, true, false), (2, true, true), (1, false, true), (1, false, true)], seen);
        Assert.NotNull(Slot(10));
        Assert.Null(Scenes.Find(MissionSelectPanel.ButtonName(11)));

        // A click goes through the interface's dispatch alone, so it turns one page.
        Ui.Click(list.nextPageButton);
        Seconds(PageSeconds);
        Assert.Equal(2, list.currentPage);
        // Mission 13 is locked, so the click neither changes the chosen mission nor books a start.
        Ui.Click(Slot(13));
        Frames();
        Assert.Equal(
            (12, false),
            (GameData.mission, Scripts.interfaceScript.IsCallPending(nameof(InterfaceScript.StartGame)))
        );
        Ui.Click(Slot(11));
        Frames();
        Assert.Equal(
            (11, true),
            (GameData.mission, Scripts.interfaceScript.IsCallPending(nameof(InterfaceScript.StartGame)))
        );
    }

    [Fact]
    public void APageComesOneButtonAtATimeAndTheArrowsWaitForTheLast()
    {
        var list = OpenList(unlocked: 30, mission: 1);
        list.OnButton("NextPageButton");
        Seconds(0.45f);
        Assert.InRange(list.missionList.Children.Count, 3, 6);
        Assert.False(list.nextPageButton.Active || list.missionSelectBackButton.Active);
        Seconds(PageSeconds);
        Assert.Equal(
            (10, true, true),
            (list.missionList.Children.Count, list.nextPageButton.Active, list.missionSelectBackButton.Active)
        );
        // No button of this page is the mission that was last chosen.
        Assert.Equal(list.missionSelectBackButton, Ui.Selected?.Owner);
    }

    [Fact]
    public void EachButtonShowsItsTargetAndTheMarksOfItsBestResult()
    {
        static MissionData Goals(int mission) => Data.Fill(new MissionData(), "Missions", "Mission" + mission);
        var (second, third) = (Goals(2), Goals(3));
        // Targets are met on the exact figure: mission 2 reaches its score but is one over its
        // time, while mission 3 makes its time but is one point short. Mission 1 has a package but
        // no win.
        MissionManager.missionProgress.AddRange([
            new() { mission = 1, hiddenPackage = true },
            new()
            {
                mission = 2,
                completed = true,
                totalScore = second.targetScore,
                totalTime = second.targetTime + 1,
            },
            new()
            {
                mission = 3,
                completed = true,
                totalScore = third.targetScore - 1,
                totalTime = third.targetTime,
            },
        ]);
        OpenList(unlocked: 1, mission: 1);

        string[] marks = ["New", "Check", "Trophy", "Timer", "HiddenPackage"];
        string Shown(int mission) => string.Join(' ', marks.Where(mark => Slot(mission).Child(mark).Active));
        // The trophy takes the place of the check, while the timer stands beside it. Mission 1 is
        // not marked New, though it is the highest unlocked.
        Assert.Equal(["HiddenPackage", "Trophy", "Check Timer", ""], [Shown(1), Shown(2), Shown(3), Shown(4)]);
        for (int mission = 1; mission <= MissionSelectPanel.PerPage; mission++)
        {
            Assert.Equal(Goals(mission).target, Slot(mission).Child("Target").Require<Picture>().Sprite?.Name);
        }
    }

    // After free roam the list opens at the highest unlocked mission, not at the page past its end.
    [Theory]
    [InlineData(12, "Mission12Button", 2)]
    [InlineData(3, "Mission3Button", 1)]
    [InlineData(GameData.FreeRoamMission, "MissionSelectBackButton", 2)]
    public void TheKeysStartOnTheMissionLastPlayedOrElseOnTheWayBack(int mission, string selected, int page)
    {
        LoadMenus();
        (GameData.unlockedMissions, GameData.mission) = (12, mission);
        Scripts.interfaceScript.GoToMenuPanel(Scripts.interfaceScript.missionSelectPanel);
        Seconds(PageSeconds);
        var list = Scripts.interfaceScript.missionSelectPanel.Require<MissionSelectPanel>();
        // Free roam has no button in the list, so the selection falls to the back button and the
        // page is that of mission 12.
        Assert.Equal((selected, page), (Ui.Selected?.Owner.Name, list.currentPage));
    }
}
