/*
 * Plays the yard that YardScene builds in two halves: Course walks the runner over kerb, ramp,
 * wall, crates and beacon, then Panel works the button, slider and language list by mouse,
 * keyboard and pad. The steps depend on their order, since each starts from the position, crate
 * count, volume or language that the one before it left behind.
 */
namespace Thornwake.Journeys;

/// <summary>Takes a figure over the yard's course, then works its panel with each device.</summary>
public sealed class EngineYardJourney : Journey
{
    public const string LastCourseStep = "set off the beacon";

    public override Launch[] Launches => [new() { Build = YardScene.Build }];

    static YardRunner Runner => Scenes.FindComponent<YardRunner>()!;
    static Vector3 Place => Runner.Owner.Position;
    static ListView<SceneObject> Crates => Scenes.Find("Crates")!.Children;

    public override IEnumerable<Step> Play() => Course().Concat(Panel());

    static IEnumerable<Step> Course()
    {
        yield return Step("stand in the road", Seconds(0.5f), until: () => Runner.IsGrounded);
        yield return Step("run up the kerb", Hold(Key.I), until: () => Place.Z > 5f);
        Check(MathF.Abs(Place.Y - YardScene.KerbHeight) < 0.05f, $"at {Place}");
        // The ramp climbs from 0.2 at Z 9 to 2.2 at Z 17, so a height of 1.4 means the runner is
        // well up it, near Z 13.8.
        yield return Step("run up the ramp", Hold(Key.I), until: () => Place.Y > 1.4f);
        yield return Step("run into the wall", Hold(Key.I).For(2.5f));
        // The wall's near face is at Z 23 and the capsule's radius is 0.35, so a runner stopped by
        // it stands near 22.65.
        Check(Place.Z is > 22.4f and < 23f && MathF.Abs(Place.Y - YardScene.DeckHeight) < 0.05f, $"at {Place}");
        // Backs off the wall briefly before leaping. A leap starts at 11 against a gravity of 30,
        // so it gains about 2 over the deck's 2.2, and 3.8 is passed only near its top.
        yield return Step("jump", Hold(Key.K).For(0.15f).Then(Press(Key.U)), until: () => Place.Y > 3.8f);

        // YardScene adds the top crate of the stack last, so the last child is the one that must
        // fall.
        var top = Crates[^1];
        var topHeight = top.Position.Y;
        Check(topHeight > YardScene.DeckHeight + 2f, "the stack fell by itself");
        yield return Step("land", until: () => Runner.IsGrounded, pictured: false);
        yield return Step("knock the crates over", Hold(Key.J), until: () => top.Position.Y < topHeight - 1f);

        var sparks = Scenes.Find("Beacon")!.GetInChildren<ParticleEmitter>()!;
        Check(!sparks.IsAlive);
        yield return Step(LastCourseStep, Hold(Key.J).Until(() => sparks.Count > 0).Then(Seconds(0.2f)));
        Check(World.Current.Sound.TimesHeard("Unlocked_SFX") == 1);
    }

    IEnumerable<Step> Panel()
    {
        var crates = Crates.Count;
        yield return Step("drop a crate with the mouse", Click("YardButton").Then(Seconds(0.6f)), until: () =>
            Crates.Count == crates + 1
        );
        // Measured before the drag, as the knob moves with the pointer. The slider starts at 0.7,
        // so a volume under 0.6 shows that the drag took effect.
        var knob = Scenes.Find("YardSlider")!.Require<Slider>().Knob!.ScreenRect.Centre;
        yield return Step("drag the volume down", Drag(knob, knob - new Vector2(80f, 0f)), until: () =>
            SoundListener.Volume < 0.6f
        );
        yield return Step("pick Arabic with the mouse", Click("العربية"), until: () =>
            TextOf("Greeting").Contains("المدينة")
        );

        // Arabic is showing when the loop begins, and each fragment occurs in one greeting only,
        // so a match proves that the language changed.
        foreach (
            var (device, more, language, greeting) in new[]
            {
                (InputDevice.KeyboardAndMouse, Key.Right, "Русский", "Город"),
                (InputDevice.Pad, Key.PadRight, "Español", "ciudad"),
            }
        )
        {
            // Read afresh on each pass, because the previous one added a crate and raised the
            // volume.
            var (count, volume) = (Crates.Count, SoundListener.Volume);
            yield return Step(
                $"drop a crate by {device}",
                Choose("YardButton", device),
                until: () => Crates.Count == count + 1,
                pictured: false
            );
            yield return Step(
                $"raise the volume by {device}",
                Select("YardSlider", device).Then(Press(more)),
                until: () => SoundListener.Volume > volume
            );
            yield return Step($"pick a language by {device}", Choose(language, device), until: () =>
                TextOf("Greeting").Contains(greeting)
            );
        }
        CheckLayout();
    }
}
