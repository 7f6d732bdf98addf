using System.Globalization;

namespace Thornwake.Game;

/// <summary>
/// The one formula from a gun's upgrade levels and its tuning to the figures that it reads from the stored settings
/// when the hero is given it. A row of the "WeaponFigures" table, named after the gun.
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

    string tuning = "";

    /// <summary>What the workshop's stored settings for a gun start with.</summary>
    public static string TuningOf(string gun) => gun + "Tuning";

    public static WeaponFigures Of(string gun) => Data.Fill(new WeaponFigures { tuning = TuningOf(gun) }, Table, gun);

    /// <summary>Brings the stored figures of every gun in line with the weapon progress.</summary>
    public static void Store()
    {
        foreach (string name in Data.Shared[Table].d.Keys)
        {
            var figures = Of(name);
            if (WeaponMangerCustom.WeaponProgress.ElementAtOrDefault(figures.weaponNumber) is not { } gun)
                continue;
            StoredSettings.SetInt(name + "ammo", figures.Ammo(gun.ammo));
            StoredSettings.SetFloat(name + "accuracy", figures.Accuracy(gun.accuracy));
            StoredSettings.SetFloat(name + "rof", figures.Interval(gun.rof));
        }
    }

    /// <summary>Hands the stored figures to a gun that the hero is carrying right now.</summary>
    public static void Refit(int weaponNumber)
    {
        if (Scripts.quorrel.Exists() && Scripts.quorrel.weapons[weaponNumber] is { initialized: true } gun)
            gun.ReadUpgrades();
    }

    /// <summary>As the shops show it: rounds, per cent, or shots a minute.</summary>
    public string Describe(string stat, int level) =>
        stat switch
        {
            "ammo" => Ammo(level).ToString(CultureInfo.InvariantCulture),
            "accuracy" => $"{(int)MathF.Round(100f * Accuracy(level))}%",
            _ => $"{(int)MathF.Round(60f / Interval(Math.Min(level, TopLevel - 1)))}",
        };

    static int Level(int level) => Math.Clamp(level, 1, TopLevel);

    static float Share(int level) => (float)Level(level) / TopLevel;

    int Ammo(int level) =>
        ammoPerLevel * Level(level) * (100 + Math.Max(0, StoredSettings.GetInt(tuning + "clipsize"))) / 100;

    float Accuracy(int level) => MathF.Min(1f, Share(level) + Tuned("accuracy"));

    float Interval(int level) => slowestRof * (1f - Share(level)) / (1f + Tuned("rof"));

    float Tuned(string stat) => Maths.Clamp01(StoredSettings.GetFloat(tuning + stat));
}
