namespace Thornwake.Game;

/// <summary>A row of the "Explosives" table.</summary>
public sealed class ExplosiveData
{
    public string type = "Default";

    /// <summary>Seconds until the next throw.</summary>
    public float rof = 0.1f;
    public float sourceRof = 0.1f;
    public int ammo = 30;
    public bool unlimitedAmmo;
    public string sound = "Default";
}
