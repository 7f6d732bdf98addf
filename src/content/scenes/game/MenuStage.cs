namespace Thornwake.Content;

/// <summary>What stands in the city for the menus: the hero on a roof, and the places that the camera looks from.</summary>
static class MenuStage
{
    public const float WideView = 44;
    public const float NearView = 40;
    const float Sway = 0.16f;
    const float SwayTurn = 2.2f;
    public const float MoveSeconds = 0.9f;

    /// <summary>The game camera's in its menu sets.</summary>
    const float ModeViewLens = 50;
    static readonly Curve Breath = new((0, 0), (0.25f, 0.1f), (0.5f, 0.5f), (0.75f, 0.9f), (1, 1));

    public static void Add(InterfaceScript ui)
    {
        // The stage looks at the skyline, with the hero's feet at its origin.
        var spot = CityPlan.Thornwake.Lookout.Turned(180);
        var stage = new SceneObject("MenuObjects");
        stage.Place(spot.Position, spot.Rotation);

        ui.CharMainMenu = AddHero(stage);

        var view = AddDummy(stage, "Menu", new(-0.78f, 1.12f, -2.55f), pitch: -5, yaw: 0);
        var modeView = AddDummy(stage, "StartMenu", new(-0.75f, 9, -3), pitch: 0, yaw: -5);
        AddDummy(stage, "EndMenu", new(0, 14, 50), pitch: 4, yaw: 0);
        AddDummy(stage, "Shop", new(-6, 10, 10), pitch: 6, yaw: -35);
        AddDummy(stage, "Settings", new(-4, 16, 12), pitch: 2, yaw: -28);
        AddDummy(stage, "Help", new(6, 22, 8), pitch: 5, yaw: 20);
        AddDummy(stage, "Achievements", new(0, 30, 40), pitch: -2, yaw: 0);

        var camera = Loader.LoadGameObject("Cameras/DefaultCameraHQ", view)!.Hidden();
        camera.Name = "CharCam";
        camera.Require<Camera>().FieldOfView = WideView;
        // It sways from one side of its mark to the other, and leans in towards the skyline and back out more slowly.
        var (left, right) = (view.AddChild("DriftLeft"), view.AddChild("DriftRight"));
        left.SetLocal(new(-Sway, 0, 0), Quaternion.FromEuler(0, SwayTurn, 0));
        right.SetLocal(new(Sway, 0.04f, 0), Quaternion.FromEuler(0.5f, -SwayTurn, 0));
        Drifting<XTweenTransform>(camera, 12, drift => (drift.from, drift.to) = (left, right));
        Drifting<XTweenFOV>(camera, 15, zoom => (zoom.from, zoom.to) = (WideView, NearView));
        AddMove(stage, camera, modeView);
    }

    /// <summary>
    /// Rises from the hero's view to the one over the roof that the choice of mode is made in, taking the lens of the
    /// game camera there on the way. The mark's own camera only describes that lens, and never draws.
    /// </summary>
    static void AddMove(SceneObject stage, SceneObject menuCamera, SceneObject modeView)
    {
        modeView.Add<Camera>(lens => (lens.FieldOfView, lens.NearClip, lens.Enabled) = (ModeViewLens, 0.5f, false));
        var move = stage.AddChild("MenuMoveCamera").Hidden();
        CameraTemplates.Graded(move);
        move.Require<Camera>().Depth = 1;
        move.Add<XTweenTransformCamera>(tween =>
        {
            (tween.from, tween.to, tween.duration, tween.animationCurve) = (menuCamera, modeView, MoveSeconds, Breath);
            tween.ignoreTimescale = tween.resetAndPlayOnEnable = true;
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

    static void Drifting<T>(SceneObject camera, float seconds, Action<T> setUp)
        where T : XTweener, new() =>
        camera.Add<T>(tween =>
        {
            (tween.duration, tween.animationCurve, tween.playStyle) = (seconds, Breath, XTweener.Style.PingPong);
            tween.ignoreTimescale = tween.resetAndPlayOnEnable = true;
            setUp(tween);
        });
}
