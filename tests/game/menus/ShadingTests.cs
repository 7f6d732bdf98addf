/*
 * Checks that hiding a button takes the gradient off its picture and that showing it puts one
 * back.
 */
namespace Thornwake.Game.Tests;

public sealed class ShadingTests : GameTest
{
    [Fact]
    public void AButtonKeepsItsShadingFromTopToBottomThroughBeingHiddenAndShown()
    {
        LoadMenus();
        var menu = Scripts.interfaceScript.menuPanel;
        menu.Active = true;
        Frames();
        var button = menu.FindBelow("PlayButton")!;
        var (face, shading) = (button.Require<Picture>(), button.Require<XGradient>());
        Assert.NotEqual(shading.topColor, shading.bottomColor);

        menu.Active = false;
        Assert.Null(face.Gradient);
        // Changed while hidden, so the new gradient must be built from the present colours, not
        // from a kept copy.
        shading.bottomColor = Colour.Black;
        menu.Active = true;
        Assert.Equal(new Gradient(shading.topColor, Colour.Black), face.Gradient);
    }
}
