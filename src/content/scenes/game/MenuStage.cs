namespace Thornwake.Content;

/// <summary>What stands in the city for the menus: the hero on a roof, and the places that the camera looks from.</summary>
static class MenuStage
{
    static readonly StateMachine Drift = StateMachine.Playing(
        new AnimationClip("Drift", 24) { Loops = true, Drive = Sway }
    );

    public const float WideView = 44;
    public const float NearView = 40;
    static readonly Curve Breath = new((0, 0), (0.25f, 0.1f), (0.5f, 0.5f), (0.75f, 0.9f), (1, 1));

    public static void Add(InterfaceScript ui)
    {
        // The stage looks at the skyline, with the hero's feet at its origin.
        var spot = CityPlan.Thornwake.Lookout.Turned(180);
        var stage = new SceneObject("MenuObjects");
        stage.Place(spot.Position, spot.Rotation);

        ui.CharMainMenu = AddHero(stage);

        var view = AddDummy(stage, "Menu", new(-0.78f, 1.12f, -2.55f), pitch: -5, yaw: 0);
        AddDummy(stage, "StartMenu", new(-0.75f, 9, -3), pitch: 0, yaw: -5);
        AddDummy(stage, "EndMenu", new(0, 14, 50), pitch: 4, yaw: 0);
        AddDummy(stage, "Shop", new(-6, 10, 10), pitch: 6, yaw: -35);
        AddDummy(stage, "Settings", new(-4, 16, 12), pitch: 2, yaw: -28);
        AddDummy(stage, "Help", new(6, 22, 8), pitch: 5, yaw: 20);
        AddDummy(stage, "Achievements", new(0, 30, 40), pitch: -2, yaw: 0);

        var camera = Loader.LoadGameObject("Cameras/DefaultCameraHQ", view)!.Hidden();
        camera.Name = "CharCam";
        camera.Require<Camera>().FieldOfView = WideView;
        camera.Add<Animator>(animator => animator.Machine = Drift);
        // It leans in towards the skyline and back out, slower than it sways.
        camera.Add<XTweenFOV>(zoom =>
        {
            (zoom.from, zoom.to, zoom.duration, zoom.animationCurve) = (WideView, NearView, 15, Breath);
            (zoom.playStyle, zoom.ignoreTimescale, zoom.resetAndPlayOnEnable) = (XTweener.Style.PingPong, true, true);
        });
    }

    static SceneObject AddHero(SceneObject stage)
    {
        var hero = stage.AddChild("CharMenu", new(3.5f, 2.6f, 17)).Hidden();
        hero.LocalEuler = new(0, 196, 0);
        HeroFigures.AddTo(hero);
        var web = hero.FindBelow("Quorrel L Hand")!.AddChild("MenuWeb").Hidden();
        HeroTemplates.AddCord(web);
        web.Add<Tether>().To = stage.AddChild("WebAnchor", new(2.5f, 16, 7));
        hero.Add<MainMenuCharacterAnim>(arrival =>
        {
            arrival.MyWeb = web;
            arrival.EndPosSwing = stage.AddChild("EndPosSwing", new(0.8f, 1.3f, 3));
            arrival.EndPosFlip = stage.AddChild("EndPosFlip");
        });
        return hero;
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
