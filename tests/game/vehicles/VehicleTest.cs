namespace Thornwake.Game.Tests;

/// <summary>Vehicles on wide flat ground, with a camera to follow them.</summary>
public abstract class VehicleTest : GameTest
{
    protected VehicleTest()
    {
        CameraManager.Initialize();
        CameraManager.AddCamera();
        MissionManager.InitializeManagers();
        new SceneObject("Ground").Add<BoxCollider>(box =>
            (box.Centre, box.Size) = (new(0, -5, 0), new(3000, 10, 3000))
        );
    }
}
