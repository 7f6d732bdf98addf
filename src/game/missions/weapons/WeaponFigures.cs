namespace Thornwake.Game;

/// <summary>
/// The one formula from a gun's upgrade levels to the figures that it reads from the stored settings when the hero
/// is given it. A row of the "WeaponFigures" table, named after the gun.
/// </summary>
public sealed class WeaponFigures
{
    /// <summary>The level of a full bar.</summary>
    public const int TopLevel = 7;

    const string Table = "WeaponFigures";

    public int weaponNumber;
    public int ammoPerLevel = 50;

    /// <summary>The seconds between shots that the levels count down from.</summary>
    public float slowestRof = 1f;

    /// <summary>Brings the stored figures of every gun in line with the weapon progress.</summary>
    public static void Store()
    {
        foreach (string name in Data.Shared[Table].d.Keys)
        {
            var figures = Data.Fill(new WeaponFigures(), Table, name);
            if (WeaponMangerCustom.WeaponProgress.ElementAtOrDefault(figures.weaponNumber) is not { } gun)
                continue;
            StoredSettings.SetInt(name + "ammo", figures.ammoPerLevel * Level(gun.ammo));
            StoredSettings.SetFloat(name + "accuracy", Share(gun.accuracy));
            StoredSettings.SetFloat(name + "rof", figures.slowestRof * (1f - Share(gun.rof)));
        }
    }

    static int Level(int level) => Math.Clamp(level, 1, TopLevel);

    static float Share(int level) => (float)Level(level) / TopLevel;
}
