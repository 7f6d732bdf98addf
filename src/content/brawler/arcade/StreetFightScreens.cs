/*
 * Assembles the whole canvas of a street fight in Build, which the scene registers as its UI
 * template. The pause component comes first, because the panel of the fight and the pause sheet
 * both call its methods. FightScreens then receives the fight's panel and the two endings, while
 * the pause sheet belongs to the pause component alone.
 */
namespace Thornwake.Content;

/// <summary>
/// The screens of a street fight with a scene of its own: the fight's panel, and the two endings, each waiting for any
/// key. Its pause button, Escape and the pad's start stop the fight under a screen that goes on or leaves.
/// </summary>
static class StreetFightScreens
{
    public static void Build(SceneObject root)
    {
        root.AsCanvas();
        var pause = root.Add<StreetFightPause>();
        var hud = FightHud.Add(root, pause.Pause, ownHub: false);
        FightScreens.Add(
            root,
            hud,
            AddEnding(root, "GameOverScreen", "FightLostText", Theme.Danger, lost: true),
            AddEnding(root, "LevelCompleteScreen", "FightWonText", Theme.Action, lost: false)
        );
        // Set last because the two need each other: the sheet's buttons call Resume and Leave on
        // the component, which then has to be told which panel to show.
        pause.pausePanel = AddPause(root, pause);
    }

    static SceneObject AddPause(SceneObject canvas, StreetFightPause pause)
    {
        // The sheet brings its own resume button, wired to Resume; only the leave button is added
        // to its column.
        var (panel, _, column) = PauseScreens.AddSheet(
            canvas,
            "StreetFightPausePanel",
            560,
            "StreetFightResumeButton",
            pause.Resume
        );
        column
            .AddButton("StreetFightLeaveButton", "StreetFightsLeaveText", icon: Icons.Home)
            .Translated()
            .OnClick(pause.Leave);
        return panel;
    }

    /// <summary>
    /// Both endings share this layout and differ in name, title, colour and the lost flag. The
    /// screen starts hidden, and its button has a back key of its own, since Navigable is off for
    /// the group.
    /// </summary>
    static SceneObject AddEnding(SceneObject canvas, string name, string title, Colour colour, bool lost)
    {
        var screen = canvas.AddShade(name).Hidden().With<WidgetGroup>(group => group.Navigable = false);
        var heading = screen
            .AddLabel("Title", title, TextStyle.Title with { Size = 96 })
            .Translated()
            .Sized(1100, 130)
            .Pin(Anchor.Centre, 0, 70);
        var press = screen
            .AddLabel("PressText", "", TextStyle.Heading)
            .Sized(1100, 60)
            .Pin(Anchor.Centre, 0, -40)
            .With<ButtonFlicker>(flicker => flicker.buttonText = flicker.Owner.Require<Label>());
        screen
            .AddButton("LeaveButton", "QuitToMenuText", icon: Icons.Home)
            .Translated()
            .Sized(340, Theme.ButtonHeight)
            .Pin(Anchor.Bottom, 0, 48)
            .WithBackKey(BackKey.Pause)
            .OnClick(StreetFights.LeaveStreet);
        // Takes the labels made above, so they must exist by now. PressText starts empty, and the
        // same label goes to both the flicker and this component.
        return screen.With<GameOverScrn>(end =>
        {
            (end.text, end.subtext, end.levelLost) = (heading.Require<Label>(), press.Require<Label>(), lost);
            end.ColorTransition = new(colour, Colour.White);
        });
    }
}
