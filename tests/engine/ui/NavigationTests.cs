/*
 * Drives the selection with keys, pad and stick, and reads it back through Ui.Selected or through
 * what a press switched on. A frame must run after controls are added or removed before the next
 * key is tapped.
 */
namespace Thornwake.Tests;

public class NavigationTests : UiTest
{
    static string? Selected => Ui.Selected?.Owner.Name;

    /// <summary>
    /// Right passes over NearAside, though it is closer, because FarInLine lies straight ahead.
    /// Down and left hold only the disabled and the unnavigable button, so the selection stays.
    /// </summary>
    [Theory]
    [InlineData(Key.Right, "FarInLine")]
    [InlineData(Key.PadUp, "NearAside")]
    [InlineData(Key.LeftStickDown, "Start")]
    [InlineData(Key.A, "Start")]
    public void AStepGoesToTheNearestUsableControl(Key key, string expected)
    {
        Add<Button>("NearAside", 130, 150);
        Add<Button>("Start").IsDefault = true;
        Add<Button>("FarInLine", 400);
        Add<Button>("Disabled", 0, -60).Interactive = false;
        Add<Button>("InGame", -200).Owner.Add<WidgetGroup>().Navigable = false;
        Frames();
        Tap(key);
        Assert.Equal(expected, Selected);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingBehindADialogCanBeSelected(bool byShade)
    {
        var behind = Add<Toggle>("Behind", x: -400);
        Frames();
        // Each case uses one means alone: a shade over the whole screen, or Modal on a dialog 300
        // wide that leaves Behind uncovered at x -400.
        var dialog = Add<WidgetGroup>("Dialog", width: byShade ? 1280 : 300, height: 720);
        (dialog.Widget.BlocksPointer, dialog.Modal) = (byShade, !byShade);
        var inside = Add<Toggle>("Inside", parent: dialog.Owner);
        Frames();
        Tap(Key.Left, Key.PadSouth);
        Assert.Equal((false, true), (behind.IsOn, inside.IsOn));

        dialog.Owner.Destroy();
        Frames(2);
        Assert.Equal("Behind", Selected);
    }

    [Fact]
    public void AHeldKeyRunsDownAListWhichFollows()
    {
        var (_, rows) = AddList();
        Add<Button>("Below", y: -80);
        Frames();
        Devices.Press(Key.Down);
        Frames();
        // The bound of 200 makes a stuck selection fail the test instead of hanging it.
        for (var i = 0; i < 200 && Selected != "Row9"; i++)
            Frames();
        // Released before the wait, or the repeating key would go on past Row9 while the scrolling
        // settles.
        Devices.Release(Key.Down);
        Seconds(1);
        Assert.Equal(rows[9].Owner, Ui.At(CentreOf(rows[9])));
        Tap(Key.Down);
        Assert.Equal("Below", Selected);
    }

    [Fact]
    public void KeysHeldFromPlayDoNothingOnAScreenThatAppears()
    {
        Devices.Press(Key.Space);
        Devices.Press(Key.S);
        Frames();
        var first = Add<Toggle>("First");
        Add<Toggle>("Second", y: -60);
        Seconds(1);
        Devices.Release(Key.Space);
        Frames(2);
        // S stays held for the whole second without moving to Second, and letting go of Space does
        // not switch First.
        Assert.Equal(("First", false), (Selected, first.IsOn));
    }
}
