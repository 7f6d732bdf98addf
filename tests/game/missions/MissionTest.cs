namespace Thornwake.Game.Tests;

/// <summary>The real "Game" scene, with a mission that has been set up and started.</summary>
public abstract class MissionTest : GameTest
{
    protected static MissionData Attempt => MissionManager.missionData;
    protected static Quorrel Hero => Scripts.quorrel;

    protected static List<T> Living<T>()
        where T : Gunman =>
        CharacterManager.characterHolder.GetAllInChildren<T>().FindAll(man => !man.characterData.playerDead);

    protected static void Hit(Character victim, float damage) => victim.Damage(new() { damage = damage }, new());

    protected void Play(int mission)
    {
        GenericFunctionsScript.FindOrCreate(StartUpCode.StartUp).KeptAcrossScenes = true;
        (Data.scene, GameData.mission, GameData.ModeNumber, GameData.skipGetReady) = ("Game", mission, 0, true);
        Scenes.Load("Game");
        Frames(6);
    }

    /// <summary>Free roam, on the open parade ground, with a hero who cannot be hurt.</summary>
    protected Vector3 PlayInTheOpen()
    {
        Play(GameData.FreeRoamMission);
        Hero.characterData.godMode = true;
        return Hero.Owner.Position = Content.CityPlan.Thornwake.Place("Parade Ground").Centre;
    }
}
