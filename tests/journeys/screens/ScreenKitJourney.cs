/*
 * Walks through the kit's screens by pad, keys and mouse and at several window sizes. The steps
 * form a chain: the dialog opened in the second stays open until the mouse closes it, and the icon
 * sheet comes last.
 */
namespace Thornwake.Journeys;

sealed class ScreenKitJourney : Journey
{
    public override Launch[] Launches => [new() { Build = KitSheets.Build }];

    public override IEnumerable<Step> Play()
    {
        yield return Step("a menu", Settled(), until: () => Ui.Selected?.Owner.Name == "PlayButton");
        yield return Step(
            "open a dialog by pad",
            Choose("SettingsButton", InputDevice.Pad).Then(Settled()),
            until: () => Shown("Dialog")
        );
        // One press moves the slider from 0.5 to 0.6.
        yield return Step(
            "turn the volume up",
            Press(Key.PadRight),
            until: () => Scenes.Find("Volume")!.Require<Slider>().Value == 0.6f,
            pictured: false
        );
        // Being selected is not enough: the button must also be what lies at its own centre, so
        // the list has to have scrolled to it.
        yield return Step("walk down a list by keys", Select("Mission9").Then(Settled()), until: () =>
            Ui.At(CentreOf("Mission9"))?.Name == "Mission9"
        );
        yield return Step("on a tall screen", ResizeWindow(1024, 768).Then(Settled()));
        yield return Step("close it by mouse", Click("BackButton"), until: () => !Shown("Dialog"), pictured: false);
        yield return Step("on a huge screen", ResizeWindow(3840, 2160).Then(Select("PlayButton")).Then(Settled()));
        yield return Step("every icon", ResizeWindow(1280, 720).Then(Click("IconsButton")).Then(Settled()), until: () =>
            Shown("IconSheet")
        );
    }

    /// <summary>
    /// Waits half a second for movement to end, then fails the step on any layout flaw.
    /// </summary>
    static Act Settled() => Seconds(0.5f).Then(Do(CheckLayout));
}
