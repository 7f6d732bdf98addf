/*
 * Builds the campaign's closing panel, hidden, and hands its parts to the EndGamePanel component
 * and the panel itself to the interface. Add passes the words and the button through Place, so
 * they share a left edge and an entrance; the comment is pinned by itself because it fades
 * instead.
 */
namespace Thornwake.Content;

/// <summary>The last words of the campaign, in front of the city.</summary>
static class EndGameScreen
{
    /// <summary>
    /// Rises from 0 to 1 in the first 8% of the tween and falls back in the last 8%, so the comment
    /// is invisible again once CommentSeconds have passed.
    /// </summary>
    static readonly Curve InAndOut = new((0, 0), (0.08f, 1), (0.92f, 1), (1, 0));

    public static void Add(InterfaceScript ui)
    {
        var root = ui.endGamePanel = ui.Owner.AddArea("EndGamePanel").Hidden();
        var end = root.Add<EndGamePanel>();
        end.background = root.AddSidePanel("Background", 680);
        end.background.AddIcon("Trophy", Icons.Trophy, 96, Theme.Action).Pin(Anchor.Left, 50, 240);

        end.header = Place(
            root.AddLabel("Header", "EndGameHeaderText", TextStyle.Title, Anchor.Left).Sized(540, 92).Translated(),
            136
        );
        end.content = Place(
            root.AddLabel("Content", "EndGameContentText", TextStyle.Body with { Size = 23 }, Anchor.TopLeft)
                .Sized(500, 150)
                .Translated(),
            6
        );
        end.comment = root.AddLabel("Comment", "", TextStyle.Strong with { Colour = Theme.Accent }, Anchor.Left)
            .Sized(480, 70)
            .Pin(Anchor.Left, 56, -120)
            .Tweened<XTweenAlpha>(EndGamePanel.CommentSeconds, fade =>
                (fade.from, fade.to, fade.animationCurve) = (0, 1, InAndOut)
            );
        end.endGameBackButton = Place(
                root.AddButton("EndGameBackButton", "ResultsMenu", ButtonStyle.Main, Icons.Home).Translated(),
                -226
            )
            .WithBackKey();
    }

    static SceneObject Place(SceneObject part, float y) => part.Pin(Anchor.Left, 56, y).Entering(-30);
}
