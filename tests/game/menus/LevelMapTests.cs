/*
 * Checks the level map: how its slots look for a given progress, and what choosing a level sets in
 * motion. OpenMap loads the menus, stores the highest unlocked level and opens the panel, and each
 * test then works on the component it returns.
 */
namespace Thornwake.Game.Tests;

public class LevelMapTests : GameTest
{
    static SceneObject Slot(string name) => Scenes.Find(name)!;

    MissionLockUnlock OpenMap(int unlocked)
    {
        LoadMenus();
        // Stored before the panel is activated, so that the slots are set up from this value.
        StoredSettings.SetInt(PlayerPrefManager.GENERICLEVELUNLOCK, unlocked);
        var panel = Scripts.interfaceScript.levelMapPanel;
        panel.Active = true;
        Frames();
        return panel.Require<MissionLockUnlock>();
    }

    [Fact]
    public void SlotsBeforeTheUnlockedOneArePlayedItIsLatestAndTheRestAreLocked()
    {
        var map = OpenMap(3);
        // The slots are read from index 1, so index and level number agree. With 3 unlocked, 1 and
        // 2 show as played, 3 is the latest and pulses, and 4 and 5 are locked.
        var seen = Enumerable
            .Range(1, 5)
            .Select(i =>
            {
                var open = map.UnlockPanels[i];
                var checker = open.Require<LevelBtnChecker>();
                bool beats = open.Require<XTweenScale>().Enabled;
                return (open.Active, map.LockedPanels[i].Active, checker.Played.Active, checker.Latest.Active, beats);
            });
        Assert.Equal(
            [
                (true, false, true, false, false),
                (true, false, true, false, false),
                (true, false, false, true, true),
                (false, true, false, false, false),
                (false, true, false, false, false),
            ],
            seen
        );
        Assert.Equal((0, 3), (GameData.ModeNumber, map.UnlockPanels[3].Require<LevelBtnChecker>().MyLevel));
    }

    /// <summary>
    /// Both conditions are needed: counter 2 shows the advertisement only when released, and
    /// counters 1 and 3 do not show it even then.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, false, false)]
    public void TheOwnInterstitialShowsOnEvenCountersOnceReleased(int counter, bool released, bool shown)
    {
        var map = OpenMap(2);
        StoredSettings.SetInt(PlayerPrefManager.ADDCOUNTERCUSTOM, counter);
        read_date.dev_release = released;
        int raised = 0;
        Advertisements.Show_Custom_Interstitial count = () => raised++;
        Advertisements.On_Show_Custom_Interstitial += count;
        map.MissionSelected(Slot("Level2Button"));
        // The event is static, so the handler is taken off again before anything can fail and
        // leave it attached.
        Advertisements.On_Show_Custom_Interstitial -= count;
        // The counter goes up by one whether or not the advertisement was shown, and the chosen
        // level is stored in each case.
        Assert.Equal(
            (shown ? 1 : 0, counter + 1, 2, 1, GameData.FreeRoamMission),
            (
                raised,
                StoredSettings.GetInt(PlayerPrefManager.ADDCOUNTERCUSTOM),
                game_data.Instance.SelectedLevelNum,
                GameData.ModeNumber,
                GameData.mission
            )
        );
        Assert.True(Scripts.interfaceScript.TapToStartPanel.Active);
    }
}
