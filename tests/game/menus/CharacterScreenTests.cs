/*
 * Buys a character with just enough cash, relaunches, and checks that the payment and the
 * ownership were both stored.
 */
namespace Thornwake.Game.Tests;

public class CharacterScreenTests : GameTest
{
    [Fact]
    public void ABoughtCharacterAndItsPriceAreSavedTogether()
    {
        LoadMenus();
        var panel = Scripts.interfaceScript.characterSelectionPanel;
        var screen = panel.Require<CharcaterSelection>();
        panel.Active = true;
        screen.next_weapon_btn_click();
        Frames();
        var price = screen.guns[2].GetAllInChildren<PriceTag>().Single().Owner.Require<Label>();
        // Seven more than the price, so exactly 7 must remain.
        GameData.cash = Till.PriceOn(price) + 7;
        UserData.Save();

        screen.buy_weapon(price);
        // Nothing is saved here after the purchase, so what the relaunch finds was stored by
        // buy_weapon itself.
        Relaunch();

        Assert.Equal((7, true), (GameData.cash, StoredSettings.Has(CharcaterSelection.OwnedKey(2))));
    }
}
