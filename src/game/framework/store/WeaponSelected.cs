/*
 * Holds the figures of one weapon as plain fields, blank until filled in; game_data carries one.
 */
namespace Thornwake.Game;

public sealed class WeaponSelected
{
    public string name = "";
    public int Amo;
    public float ROF;
    public float Accuracy;
}
