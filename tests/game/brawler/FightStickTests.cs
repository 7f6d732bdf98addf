namespace Thornwake.Game.Tests;

/// <summary>The stick of the fight on a phone: it comes under the thumb that lands on it, and only that one.</summary>
public sealed class FightStickTests() : FightTest(phone: true)
{
    static SceneObject Stick => Scenes.FindTagged(FightTags.Joystick)!;
    static Widget Base => Stick.Require<Widget>();
    static float Shine => Stick.Require<Picture>().Colour.A;

    [Theory]
    // From the stick's middle, in its own sizes: a thumb on its rim, and one on the punch button.
    [InlineData(0.4f, 0.3f, true)]
    [InlineData(-0.45f, -0.45f, true)]
    [InlineData(float.NaN, float.NaN, false)]
    public void A_thumb_that_lands_on_the_stick_brings_it_under_itself_and_lets_it_go_home(
        float across,
        float up,
        bool grabs
    )
    {
        StartFight();
        Frames(2);
        var rest = Base.ScreenRect;
        var landing = float.IsNaN(across)
            ? Scenes.Find("Interface/FightPanel/Moves/Punch")!.Require<Widget>().ScreenRect.Centre
            : rest.Centre + rest.Size * new Vector2(across, up);
        Assert.True(Shine < 0.2f, "it waits dimmed");

        Devices.Touch(1, landing);
        Frames(2);
        Assert.InRange(Vector2.Distance(grabs ? landing : rest.Centre, Base.ScreenRect.Centre), 0f, 1f);
        Assert.Equal(grabs, Shine == 1f);

        Devices.Touch(1, landing + new Vector2(0, 200));
        Frames(3);
        Assert.Equal(grabs ? 70f : 0f, Stick.Child("Knob").Require<Widget>().Offset.Y, 1f);

        Devices.Lift(1);
        Frames(2);
        Assert.InRange(Vector2.Distance(rest.Centre, Base.ScreenRect.Centre), 0f, 1f);
        Assert.True(Shine < 0.2f, "it dims again");
    }
}
