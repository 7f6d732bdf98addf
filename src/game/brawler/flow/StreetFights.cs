namespace Thornwake.Game;

/// <summary>The street fights as a mode of their own: a scene to choose a fighter and a street, then a scene for each street.</summary>
public static class StreetFights
{
    public const string Scene = "StreetFights";

    /// <summary>In the order of the level selection.</summary>
    public static readonly string[] Levels = ["StreetFight1", "StreetFight2", "StreetFight3"];

    public static void Open()
    {
        RaceTrack.Leave();
        // The front plays the fight's music, and the menu's own is kept across scenes.
        Scripts.audioManager?.StopAllAudio();
        Scenes.Load(Scene);
    }

    /// <summary>Out of a street and back to the choice, with the clock, the pause and the sounds as elsewhere.</summary>
    public static void LeaveStreet()
    {
        Data.pausingAllowed = true;
        Open();
    }

    /// <summary>Back to the main menu, the way that a race goes.</summary>
    public static void ToMenu() => RaceTrack.ToMenu();
}
