/*
 * Carries menu choices between scenes through the one Instance that Singleton finds or makes. The
 * plain fields live in that object, while the chosen weapon's number and the weapon levels are
 * read from StoredSettings at each access.
 */
namespace Thornwake.Game;

/// <summary>The choices made in the menus, carried into the level.</summary>
public sealed class game_data : Singleton<game_data>
{
    const string SelectedWeaponKey = "weapon_sel_1";

    /// <summary>The fight level.</summary>
    public int level_no = 1;
    public int SelectedLevelNum = 1;
    public int SeelctedCharacter;
    public int weapon_upgrade_no;
    public WeaponSelected _SelectedWeapon = new();

    public int ist_weapon_no
    {
        // Hands FirstRun the key and 1 before every read, so reading this property is more than a
        // plain lookup.
        get
        {
            FirstRun.Set(SelectedWeaponKey, 1);
            return StoredSettings.GetInt(SelectedWeaponKey);
        }
        set => StoredSettings.SetInt(SelectedWeaponKey, value);
    }

    public int ist_Amo => WeaponLevel("amo");
    public int ist_Accuracy => WeaponLevel("accuracy");
    public int ist_ROF => WeaponLevel("rof");

    /// <summary>
    /// The key follows the weapon chosen at the time of the call: with weapon 2, ist_Amo reads
    /// "weapon_2_amo".
    /// </summary>
    int WeaponLevel(string stat) => StoredSettings.GetInt($"weapon_{ist_weapon_no}_{stat}", 1);
}
