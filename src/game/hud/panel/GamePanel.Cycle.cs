using static Thornwake.Game.WeaponManager;

namespace Thornwake.Game;

// The buttons that draw, cycle and holster the guns, and the power punch.
public sealed partial class GamePanel
{
    const int Holstered = 0;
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

    public void IdleClicked()
    {
        ShowInHand(Holstered);
    }

    public void EquipPistolClicked() => Draw(WEAPONS.Magnum);

    public void EquipRegmintonClicked() => Draw(WEAPONS.Remington);

    public void EquipAk47Clicked() => Draw(WEAPONS.AK47);

    public void EquipRPGClicked() => Draw(WEAPONS.Rpg);

    public void NextWeaponClicked() => Cycle(1);

    public void PreviousWeaponClicked() => Cycle(CycleLength - 1);

    public void PowerButtonClicked() { }

    static bool Carries(WEAPONS gun) => Array.Exists(Hero.weapons, slot => slot.type == gun.ToString());

    void Cycle(int step)
    {
        int next = weaponCount;
        do next = (next + step) % CycleLength;
        while (next != Holstered && !Carries((WEAPONS)next));
        if (next == Holstered)
            IdleClicked();
        else
            Draw((WEAPONS)next);
    }

    void Draw(WEAPONS gun)
    {
        if (!Carries(gun))
            return;
        ShowInHand((int)gun);
    }

    void ShowInHand(int count)
    {
        weaponCount = count;
        PowerButton.Active = PlayerIsIdle = count == Holstered;
    }

    // A pick-up or an empty gun changes what he holds without any button.
    void FollowHero()
    {
        if (Hero.IamIdle != PlayerIsIdle)
            ShowInHand(Hero.IamIdle ? Holstered : (int)Hero.currentWeapon);
    }
}
