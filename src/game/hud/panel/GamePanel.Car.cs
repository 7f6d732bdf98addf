namespace Thornwake.Game;

// The arrow buttons that drive a car.
public sealed partial class GamePanel
{
    public SceneObject CarControls = null!;
    public SceneObject? CarInUse;

    void UpdateHeldButtons() { }
}
