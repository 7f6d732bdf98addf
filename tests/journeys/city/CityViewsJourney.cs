/*
 * Builds the city with a camera and moves that camera through fixed viewpoints, one step for each.
 * BuildStage runs as the launch's build, and Play then finds the camera and the sun it needs in
 * the scene. Play goes through the views in the first light, the first street view at two quality
 * levels, the dusk views and last the map. Quality, sky, sun and lens are changed along the way
 * and not put back, so the order of the steps decides how the later ones look.
 */
namespace Thornwake.Journeys;

/// <summary>For the eye: each district from the street, a roof and the air, by day and at dusk.</summary>
sealed class CityViewsJourney : Journey
{
    /// <summary>
    /// From is where the camera stands and At the point it looks towards. The first entry must stay
    /// a street view, since Play takes Views[0] for the quality steps.
    /// </summary>
    static readonly (string Name, Vector3 From, Vector3 At, bool AtDusk)[] Views =
    [
        ("downtown avenue", new(3, 3, -120), new(6, 22, 0), true),
        ("fountain square", new(38, 2.6f, -68), new(47, 20, 10), false),
        ("downtown roofs", new(-5, 92, -130), new(45, 66, 45), true),
        ("brick quarter street", new(-240, 2.6f, 87), new(-150, 10, 96), true),
        ("shop fronts", new(-184, 2, 30), new(-167, 4.5f, 42), true),
        ("market square", new(-231, 2.6f, 26), new(-222, 17, 66), false),
        ("brick quarter roofs", new(-330, 38, -5), new(-200, 25, 90), false),
        ("terraces street", new(358, 3, 20), new(352, 14, 130), false),
        ("terraces from the sea", new(500, 45, 60), new(300, 25, 130), true),
        ("park", new(-270, 2.6f, -138), new(-235, 14, -70), false),
        ("park from the air", new(-170, 70, -190), new(-300, 0, -60), false),
        ("docks", new(246, 2.6f, -338), new(180, 16, -262), false),
        ("docks from the air", new(370, 70, -480), new(190, 15, -280), true),
        ("airfield gate", new(-92, 2.6f, 165), new(-100, 9, 220), false),
        ("bridge head", new(-368, 4, -9), new(-450, 14, 6), false),
        ("airfield", new(-290, 2.6f, 284), new(-200, 12, 235), false),
        ("airfield from the air", new(-380, 70, 390), new(-120, 10, 220), false),
        ("the whole island", new(-430, 210, -520), new(0, 0, -40), true),
    ];

    public override Launch[] Launches => [new() { Build = BuildStage }];

    public override IEnumerable<Step> Play()
    {
        // First throws when no scene root is called SunLight, so the city must be built before
        // this runs.
        var (camera, sun) = (Camera.Main!.Owner, Scenes.Roots.First(root => root.Name == "SunLight").Require<Light>());
        var lookout = CityPlan.Thornwake.Lookout;
        // The lookout's view comes from the city plan: the camera is 4 out and 1.6 up, looking
        // back at a point 1.7 up, so almost level.
        var views = Views.Prepend(
            ("lookout", lookout.Moved(0, 4, 1.6f).Position, lookout.Moved(0, 0, 1.7f).Position, true)
        );
        foreach (var (name, from, at, _) in views)
            yield return Step(name, Do(() => Look(from, at)));

        var street = Views[0];
        foreach (var level in new[] { Quality.Fastest, Quality.Fantastic })
        {
            // The level set last, Fantastic, stays on for the dusk and map steps.
            Quality.Current = level;
            yield return Step(level.Name, Do(() => Look(street.From, street.At)));
        }

        (Lighting.Sky, sun.Colour) = (Sky.Dusk, Colour.Hex(0xFFB070));
        // Item4 is the dusk flag; seven of the listed views carry it and the lookout makes eight.
        foreach (var (name, from, at, _) in views.Where(view => view.Item4))
            yield return Step(name + " at dusk", Do(() => Look(from, at)));

        yield return Step("map", Do(ShowMap));

        void Look(Vector3 from, Vector3 at) => camera.Place(from, Quaternion.Facing(at - from));

        void ShowMap()
        {
            CityMap.AddPlane(new SceneObject("Map"));
            var lens = camera.Require<Camera>();
            (lens.Orthographic, lens.OrthographicSize, lens.LayerMask) = (true, 420, 1 << GameLayers.Map);
            // Pitched by 90 degrees, the camera looks straight down. The lens is orthographic, so
            // its size sets the scale and the height of 100 does not.
            camera.Place(new(0, 100, 0), Quaternion.FromEuler(90, 0, 0));
        }
    }

    static void BuildStage()
    {
        CityScene.Build();
        // skip
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
    }
}
