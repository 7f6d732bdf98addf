using static Thornwake.Content.HudKit;

namespace Thornwake.Content;

// The same controls on every device. A phone has them as discs round the thumbs; a desktop has them in one row, each
// with its key and its name.
sealed partial class HudScreen
{
    const float CellWidth = 76;
    const float CellHeight = 88;

    void AddControls()
    {
        (panel.controls, panel.mobileButtons) = (root.AddArea("Controls"), root.AddArea("MobileButtons"));
        var offered = (OnPhone ? panel.mobileButtons : panel.controls).AddArea("Offered");
        panel.ObjectsToOffOnWebButtonPress = [offered];
        AddSticks(offered);

        var bar = Group(offered, "Actions");
        if (!OnPhone)
            bar.Pin(Anchor.BottomRight, -Margin + 8, 12);
        panel.footControls = Group(bar, "OnFoot");
        AddGunControls(panel.footControls);
        AddHeroControls(panel.footControls);
        AddSharedControls(bar);
        AddCarControls(bar);
        AddPause();

        ui.ImagestoOffOnWall =
        [
            .. new[] { panel.jumpButton, panel.quorrelTimeButton }.Select(control => control.Require<Picture>()),
        ];
    }

    static SceneObject Group(SceneObject parent, string name) =>
        OnPhone ? parent.AddArea(name) : parent.AddRow(name, 0).Sized(0, CellHeight).Hugging();

    /// <summary>The place and the size are the phone's, from the bottom right corner.</summary>
    static SceneObject Action(
        SceneObject parent,
        string name,
        Sprite icon,
        string text,
        string key,
        float x,
        float y,
        float size
    )
    {
        var control = OnPhone
            ? parent.AddBox(name, size, size).At(Anchor.BottomRight, x, y)
            : parent.AddBox(name, CellWidth, CellHeight);
        var disc = control.AddDisc("Disc", icon, OnPhone ? size : 52);
        if (!OnPhone)
        {
            disc.Pin(Anchor.Top).ShowingKey(key, Anchor.Bottom, 0, -4, 20);
            control
                .AddLabel("Label", text, Caption)
                .Dock(Anchor.Bottom, 22)
                .With<Label>(label => label.Wraps = false)
                .Translated();
        }
        return control.AsControl(disc, Plate.Round, key);
    }

    SceneObject Keyed(SceneObject control, string key, Action clicked)
    {
        keys.Bind(key, control);
        return control.OnClick(clicked);
    }

    void AddHeroControls(SceneObject group)
    {
        panel.PowerButton = Action(
            group,
            "PowerButton",
            GearIcons.Fist,
            "HudPunch",
            GameControls.PowerPunch,
            -160,
            290,
            100
        );
        var charge = panel
            .PowerButton.Child("Disc")
            .AddPlate("Charge", Theme.Action, Plate.Round with { Stroke = 3 })
            .With<Picture>(ring => ring.FillStyle = FillStyle.Clockwise);
        charge.SiblingIndex = 2;
        var recharge = panel.PowerButton.Add<PowerButtonHandler>(handler =>
            (handler.FillBar, handler.time) = (charge.Require<Picture>(), 20)
        );
        Keyed(panel.PowerButton, GameControls.PowerPunch, panel.PowerButtonClicked).OnClick(recharge.Clicked);

        panel.WebButton = Action(group, "WebButton", GearIcons.Hook, "HudSwing", GameControls.WebAim, -275, 205, 92);
        Keyed(panel.WebButton, GameControls.WebAim, panel.WebButtonClicked);
    }

    void AddSharedControls(SceneObject bar)
    {
        ui.AutoShootButtonObj = Action(
                bar,
                "AutoShootButton",
                GearIcons.Rounds,
                "HudAutoFire",
                GameControls.AutoFire,
                -56,
                370,
                72
            )
            .Hidden();
        var mark = ui
            .AutoShootButtonObj.AddIcon("On", MapIcons.Badge("On", Icons.Tick, Theme.Accent), 24)
            .Pin(Anchor.TopRight, -4)
            .Hidden();
        mark.SiblingIndex = 0;
        Keyed(ui.AutoShootButtonObj, GameControls.AutoFire, ui.AutoShootButton);

        panel.primaryFireButton = Held(
            "PrimaryFireButton",
            Icons.Target,
            "ControlFire",
            GameControls.Fire,
            -160,
            290,
            108
        );
        panel.secondaryFireButton = Held(
            "SecondaryFireButton",
            GearIcons.Rocket,
            "HudRockets",
            GameControls.SecondFire,
            -275,
            205,
            92
        );
        panel.quorrelTimeButton = Held(
            "QuorrelTimeButton",
            GearIcons.Hourglass,
            "HudSlow",
            GameControls.BulletTime,
            -388,
            64,
            76
        );
        panel.crouchButton = Held("CrouchButton", GearIcons.Descend, "HudDown", GameControls.Crouch, -388, 64, 84);
        panel.jumpButton = Held("JumpButton", GearIcons.Jump, "ControlJump", GameControls.Jump, -282, 86, 104);
        panel.driftButton = Held("DriftButton", GearIcons.Skid, "ControlDrift", GameControls.Jump, -90, 290, 96);

        SceneObject Held(string name, Sprite icon, string text, string key, float x, float y, float size) =>
            Action(bar, name, icon, text, key, x, y, size).HoldsButton(ui);
    }

    void AddCarControls(SceneObject bar)
    {
        var arrows = panel.CarControls = Group(bar, "CarControls").Hidden();
        if (!OnPhone)
        {
            Action(arrows, "Drive", GearIcons.Wheel, "HudDrive", GameControls.Vertical, 0, 0, 0);
            return;
        }
        Arrow("LeftButton", Icons.Left, Anchor.BottomLeft, 100, 110, panel.LeftButtonDown, panel.LeftButtonUp);
        Arrow("RightButton", Icons.Right, Anchor.BottomLeft, 250, 110, panel.RightButtonDown, panel.RightButtonUp);
        Arrow("DownButton", Icons.Down, Anchor.BottomRight, -250, 90, panel.DownButtonDown, panel.DownButtonUp);
        Arrow("UpButton", Icons.Up, Anchor.BottomRight, -100, 130, panel.UpButtonDown, panel.UpButtonUp);

        void Arrow(string name, Sprite icon, Vector2 corner, float x, float y, Action down, Action up)
        {
            var disc = arrows.AddDisc(name, icon, 124).At(corner, x, y);
            disc.AsControl(disc, Plate.Round, null)
                .With<PointerRelay>(relay =>
                {
                    relay.Down += down;
                    relay.Up += up;
                });
        }
    }

    void AddPause()
    {
        var pause = panel.pauseButton = root.AddDisc("PauseButton", Icons.Pause, OnPhone ? 56 : 40)
            .At(Anchor.TopRight, -Margin - 20, -Margin - 20);
        pause
            .AsControl(pause, Plate.Round, null)
            .ShowingKey(GameControls.Pause, Anchor.Bottom, 0, -8, 20)
            .WithBackKey(BackKey.Pause);
    }

    void AddSticks(SceneObject parent)
    {
        ui.LeftJoySTick = panel.joystickLeft = Stick(parent, "JoystickLeft", Anchor.BottomLeft, 160, 150, 190, stick =>
            stick.allowDoubleTap = true
        );
        panel.joystickRight = Stick(parent, "JoystickRight", Anchor.BottomRight, -120, 125, 150, stick =>
            (stick.horizontalAxisName, stick.verticalAxisName) = (GameControls.LookX, GameControls.LookY)
        );
    }

    static SceneObject Stick(
        SceneObject parent,
        string name,
        Vector2 corner,
        float x,
        float y,
        float size,
        Action<MobileJoystick> setUp
    )
    {
        var stick = parent.AddDisc(name, null, size).At(corner, x, y).With<Picture>(face => face.Alpha = 0.3f).Hidden();
        // The knob's own area is the whole stick, so a thumb may land anywhere on it.
        var knob = stick.AddBox(name + "Knob", size, size);
        knob.AddPlate("Cap", Colour.White.WithAlpha(0.75f), Plate.Round, Theme.Sheen).Sized(size * 0.42f, size * 0.42f);
        knob.Add<MobileJoystick>(handler =>
        {
            handler.MovementRange = (int)(size * 0.42f);
            setUp(handler);
        });
        return stick;
    }
}
