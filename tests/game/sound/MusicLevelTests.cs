namespace Thornwake.Game.Tests;

public sealed class MusicLevelTests : MissionTest
{
    /// <summary>The music setting is applied once, by the sound service, to every tune alike.</summary>
    [Fact]
    public void EveryTunePlaysAtTheMusicSetting()
    {
        Data.musicVolume = 0.5f;
        LoadMenus();
        // Past the first launch's choice of language.
        Scripts.interfaceScript.menuPanel.Active = true;
        Frames(3);
        AssertLevel("MainTheme");

        Play(1);
        MissionManager.StartMission();
        Seconds(1);
        AssertLevel("GameMusic");
        MissionManager.CompleteMission();
        Seconds(3);
        AssertLevel("Results");
    }

    static void AssertLevel(string tune) =>
        Assert.Equal(Data.musicVolume, Scripts.audioManager.GetMusic(tune)?.Volume ?? -1, 3);
}
