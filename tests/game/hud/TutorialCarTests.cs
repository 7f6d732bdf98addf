/*
 * Loads the menus twice, before and after the city lesson is stored as played, and checks that the
 * glow stands on the tutorial car only the first time.
 */
namespace Thornwake.Game.Tests;

public class TutorialCarTests : GameTest
{
    [Fact]
    public void TheNewcomersCarGlowsUntilTheCityLessonHasBeenPlayed()
    {
        LoadMenus();
        var glow = Scripts.gamePanel.CarParticalObj!;
        var car = Content.ParkedCars.TutorialCar()!;
        Assert.Equal((true, car.Position), (glow.ActiveInScene, glow.Position));

        StoredSettings.SetInt(PlayerPrefManager.TUTORIALCITY, 1);
        LoadMenus();
        Assert.False(Scripts.gamePanel.CarParticalObj!.ActiveInScene);
    }
}
