/*
 * Runs tweens on a single widget and compares its scale, alpha, place and colour with the expected
 * point in time. Start adds a tween that plays from its beginning as soon as it is enabled, so a
 * test just waits and reads.
 */
namespace Thornwake.Tests;

public class TweenTests : WorldTest
{
    readonly SceneObject widget;

    public TweenTests() => widget = new("Widget");

    /// <summary>
    /// A full run takes one second. At 1.25 seconds Once stays at 1, Loop is at 0.25 again, and
    /// PingPong is on its way back at 0.75. A delay of 0.5 leaves 0.25 of the 0.75 seconds.
    /// </summary>
    [Theory]
    [InlineData(XTweener.Style.Once, 0, 0.25f, 0.25f)]
    [InlineData(XTweener.Style.Once, 0.5f, 0.75f, 0.25f)]
    [InlineData(XTweener.Style.Once, 0, 1.25f, 1)]
    [InlineData(XTweener.Style.Loop, 0, 1.25f, 0.25f)]
    [InlineData(XTweener.Style.PingPong, 0, 1.25f, 0.75f)]
    [InlineData(XTweener.Style.PingPong, 0, 2.25f, 0.25f)]
    public void StylesAndDelays(XTweener.Style style, float delay, float seconds, float expected)
    {
        Start<XTweenScale>(tween => (tween.to, tween.playStyle, tween.startDelay) = (Vector3.One, style, delay));
        Seconds(seconds);
        Assert.Equal(expected, widget.LocalScale.X, 0.04f);
    }

    [Fact]
    public void APauseFreezesOnlyTweensThatHeedItAndAHitchIsCapped()
    {
        var child = widget.AddChild("Text").Add<Label>();
        Start<XTweenScale>(tween => tween.to = Vector3.One);
        Start<XTweenAlpha>(tween => tween.ignoreTimescale = true);
        Clock.Scale = 0;
        World.Frame(1);
        Assert.Equal(0, widget.LocalScale.X);
        // The frame lasts a whole second, but the fade moves by 0.2 only, because the step is
        // capped.
        Assert.Equal(0.8f, child.Alpha, 0.001f);
    }

    [Fact]
    public void AFinishedTweenRestartsFromWhereItFirstStood()
    {
        var place = widget.Add<Widget>(place => place.Offset = new(100, 0));
        var slide = Start<XTweenPosition>(tween =>
            (tween.from, tween.to, tween.relativeToObject) = (new(-50, 0), new(10, 0), true)
        );
        Seconds(1.1f);
        Assert.Equal((110, false), (place.Offset.X, slide.Enabled));
        slide.Enabled = true;
        // 100 - 50 = 50. Measured from where the tween ended, at 110, it would be 60.
        Assert.Equal(50, place.Offset.X);
    }

    [Fact]
    public void AColourTweenKeepsAlphaAndABlinkEndsAfterItsCount()
    {
        var picture = widget.Add<Picture>(picture => picture.Alpha = 0.5f);
        Start<XTweenColor>(tween => tween.to = Colour.Red);
        Start<XTweenBlink>(tween => tween.count = 2);
        Seconds(1);
        Assert.False(picture.Enabled);
        Seconds(1.2f);
        Assert.True(picture.Enabled);
        Assert.Equal(Colour.Red.WithAlpha(0.5f), picture.Colour);
    }

    /// <summary>
    /// The combined delegate runs the caller's set-up first and then sets the flag, so the flag
    /// holds whatever the caller did.
    /// </summary>
    T Start<T>(Action<T> setUp)
        where T : XTweener, new() => widget.Add(setUp + (tween => tween.resetAndPlayOnEnable = true));
}
