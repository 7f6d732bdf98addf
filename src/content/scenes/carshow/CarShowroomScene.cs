/*
 * Builds the showroom scene: Register hands Build to the catalog, and Build makes the lighting,
 * hall, car and two cameras before joining them to the screen. Order matters, because the orbit
 * camera hangs its target on the car, and the screen needs the CarPaint that AddCar puts on the
 * body. The car wears white, unwrapped meshes, so that its look comes from the paint material.
 * ShowroomFlow holds both cameras, of which only the orbiting one starts active.
 */
namespace Thornwake.Content;

/// <summary>A car on a turntable in a round hall, to be looked at from every side and painted.</summary>
sealed class CarShowroomScene : IContentPack
{
    /// <summary>
    /// The floor, its collider, the walls, their lamps and the ticker are sized or placed from this
    /// one radius.
    /// </summary>
    const float HallRadius = 26f;

    static readonly Material Hall = new() { Name = "ShowroomHall", Rim = 0.1f };
    /// <summary>
    /// Must stay declared above FloorFinishes: static initialisers run in textual order, and both
    /// that list and the copies made by Tinted read this field.
    /// </summary>
    static readonly Material Floor = new()
    {
        Name = "ShowroomFloor",
        Finish = Finish.Glossy,
        Gloss = 0.35f,
    };

    public void Register(AssetCatalog catalog) => catalog.AddScene(RaceTrack.Showroom, Build);

    static void Build()
    {
        Lighting.Sky = Sky.Day with { Horizon = Colour.Hex(0x56606C), SkyLight = Colour.Hex(0xB4C0D0) };
        Lighting.Fog = false;
        var floor = AddHall();
        AddTicker();
        var car = AddCar();
        var flow = new SceneObject("Showroom").Add<ShowroomFlow>();
        flow.orbitCamera = AddOrbitCamera(car);
        flow.flyCamera = AddFlyCamera();
        // Relies on the body being the car's first child, since AddCar puts the CarPaint there.
        ShowroomScreen.Add(flow, car.Children[0].Require<CarPaint>(), floor, FloorFinishes);
    }

    /// <summary>The floor's other finishes, which the buttons above the car lay on it.</summary>
    static readonly Material[] FloorFinishes = [Floor, Tinted("Teal", 0x7FD8CE), Tinted("Amber", 0xFFD27A)];

    static Material Tinted(string name, uint colour)
    {
        // A copy is changed, so that Floor keeps its own name and colour while the tints share its
        // finish and gloss.
        var tinted = Floor.Copy();
        (tinted.Name, tinted.Colour) = ("ShowroomFloor" + name, Colour.Hex(colour));
        return tinted;
    }

    static readonly Material Ticker = new()
    {
        Name = "ShowroomTicker",
        Texture = Chevrons.Make("ShowroomTicker", Palette.Teal, Colour.Hex(0x121820)),
        Emission = Colour.Hex(0x0E3A36),
    };

    /// <summary>A band of arrows that runs round the wall behind the car.</summary>
    static void AddTicker()
    {
        var ticker = new SceneObject("Ticker") { Position = new(0, 6, HallRadius - 1.2f) };
        ticker.Add<MeshRenderer>(look =>
            (look.Mesh, look.Material, look.CastsShadow) = (Chevrons.Strip("ShowroomTicker", 18, 0.9f), Ticker, false)
        );
        ticker.Add<UVScroller_C>(scroll => (scroll.scrollSpeed, scroll.MainoffsetX) = (0.5f, 1f));
    }

    /// <summary>
    /// Returns only the floor, because the screen needs that object to change its finish.
    /// </summary>
    static SceneObject AddHall()
    {
        // The floor and the raised stage are one mesh under one material, so a new finish changes
        // both. The stage's top is at 0.12, the height at which AddCar sets down the car.
        var floor = new SceneObject("Floor");
        floor.Add<MeshRenderer>(look =>
            (look.Mesh, look.Material) = (
                new MeshBuilder()
                    .Paint(Colour.Hex(0x20262E))
                    .Cylinder(new(0, -0.4f, 0), new(0, 0, 0), HallRadius, 40)
                    .Paint(Colour.Hex(0x3A4654))
                    .Cylinder(new(0, 0, 0), new(0, 0.12f, 0), 4.2f, 40)
                    .Paint(Palette.Teal)
                    .Torus(new(0, 0.12f, 0), Vector3.Up, 4.2f, 0.06f, 40, 6)
                    .Build("ShowroomFloor"),
                Floor
            )
        );
        // Spans -0.4 to 0 in height, as the floor's main disc does, but as a square 52 wide around
        // it.
        floor.Add<BoxCollider>(box =>
            (box.Centre, box.Size) = (new(0, -0.2f, 0), new(HallRadius * 2, 0.4f, HallRadius * 2))
        );
        var walls = new SceneObject("Walls");
        // The profile rises straight to 9, then leans in to a radius of 15.6 at height 14.
        walls.Add<MeshRenderer>(look =>
            (look.Mesh, look.Material) = (
                new MeshBuilder()
                    .Gradient(Colour.Hex(0x2E3846), Colour.Hex(0x121820), 0, 12)
                    .TwoSided(m =>
                        m.Lathe([new(HallRadius, 0), new(HallRadius, 9), new(HallRadius * 0.6f, 14)], 40, caps: false)
                    )
                    .Paint(Palette.Amber)
                    .Around(12, m => m.Box(new(0, 8.6f, HallRadius - 0.3f), new(2.4f, 0.25f, 0.3f)))
                    .Build("ShowroomWalls"),
                Hall
            )
        );
        // Add returns the light and not its object, so Owner leads back to the object to be
        // turned.
        new SceneObject("Sun")
            .Add<Light>(light => (light.Kind, light.Intensity) = (LightKind.Sun, 1.1f))
            .Owner.LocalEuler = new(50, 30, 0);
        return floor;
    }

    static SceneObject AddCar()
    {
        // First throws if no design has this name.
        var design = CarDesigns.All.First(car => car.Name == "TrafficSportsCar");
        var car = CarTemplates.Painted(design, 0).Spawn(new Vector3(0, 0.12f, 0), Quaternion.FromEuler(0, 20, 0));
        car.Tag = "Player";
        // The paint is the material's, over a white body.
        var white = CarMeshes.Of(design, Colour.White);
        var body = car.Children[0];
        // Collects each renderer that the paint has to reach: the body first, then its doors.
        List<MeshRenderer> panels = [body.Require<MeshRenderer>()];
        panels[0].Mesh = Unwrapped(white.Body);
        // A child counts as a door by its name alone, and one whose name doesn't end in L gets the
        // right door's mesh, so renaming parts can lose or swap panels.
        foreach (var door in body.Children.ToList().Where(part => part.Name.Contains("Door")))
        {
            panels.Add(door.Require<MeshRenderer>());
            panels[^1].Mesh = Unwrapped(door.Name.EndsWith('L') ? white.LeftDoor : white.RightDoor);
        }
        body.Add<CarPaint>(paint => paint.panels = panels);
        return car;
    }

    /// <summary>A copy with its texture laid on from the side each face looks to, so that flakes and stripes show.</summary>
    static Mesh Unwrapped(Mesh mesh)
    {
        const float PerMetre = 2.2f;
        var uvs = new Vector2[mesh.Positions.Length];
        for (int i = 0; i < uvs.Length; i++)
        {
            // The largest part of the normal, sign ignored, picks the axis to project along; ties
            // go to X, then Y.
            var (p, n) = (mesh.Positions[i], Vector3.Abs(mesh.Normals[i]));
            // For a normal of (0.8, 0.6, 0) X wins, so the point (1, 0.5, 2) keeps (2, 0.5) and
            // becomes (4.4, 1.1).
            uvs[i] =
                (
                    n.X >= n.Y && n.X >= n.Z ? new Vector2(p.Z, p.Y)
                    : n.Y >= n.Z ? new Vector2(p.X, p.Z)
                    : new Vector2(p.X, p.Y)
                ) * PerMetre;
        }
        return new()
        {
            Name = mesh.Name + "Unwrapped",
            Positions = mesh.Positions,
            Normals = mesh.Normals,
            Colours = mesh.Colours,
            Indices = mesh.Indices,
            Uvs = uvs,
        };
    }

    static SceneObject AddOrbitCamera(SceneObject car)
    {
        var camera = new SceneObject("OrbitCamera") { Tag = Camera.MainTag };
        // Has to come before Require, as nothing else in this method gives the object a Camera.
        CameraTemplates.Graded(camera);
        // The paint sheet covers the right of the screen, so the car is framed in the rest.
        camera.Require<Camera>().Viewport = new Rect(0, 0, 0.64f, 1);
        // The target is a child of the car, 0.8 above its origin, so it moves with the car.
        camera.Add<CamRotation>(orbit => orbit.target = car.AddChild("Cam Target", new(0, 0.8f, 0)));
        camera.Add<MyCamera>();
        camera.Add<Rays>(rays => rays.layer = car.Layer);
        // The hall goes soft behind whatever the camera is turned to.
        camera.Add<DepthOfField>();
        camera.Add<AutoDOF>();
        return camera;
    }

    static SceneObject AddFlyCamera()
    {
        // Carries the same main tag as the orbit camera, so it starts inactive to leave one main
        // camera in use.
        var camera = new SceneObject("FlyCamera") { Tag = Camera.MainTag, Active = false };
        CameraTemplates.Graded(camera);
        // Matches the orbit camera's viewport, to keep clear of the same paint sheet; change both
        // together.
        camera.Require<Camera>().Viewport = new Rect(0, 0, 0.64f, 1);
        camera.Add<FreeflightCamera>();
        return camera;
    }
}
