/*
 * Drives fake devices through the world's host and checks what Input reports a frame later. Device
 * calls only queue or set state; Frames lets the game see it, so each check follows at least one
 * frame. Trace writes a button's history as one letter a frame, which makes the order of presses
 * and releases visible. Steps within a test build on the state left by the ones before.
 */
namespace Thornwake.Tests;

public sealed class InputTests : WorldTest
{
    Devices Devices => World.Host.Devices;

    /// <summary>
    /// Binding a name twice adds a second source to it. Mouse movement is scaled as it comes, while
    /// the stick's 120 is a rate multiplied by the frame's time.
    /// </summary>
    public InputTests() =>
        Input
            .Bindings.Button("Fire", Key.MouseLeft, Key.RightTrigger)
            .Button("Next", Key.WheelDown)
            .Axis("Across", Key.A, Key.D)
            .Axis("Across", Key.LeftStickLeft, Key.LeftStickRight)
            .Axis("Look", Key.MouseMoveLeft, Key.MouseMoveRight, scale: 0.1f)
            .Axis("Look", Key.RightStickLeft, Key.RightStickRight, scale: 120, perSecond: true);

    /// <summary>One character a frame: Pressed, held, Released or nothing.</summary>
    string Trace(string button, int frames) =>
        string.Concat(
            Enumerable
                .Range(0, frames)
                .Select(_ =>
                {
                    Frames();
                    return Input.Pressed(button) ? 'P'
                        : Input.Held(button) ? 'h'
                        : Input.Released(button) ? 'R'
                        : '.';
                })
        );

    [Fact]
    public void PressesBetweenTwoFramesAreAllSeenButAStallReplaysOnlyAFew()
    {
        Devices.Tap(Key.MouseLeft);
        Devices.Press(Key.MouseLeft);
        // A tap is a press and a release, and each change gets a frame of its own: P, R, then P
        // and held.
        Assert.Equal("PRPhh", Trace("Fire", 5));
        for (int i = 0; i < 100; i++)
            Devices.Tap(Key.MouseLeft);
        // The button starts out held, so the replay opens with R. Of the hundred taps only seven
        // changes are played back, and it ends released.
        Assert.Equal("RPRPRPR..", Trace("Fire", 9));

        Input.PressButton("Use");
        Input.ReleaseButton("Use");
        Assert.Equal("PR.", Trace("Use", 3));
    }

    [Fact]
    public void AButtonStaysHeldUntilItsLastSourceLetsGo()
    {
        Devices.Set(Key.RightTrigger, 0.8f);
        Input.PressButton("Fire");
        Assert.Equal("Ph", Trace("Fire", 2));
        Input.ReleaseButton("Fire");
        Devices.Set(Key.RightTrigger, 0.45f);
        // The trigger alone now holds the button, and 0.45 is still enough once it has been
        // pressed. Pulling out the pad lets go of it.
        Assert.Equal("hh", Trace("Fire", 2));
        Devices.SetPadConnected(false);
        Assert.Equal("R.", Trace("Fire", 2));
    }

    [Fact]
    public void FractionsOfTheWheelAddUpToOnePressANotch()
    {
        for (int i = 0; i < 9; i++)
            Devices.Scroll(-0.25f);
        // Nine quarters are 2.25 notches: two presses, and the remaining quarter gives none.
        Assert.Equal("PRPR..", Trace("Next", 6));
    }

    [Fact]
    public void AnAxisTakesItsStrongestPull()
    {
        // A small tilt reads as rest, and a tilt of 0.6 reads as 0.5. The stick then stays at
        // -0.6, so 0.7 wins by size, not by sign, and the tapped key's full -1 wins after that.
        Assert.Equal(0, AxisAfter("Across", () => Devices.SetLeftStick(new(0.15f, 0.1f))));
        Assert.Equal(-0.5f, AxisAfter("Across", () => Devices.SetLeftStick(new(-0.6f, 0))), 1e-4f);
        Assert.Equal(0.7f, AxisAfter("Across", () => Input.SetAxis("Across", 0.7f)));
        Assert.Equal(-1, AxisAfter("Across", () => Devices.Tap(Key.A)));
        Assert.Equal(3, AxisAfter("Look", () => Devices.MoveMouse(new(30, 5))), 1e-4f);
        // Mouse movement is spent in the frame that reports it.
        Assert.Equal(0, AxisAfter("Look", () => { }));
        Clock.Scale = 0.1f;
        // 120 a second over a sixtieth of a second is 2; slowing the clock to a tenth must not
        // slow the look.
        Assert.Equal(2, AxisAfter("Look", () => Devices.SetRightStick(Vector2.UnitX)), 1e-4f);

        float AxisAfter(string axis, Action act)
        {
            act();
            Frames();
            return Input.Axis(axis);
        }
    }

    [Fact]
    public void ABindingActsOnlyWhileItIsOffered()
    {
        bool offered = false;
        Input.Bindings.Button("Use", () => offered, Key.E);
        Devices.Press(Key.E);
        Assert.Equal("..", Trace("Use", 2));
        offered = true;
        // The key went down before the binding was offered, so the button joins in as held,
        // without a press.
        Assert.Equal("h", Trace("Use", 1));
        Devices.Release(Key.E);
        Devices.Tap(Key.E);
        Assert.Equal("RPR", Trace("Use", 3));
    }

    [Fact]
    public void TheClickThatCapturesThePointerFiresNoShot()
    {
        Devices.Press(Key.MouseLeft);
        Frames();
        Input.PointerCaptured = true;
        Assert.Equal("R..", Trace("Fire", 3));
        Devices.Release(Key.MouseLeft);
        Devices.Press(Key.MouseLeft);
        // The button was let go at capture, so the real release shows as nothing; only the new
        // press counts.
        Assert.Equal(".Ph", Trace("Fire", 3));
    }

    [Fact]
    public void LosingTheFocusLetsGoOfEverything()
    {
        Input.PointerCaptured = true;
        Devices.Press(Key.D);
        Devices.Touch(0, new(5, 5));
        Frames();
        Devices.SetFocus(false);
        Devices.Press(Key.PadSouth);
        Frames();
        Assert.True(Input.Released(Key.D));
        Assert.Equal((0f, false, TouchPhase.Ended), (Input.Axis("Across"), Input.AnyHeld, Input.Touches[0].Phase));
        // The wish to capture the pointer stays set, but the hold itself is given up until focus
        // returns.
        Assert.False(World.Focused || World.Input.HoldsPointer);

        Devices.SetFocus(true);
        Devices.Press(Key.MouseLeft);
        // The first click after coming back only takes the pointer again and fires nothing.
        Assert.Equal("..", Trace("Fire", 2));
        Assert.True(World.Input.HoldsPointer);
    }

    [Fact]
    public void EveryTouchBeginsAndEndsHoweverShort()
    {
        Devices.Touch(0, new(10, 10));
        Devices.Lift(0);
        Devices.Touch(0, new(90, 90));
        Devices.Touch(1, new(50, 50));
        // Finger 0 touched, lifted and touched again within one frame. Its three changes are
        // spread over three frames, while finger 1 carries on at its own pace.
        AssertTouches(new(0, new(10, 10), default, TouchPhase.Began), new(1, new(50, 50), default, TouchPhase.Began));
        Devices.Touch(1, new(53, 46));
        AssertTouches(
            new(0, new(10, 10), default, TouchPhase.Ended),
            new(1, new(53, 46), new(3, -4), TouchPhase.Moved)
        );
        AssertTouches(new(0, new(90, 90), default, TouchPhase.Began), new(1, new(53, 46), default, TouchPhase.Resting));

        void AssertTouches(params Touch[] expected)
        {
            Frames();
            Assert.Equal(expected, Input.Touches.ToArray());
        }
    }

    [Fact]
    public void OnAPhoneTheMouseIsOnlyAFinger()
    {
        Platform.Kind = PlatformKind.Phone;
        Input.PointerCaptured = true;
        Devices.PlacePointer(new(200, 100));
        Devices.MoveMouse(new(40, 0));
        Devices.Tap(Key.MouseLeft);
        Frames();
        Assert.Equal((new Vector2(200, 100), TouchPhase.Began), (Input.Touches[0].Position, Input.Touches[0].Phase));
        Assert.Equal((false, 0f, InputDevice.Touch), (Input.Held("Fire"), Input.Axis("Look"), Input.LastDevice));
        Assert.False(World.Input.HoldsPointer);
        Frames();
        Assert.Equal(TouchPhase.Ended, Input.Touches[0].Phase);
    }

    [Fact]
    public void HintsFollowTheDeviceUsedLast()
    {
        Assert.Equal("RT", HintAfter(() => Devices.Tap(Key.PadSouth)));
        // One unit of mouse movement is too little to take the hints away from the pad; a key
        // press does.
        Assert.Equal("RT", HintAfter(() => Devices.MoveMouse(new(1, 0))));
        Assert.Equal("Left click", HintAfter(() => Devices.Tap(Key.W)));
        Assert.Equal("RT", HintAfter(() => Devices.SetLeftStick(Vector2.UnitY)));
        Assert.Equal("Left click", HintAfter(() => Devices.SetPadConnected(false)));

        string HintAfter(Action act)
        {
            act();
            Frames();
            return Input.Bindings.KeyFor("Fire", Input.LastDevice).Label;
        }
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        Devices.Press(Key.D);
        Devices.Press(Key.MouseLeft);
        Devices.Touch(0, Vector2.One);
        // These frames get the first-use allocations and the Began and Pressed changes out of the
        // way before counting starts.
        Frames(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(20);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
