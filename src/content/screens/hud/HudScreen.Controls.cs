/*
 * Builds the player's controls and stores them in the panel and the interface for the game to
 * show, hide and press. AddControls sets the order: groups first, then the controls in them, then
 * the lists that refer to those controls. Action makes one control in the form the device needs;
 * Keyed gives it a key and a click, while HoldsButton makes it report press and release. On a
 * phone the work ends with the car arrows; a desktop goes on to place the row and add the driving
 * cells.
 */
using static Thornwake.Content.HudKit;
using static Thornwake.Game.GameControls;

namespace Thornwake.Content;

// The same controls on every device. A phone has them as discs round the thumbs; a desktop has them in one row, each
// with its key and its name.
sealed partial class HudScreen
{
    const float CellWidth = 76;
    const float CellHeight = 90;
    const float PunchRechargeSeconds = 20;

    void AddControls()
    {
        (panel.controls, panel.mobileButtons) = (root.AddArea("Controls"), root.AddArea("MobileButtons"));
        var offered = (OnPhone ? panel.mobileButtons : panel.controls).AddArea("Offered");
        // One parent for all that goes away together during a web aim. Pause is added to the root
        // instead, so it stays.
        panel.ObjectsToOffOnWebButtonPress = [offered];
        AddSticks(offered);
        DrivingScreen.AddDashboard(offered);

        var bar = Group(offered, "Actions");
        panel.footControls = Group(bar, "OnFoot");
        AddGunControls(panel.footControls);
        AddGunRack(offered);
        AddAmmoBoxes(offered);
        AddHeroControls(panel.footControls);
        panel.CarControls = Group(bar, "CarControls").Hidden();
        AddAutoFire(bar);
        AddHeldControls(bar);
        AddPause();
        // Has to follow AddHeldControls, which creates both buttons. Require finds a Picture on a
        // desktop cell too, since AsControl adds an unseen one where there is none.
        ui.ImagestoOffOnWall = [panel.jumpButton.Require<Picture>(), panel.quorrelTimeButton.Require<Picture>()];

        if (OnPhone)
        {
            AddCarArrows();
            return;
        }
        bar.Pin(Anchor.BottomRight, -Margin + 8, 12);
        Action(panel.CarControls, "Steer", GearIcons.Wheel, "HudSteer", Horizontal);
        Action(panel.CarControls, "UpButton", Icons.Up, "HudDrive", Accelerate);
        Action(panel.CarControls, "DownButton", Icons.Down, "HudBrake", Brake);
        bar.Add<RideCaptions>(captions =>
            (captions.Jump, captions.Crouch, captions.SecondFire) = (
                panel.jumpButton,
                panel.crouchButton,
                panel.secondaryFireButton
            )
        );
    }

    /// <summary>
    /// The row starts at width 0 and hugs its content, so it grows with the cells that are shown; a
    /// phone's discs need only a plain area.
    /// </summary>
    static SceneObject Group(SceneObject parent, string name) =>
        OnPhone ? parent.AddArea(name) : parent.AddRow(name, 0).Sized(0, CellHeight).Hugging();

    /// <summary>
    /// On a phone the result is the thumb button itself; on a desktop it is a cell with the disc as
    /// its child "Disc". Code that decorates the disc must allow for both, as AddHeroControls does.
    /// </summary>
    static SceneObject Action(SceneObject parent, string name, Sprite icon, string text, string key)
    {
        if (OnPhone)
            return ThumbButton(parent, name, icon, key);
        var cell = parent.AddBox(name, CellWidth, CellHeight);
        var disc = cell.AddDisc("Disc", icon, 52).Pin(Anchor.Top).ShowingKey(key, Anchor.Bottom, 0, -4, 23);
        cell.AddPlate("Strip", Glass).Dock(Anchor.Bottom, 21);
        cell.AddLabel("Label", text, Caption)
            .Dock(Anchor.Bottom, 22, new Edges(2, 0))
            .With<Label>(label => label.Wraps = false);
        return cell.Translated().AsControl(disc, Plate.Round, key);
    }

    /// <summary>
    /// Returns the control so that a caller can hang more on the same click.
    /// </summary>
    SceneObject Keyed(SceneObject control, string key, Action clicked)
    {
        keys.Bind(key, control);
        return control.OnClick(clicked);
    }

    void AddHeroControls(SceneObject group)
    {
        var punch = panel.PowerButton = Action(group, "PowerButton", GearIcons.Fist, "HudPunch", PowerPunch);
        var charge = (punch.Find("Disc") ?? punch)
            .AddPlate("Charge", Theme.Action, Plate.Round with { Stroke = 3 })
            .With<Picture>(ring => ring.FillStyle = FillStyle.Clockwise);
        // A desktop disc holds its glow, rim, icon and key in that order, so index 2 puts the ring
        // over the rim and under the icon.
        charge.SiblingIndex = 2;
        var recharge = punch.Add<PowerButtonHandler>(handler =>
            (handler.FillBar, handler.time) = (charge.Require<Picture>(), PunchRechargeSeconds)
        );
        // Both handlers hang on one click: the panel's first, then the one for the recharge ring.
        Keyed(punch, PowerPunch, panel.PowerButtonClicked).OnClick(recharge.Clicked);

        panel.WebButton = Action(group, "WebButton", GearIcons.Swing, "HudSwing", WebAim);
        Keyed(panel.WebButton, WebAim, panel.WebButtonClicked);
    }

    void AddAutoFire(SceneObject bar)
    {
        var toggle = Action(bar, "AutoShootButton", GearIcons.Rounds, "HudAutoFire", AutoFire).Hidden();
        var mark = toggle.AddIcon("On", MapIcons.Badge("On", Icons.Tick, Theme.Accent), 22).Hidden();
        mark.At(Anchor.TopRight, -6, -2).SiblingIndex = 0;
        ui.AutoShootButtonObj = Keyed(toggle, AutoFire, ui.AutoShootButton);
    }

    void AddHeldControls(SceneObject bar)
    {
        panel.primaryFireButton = Held("PrimaryFireButton", Icons.Target, "ControlFire", GameControls.Fire);
        panel.secondaryFireButton = Held("SecondaryFireButton", GearIcons.Rocket, "HudRockets", SecondFire);
        panel.quorrelTimeButton = Held("QuorrelTimeButton", GearIcons.Hourglass, "HudSlow", BulletTime);
        panel.crouchButton = Held("CrouchButton", GearIcons.Descend, "HudDown", Crouch);
        panel.jumpButton = Held("JumpButton", GearIcons.Jump, "ControlJump", Jump);
        // Carries the same control as the jump button, so with both in view two caps would show
        // one key.
        panel.driftButton = Held("DriftButton", GearIcons.Skid, "ControlDrift", Jump);

        // The interface is handed the control itself on press and exit and goes by its name, so
        // these names are not free to change.
        SceneObject Held(string name, Sprite icon, string text, string key) =>
            Action(bar, name, icon, text, key).HoldsButton(ui);
    }

    void AddPause()
    {
        // With its middle 44 from each edge, the desktop disc of 40 keeps the full margin of 24,
        // and the phone's disc of 56 keeps 16.
        var pause = panel.pauseButton = root.AddDisc("PauseButton", Icons.Pause, OnPhone ? 56 : 40);
        pause
            .At(Anchor.TopRight, -Margin - 20, -Margin - 20)
            .AsControl(pause, Plate.Round, null)
            .ShowingKey(Pause, Anchor.Bottom, 0, -8, 20)
            .WithBackKey(BackKey.Pause);
    }
}
