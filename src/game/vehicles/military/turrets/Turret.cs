namespace Thornwake.Game;

/// <summary>Twin machine guns.</summary>
public sealed class Turret() : Emplacement("Guns");
