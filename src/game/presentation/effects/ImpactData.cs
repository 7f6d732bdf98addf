namespace Thornwake.Game;

/// <summary>A row of the "Impacts" table.</summary>
public sealed class ImpactData
{
    public string prefab = "None";
    public string sound = "None";
}
