/*
 * Register files a set of meshes for each paint of each design, and a template in the first paint.
 * When a template is made, Build fetches the meshes by the same path, then adds the body, its
 * colliders and the wheels. A design with handling also gets a rigid body, sprung hubs, doors and
 * entrance triggers; one without stops at the wheels. Later steps lean on earlier ones: parts read
 * the body's bounds, doors expect the body to be the root's first child, and hubs copy the wheel
 * models' positions.
 */
namespace Thornwake.Content;

/// <summary>Puts a car together from its design: the body first, then its wheels and, if it has them, its doors.</summary>
public sealed class CarTemplates : IContentPack
{
    /// <summary>
    /// Distance at which the body switches to the mesh that has its parts built in.
    /// </summary>
    const float WholeFrom = 18;
    /// <summary>
    /// Distance at which the body takes its simplest mesh, and also the limit for drawing separate
    /// wheels and doors.
    /// </summary>
    const float FarFrom = 50;
    const float SeenWithin = 260;

    /// <summary>High enough to pass over a kerb on bottomed springs.</summary>
    const float Clearance = 0.34f;

    /// <summary>On the scale of the "Vehicles" table.</summary>
    const float SprungMass = 55000;
    /// <summary>
    /// How far the entrance triggers extend past the hull, to the side and at both ends.
    /// </summary>
    const float DoorReach = 2.6f;
    const float SeatToDoorstep = 0.95f;

    static readonly Material Paintwork = new()
    {
        Name = "Paintwork",
        Finish = Finish.Glossy,
        Gloss = 0.35f,
        Rim = 0.12f,
    };
    /// <summary>
    /// Least takes the lower friction of the two surfaces, so a car slides along a rough wall as
    /// easily as along a smooth one.
    /// </summary>
    static readonly PhysicsMaterial Panels = new()
    {
        SlidingFriction = 0.1f,
        RestingFriction = 0.1f,
        FrictionMix = PhysicsMaterial.Mix.Least,
        Bounciness = 0.25f,
    };
    /// <summary>
    /// Stands in for a wheel or door at a distance, when the body's own mesh already shows it.
    /// </summary>
    static readonly Mesh Nothing = new() { Name = "Nothing" };
    /// <summary>
    /// Shared by the left doors of all cars; the opposite angle below makes the right doors swing
    /// the other way.
    /// </summary>
    static readonly StateMachine LeftDoor = Door(62);
    static readonly StateMachine RightDoor = Door(-62);

    public void Register(AssetCatalog catalog)
    {
        foreach (var car in CarDesigns.All)
        {
            foreach (var (index, paint) in car.Paints.Index())
                catalog.Add(MeshesPath(car, index), () => CarMeshes.Of(car, paint));
            // The catalogue's template wears paint 0, so a design needs at least one paint. Other
            // paints are reached through Painted.
            catalog.AddTemplate($"Prefabs/Vehicles/{car.Name}{VehicleManager.Suffix}", root => Build(root, car, 0));
        }
    }

    /// <summary>The car in another of its paints.</summary>
    public static Template Painted(CarDesign car, int paint) =>
        new(car.Name + VehicleManager.Suffix, root => Build(root, car, paint));

    /// <summary>
    /// Register and Build must agree on this key, so both take it from here. The number is the
    /// paint's index in the design, which limits Painted to indexes that exist there.
    /// </summary>
    static string MeshesPath(CarDesign car, int paint) => $"Cars/{car.Name}/{paint}";

    static void Build(SceneObject root, CarDesign car, int paint)
    {
        var meshes = Assets.Require<CarMeshes>(MeshesPath(car, paint));
        root.Layer = GameLayers.Vehicles;
        // Must stay the first child added, as AddDoors finds it again through root.Children[0].
        var body = root.AddChild(car.Name);
        // Near to far: the body alone, the whole car from 18, the far mesh from 50, nothing beyond
        // 260. The bounds set next must come before the wheels, because AddPart reads the body's
        // length from them.
        var look = Show(body, meshes.Body).AddDetail(WholeFrom, meshes.Whole).AddDetail(FarFrom, meshes.Far);
        (look.LocalBounds, look.HasBlobShadow, look.DrawDistance) = (meshes.Whole.Bounds, true, SeenWithin);
        AddSolids(body, car);
        // Smoke rises from halfway between the nose and the foot of the windscreen: with those at
        // 2.2 and 0.8, at z 1.5 on the hull's top.
        float bonnet = (car.Hull.Front + car.Cabin.FrontFoot) / 2;
        body.AddChild(car.Name + "Smoke", new(0, car.Hull.At(bonnet).Top, bonnet));
        root.AddChild("CarView");

        List<SceneObject> wheels = [];
        foreach (var (axle, z) in car.Axles.Places.Index())
        {
            // The first axle is F and later ones B1, B2 and so on, giving names that end in
            // WheelLF or WheelRB1.
            string place = axle == 0 ? "F" : $"B{axle}";
            wheels.Add(AddPart(body, $"WheelL{place}", meshes.LeftWheel, new(-car.Track, car.Axles.Radius, z)));
            wheels.Add(AddPart(body, $"WheelR{place}", meshes.RightWheel, new(car.Track, car.Axles.Radius, z)));
        }
        // Past this point Handling is known to be set, which AddRunningGear relies on.
        if (car.Handling is null)
            return;
        AddRunningGear(root, car, wheels);
        AddDoors(root, car, meshes);
    }

    static MeshRenderer Show(SceneObject owner, Mesh mesh) =>
        owner.Add<MeshRenderer>(look => (look.Mesh, look.Material) = (mesh, Paintwork));

    // A part goes only once the nearest point of its body is far enough for the mesh that includes it.
    static SceneObject AddPart(SceneObject body, string name, Mesh mesh, Vector3 place)
    {
        // Hiding starts at 18 plus the body's length, so a car 4.5 long drops its wheels at 22.5.
        // Until then they overlap the whole mesh instead of leaving a gap.
        var part = body.AddChild(body.Name + name, place);
        Show(part, mesh).AddDetail(WholeFrom + body.Require<MeshRenderer>().LocalBounds.Size.Z, Nothing).DrawDistance =
            FarFrom;
        return part;
    }

    static void AddSolids(SceneObject body, CarDesign car)
    {
        var (hull, cabin) = (car.Hull, car.Cabin);
        // The hull's height at the windscreen's foot divides the lower box from those above it.
        float belt = hull.At(cabin.FrontFoot).Top;
        Add(hull.HalfWidth, Clearance, belt, car.Tail, hull.Front);
        // Sloping screens are averaged into upright ends: a front foot at 0.9 and top at 0.3 put
        // the box's front at 0.6.
        Add(
            hull.HalfWidth - cabin.Lean,
            belt,
            cabin.Roof,
            (cabin.BackFoot + cabin.BackTop) / 2,
            (cabin.FrontFoot + cabin.FrontTop) / 2
        );
        // A load area gets its own box behind the cabin; zero means there is none.
        if (car.LoadTop > 0)
            Add(hull.HalfWidth, belt, car.LoadTop, car.Tail, hull.Back);

        void Add(float x, float low, float high, float back, float front) =>
            body.Add<BoxCollider>(box => box.Material = Panels).Enclose(new(new(-x, low, back), new(x, high, front)));
    }

    /// <summary>
    /// The car starts inert, with its body kinematic and its wheels disabled. Its centre of mass
    /// lies at the mean of the axle positions, so axles at 2, -1 and -2 put it at about -0.33.
    /// </summary>
    static void AddRunningGear(SceneObject root, CarDesign car, List<SceneObject> models)
    {
        root.Add<RigidBody>(body =>
            (body.Mass, body.Kinematic, body.AngularDrag, body.CentreOfMass) = (
                SprungMass,
                true,
                0.5f,
                new(0, 0.45f, car.Axles.Places.Average())
            )
        );
        root.Add<CarPhysics>(physics =>
            (physics.handlingSet, physics.wheels) = (car.Handling!, [.. models.Select(Spring)])
        );

        // The model hangs from the body and the hub from the root, so the copied position fits
        // only while the body sits at the root's origin.
        SprungWheel Spring(SceneObject model) =>
            root.AddChild("Hub", model.LocalPosition)
                .Add<SprungWheel>(wheel =>
                    (wheel.Model, wheel.Radius, wheel.GroundMask, wheel.Enabled) = (
                        model,
                        car.Axles.Radius,
                        Car.GroundMask,
                        false
                    )
                );
    }

    static void AddDoors(SceneObject root, CarDesign car, CarMeshes meshes)
    {
        // Not straight below the root, where a level's marker would take the triggers for the car.
        var sides = root.AddChild("Sides");
        root.Add<VKD_CameraConfig>(config =>
        {
            (config.MYLeftDoor, config.MyRightDoor) = (AddDoor(-1), AddDoor(1));
            (config.MyLeftCollider, config.MyRightCollider) = (AddEntrance(-1), AddEntrance(1));
        });

        SceneObject AddDoor(int side)
        {
            var (name, mesh, machine) =
                side < 0 ? ("DoorL", meshes.LeftDoor, LeftDoor) : ("DoorR", meshes.RightDoor, RightDoor);
            // The design gives the right hinge; multiplying X by -1 mirrors it for the left.
            var door = AddPart(root.Children[0], name, mesh, car.Hinge with { X = car.Hinge.X * side });
            door.Add<Animator>(animator => (animator.Machine, animator.Enabled) = (machine, false));
            return door;
        }

        SceneObject AddEntrance(int side)
        {
            float width = car.Hull.HalfWidth + DoorReach;
            var entrance = sides.AddChild(
                side < 0 ? "Left" : "Right",
                new((0.4f + SeatToDoorstep) * side, 0, car.Cabin.DoorBack + 0.25f)
            );
            // Worked out from the car's middle, then made relative to the entrance. With a half
            // width of 1 the trigger is 3.6 wide and centred 1.8 out, so it runs from the centre
            // line to 2.6 beyond the hull.
            var centre = new Vector3(width / 2 * side, 1.5f, 0) - entrance.LocalPosition;
            entrance.Add<BoxCollider>(box =>
                (box.IsTrigger, box.Centre, box.Size) = (
                    true,
                    centre,
                    new(width, 2.6f, 2 * (car.Hull.Front + DoorReach))
                )
            );
            entrance.Add<CarEnteringPoint>(point => (point.IsLeftSide, point.IsRightSide) = (side < 0, side > 0));
            return entrance;
        }
    }

    /// <summary>
    /// Shut has no clip and comes first; the two triggers can interrupt any state. Each swing
    /// starts from its fixed angle: the left door opens from 0 to 62 degrees in 0.24 seconds,
    /// passing 31 halfway.
    /// </summary>
    static StateMachine Door(float degrees)
    {
        var machine = new StateMachine("CarDoor");
        var layer = machine.AddLayer();
        layer.Add("Shut");
        layer.AnyTo(layer.Add(Swing("Open", 0.24f, 0, degrees)), 0, When.Fired("OpenDoor"));
        layer.AnyTo(layer.Add(Swing("Close", 0.2f, degrees, 0)), 0, When.Fired("CloseDoor"));
        return machine;

        static AnimationClip Swing(string name, float seconds, float from, float to) =>
            new(name, seconds)
            {
                Drive = (door, time) => door.LocalEuler = new(0, Maths.SmoothStep(from, to, time / seconds), 0),
            };
    }
}
