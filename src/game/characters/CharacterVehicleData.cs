namespace Thornwake.Game;

/// <summary>The vehicle that the hero sits in, or could enter.</summary>
public sealed class CharacterVehicleData
{
    public bool isInVehicle;
    public bool canEnterVehicle;
    public float canEnterRange = 5f;
    public SceneObject? vehicle;
    public string name = "";
    public string type = "";
    public Ray ray;
    public RayHit rayCastHit;
    public int layerMask = 1 << GameLayers.Destructibles | 1 << GameLayers.Vehicles;
}
