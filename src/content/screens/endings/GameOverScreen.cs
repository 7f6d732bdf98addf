/*
 * Builds the defeat panel: a red tint, a dark band with a heading and a comment, and two buttons
 * below. Add wires the parts into the GameOverPanel component and leaves them hidden under a
 * hidden root, so each must be switched on as well as the root.
 */
namespace Thornwake.Content;

/// <summary>A band across the lower screen, under the fallen hero.</summary>
static class GameOverScreen
{
    public const float BandHeight = 160;

    public static void Add(InterfaceScript ui)
    {
        var root = ui.gameOverPanel = ui.Owner.AddArea("GameOverPanel").Hidden();
        var over = root.Add<GameOverPanel>();
        // Copied once, so gamePanelScript and its tutorial panel must be set before Add runs.
        over.TutorialObj = ui.gamePanelScript.TuttorialPanel;

        over.background = root.AddArea("Background").Entering(0).Hidden();
        over.background.AddPlate(
            "Tint",
            Colour.White,
            gradient: new(Colour.Hex(0x30060A, 0.15f), Colour.Hex(0x30060A, 0.7f))
        );
        // Raised 130 from the bottom, the band spans 130 to 290. That takes in the header centred
        // at 228 and the comment centred at 160, and leaves the buttons' centres, at 74, below it.
        var band = over
            .background.AddPlate("Band", Theme.Sunken.WithAlpha(0.86f))
            .Dock(Anchor.Bottom, BandHeight, new Edges(0, 0, 0, 130))
            // It opens upwards from its floor under the words.
            .Tweened<XTweenHeight>(0.3f, open => (open.from, open.to) = (0, BandHeight));
        band.AddPlate("Edge", Theme.Danger).Dock(Anchor.Top, 3);

        over.header = root.AddLabel(
                "Header",
                "GameOverHeaderText",
                TextStyle.Title with
                {
                    Size = 84,
                    Colour = Theme.Danger,
                }
            )
            .Sized(900, 110)
            .At(Anchor.Bottom, 0, 228)
            .Translated()
            .Tweened<XTweenScale>(0.4f, slam => (slam.from, slam.to) = (new(1.35f), Vector3.One))
            .Hidden();
        over.comment = root.AddLabel("Comment", "", TextStyle.Body with { Size = 23 })
            .Sized(900, 38)
            .At(Anchor.Bottom, 0, 160)
            .Entering(0, -10)
            .Hidden();
        over.retryButton = Button(root.AddButton("RetryButton", "GameOverRetry", ButtonStyle.Main, Icons.Retry), -137);
        over.quitButton = Button(root.AddButton("QuitButton", "ResultsMenu", icon: Icons.Home), 137).WithBackKey();
    }

    /// <summary>
    /// The offset runs from the bottom centre, so -137 and 137 set the pair evenly about the
    /// middle.
    /// </summary>
    static SceneObject Button(SceneObject button, float x) =>
        button.Translated().At(Anchor.Bottom, x, 74).Entering(0, -20).Hidden();
}
