namespace Thornwake.Game;

/// <summary>A row of the "TurretSettings" table, for either kind of turret.</summary>
public sealed class TurretData : GunneryData
{
    public const string Table = "TurretSettings";
}
