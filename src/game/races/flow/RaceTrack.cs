namespace Thornwake.Game;

/// <summary>The tracks, in the order of the race selection, each a scene of its own.</summary>
public static class RaceTrack
{
    public const string MenuScene = "Game";

    /// <summary>One for each environment preset, which is the track's number.</summary>
    public static readonly string[] Scenes = ["RaceCoast", "RaceCanyon", "RaceBlossom", "RaceSnowfield"];

    public const string Showroom = "CarShowroom";

    public static void Start(int number)
    {
        Leave();
        Engine.Scenes.Load(Scenes[number - 1]);
    }

    /// <summary>Back to the main menu, on the way to the city.</summary>
    public static void ToMenu()
    {
        Data.scene = "Menu";
        Leave();
        Engine.Scenes.Load(MenuScene);
    }

    /// <summary>A race slows, speeds and stops the clock, and floats the car: none of it may go on past it.</summary>
    public static void Leave()
    {
        (Clock.Scale, Clock.PhysicsStep) = (1f, LevelScript.UsualPhysicsStep);
        Data.pause = false;
        Physics.Gravity = GameData.GravityOnFoot;
        Scripts.audioManager?.StopAllSFX();
    }
}
