/*
 * Keeps the guns' progress in memory and moves it to and from its saved text. Both loading and
 * saving end in WeaponFigures.Store, which reads WeaponProgress and therefore has to come after
 * the list is up to date.
 */
namespace Thornwake.Game;

public static class WeaponMangerCustom
{
    /// <summary>One record for each gun, at the position of its number.</summary>
    public static List<WeaponData> WeaponProgress = [];
    public static readonly List<string> WeaponSaveList = ["bought", "ammo", "accuracy", "rof"];

    internal static ProgressFormat Format => field ??= new("Weapon", typeof(WeaponData), WeaponSaveList);

    public static void LoadWeaponProgress(string aString)
    {
        // Records are appended, so index and gun number agree only if the list was empty before.
        WeaponProgress.AddRange(Format.Read(aString, number => new WeaponData { WeaponNumber = number }));
        WeaponFigures.Store();
    }

    public static void SaveWeaponProgress()
    {
        GameData.WeaponProgress = Format.Write(WeaponProgress, gun => gun.WeaponNumber);
        WeaponFigures.Store();
        UserData.Save();
    }
}
