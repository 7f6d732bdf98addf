/*
 * Builds the fight panel once, as a hidden tree of objects, and wires its parts to the components
 * that run it. Add creates the root and its FightKeys, then lets each step hang its part on that
 * root. The stick and every move button are handed to FightKeys, so keys and touches end at the
 * same controls. Phone and desktop differ in layout, which is settled while the panel is built.
 */
using static Thornwake.Content.HudKit;
using static Thornwake.Game.GameControls;

namespace Thornwake.Content;

/// <summary>
/// The panel of a street fight: both health bars, the waves, the stick and the moves. Keys press its buttons as a
/// finger would, and on a desktop each button shows its key.
/// </summary>
sealed class FightHud
{
    /// <summary>
    /// FightStage looks the panel up by this name under the interface's object, so it must be added
    /// before the stage is.
    /// </summary>
    public const string Name = "FightPanel";

    /// <summary>
    /// Width of a phone button. The closest offsets in AddMoves, Defend and Special, are 100 apart,
    /// which leaves 8 between discs; above 100 they would overlap.
    /// </summary>
    const float Thumb = 92;
    const float Cell = 70;

    readonly SceneObject root;
    readonly FightKeys keys;

    /// <summary>
    /// The keys component is made here, ahead of the parts, because AddStick and Move both write to
    /// it.
    /// </summary>
    FightHud(SceneObject canvas, bool ownHub)
    {
        root = canvas.AddArea(Name).Hidden().With<WidgetGroup>(group => group.Navigable = false);
        keys = root.Add<FightKeys>();
        if (ownHub)
            keys.hub = root.Add<InputManager>();
    }

    /// <summary>
    /// Read while the panel is being built, so a later change of the flag does not rearrange a
    /// panel that already stands.
    /// </summary>
    static bool OnPhone => GameData.mobile;

    /// <summary>Adds it, hidden, under the interface's object; the pause button opens the city's pause screen.</summary>
    public static SceneObject Add(InterfaceScript ui) =>
        Add(ui.Owner, () => ui.Owner.Require<IngameGui>().pauseClicked(), ownHub: true);

    /// <summary>
    /// Adds it, hidden, to a canvas; the pause button (and its keys) does what is given. Without a hub of its own, it
    /// hears the scene's.
    /// </summary>
    public static SceneObject Add(SceneObject canvas, Action onPause, bool ownHub)
    {
        // The help goes in before the waves because later children cover earlier ones, and the
        // note has to slide away beneath the strip.
        var hud = new FightHud(canvas, ownHub);
        hud.AddBars();
        FightScreens.AddHelp(hud.root);
        hud.AddWaves();
        hud.AddStick();
        hud.AddMoves(onPause);
        FightScreens.AddHistory(hud.root);
        return hud.root;
    }

    void AddBars()
    {
        var player = Bar("PlayerBar", Anchor.TopLeft, Theme.Accent);
        // The fighter's health fills it and writes its share.
        var fill = player.Child("Meter/BarFill");
        // Only the player's fill carries this tag; the enemy's bar is reached through its slider
        // alone.
        fill.Tag = FightTags.HealthBar;
        fill.AddLabel("Share", "", HudKit.Caption, Anchor.Centre).Stretch();
        player.Add<UIHUDHealthBar>(bar => Fill(bar, player, isPlayer: true));
        var enemy = Bar("EnemyBar", Anchor.TopRight, Palette.Red);
        // Its own object holds the slider, which it hides between fights.
        root.AddArea("EnemyBarHolder").Add<UIHUDHealthBar>(bar => Fill(bar, enemy, isPlayer: false));
    }

    static void Fill(UIHUDHealthBar bar, SceneObject box, bool isPlayer)
    {
        (bar.nameField, bar.playerPortrait) = (
            box.Child("Name").Require<Label>(),
            box.Child("Portrait/Icon").Require<Picture>()
        );
        (bar.HpSlider, bar.isPlayer) = (box.Require<Slider>(), isPlayer);
    }

    /// <summary>
    /// Builds one bar for either top corner, mirrored by side. The box must leave here with its
    /// Slider on, since Fill requires it, along with the children called Name and Portrait/Icon.
    /// </summary>
    SceneObject Bar(string name, Vector2 corner, Colour colour)
    {
        // 1 at the left and -1 at the right, so that sideways offsets point inwards. The name and
        // meter start 84 in, which clears the 72 wide portrait by 12 on either side.
        float side = corner.X < 0.5f ? 1 : -1;
        var box = root.AddBox(name, 380, 80).Pin(corner, side * Margin, -Margin);
        var portrait = box.AddPlate("Portrait", Theme.Sunken, Theme.Slanted).Sized(72, 72).Pin(corner);
        portrait.AddIcon("Icon", null, 68);
        portrait.AddPlate("Rim", colour, Theme.Slanted with { Stroke = 2 });
        var across = corner.X < 0.5f ? Anchor.Left : Anchor.Right;
        box.AddLabel("Name", "", TextStyle.Strong, across).Sized(290, 28).Pin(corner, side * 84, -4);
        var meter = box.AddBar("Meter", colour).Sized(290, 22).Pin(corner, side * 84, -36);
        var fill = meter.Child("BarFill");
        // The right-hand bar is filled from its outer edge, so it drains towards its portrait as
        // the left one does.
        if (side < 0)
            fill.Require<Picture>().FillStyle = FillStyle.FromRight;
        return box.With<Slider>(slider => slider.FillPicture = fill.Require<Picture>())
            .With<WidgetGroup>(group => group.Interactive = false);
    }

    void AddWaves()
    {
        var strip = root.AddStrip("Waves", 260, 58).Pin(Anchor.Top, 0, -Margin);
        var text = strip.AddLabel("WaveText", "", TextStyle.Strong).Sized(240, 26).Pin(Anchor.Top, 0, -4);
        var progress = strip.AddBar("Progress", Theme.Action, 0).Sized(230, 14).Pin(Anchor.Bottom, 0, 8);
        // The director of a fight with a scene of its own fills it by this.
        progress.Child("BarFill").Tag = FightTags.LevelBar;
        // Each run shrinks the text from 1.6 times its size to normal in 0.35 seconds, while the
        // slower fade keeps it readable.
        var banner = root.AddLabel("Banner", "", TextStyle.Title, Anchor.Centre)
            .Sized(900, 110)
            .Pin(Anchor.Centre, 0, 120)
            .Tweened<XTweenScale>(0.35f, tween => (tween.from, tween.to) = (new(1.6f), Vector3.One))
            .Tweened<XTweenAlpha>(2.4f, tween => (tween.from, tween.to, tween.animationCurve) = (1, 0, FadeLate))
            .With<ButtonFlicker>(flicker =>
                (flicker.buttonText, flicker.flickerDuration) = (flicker.Owner.Require<Label>(), 0.5f)
            );
        // Added once the strip and the banner exist, as it takes their labels and picture. Its
        // waves field is left for FightStage to set when the director has been made.
        root.Add<FightPanel>(panel =>
        {
            (panel.group, panel.waveText) = (root.Require<WidgetGroup>(), text.Require<Label>());
            (panel.progress, panel.banner) = (progress.Child("BarFill").Require<Picture>(), banner.Require<Label>());
        });

        // Shown while a wave waits for him to walk on.
        var hand = root.AddArea("Hand");
        var go = hand.AddLabel("GoPointer", "FightGoText", TextStyle.Heading, Anchor.Right)
            .Translated()
            .Sized(220, 60)
            .Pin(Anchor.Right, -Margin - 56, 60);
        var arrow = go.AddIcon("Arrow", Icons.Right, 48, Theme.Action).Pin(Anchor.Right, 52);
        hand.Add<HandPointer>(pointer => pointer.sprite = arrow.Require<Picture>());
    }

    /// <summary>
    /// Holds a tween at its first value for 70% of its time. The banner's 2.4 seconds thus give
    /// 1.68 at full strength and 0.72 of fading.
    /// </summary>
    static readonly Curve FadeLate = new((0, 0), (0.7f, 0), (1, 1));

    void AddStick()
    {
        var stick = root.AddPlate("JoyStick", Colour.White.WithAlpha(0.25f), Plate.Round)
            .Sized(200, 200)
            .Pin(Anchor.BottomLeft, 60, 50);
        stick.Tag = FightTags.Joystick;
        var knob = stick.AddPlate("Knob", Colour.White.WithAlpha(0.75f), Plate.Round, Theme.Sheen).Sized(86, 86);
        stick.Add<UIJoystick>(joystick => (joystick.handle, joystick.radius) = (knob.Require<Widget>(), 70));
        // On a desktop the keys steer; the stick is still there for them to speak through.
        stick.With<WidgetGroup>(group => (group.Alpha, group.Interactive) = OnPhone ? (1f, true) : (0f, false));
        // Handed over on a desktop too, where the stick is invisible and takes no touches, but the
        // keys still need it.
        keys.stick = stick.Require<UIJoystick>();
        root.Add<Joy_Stick_Handler>(handler =>
            (handler.Joy_Stick_Outer, handler.Joy_Stick_Inner, handler.Can_Use_Joystick, handler.speed) = (
                stick,
                knob,
                OnPhone,
                10
            )
        );
    }

    void AddMoves(Action onPause)
    {
        // On a phone the buttons sit freely at their thumbAt offsets from the bottom right corner.
        // On a desktop those offsets go unused, and the order of the Move calls is the order in
        // the row.
        var moves = OnPhone
            ? root.AddArea("Moves")
            : root.AddRow("Moves", 0).Sized(0, Cell + 24).Hugging().Pin(Anchor.BottomRight, -Margin + 8, 12);
        // The gate is given the child that carries the picture: on a phone the button is itself a
        // disc and holds an Icon, while on a desktop Move puts a Disc inside a box. Renaming
        // either child breaks this lookup.
        var special = Move(moves, "Special", FightIcons.Flying, "FightSpecial", Special, "MAGICKICK", new(-310, 70));
        // Withdrawn where the flying kick has no room.
        special.Add<Allow_Power_Punch>(gate => gate.Text = special.Child(OnPhone ? "Icon" : "Disc"));
        // GRABCOMBO here and GrabCombo on the next button are two different actions, told apart by
        // case alone. FightScreens lists both with the same spelling to find their pictures.
        Move(moves, "Clinch", FightIcons.Clinch, "FightClinch", Clinch, "GRABCOMBO", new(-330, 190));
        Move(moves, "Grab", FightIcons.Hand, "FightGrab", Grab, "GrabCombo", new(-220, 280));
        // Blocking lasts as long as the button is held, so this move also sends its action on
        // release.
        Move(moves, "Defend", Icons.Shield, "FightBlock", Defend, "Defend", new(-210, 70))
            .Require<UIButton>()
            .actionUp = "Defend";
        Move(moves, "Jump", GearIcons.Jump, "FightJump", Jump, "Jump", new(-100, 300));
        Move(moves, "Kick", FightIcons.Boot, "FightKick", GameControls.Kick, "Kick", new(-210, 180));
        Move(moves, "Punch", GearIcons.Fist, "FightPunch", Attack, "Punch", new(-100, 170));
        // Picks the move for him: a blow up close, a charge from a few steps off.
        Move(moves, "Strike", FightIcons.Burst, "FightStrike", Strike, PlayerCombat.AllinOne, new(-100, 60));

        // Hangs on the root and bypasses Move, so it sends no fight action and is not bound in
        // FightKeys; a click runs onPause. It sits 120 below the margin, past the 80 high enemy
        // bar in the same corner.
        var pause = root.AddDisc("FightPauseButton", Icons.Pause, OnPhone ? 56 : 40);
        pause
            .At(Anchor.TopRight, -Margin - 20, -Margin - 120)
            .AsControl(pause, Plate.Round, null)
            .ShowingKey(Pause, Anchor.Bottom, 0, -8, 20)
            .WithBackKey(BackKey.Pause)
            .OnClick(onPause);
    }

    /// <summary>
    /// Makes one move button and returns it for extra wiring. The text is a translation key shown
    /// only on a desktop, key is the control that presses it, and action is the name sent on the
    /// press.
    /// </summary>
    SceneObject Move(
        SceneObject parent,
        string name,
        Sprite icon,
        string text,
        string key,
        string action,
        Vector2 thumbAt
    )
    {
        SceneObject button;
        if (OnPhone)
            button = parent.AddDisc(name, icon, Thumb).At(Anchor.BottomRight, thumbAt.X, thumbAt.Y);
        else
        {
            // Of the 94 in height the disc takes the top 50 and the label the bottom 22, leaving
            // 22 between them for the key.
            button = parent.AddBox(name, Cell, Cell + 24);
            var disc = button.AddDisc("Disc", icon, 50).Pin(Anchor.Top).ShowingKey(key, Anchor.Bottom, 0, -4, 22);
            button.AddPlate("Strip", Glass).Dock(Anchor.Bottom, 21);
            button
                .AddLabel("Label", text, Caption)
                .Dock(Anchor.Bottom, 22, new Edges(2, 0))
                .With<Label>(label => label.Wraps = false);
            // The whole cell is the control, but the disc is passed as its face; on a phone the
            // button serves as both.
            button.Translated().AsControl(disc, Plate.Round, key);
        }
        if (OnPhone)
            button.AsControl(button, Plate.Round, key);
        button.Add<UIButton>(press => press.actionDown = action);
        keys.Bind(key, button);
        return button;
    }
}
