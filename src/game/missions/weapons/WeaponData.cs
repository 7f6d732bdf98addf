/*
 * Holds one gun's ownership and its three upgrade levels, which start at 1 and are reached by name
 * through LevelOf.
 */
namespace Thornwake.Game;

/// <summary>Whether the player owns a gun, and its upgrade levels.</summary>
public sealed class WeaponData
{
    public bool bought;
    public int WeaponNumber;
    public int ammo = 1;
    public int accuracy = 1;
    public int rof = 1;

    /// <summary>
    /// Gives a reference, so LevelOf("rof")++ raises the field itself and not a copy.
    /// </summary>
    public ref int LevelOf(string stat)
    {
        switch (stat)
        {
            case nameof(ammo):
                return ref ammo;
            case nameof(accuracy):
                return ref accuracy;
            case nameof(rof):
                return ref rof;
            default:
                throw new ArgumentException($"A gun has no upgrade called \"{stat}\".");
        }
    }
}
