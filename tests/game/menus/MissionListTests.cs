namespace Thornwake.Game.Tests;

public class MissionListTests : GameTest
{
    [Fact]
    public void TheListPagesThroughThirtyMissionsAndStartsOnlyUnlockedOnes()
    {
        LoadMenus();
        (GameData.unlockedMissions, GameData.mission) = (12, 12);
        var panel = Scripts.interfaceScript.missionSelectPanel;
        var list = panel.Require<MissionSelectPanel>();
        panel.Active = true;
        Frames();

        SceneObject Slot(int mission) => Scenes.Find(MissionSelectPanel.ButtonName(mission))!;
        Assert.Equal((2, true, true), (list.currentPage, Slot(12).Child("New").Active, Slot(13).Child("Lock").Active));
        Assert.False(Slot(11).Child("Lock").Active);

        var seen = new List<(int, bool, bool)>();
        foreach (
            string turn in (string[])
                ["NextPageButton", "NextPageButton", "PreviousPageButton", "PreviousPageButton", "PreviousPageButton"]
        )
        {
            list.OnButton(turn);
            seen.Add((list.currentPage, list.previousPageButton.Active, list.nextPageButton.Active));
        }
        Assert.Equal([(3, true, false), (3, true, false), (2, true, true), (1, false, true), (1, false, true)], seen);
        Assert.NotNull(Slot(10));

        list.OnButton("NextPageButton");
        list.MissionSelected(2);
        Assert.Equal(
            (12, false),
            (GameData.mission, Scripts.interfaceScript.IsCallPending(nameof(InterfaceScript.StartGame)))
        );
        list.MissionSelected(0);
        Assert.Equal(
            (11, true),
            (GameData.mission, Scripts.interfaceScript.IsCallPending(nameof(InterfaceScript.StartGame)))
        );
    }

    [Theory]
    [InlineData(12, "Mission12Button")]
    [InlineData(GameData.FreeRoamMission, "MissionSelectBackButton")]
    public void TheKeysStartOnTheMissionLastPlayedOrElseOnTheWayBack(int mission, string selected)
    {
        LoadMenus();
        (GameData.unlockedMissions, GameData.mission) = (12, mission);
        Scripts.interfaceScript.GoToMenuPanel(Scripts.interfaceScript.missionSelectPanel);
        Frames(3);
        Assert.Equal(selected, Ui.Selected?.Owner.Name);
    }
}
