using static Thornwake.Game.WeaponManager;

namespace Thornwake.Game;

// The weapon slots. "DesertEagle" is the slot of his bare hands.
public sealed partial class Quorrel
{
    public int amountOfWeapons = 1;
    public Weapon[] weapons = [];
    public Weapon weapon = null!;
    public WEAPONS currentWeapon;
    public List<string> availableWeapons = [];

    // What the buttons asked for, kept until the gun in his hand is put away.
    public bool EquipPistolCall;
    public bool EquipRpgCall;
    public bool EquipRegCall;
    public bool EquipAk47Call;
    public bool CallForIdle;

    /// <summary>No weapon is drawn.</summary>
    public bool IamIdle = true;
}
