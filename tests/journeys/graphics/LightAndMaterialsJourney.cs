/*
 * Tours the street that LightStage builds, first at each quality level, then at other hours and
 * with single effects. Steps change shared state and leave it for the next: the last quality level
 * stays in force, and the lamp and inset lit at night stay on until ClimbUp turns them off.
 */
namespace Thornwake.Journeys;

/// <summary>For the eye: its tour builds every kind of shader, and shows each quality level, hour and effect.</summary>
sealed class LightAndMaterialsJourney : Journey
{
    public override Launch[] Launches => [new() { Build = LightStage.Build }];

    public override IEnumerable<Step> Play()
    {
        var camera = Camera.Main!.Owner;
        foreach (var level in Quality.Levels)
            yield return Step(level.Name, Do(() => Use(level)));
        yield return Step("dusk", Do(() => SetHour(Sky.Dusk, 0xFFB070, 1f)).Then(Seconds(1)));
        yield return Step("night with a lamp and an inset", Do(Nightfall).Then(Seconds(1)));
        yield return Step("from a roof towards the sun", Do(ClimbUp).Then(Seconds(1)));
        yield return Step("depth of field", Do(FocusOnSamples));

        // Colour grading is on only at the Fantastic level, so moving to any other level switches
        // it off again.
        void Use(Quality level) =>
            (Quality.Current, camera.Require<ColourGrade>().Enabled) = (level, level == Quality.Fantastic);

        void Nightfall()
        {
            SetHour(Sky.Night, 0x9DB4FF, 0.5f);
            Root("Lamp").Active = Root("Inset").Active = true;
        }

        void ClimbUp()
        {
            SetHour(Sky.Day with { SunHeight = 22f }, 0xFFF0D2, 1f);
            Root("Lamp").Active = Root("Inset").Active = false;
            camera.Place(new(-100f, 70f, 150f), Quaternion.FromEuler(4f, 125f, 0f));
        }

        void FocusOnSamples()
        {
            SetHour(Sky.Day, 0xFFF0D2, 1f);
            camera.Place(new(0f, 1.4f, -5f), Quaternion.FromEuler(-8f, 10f, 0f));
            // The camera stands at z = -5 and the sample balls at z = 0, which the focal length of
            // 5 matches.
            var focus = camera.Require<DepthOfField>();
            (focus.Enabled, focus.FocalLength) = (true, 5f);
        }
    }

    /// <summary>
    /// First throws when no root has the name, so the names used here must stay equal to those in
    /// LightStage.Build and AddMonitor.
    /// </summary>
    static SceneObject Root(string name) => Scenes.Roots.First(root => root.Name == name);

    static void SetHour(Sky sky, uint sunColour, float intensity)
    {
        var sun = Root("Sun").Require<Light>();
        (Lighting.Sky, sun.Colour, sun.Intensity) = (sky, Colour.Hex(sunColour), intensity);
    }
}
