/*
 * Walks from the menu to the showroom and works its camera, paint, floors and ticker as a player
 * would, checking that each input has a visible or audible effect. Play takes a reading, yields
 * the step and compares afterwards. For the paint that reading is Look, while ShowroomControls
 * lists what lies on a page and Use picks the input that suits each control.
 */
namespace Thornwake.Journeys;

/// <summary>
/// From the race selection into the car showroom: the car chosen with a click, round it and nearer, the fly camera,
/// every paint control.
/// </summary>
sealed class ShowroomJourney : Journey
{
    /// <summary>
    /// Each name is joined to "MenuButton" and "Page" to find the button and the page it opens, so
    /// "Base" needs BaseMenuButton and BasePage.
    /// </summary>
    static readonly string[] Pages = ["Base", "Flakes", "Decals", "Reflection"];

    public override Launch[] Launches => [QuickLaunch.Menu(prepare: HeroSave.SkipTutorials)];

    /// <summary>
    /// Looked up anew at each use, and usable only once the showroom has loaded, since the result
    /// is taken to be non-null.
    /// </summary>
    static CamRotation Orbit => Scenes.FindComponent<CamRotation>()!;
    static CarPaint Paint => Scenes.FindComponent<CarPaint>()!;

    /// <summary>Everything that the paint shows, to tell whether a control changed it.</summary>
    static string Look()
    {
        // The texture is reduced to the sum of its channels, added up as long because a large
        // picture could overflow an int.
        var shown = Paint.Shown;
        return $"{shown.Colour} {shown.Gloss} {shown.Emission} {shown.Rim} {shown.Finish} "
            + shown.Texture!.Pixels.Sum(channel => (long)channel);
    }

    public override IEnumerable<Step> Play()
    {
        yield return ReachMenu();
        yield return Step(
            "open the showroom",
            Click("PlayButton")
                .Then(Click("CharacterNextButton"))
                .Then(Click("RacesButton"))
                .Then(Click("ShowroomButton"))
                .Then(Seconds(1)),
            until: () => Scenes.Current == RaceTrack.Showroom && Shown("PaintSheet"),
            within: 40
        );
        CheckLayout();
        // The orbit turns round a point inside the car, which a click there strikes.
        var car = Camera.Main!.WorldToScreen(Orbit.target!.Position).AsVector2();
        // Counting from before the click means that exactly one new sound passes; silence and a
        // doubled sound both fail.
        int chosen = World.Current.Sound.TimesHeard("Equip_SFX");
        yield return Step("choose the car", ClickAt(car).Then(Seconds(0.3f)), pictured: false);
        Check(World.Current.Sound.TimesHeard("Equip_SFX") == chosen + 1, "choosing the car made no sound, or two");
        float yaw = Orbit.Yaw;
        yield return Step("orbit the car", Drag(new(300, 380), new(560, 400), 0.6f).Then(Seconds(0.5f)));
        Check(MathF.Abs(Orbit.Yaw - yaw) > 20, $"the orbit turned from {yaw} to {Orbit.Yaw}");
        float distance = Orbit.Distance;
        yield return Step("zoom in", PointAt(new(300, 380)).Then(Scroll(3)).Then(Seconds(0.5f)));
        Check(Orbit.Distance < distance, $"the orbit stayed {distance} away");
        // Backing away keeps the car in sight; forward from so near flies into it.
        yield return Step("fly", Click("ShowroomFlyButton").Then(Hold(Key.S).For(0.5f)), until: () =>
            Scenes.FindComponent<ShowroomFlow>()!.Flying
        );
        Check(!Logged("Player object is not found"), "the fly button's watch did not find the car on show");
        yield return Step(
            "orbit again",
            Click("ShowroomOrbitButton"),
            until: () => !Scenes.FindComponent<ShowroomFlow>()!.Flying,
            pictured: false
        );

        foreach (var page in Pages)
        {
            yield return Step(
                $"open the {page} page",
                Click(page + "MenuButton"),
                until: () => Shown(page + "Page"),
                pictured: false
            );
            foreach (var control in ShowroomControls(page))
            {
                string before = Look();
                yield return Step($"use {control}", Use(control).Then(Frames(2)));
                Check(Look() != before, $"{control} changed nothing on the car");
            }
        }
        var floor = Scenes.Find("Floor")!.Require<MeshRenderer>();
        // Each click must change the material, so the order must not begin with the floor already
        // lying there. Laying 1, 2 and then 0 makes every click a change if the room opens on
        // floor 0.
        foreach (int i in (int[])[1, 2, 0])
        {
            var was = floor.Material;
            yield return Step($"lay floor {i}", Click($"ShowroomFloor{i}Button").Then(Frames(2)));
            Check(floor.Material != was, $"floor button {i} left the floor as it was");
        }
        var ticker = Scenes.Find("Ticker")!.Require<MeshRenderer>().OwnMaterial;
        float shift = ticker.TextureOffset.X;
        yield return Step("watch the ticker", Seconds(0.5f), pictured: false);
        Check(ticker.TextureOffset.X > shift, $"the ticker stood still at {shift}");
        var view = Orbit.Owner;
        float focus = view.Require<DepthOfField>().FocalLength;
        // Casts a ray along the camera's view and compares its length with the focus. A ray that
        // strikes nothing fails at once, before the distance is read.
        Check(
            Physics.CastRay(view.Position, view.Forward, out var seen) && MathF.Abs(focus - seen.Distance) < 0.5f,
            $"the focus stays at {focus}, away from the car"
        );
        yield return Step("back to the menu", Click("ShowroomMenuButton"), until: () => InMenu, within: 40);
    }

    static IEnumerable<string> ShowroomControls(string page) =>
        Scenes.Find(page + "Page")!.Children.Select(child => child.Name);

    /// <summary>
    /// A slider is selected and moved two presses right, a toggle is clicked, and anything else is
    /// taken for a colour with six swatches. The counter runs on across pages: 0 to 5, then the
    /// seventh colour control gets swatch 0 again.
    /// </summary>
    Act Use(string control) =>
        Scenes.Find(control)!.Get<Slider>() is not null ? Select(control).Then(Press(Key.Right, Key.Right))
        : Scenes.Find(control)!.Get<Toggle>() is not null ? Click(control)
        : Click($"{control}Swatch{swatches++ % 6}");

    /// <summary>Each colour control takes the next swatch, so that no two paints are the same.</summary>
    int swatches;
}
