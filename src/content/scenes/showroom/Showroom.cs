namespace Thornwake.Content;

/// <summary>
/// A deck above the lookout with a ring of stands, on which the characters and the guns turn before the skyline.
/// It exists only while one of their screens is open. The stands count from 1.
/// </summary>
sealed class Showroom
{
    public const int Stands = 4;

    const float DegreesApart = 50;

    /// <summary>Right of the middle of the picture, clear of the screen's panel.</summary>
    static readonly Vector3 StandOffset = new(1.08f, 0, 4.5f);
    static readonly Vector3 Eye = new(0, 1.2f, 0);

    readonly SceneObject root = new("Showroom");

    public Showroom()
    {
        var spot = CityPlan.Thornwake.Lookout.Turned(180).Moved(0, 6, up: 22);
        root.Place(spot.Position, spot.Rotation);
        Deck = root.AddChild("Deck").Hidden();
        Show(Deck, "Deck", ShowroomModels.Painted);
        for (int stand = 1; stand <= Stands; stand++)
        {
            var plinth = AddOnStand("Plinth", stand, Deck);
            Show(plinth, "Plinth", ShowroomModels.Painted);
            Show(plinth.AddChild("Lights"), $"Lights{stand}", ShowroomModels.Glowing).CastsShadow = false;
        }
    }

    public SceneObject Deck { get; }

    public static MeshRenderer Show(SceneObject owner, string model, Material material) =>
        owner.Add<MeshRenderer>(renderer =>
            (renderer.Mesh, renderer.Material) = (Assets.Require<Mesh>(ShowroomModels.Folder + model), material)
        );

    /// <summary>At the middle of the deck, facing a stand.</summary>
    public SceneObject AddViewpoint(string name, int stand)
    {
        var viewpoint = root.AddChild(name, Eye);
        viewpoint.LocalRotation = Towards(stand);
        return viewpoint;
    }

    public SceneObject AddOnStand(string name, int stand, SceneObject? parent = null)
    {
        var thing = (parent ?? root).AddChild(name);
        thing.SetLocal(Towards(stand) * StandOffset, Towards(stand));
        return thing;
    }

    /// <summary>A hidden camera, with a lamp that keeps the goods lit at any hour.</summary>
    public static SceneObject AddCamera(SceneObject viewpoint, string name)
    {
        var camera = viewpoint.AddChild(name).Hidden();
        CameraTemplates.Graded(camera);
        camera.With<Camera>(lens => (lens.FieldOfView, lens.Depth) = (36, 10)).With<StandInCamera>();
        camera
            .AddChild("Lamp", new(0.2f, 0.8f, 2.2f))
            .Add<Light>(lamp => (lamp.Kind, lamp.Range, lamp.Intensity) = (LightKind.Point, 6, 0.7f));
        return camera;
    }

    static Quaternion Towards(int stand) => Quaternion.FromEuler(0, DegreesApart * (stand - 2.2f), 0);
}
