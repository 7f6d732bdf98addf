namespace Thornwake.Journeys;

/// <summary>
/// A newcomer's settings on a screen only 720 pixels high: the look starts in the middle of its scale, and the sizes
/// that the screen cannot hold are not offered, in a window or in full screen, so the lit size is always the window's.
/// </summary>
sealed class SettingsJourney : Journey
{
    static readonly Resolution Screen = new(1280, 720);

    public override Launch[] Launches => [QuickLaunch.Menu() with { Monitor = Screen }];

    static bool Lit(string button) => Scenes.Find(button)!.Require<Picture>().Enabled;

    static bool Offered(string button) => Scenes.Find(button)!.Require<Button>().Interactive;

    public override IEnumerable<Step> Play()
    {
        yield return ReachMenu();
        yield return Step("the settings", Click("SettingsButton").Then(Seconds(0.8f)), until: () =>
            Shown("SettingsPanel")
        );
        Check(Lit("MouseSensitivity5Button") && !Lit("MouseSensitivity10Button"), $"{GameData.mouseSensitivity}");
        foreach (bool full in (bool[])[false, true])
        {
            string mode = full ? "in full screen" : "in a window";
            yield return Step(
                "choose 1024x768 " + mode,
                Click(full ? "FullscreenOnButton" : "FullscreenOffButton")
                    .Then(Seconds(0.3f))
                    .Then(Click("FullscreenResolution0Button"))
                    .Then(Seconds(0.3f)),
                pictured: full
            );
            Check(
                Window.Size == Screen && Lit("FullscreenResolution1Button") && !Lit("FullscreenResolution0Button"),
                $"the window is {Window.Size}, and the lit size is not the window's"
            );
            Check(!Offered("FullscreenResolution0Button") && !Offered("FullscreenResolution2Button"));
            Check(Offered("FullscreenResolution1Button"));
            Check((Data.fullScreenWidth, Data.fullScreenHeight) == (1280, 720) && Display.FullScreen == full);
        }
    }
}
