/*
 * Creates the in-game panel, hidden, under the interface's owner, and fills it with the hero's
 * meters, mission readouts and minimap, along with the groups built by the class's other methods.
 * Add is the way in: the constructor makes root, panel and keys, then each step hangs its widgets
 * on root and stores them in panel fields. The screen object only serves the building; afterwards
 * the panel and the interface script hold the references.
 */
using static Thornwake.Content.HudKit;

namespace Thornwake.Content;

/// <summary>Lays out the in-game panel. Everything keeps to the edges, but for the crosshair and passing messages.</summary>
sealed partial class HudScreen
{
    readonly InterfaceScript ui;
    readonly SceneObject root;
    readonly GamePanel panel;
    readonly PanelKeys keys;

    HudScreen(InterfaceScript ui)
    {
        this.ui = ui;
        // Set on the interface script before any step runs, so the steps can reach the panel
        // through ui as well as through the fields here.
        root = ui.gamePanel = ui
            .Owner.AddArea("GamePanel")
            .Hidden()
            .With<WidgetGroup>(group => group.Navigable = false);
        panel = ui.gamePanelScript = root.Add<GamePanel>();
        keys = root.Add<PanelKeys>();
    }

    /// <summary>
    /// Read while the layout is built. Changing the flag later does not move or rebuild what has
    /// already been placed.
    /// </summary>
    static bool OnPhone => GameData.mobile;

    public static void Add(InterfaceScript ui)
    {
        var screen = new HudScreen(ui);
        screen.AddFeedback();
        screen.AddHeroBox();
        screen.AddMissionReadouts();
        screen.AddMinimap();
        screen.AddControls();
        screen.AddVehiclePrompt();
        screen.AddWebAim();
        screen.AddHints();
        screen.AddIntro();
    }

    void AddHeroBox()
    {
        // Depths run down from the margin: health fills 8 to 30 and bullet time 37 to 52, so both
        // fit beside the hero's box, which is 64 tall.
        panel.health = Meter("Health", Icons.Heart, Theme.Accent, 250, 22, -Margin - 8);
        panel.bulletTime = Meter("BulletTime", GearIcons.Hourglass, Theme.Action, 180, 15, -Margin - 37);

        panel.player = root.AddPlate("Player", Theme.Sunken, Theme.Slanted)
            .Sized(84, 64)
            .Pin(Anchor.TopLeft, Margin, -Margin);
        panel.player.AddIcon("Icon", null, 58).Pin(Anchor.Bottom, 0, 1);
        panel.player.AddPlate("Rim", Theme.Accent, Theme.Slanted with { Stroke = 2 });

        // Starts 10 below the hero's box. On a phone it moves right, because there the minimap
        // takes the left side under that box.
        panel.gadgets = root.AddRow("Gadgets", 6, Anchor.Left)
            .Sized(220, 34)
            .Pin(Anchor.TopLeft, OnPhone ? 196 : Margin, -Margin - 74);
        (string Name, Sprite Icon)[] gadgets =
        [
            (nameof(TimeFreeze), GearIcons.Hourglass),
            (nameof(Pigeon), GearIcons.Bird),
            (nameof(Magnet), GearIcons.Magnet),
            (nameof(CashForKills), GearIcons.Dollar),
            (nameof(RapidFire), GearIcons.Rounds),
        ];
        // Each plate is named after its gadget's type, so renaming a type renames its plate too.
        // The icon is the plate's child and grows with it.
        foreach (var (name, icon) in gadgets)
            panel
                .gadgets.AddPlate(name, Glass, Plate.Round)
                .Sized(34, 34)
                .Tweened<XTweenScale>(0.3f, tween => (tween.from, tween.to) = (Vector3.Zero, Vector3.One))
                .AddIcon("Icon", icon, 22, Theme.Action);
    }

    SceneObject Meter(string name, Sprite icon, Colour colour, float width, float height, float y)
    {
        // A taller bar starts further right: 85.4 past the margin for health and 80.5 for bullet
        // time.
        var bar = root.AddBar(name, colour).Sized(width, height).Pin(Anchor.TopLeft, Margin + 70 + height * 0.7f, y);
        // The icon ends at height + 3 and the fill starts at height + 9, so a gap of 6 stays at
        // any height. The cue's tween ends on the meter's own colour.
        bar.Child("BarFill")
            .Stretch(new Edges(height + 9, 3, 4, 3))
            .WithCue<XTweenColor>(0.5f, tween => tween.to = colour);
        bar.AddIcon("Icon", icon, height - 5).Pin(Anchor.Left, 8);
        return bar;
    }

    void AddMissionReadouts()
    {
        // At places the middle, so 24 below the margin puts the top of this 48-tall strip on the
        // margin.
        panel.target = root.AddStrip("Target", 144, 48).At(Anchor.Top, -64, -Margin - 24).Bouncing();
        panel.target.AddPlate("Badge", Theme.Danger, Theme.Slanted, Theme.Sheen).Dock(Anchor.Left, 66);
        panel.target.AddIcon("Icon", Icons.Target, 42).Pin(Anchor.Left, 12);
        panel.target.AddLabel("TargetValue", "", Digits with { Size = 30 }).Stretch(new Edges(66, 2, 12, 2));

        // Readout makes its strip 40 tall; the second Sized brings this one to 48 to match the
        // target beside it.
        panel.time = Readout("Time", Icons.Stopwatch, "Value", 128, Theme.Text)
            .Sized(128, 48)
            .At(Anchor.Top, 68, -Margin - 24);

        // The middle of a readout 168 wide: 84 is half of it, and 56 stays free between its right
        // edge and the margin.
        const float BesidePause = -Margin - 56 - 84;
        panel.cash = Readout("Cash", Icons.Coin, "CashValue", 168, Theme.Action)
            .At(Anchor.TopRight, BesidePause, -Margin - 20)
            .Bouncing();
        panel.score = Readout("Score", Icons.Star, "ScoreValue", 168, Theme.Text)
            .At(Anchor.TopRight, BesidePause - 9, -Margin - 65)
            .Bouncing(1.12f);
        // A newcomer learns to move and shoot before he counts points and money: until his first marker.
        foreach (var readout in (SceneObject[])[panel.cash, panel.score])
        {
            // Gathered once, so a picture or label added to these readouts later would not be in
            // the lists. Inactive ones are included.
            panel.ImagesToOffOnTutorialCity.AddRange(readout.GetAllInChildren<Picture>(includeInactive: true));
            panel.TextsToOffOnTutorialCity.AddRange(readout.GetAllInChildren<Label>(includeInactive: true));
        }

        panel.message = root.AddLabel(
                "Message",
                "",
                TextStyle.OverScene with
                {
                    Typeface = Typeface.Strong,
                    Size = 19,
                },
                Anchor.Top
            )
            .Sized(520, 76)
            .Pin(Anchor.Top, 0, -Margin - 58);

        // Pin places the right edge, and another 84 brings that to the left edge of the cash
        // readout.
        panel.tutlevelTimerbar = root.AddStrip("FirstLevelCountdown", 132, 40)
            .Pin(Anchor.TopRight, BesidePause - 84, -Margin);
        panel.tutlevelTimerbar.AddIcon("Icon", Icons.Flag, 26, Theme.Action).Pin(Anchor.Left, 16);
        panel.TutLevelTimerText = panel
            .tutlevelTimerbar.AddLabel("Value", "", Digits)
            .Stretch(new Edges(44, 2, 12, 2))
            .Require<Label>();
    }

    SceneObject Readout(string name, Sprite icon, string valueName, float width, Colour colour) =>
        root.AddReadout(name, icon, "", valueName, colour)
            .Sized(width, 40)
            .With<Picture>(strip => strip.Colour = Glass);

    void AddMinimap()
    {
        panel.minimapScript = MinimapWidget.AddTo(root);
        // On a phone the lower left belongs to the thumbs, so the map goes up under the hero's
        // box. Pin returns the map's own object, so both fields lead to one widget.
        panel.minimap = OnPhone
            ? panel.minimapScript.Owner.Pin(Anchor.TopLeft, Margin + 6, -Margin - 84)
            : panel.minimapScript.Owner.Pin(Anchor.BottomLeft, Margin + 8, Margin + 6);
    }
}
