using static Thornwake.Content.HudKit;

namespace Thornwake.Content;

/// <summary>
/// The fight's screen manager, which shows its panel and its endings through a fade of its own, and the panel's
/// helpers: a note about the keys, the row of the last presses, and the frame counter.
/// </summary>
public sealed class FightScreens : IContentPack
{
    public const string Hud = "HUD";
    public const string GameOver = "GameOver";
    public const string LevelComplete = "LevelComplete";

    /// <summary>The pictures of the presses that the row shows, by the action that each button sends.</summary>
    static (string Action, Sprite Icon)[] Presses =>
        [
            ("Punch", GearIcons.Fist),
            ("Kick", FightIcons.Boot),
            ("Jump", GearIcons.Jump),
            ("Defend", Icons.Shield),
            ("GrabCombo", FightIcons.Hand),
            ("GRABCOMBO", FightIcons.Clinch),
            ("MAGICKICK", FightIcons.Flying),
            (PlayerCombat.AllinOne, FightIcons.Burst),
        ];

    public void Register(AssetCatalog catalog)
    {
        // The frame counter is a developer's aid: switch it on here to see it in a fight's corner.
        catalog.Add(GameSettings.Path, () =>
            new GameSettings { framerate = Data.targetFrameRate, showFPSCounter = false }
        );
        foreach (var (action, icon) in Presses)
            catalog.Add<Sprite>(UIInputList.IconPath + action, () => icon);
    }

    /// <summary>Over every other screen, after they are all made.</summary>
    public static void Add(InterfaceScript ui, SceneObject hud) =>
        Add(ui.Owner, hud, ui.gameOverPanel, ui.resultsPanel);

    /// <summary>The manager of the panel and the two endings, and the fade over them, on a canvas.</summary>
    public static void Add(SceneObject canvas, SceneObject hud, SceneObject gameOver, SceneObject levelComplete)
    {
        var cover = canvas
            .AddArea("FightScreenFader")
            .With<Picture>(black => (black.Colour, black.Alpha, black.Enabled) = (Colour.Black, 0f, false));
        // Below the canvas, which a scene of its own leaves behind with its scene.
        canvas
            .AddChild("FightScreens")
            .Add<UIManager>(screens =>
            {
                screens.UI_fader = cover.Add<UIFader>(fader => fader.img = cover.Require<Picture>());
                screens.UIMenus =
                [
                    new(Hud, hud, showTouchControls: true),
                    new(GameOver, gameOver),
                    new(LevelComplete, levelComplete),
                ];
            });
    }

    /// <summary>Under the waves, so that the note slides away beneath them.</summary>
    public static void AddHelp(SceneObject hud)
    {
        var help = hud.AddStrip("HelpText", 640, 40).Pin(Anchor.Top, 0, -Margin - 92);
        help.AddLabel("Label", "FightHelpText", Caption).Stretch(new Edges(12, 0)).Translated();
        help.Add<UIHelpText>(note => (note.MenuDisplayTime, note.LerpTime, note.DestroyOnFinish) = (9f, 0.6f, true));
    }

    public static void AddHistory(SceneObject hud)
    {
        // Newest at the left, clear of the stick on the left and, in a window 1024 wide, of the moves on the right.
        hud.AddRow("InputList", 6, Anchor.Left)
            .Sized(8 * 40, 34)
            .Pin(Anchor.Bottom, -230, 22)
            .Add<UIInputList>(list => (list.maxIconCount, list.iconSize) = (8, 34));
        hud.AddLabel("FPSCounter", "", Caption, Anchor.Left)
            .Sized(120, 20)
            .Pin(Anchor.BottomLeft, Margin, 6)
            .Add<FPSCounter>();
    }
}
