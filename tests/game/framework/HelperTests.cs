/*
 * Checks the helpers for text and for searching the scene tree, and how game_data settles on one
 * instance. The text cases compare whole lists of inputs and outputs, while the others build small
 * trees or components and look at which objects come back or survive.
 */
using static Thornwake.Game.GenericFunctionsScript;

namespace Thornwake.Game.Tests;

public class HelperTests : GameTest
{
    [Fact]
    public void TimesAndMoneyAreWrittenForTheScreen()
    {
        // Negative times show as zero, fractions are cut off and not rounded, and anything longer
        // stops at 9:59.
        float[] seconds = [-1f, 5f, 59.9f, 60f, 187f, 599.5f, 5000f];
        Assert.Equal(["0:00", "0:05", "0:59", "1:00", "3:07", "9:59", "9:59"], seconds.Select(ConvertTimeToStringMSS));
        // The overload for whole numbers takes milliseconds.
        Assert.Equal("1:05", ConvertTimeToStringMSS(65000));
        int[] amounts = [999, 1000, 1234567, -123];
        Assert.Equal(["999", "1.000", "1.234.567", "-123"], amounts.Select(amount => AddSeparatorInInt(amount, ".")));
    }

    [Fact]
    public void FindChildPrefersLaterAndDeeperMatches()
    {
        var root = new SceneObject("Hand");
        root.AddChild("Hand");
        var deepest = root.AddChild("Hand").AddChild("Arm").AddChild("Hand");
        Assert.Same(deepest, FindChild(root, "Hand"));
        Assert.Same(root.Children[1], FindChildSimple(root, "Hand"));
        // The object that the search starts from does not count, although its own name matches.
        Assert.Null(FindChild(deepest, "Hand"));

        root.Children[1].SetLayerRecursively(GameLayers.Vehicles);
        // The root keeps its old layer, so the climb from the deepest object ends at the child
        // below it.
        Assert.Same(root.Children[1], FindTopParentInCurrentLayer(deepest, Layers.Named("Vehicles")));
    }

    [Fact]
    public void TwoSingletonsGiveWayToAFreshOne()
    {
        var placed = new[] { new SceneObject("A").Add<game_data>(), new SceneObject("B").Add<game_data>() };
        // Reading Instance with two in place makes a third and marks the others for removal, which
        // the next frame carries out.
        var kept = game_data.Instance;
        Frames();
        Assert.Contains("more than one game_data", Assert.Single(TakeLog()));
        Assert.DoesNotContain(placed, data => data.Exists());
        Assert.True(kept.Exists() && kept.Owner.KeptAcrossScenes && kept == game_data.Instance);
    }
}
