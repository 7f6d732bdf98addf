namespace Thornwake.Game;

/// <summary>Who sits in a vehicle.</summary>
public sealed class VehicleInUseData
{
    public bool inUse;
    public SceneObject? driver;
    public string previousCameraSetting = "";
}
