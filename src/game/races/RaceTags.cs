namespace Thornwake.Game;

/// <summary>The tags and layers that the race tracks are built with.</summary>
public static class RaceTags
{
    public const string Level = "Car_Level";
    public const string Car = "car";
    public const string AiCar = "AI_Car";
    public const string Win = "win";
    public const string Lose = "lose";
    public const string CheckPoint = "checkPoint";
    public const string PlayerFront = "playerFront";
    public const string PlayerBack = "playerBack";
    public const string Ramp = "ramp";
    public const string FastTime = "time2";
    public const string UsualTime = "time1";
    public const string Ground = "Ground";
    public const string Sounds = "interactive_sound";

    /// <summary>The player's rockets, which pass through one another.</summary>
    public const string Rocket = "rocket";

    /// <summary>The player's car, which its own gun must not see.</summary>
    public const int PlayerCarLayer = 8;

    /// <summary>What rides along with the player's car to feel the rivals beside it, and only them.</summary>
    public const int SensorLayer = 9;

    /// <summary>Once per run: the player's car and what breaks off the props never meet.</summary>
    public static void SetUpLayers()
    {
        Layers.Name(PlayerCarLayer, "PlayerCar");
        Layers.Name(SensorLayer, "RaceSensors");
        Physics.SetLayersCollide(PlayerCarLayer, GameLayers.Debris, false);
        for (int layer = 0; layer < Layers.Count; layer++)
            Physics.SetLayersCollide(SensorLayer, layer, layer == GameLayers.Vehicles);
    }

    /// <summary>The object tagged for the race's sound effects, when the scene has one.</summary>
    public static void Sound(string message) => Scenes.FindTagged(Sounds)?.Send(message);
}
