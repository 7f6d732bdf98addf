namespace Thornwake.Game;

/// <summary>Marks the screens that end a race, won or lost; their buttons do the work.</summary>
public sealed class Car_Level_Fail_Complete : Component;
