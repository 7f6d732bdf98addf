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
        Current ?? (instance = new SceneObject(nameof(DrivingScene)).Add<DrivingScene>());

    /// <summary>For callers that may run as a scene ends, and must not make one.</summary>
    public static DrivingScene? Current => instance.Exists() ? instance : null;
}
