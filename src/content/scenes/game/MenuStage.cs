namespace Thornwake.Content;

/// <summary>What stands in the city for the menus: the hero on a roof, and the places that the camera looks from.</summary>
static class MenuStage
{
    static readonly StateMachine Drift = StateMachine.Playing(
        new AnimationClip("Drift", 24) { Loops = true, Drive = Sway }
    );

    public static void Add(InterfaceScript ui)
    {
        // The stage looks at the skyline, with the hero's feet at its origin.
        var spot = CityPlan.Thornwake.Lookout.Turned(180).Moved(0, 5);
        var stage = new SceneObject("MenuObjects");
        stage.Place(spot.Position, spot.Rotation);

        var hero = ui.CharMainMenu = stage.AddChild("CharMenu").Hidden();
        hero.LocalEuler = new(0, 200, 0);
        HeroFigures.AddTo(hero);

        var view = AddDummy(stage, "Menu", new(-0.75f, 1.45f, -3f), pitch: -1, yaw: -5);
        AddDummy(stage, "StartMenu", new(-0.75f, 9, -3), pitch: 0, yaw: -5);
        AddDummy(stage, "EndMenu", new(0, 14, 50), pitch: 4, yaw: 0);
        AddDummy(stage, "Shop", new(-6, 10, 10), pitch: 6, yaw: -35);
        AddDummy(stage, "Settings", new(-4, 16, 12), pitch: 2, yaw: -28);
        AddDummy(stage, "Help", new(6, 22, 8), pitch: 5, yaw: 20);
        AddDummy(stage, "Achievements", new(0, 30, 40), pitch: -2, yaw: 0);

        var camera = Loader.LoadGameObject("Cameras/DefaultCameraHQ", view)!.Hidden();
        camera.Name = "CharCam";
        camera.Require<Camera>().FieldOfView = 44;
        camera.Add<Animator>(animator => animator.Machine = Drift);
    }

    static SceneObject AddDummy(SceneObject stage, string name, Vector3 position, float pitch, float yaw)
    {
        var dummy = stage.AddChild(name + "Camera_Dummy", position);
        dummy.LocalEuler = new(pitch, yaw, 0);
        return dummy;
    }

    static void Sway(SceneObject camera, float progress)
    {
        var (across, up) = (MathF.Sin(progress * MathF.Tau), MathF.Sin(2 * progress * MathF.Tau));
        camera.SetLocal(new(0.16f * across, 0.04f * up, 0), Quaternion.FromEuler(0.5f * up, -2.2f * across, 0));
    }
}
