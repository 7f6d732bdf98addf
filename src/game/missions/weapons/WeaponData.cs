namespace Thornwake.Game;

/// <summary>Whether the player owns a gun, and its upgrade levels.</summary>
public sealed class WeaponData
{
    public bool bought;
    public int WeaponNumber;
    public int ammo = 1;
    public int accuracy = 1;
    public int rof = 1;
}
