/*
 * Takes the hero onto the lookout twice and checks that the shot plays on the first visit only.
 * Play sets him down just outside, walks him in, and follows the shot through its slowed clock,
 * hidden panel, moving focus and end. The second walk must leave no trace of a shot. InShot, read
 * from the game's interface script, is what the waits turn on.
 */
namespace Thornwake.Journeys;

/// <summary>
/// Walking onto the lookout plays its slow shot of the view, three real seconds long, and only the first time. Its
/// focus is pulled from the hero out to the towers.
/// </summary>
sealed class LookoutShotJourney : Journey
{
    public override Launch[] Launches => [HeroSave.FreeMode()];

    static bool InShot => Scripts.interfaceScript.cinematicInProgress;

    public override IEnumerable<Step> Play()
    {
        yield return Step("start", until: () => InLevel && HeroStands, pictured: false);
        var lookout = CityPlan.Thornwake.Lookout;
        float began = 0;
        // He is put down 6 away so that he enters on foot, and the walk is cut short as soon as
        // the shot begins.
        yield return Step(
            "walk onto the terrace",
            PlaceHero(lookout.Moved(0, 6)).Then(WalkTo(lookout.Position).Until(() => InShot)),
            until: () => InShot && Shown("BarsIn")
        );
        // Real time is needed because the game clock runs at a tenth: three real seconds are only
        // 0.3 of the game's.
        began = Clock.RealNow;
        Check(
            Clock.Scale == 0.1f
                && CameraManager.activeCameraData.settings == "Cinematic"
                && !Shown("GamePanel")
                && !Data.pausingAllowed,
            $"{Clock.Scale} {CameraManager.activeCameraData.settings}"
        );
        var focus = CameraManager.activeCamera.Get<DepthOfField>();
        Check(
            focus is { IsRunning: true, FocalLength: < 15 },
            $"the shot opens on him, focused at {focus?.FocalLength}"
        );
        // A missing depth of field compares as false, so the step goes on waiting and does not
        // pass by mistake.
        yield return Step("the focus goes out to the towers", until: () => InShot && focus?.FocalLength > 40);
        yield return Step("the shot ends", until: () => !InShot && Shown("BarsOut"), pictured: false);
        Check(CameraManager.activeCamera.Get<DepthOfField>() is null, "the game is not left blurred");
        float lasted = Clock.RealNow - began;
        // The count starts once the bars are seen, a little into the shot, so the range leaves
        // room on both sides of three seconds.
        Check(lasted is > 2.5f and < 3.6f && Clock.Scale == 1 && Data.pausingAllowed, $"{lasted} s");
        yield return Step("back to play", until: () => Shown("GamePanel") && HeroStands, pictured: false);

        // The last half second gives a second shot time to start before the check looks for one.
        yield return Step(
            "walk off and on again",
            WalkTo(lookout.Moved(0, 6).Position).Then(WalkTo(lookout.Position)).Then(Seconds(0.5f)),
            pictured: false
        );
        Check(!InShot && !Shown("BarsIn") && !Shown("Lookout"), "the shot played twice");
    }
}
