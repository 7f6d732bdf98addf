/*
 * Checks that two shop items bring their signs, and for the parking lot three vehicles, into the
 * city and onto the map, and that neither shows when unbought.
 */
namespace Thornwake.Game.Tests;

public class SignTests : MissionTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOutfitSignAndTheParkingLotStandOnlyOnceBought(bool bought)
    {
        if (bought)
            GameData.boughtShopItems.AddRange(["ShopItem6", "ShopItem7"]);
        Play(GameData.FreeRoamMission);

        // Child also finds a sign that is switched off, so the unbought case can look at it.
        var (outfit, lot) = (
            Scenes.Find("OutfitSigns")!.Child("OutfitSign"),
            Scenes.Find("ParkingSigns")!.Child("ParkingSign")
        );
        var cars = lot.Children.Select(car => car.Get<Vehicle>()).ToList();
        Assert.Equal(
            (bought, bought, bought),
            (outfit.ActiveInScene, lot.ActiveInScene, cars.Count == 3 && cars.TrueForAll(car => car is not null))
        );
        var marked = Scripts.map.mapIconsTransform.GetAllInChildren<MapIcon>().Select(icon => icon.itemTransform);
        Assert.Equal((bought, bought), (marked.Contains(outfit), marked.Contains(lot)));
    }
}
