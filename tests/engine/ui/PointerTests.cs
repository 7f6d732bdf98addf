/*
 * Follows presses, drags and scrolling from the device to the events that controls raise.
 * Listening writes a button's events to one list, and the tests compare that list to check their
 * order as well as their presence. Positions are taken with CentreOf after a frame has laid out
 * the screen.
 */
namespace Thornwake.Tests;

public class PointerTests : UiTest
{
    readonly List<string> heard = [];

    [Fact]
    public void AClickNeedsAnUncoveredInteractiveButtonFromPressToRelease()
    {
        var button = Listening(Add<Button>("A"));
        // Added later, so it lies over the button, but it lets the pointer through until
        // BlocksPointer is set.
        var cover = Add<Widget>("Cover");
        Frames();
        ClickAt(CentreOf(button));
        Assert.Equal(["A down", "A up", "A click"], heard);

        // The press begins on A and ends in the screen's corner, so it must not count as a click.
        Devices.Press(Key.MouseLeft);
        Frames();
        ClickAt(Vector2.One);
        button.Interactive = false;
        ClickAt(CentreOf(button));
        (button.Interactive, cover.BlocksPointer) = (true, true);
        Frames();
        ClickAt(CentreOf(button));
        Assert.Single(heard, "A click");
    }

    [Fact]
    public void FingersWorkSeparateControlsAndOneThatVanishesIsStillReleased()
    {
        var (fire, slider) = (Listening(Add<Button>("Fire", x: 300)), Add<Slider>("Slider"));
        Frames();
        Devices.Touch(0, CentreOf(fire));
        Devices.Touch(1, CentreOf(slider));
        Frames();
        // The finger leaves the slider upwards but keeps hold of it; 25 of its 100 width on from
        // the middle gives 0.75.
        Devices.Touch(1, CentreOf(slider) + new Vector2(25, 200));
        fire.Owner.Active = false;
        Frames();
        Devices.Lift(0);
        Frames();
        Assert.Equal(0.75f, slider.Value, 0.001f);
        Assert.Equal(["Fire down", "Fire exit", "Fire up"], heard);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutAClickAndHiddenRowsCannotBeHit()
    {
        var (view, rows) = AddList();
        Listening(rows[1]);
        Frames();
        // Row4's centre is 180 below the top of the list, which shows only 100.
        Assert.Null(Ui.At(CentreOf(rows[4])));
        var start = CentreOf(rows[1]);
        Devices.Touch(0, start);
        Frames();
        Devices.Touch(0, start + new Vector2(0, 30));
        Seconds(1);
        Devices.Lift(0);
        Seconds(1);
        Assert.Equal(30, view.Scrolled, 0.1f);
        Assert.DoesNotContain("Row1 click", heard);

        Devices.PlacePointer(CentreOf(view));
        Devices.Scroll(-20);
        Seconds(1);
        // The wheel asks for more than there is: ten rows of 40 less the view's 100 leave 300.
        Assert.Equal(300, view.Scrolled, 0.1f);
    }

    [Fact]
    public void CodePressesAControlOnlyWhileItIsShown()
    {
        var jump = Listening(Add<Button>("Jump")).Owner;
        Ui.Click(jump);
        jump.Active = false;
        Ui.Click(jump);
        // No frame runs in this test, so a click by code is heard at once; hiding adds the exit,
        // and the second click adds nothing.
        Assert.Equal(["Jump down", "Jump up", "Jump click", "Jump exit"], heard);
    }

    /// <summary>
    /// Gives the button back so that it can wrap Add. Clicked comes from the button itself, the
    /// other three from a relay on the same object.
    /// </summary>
    Button Listening(Button button)
    {
        var (relay, name) = (button.Owner.Add<PointerRelay>(), button.Owner.Name);
        relay.Down += () => heard.Add($"{name} down");
        relay.Up += () => heard.Add($"{name} up");
        relay.Exited += () => heard.Add($"{name} exit");
        button.Clicked += () => heard.Add($"{name} click");
        return button;
    }
}
