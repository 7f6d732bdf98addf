namespace Thornwake.Game;

public static partial class ProjectileManager
{
    public static int projectileLayerMask =
        1 << GameLayers.Default
        | 1 << GameLayers.Quorrel
        | 1 << GameLayers.Enemies
        | 1 << GameLayers.Buildings
        | 1 << GameLayers.Destructibles
        | 1 << GameLayers.Vehicles;
}
