namespace Thornwake.Game;

/// <summary>Twin pods of missiles that chase their target.</summary>
public sealed class MissileTurret() : Emplacement("Pods");
