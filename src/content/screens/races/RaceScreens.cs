/*
 * Builds the canvas for a race and returns the RaceFlow that runs on it. Add hands the flow its
 * player, camera and checkpoints, then fills its fields with the labels and panels it is to
 * change. The figures, the countdown and the pause panel start hidden. The buttons on the pause
 * screen and the endings call back into the same flow.
 */
namespace Thornwake.Content;

/// <summary>A race's own screens: the figures while it runs, the countdown, the pause screen and the two endings.</summary>
static class RaceScreens
{
    public static RaceFlow Add(CarStatus player, ChaseCamera chase, point_Checked[] checks)
    {
        var canvas = ScreenKit.NewCanvas("RaceInterface");
        // The flow is made before any panel because AddPause and AddEnding bind their buttons to
        // its methods.
        var flow = canvas.Add<RaceFlow>();
        (flow.player, flow.chase, flow.checks, flow.carSounds) = (
            player,
            chase,
            checks,
            canvas.Add<AudioSourcesCollector>()
        );

        var hud = flow.hud = canvas.AddArea("RaceHud").Hidden();
        // Three strips of 44 with gaps of 8 take 148 of the 160 in height; a fourth would need a
        // taller column.
        var figures = hud.AddColumn("Figures", 8, Anchor.TopLeft)
            .Sized(FigureWidth, 160)
            .Pin(Anchor.TopLeft, Theme.Margin, -28);
        flow.speed = Figure(figures, "Speed", Icons.Bolt, "RaceSpeedText");
        flow.checkpoints = Figure(figures, "CheckPoints", Icons.Flag, "RaceCheckPointsText");
        flow.rivals = Figure(figures, "Rivals", Icons.Target, "RaceRivalsText");

        // The chain ends in Require, so the field holds the Label and not its object. The text is
        // empty until something sets it.
        flow.countdown = canvas
            .AddLabel("Countdown", "", TextStyle.Title with { Size = 150, Colour = Theme.Action })
            .Sized(600, 180)
            .Pin(Anchor.Centre, 0, 120)
            .Hidden()
            .Require<Label>();

        flow.pausePanel = AddPause(canvas, flow);
        // The topic names the panel, as in RaceWonPanel, and is also handed to AddQuestion. The
        // endings differ only in topic, colour and icon.
        flow.wonPanel = AddEnding(canvas, flow, "RaceWon", Theme.Action, Icons.Trophy);
        flow.lostPanel = AddEnding(canvas, flow, "RaceLost", Theme.Danger, Icons.Warning);
        return flow;
    }

    const float FigureWidth = 330;

    /// <summary>An icon, what the figure is, and the figure.</summary>
    static Label Figure(SceneObject column, string name, Sprite icon, string caption)
    {
        var strip = column.AddReadout(name, icon, "0").Sized(FigureWidth, 44);
        // The insets leave 330 - 54 - 96 = 180 for the caption, between the icon and the number.
        strip
            .AddLabel("Caption", caption, TextStyle.Section with { Colour = Theme.QuietText }, Anchor.Left)
            .Stretch(new Edges(54, 4, 96, 4))
            .Translated();
        // Only the label of the number is returned, so the flow can change the figure without
        // touching its caption.
        return strip.Child("Value").Require<Label>();
    }

    static SceneObject AddPause(SceneObject canvas, RaceFlow flow)
    {
        // AddSheet binds the resume button here because it is given flow.Resume; without that
        // argument it adds no click handler.
        var (panel, _, column) = PauseScreens.AddSheet(canvas, "RacePausePanel", 560, "RaceResumeButton", flow.Resume);
        column.AddButton("RacePauseRetryButton", "RestartText", icon: Icons.Retry).Translated().OnClick(flow.Retry);
        column.AddButton("RacePauseMenuButton", "QuitToMenuText", icon: Icons.Home).Translated().OnClick(flow.ToMenu);
        return panel;
    }

    /// <summary>The small panel after the finish or the lose line: the outcome, and the menu or another try.</summary>
    static SceneObject AddEnding(SceneObject canvas, RaceFlow flow, string topic, Colour colour, Sprite icon)
    {
        // The callback receives the two buttons in a fixed order, retry first and menu second;
        // swapping the names would swap what they do.
        var panel = canvas.AddQuestion(topic + "Panel", topic, (retry, menu) =>
        {
            retry.OnClick(flow.Retry);
            menu.OnClick(flow.ToMenu);
        });
        // Lightly dimmed: the car at the line is the picture.
        panel.Require<Picture>().Alpha = 0.3f;
        panel.Child("Window").AddIcon("Icon", icon, 64, colour).Pin(Anchor.TopRight, -32, -28);
        panel.Add<Car_Level_Fail_Complete>();
        return panel;
    }
}
