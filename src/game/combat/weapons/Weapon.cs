namespace Thornwake.Game;

/// <summary>A firearm. A plain one, never initialised, marks an empty slot.</summary>
public partial class Weapon
{
    public bool initialized;
    public string type = "None";
    public string prefab = "None";
    public int ammo = 30;
    public bool unlimitedAmmo;
}
