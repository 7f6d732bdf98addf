namespace Thornwake.Game;

/// <summary>Which of a scene's cars is the player's, and what follows it. Made on first use.</summary>
public sealed class DrivingScene : Component
{
    static DrivingScene? instance;

    public CarPhysics? activePlayerVehicle;
    public ChaseCamera? activePlayerCamera;

    /// <summary>What the on-screen buttons ask for: steering across, and the pedals along.</summary>
    public Vector2 touchInput;

    public static DrivingScene Instance =>
        instance.Exists() ? instance : instance = new SceneObject(nameof(DrivingScene)).Add<DrivingScene>();
}
