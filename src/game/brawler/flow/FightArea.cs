namespace Thornwake.Game;

/// <summary>A place to fight in, and the sky over it.</summary>
public sealed record FightArea(Template Level, Material Sky);
