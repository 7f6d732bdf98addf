namespace Thornwake.Game;

/// <summary>Lists every pool of the scene, for a look in the debugger.</summary>
public sealed class PoolVisualizer : Component
{
    public List<PoolData> allPoolData = [];
}
