namespace Thornwake.Game;

/// <summary>Armour that turns away what a man can carry: only another vehicle's guns or weight get through it.</summary>
public sealed class Plating : Component
{
    /// <summary>Whether a blow came from a vehicle: its gun, its blast or its bulk.</summary>
    public static bool Breaks(ProjectileData blow) => blow.sender?.GetInParents<Vehicle>() is not null;
}
