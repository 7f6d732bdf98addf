/*
 * Walks the hero in and out of the weapon and character houses and checks that a visit opens the
 * right screen once, pauses the game, and ends in play rather than in a menu. Walk does each step:
 * it sets the hero down, lets four frames pass and tells whether the screen is open.
 */
namespace Thornwake.Game.Tests;

public class HouseTests : PanelTest
{
    [Theory]
    [InlineData("WeaponHouse", "back")]
    [InlineData("WeaponHouse", "next")]
    [InlineData("CharacterHouse", "back")]
    [InlineData("CharacterHouse", "next")]
    public void AHouseOpensItsScreenOncePerVisitAndItsButtonsLeadBackToPlay(string house, string leaving)
    {
        var door = Scenes.Find(house)!;
        var ui = Scripts.interfaceScript;
        var screen = house == "WeaponHouse" ? ui.weaponSelectionPanel : ui.characterSelectionPanel;
        Action leave = (house, leaving) switch
        {
            ("WeaponHouse", "back") => screen.Require<weapon_selection>().back_pressed,
            ("WeaponHouse", _) => screen.Require<weapon_selection>().next_pressed,
            (_, "back") => screen.Require<CharcaterSelection>().back_pressed,
            _ => screen.Require<CharcaterSelection>().next_pressed,
        };
        var outside = Hero.Owner.Position;
        var other = Scenes.Find(house == "WeaponHouse" ? "CharacterHouse" : "WeaponHouse")!;
        // Points away from the other house, so the step aside does not take the hero towards that
        // door.
        var aside = Vector3.Normalize((door.Position - other.Position).Flat) * 2.5f;

        bool Walk(Vector3 to)
        {
            Hero.Owner.Position = to;
            Frames(4);
            return screen.Active;
        }

        Assert.False(Walk(outside));
        Assert.True(Walk(door.Position));
        Assert.True(Data.pause);
        leave();
        Frames(2);
        Assert.Equal((false, false, true), (screen.Active, Data.pause, Panel.Owner.ActiveInScene));
        Assert.False(ui.menuPanel.Active || ui.Owner.Require<main_menu_1>().ModeSelectionPanel.Active);
        // Out of the ring, but not yet away from the door.
        Assert.False(Walk(door.Position + aside));
        // Stepping back in from 2.5 away opens nothing; the house is ready again only after the
        // walk to where the hero began.
        Assert.False(Walk(door.Position));
        Assert.False(Walk(outside));
        Assert.True(Walk(door.Position));
    }
}
