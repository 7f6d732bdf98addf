/*
 * Drives the menus through simulated keys and checks what the cheats change. The constructor loads
 * the menus, and each test then feeds Devices and runs frames, because input takes effect when a
 * frame is processed.
 */
namespace Thornwake.Game.Tests;

/// <summary>The debug keys of the menus, and the code typed there that switches them on.</summary>
public sealed class CheatTests : GameTest
{
    static Devices Devices => World.Current.Host.Devices;

    public CheatTests() => LoadMenus();

    [Theory]
    [InlineData("open", "open", true)]
    [InlineData("open", "opem", false)]
    [InlineData("", "", true)]
    public void TheTypedCodeSwitchesTheKeysOnOnlyWhenItMatches(string code, string typed, bool on)
    {
        (GameData.cheatText, Data.cheats) = (code, false);
        foreach (char letter in typed + "\n")
            Devices.Type(letter);
        Frames(1);
        Assert.Equal(on, Data.cheats);
        // The typed text is emptied after a wrong code too, so the next attempt starts afresh.
        Assert.Equal("", Scripts.cheatManager.pCheatText);
    }

    [Fact]
    public void UnlockingEveryMissionShowsThemOnTheOpenMissionList()
    {
        var ui = Scripts.interfaceScript;
        ui.missionSelectPanel.Active = true;
        Seconds(1.2f);
        // A lock must be there beforehand, or finding none later would prove nothing.
        Assert.NotNull(LockOf(MissionSelectPanel.PerPage));

        Data.cheats = true;
        Devices.Press(Key.U);
        Frames(1);
        Devices.Release(Key.U);
        Seconds(1.2f);
        Assert.Equal(MissionManager.LastMission, GameData.unlockedMissions);
        Assert.All(Enumerable.Range(1, MissionSelectPanel.PerPage), mission => Assert.Null(LockOf(mission)));
    }

    /// <summary>
    /// Null means that the button has no lock. A missing button throws instead, so it cannot pass
    /// for an unlocked mission.
    /// </summary>
    static SceneObject? LockOf(int mission) => Scenes.Find(MissionSelectPanel.ButtonName(mission))!.Find("Lock");
}
