/*
 * Builds the panel for a won mission and fills in the fields of its ResultsPanel component. Add
 * lays out the heading, tiles, goal rows and buttons by hand; Place measures each from the left
 * margin and hides it, so that the parts can be brought in one by one. Tile makes the captioned
 * boxes, and AddSuccess adds a stamp that runs on its own animation clock.
 */
namespace Thornwake.Content;

/// <summary>A won mission's results, down the left of the screen, with the hero in view beside them.</summary>
static class ResultsScreen
{
    const float Left = 56;
    /// <summary>
    /// Shared by the rows of tiles: 280, a gap of 8 and 470 - 288 = 182 fill it. The upper row puts
    /// the wide tile first, the lower row the narrow one.
    /// </summary>
    const float Width = 470;

    public static void Add(InterfaceScript ui)
    {
        var root = ui.resultsPanel = ui.Owner.AddArea("ResultsPanel").Hidden();
        var results = root.Add<ResultsPanel>();
        results.TutorialPanel = ui.gamePanelScript.TuttorialPanel;
        results.filter = root.AddSidePanel("Filter", 680).Entering(-160).Hidden();

        results.header = Place(
            root.AddLabel(
                    "Header",
                    "ResultsHeaderText",
                    TextStyle.Title with
                    {
                        Size = 58,
                        Colour = Theme.Action,
                    },
                    Anchor.Left
                )
                .Sized(560, 76)
                .Translated(),
            280
        );
        AddSuccess(root);
        results.comment = Place(
            root.AddLabel("Comment", "", TextStyle.Body with { Colour = Theme.QuietText, Size = 22 }, Anchor.Left)
                .Sized(540, 40),
            226
        );

        results.score = Place(Tile(root, "Score", "ResultsScore", "ScoreValue", 280, Theme.Text), 140);
        results.time = Place(Tile(root, "Time", "ResultsTime", "Value", Width - 288, Theme.Text), 140, 288);
        // Sits astride the score tile's top edge, at 140 + 92 / 2 = 186, and ends at 104 + 170 =
        // 274, just inside the tile's 280.
        results.newHighscore = Place(
            root.AddPlate("NewHighscore", Theme.Action, Theme.Slanted).Sized(170, 26),
            186,
            104
        );
        results
            .newHighscore.AddLabel(
                "Label",
                "ResultsHighscore",
                TextStyle.Section with
                {
                    Size = 15,
                    Colour = Theme.DarkText,
                }
            )
            .Stretch(new Edges(10, 0))
            .Translated();

        // The list is 140 high, so around 10 it spans -60 to 80, between the upper tiles, which
        // end at 94, and the lower ones, which start at -72.
        results.progress = Place(GoalList.AddTo(root, Width, 14), 10);

        var bonus = Place(Tile(root, "Bonus", "ResultsBonus", "BonusValue", Width - 288, Theme.Accent), -118);
        results.InGameGuiScript = ui.Owner.Require<IngameGui>();
        results.CashText = bonus.Child("BonusValue").Require<Label>();
        // Undoes the hiding in Place. The component is given only the value label of this tile, so
        // the tile itself stays on and appears with the root.
        bonus.Active = true;
        results.cash = Place(Tile(root, "Cash", "ResultsCash", "CashValue", 280, Theme.Action), -118, Width - 280);

        results.continueButton = Place(
            root.AddButton("ContinueButton", "ResultsContinue", ButtonStyle.Main, Icons.Next).Translated(),
            -226
        );
        results.quitButton = Place(
                root.AddButton("QuitButton", "ResultsMenu", icon: Icons.Home)
                    .Sized(200, Theme.ButtonHeight)
                    .Translated(),
                -226,
                270
            )
            .WithBackKey();
        // Covers the same strip as the continue and quit buttons, which end at 270 + 200 = 470, so
        // it must not be shown together with them.
        results.endGameButton = Place(
            root.AddButton("EndGameButton", "ResultsFinale", ButtonStyle.Main, Icons.Trophy)
                .Sized(Width, Theme.ButtonHeight)
                .Translated(),
            -226
        );
    }

    // Stamped above the heading, a letter at a time, each time the results come up.
    static void AddSuccess(SceneObject root)
    {
        var look = TextStyle.Section with { Size = 28, Colour = Theme.Action };
        var stamp = root.AddLabel("SuccessText", "", look, Anchor.Left).Sized(300, 36).Pin(Anchor.Left, Left, 336);
        stamp.Add<SuccessTextScript>(success => success.success = stamp.Require<Label>());
        // Seven events, the first at 0.3 seconds and the last at 0.3 + 0.07 * 6 = 0.72, inside the
        // clip's one second. A longer word would need the clip's length checked again.
        var letters = Enumerable
            .Range(0, "SUCCESS".Length)
            .Select(i => new AnimationEvent(0.3f + 0.07f * i, "TextAdd"));
        var clip = new AnimationClip("SuccessStamp", 1f) { Events = [.. letters] };
        // Real time keeps the letters coming at their pace when game time is slowed or stopped.
        stamp.Add<Animator>(animator => (animator.Machine, animator.UsesRealTime) = (StateMachine.Playing(clip), true));
    }

    static SceneObject Place(SceneObject part, float y, float x = 0) =>
        part.Pin(Anchor.Left, Left + x, y).Entering(-30).Hidden();

    static SceneObject Tile(SceneObject root, string name, string caption, string valueName, float width, Colour colour)
    {
        var tile = root.AddTile(name, width, 92);
        tile.AddLabel("Caption", caption, TextStyle.Section with { Size = 16 }, Anchor.Left)
            .Dock(Anchor.Top, 24, new Edges(16, 8, 12, 0))
            .Translated();
        tile.AddLabel(valueName, "", TextStyle.Heading with { Size = 46, Colour = colour }, Anchor.Left)
            .Stretch(new Edges(16, 28, 12, 2));
        return tile;
    }
}
