using static Thornwake.Game.WeaponManager;

namespace Thornwake.Game;

// The buttons that draw, cycle and holster the guns, and the power punch.
public sealed partial class GamePanel
{
    const int CycleLength = 5;

    /// <summary>Holds the next and previous buttons. The hero hides it on a wall and in a vehicle.</summary>
    public SceneObject WeaponChangeButton = null!;

    /// <summary>The next and previous buttons, while there is a gun to change to.</summary>
    public SceneObject cycleWeaponButton = null!;
    public SceneObject IdleButton = null!;
    public SceneObject PowerButton = null!;
    public SceneObject EquipButtonsParent = null!;

    /// <summary>The draw buttons, in the order of the holstered models.</summary>
    public List<SceneObject> EquipButtons = [];
    public bool PlayerIsIdle = true;

    /// <summary>0 for holstered, else the drawn gun's number among <see cref="WEAPONS"/>.</summary>
    public int weaponCount;

    WeaponEquipButtonsHandler WeaponButtons => EquipButtonsParent.Require<WeaponEquipButtonsHandler>();

    public void IdleClicked() => Ask(Hero.IdleClicked);

    public void EquipPistolClicked() => Ask(Hero.EquipPistol);

    public void EquipRegmintonClicked() => Ask(Hero.EquipRegmintom);

    public void EquipAk47Clicked() => Ask(Hero.EquipAk47);

    public void EquipRPGClicked() => Ask(Hero.EquipRPG);

    public void NextWeaponClicked() => Cycle(1);

    public void PreviousWeaponClicked() => Cycle(CycleLength - 1);

    public void PowerButtonClicked() => Hero.PowerButtonClicked();

    void Cycle(int step)
    {
        var next = (WEAPONS)weaponCount;
        do next = (WEAPONS)(((int)next + step) % CycleLength);
        while (next != Quorrel.BareHands && !Hero.Owns(next));
        Ask(
            next switch
            {
                WEAPONS.Magnum => Hero.EquipPistol,
                WEAPONS.Remington => Hero.EquipRegmintom,
                WEAPONS.AK47 => Hero.EquipAk47,
                WEAPONS.Rpg => Hero.EquipRPG,
                _ => Hero.IdleClicked,
            }
        );
    }

    void Ask(Action change)
    {
        change();
        FollowHero();
    }

    // Also called each frame: a pick-up or an empty gun changes what he holds without any button.
    void FollowHero()
    {
        weaponCount = (int)Hero.wantedWeapon;
        PowerButton.Active = PlayerIsIdle = Hero.IamIdle;
        IdleButton.Active = !PlayerIsIdle;
    }
}
