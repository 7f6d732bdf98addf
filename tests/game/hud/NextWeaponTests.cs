using static Thornwake.Game.WeaponManager;

namespace Thornwake.Game.Tests;

/// <summary>
/// The hero's own next-weapon request at his last gun: a desktop has no next gun there, a phone wraps round to bare
/// hands. Either way the pistol stays in its holster with its button, and nothing is left in a bare hand.
/// </summary>
public abstract class NextWeaponAtTheLastGun(bool phone) : PanelTest(phone)
{
    [Fact]
    public void LeavesThePistolHolsteredAndTheHandsAsTheyShouldBe()
    {
        bool phone = GameData.mobile;
        foreach (var gun in Enum.GetValues<WEAPONS>())
            Hero.AddWeapon(gun);
        Hero.EquipRPG();
        Seconds(3);
        Assert.Equal(WEAPONS.Rpg, Hero.InHand);

        Input.PressButton("NextPrimaryWeapon");
        Frames(2);
        Input.ReleaseButton("NextPrimaryWeapon");
        Assert.Equal(phone, Hero.IsChangingWeapon);
        Seconds(3);

        Assert.Equal(phone ? Quorrel.BareHands : WEAPONS.Rpg, Hero.currentWeapon);
        Assert.Equal(!phone, Hero.weapon.weaponModel.Active);
        Assert.True(Panel.EquipButtons[0].Active, "the pistol's button went away");
    }
}

public sealed class NextWeaponAtTheLastGunOnADesktop() : NextWeaponAtTheLastGun(phone: false);

public sealed class NextWeaponAtTheLastGunOnAPhone() : NextWeaponAtTheLastGun(phone: true);
