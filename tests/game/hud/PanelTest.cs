namespace Thornwake.Game.Tests;

/// <summary>The real "Game" scene, with a mission that is running and has nobody in it but the hero.</summary>
public abstract class PanelTest : GameTest
{
    /// <param name="phone">Builds the scene as a phone has it.</param>
    protected PanelTest(bool phone = false)
    {
        GameData.mobile = phone;
        new SceneObject(StartUpCode.StartUp).KeptAcrossScenes = true;
        (Data.scene, GameData.mission, GameData.ModeNumber, GameData.skipGetReady) = (
            "Game",
            GameData.FreeRoamMission,
            0,
            true
        );
        Scenes.Load("Game");
        Frames(6);
    }

    protected static GamePanel Panel => Scripts.gamePanel;
    protected static Quorrel Hero => Scripts.quorrel;
    protected static MissionData Mission => MissionManager.missionData;
}
