namespace Thornwake.Game;

public sealed class MammothTankData : TankData
{
    /// <summary>The pair of grenade launchers.</summary>
    public SceneObject launcher = null!;
}
