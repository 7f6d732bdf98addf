namespace Thornwake.Journeys;

/// <summary>For the eye: each district from the street, a roof and the air, by day and at dusk.</summary>
sealed class CityViewsJourney : Journey
{
    static readonly (string Name, Vector3 From, Vector3 At, bool AtDusk)[] Views =
    [
        ("downtown avenue", new(3, 3, -120), new(6, 22, 0), true),
        ("fountain square", new(30, 3, -76), new(45, 22, 10), false),
        ("downtown roofs", new(-75, 100, -95), new(45, 70, 45), true),
        ("brick quarter street", new(-240, 2.6f, 87), new(-150, 10, 96), true),
        ("market square", new(-236, 3, 4), new(-225, 18, 60), false),
        ("brick quarter roofs", new(-330, 38, -5), new(-200, 25, 90), false),
        ("terraces street", new(358, 3, 20), new(352, 14, 130), false),
        ("terraces from the sea", new(500, 45, 60), new(300, 25, 130), true),
        ("park", new(-283, 3, -150), new(-230, 14, -70), false),
        ("park from the air", new(-170, 70, -190), new(-300, 0, -60), false),
        ("docks", new(222, 3, -262), new(245, 14, -380), false),
        ("docks from the air", new(370, 70, -480), new(190, 15, -280), true),
        ("airfield", new(-20, 3, 290), new(-130, 14, 215), false),
        ("airfield from the air", new(-380, 70, 390), new(-120, 10, 220), false),
        ("the whole island", new(-430, 210, -520), new(0, 0, -40), true),
    ];

    public override Launch[] Launches => [new() { Build = BuildStage }];

    public override IEnumerable<Step> Play()
    {
        var (camera, sun) = (Camera.Main!.Owner, Scenes.Roots.First(root => root.Name == "SunLight").Require<Light>());
        var lookout = CityPlan.Thornwake.Lookout;
        var views = Views.Prepend(
            ("lookout", lookout.Moved(0, 5, 2).Position, lookout.Moved(0, 0, 2.3f).Position, true)
        );
        foreach (var (name, from, at, _) in views)
            yield return Step(name, Do(() => Look(from, at)));

        (Lighting.Sky, sun.Colour) = (Sky.Dusk, Colour.Hex(0xFFB070));
        foreach (var (name, from, at, _) in views.Where(view => view.Item4))
            yield return Step(name + " at dusk", Do(() => Look(from, at)));

        yield return Step("map", Do(ShowMap));

        void Look(Vector3 from, Vector3 at) => camera.Place(from, Quaternion.Facing(at - from));

        void ShowMap()
        {
            CityMap.AddPlane(new SceneObject("Map"));
            var lens = camera.Require<Camera>();
            (lens.Orthographic, lens.OrthographicSize, lens.LayerMask) = (true, 420, 1 << GameLayers.Map);
            camera.Place(new(0, 100, 0), Quaternion.FromEuler(90, 0, 0));
        }
    }

    static void BuildStage()
    {
        CityScene.Build();
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
    }
}
