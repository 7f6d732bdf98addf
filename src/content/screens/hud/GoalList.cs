/*
 * Builds the list of score, time and package goals as one box of slanted rows and returns it for
 * the caller to place. Each row is named by a GoalRows constant, and its children by fixed names,
 * so renaming them here alone would break a lookup by name.
 */
namespace Thornwake.Content;

/// <summary>The three rows that <see cref="GoalRows"/> fills.</summary>
static class GoalList
{
    const float RowHeight = 44;
    const float Gap = 4;

    /// <param name="indent">Room before each row's mark.</param>
    public static SceneObject AddTo(SceneObject parent, float width, float indent)
    {
        var list = parent.AddBox("Progress", width, RowHeight * 3 + Gap * 2);
        (string, Sprite)[] goals =
        [
            (GoalRows.Score, Icons.Trophy),
            (GoalRows.Time, Icons.Stopwatch),
            (GoalRows.Package, Icons.Package),
        ];
        foreach (var (index, (name, kind)) in goals.Index())
        {
            // Each row is shorter than the one above by 48 * Theme.Lean, the lean over one row and
            // its gap, so the slanted right ends form one line.
            var row = list.AddPlate(name, Theme.Sunken.WithAlpha(0.88f), new Plate { RightLean = Theme.Lean })
                .Sized(width - index * (RowHeight + Gap) * Theme.Lean, RowHeight)
                .Pin(Anchor.TopLeft, 0, -index * (RowHeight + Gap))
                .Entering(-24);
            row.AddIcon("Circle", Icons.StarOutline, 26, Theme.QuietText).At(Anchor.Left, indent + 13, 0);
            // Shares its centre with the outline, so the star lands on it as it shrinks from 2.4
            // times its size.
            row.AddIcon("Icon", Icons.Star, 28, Theme.Action)
                .At(Anchor.Left, indent + 13, 0)
                .Tweened<XTweenScale>(0.35f, stamp => (stamp.from, stamp.to) = (new(2.4f), Vector3.One));
            row.AddLabel("Text", "", TextStyle.Strong with { Size = 20 }, Anchor.Left)
                .Stretch(new Edges(indent + 40, 2, 56, 2));
            row.AddIcon("Kind", kind, 24, Theme.QuietText.WithAlpha(0.6f)).Pin(Anchor.Right, -22);
        }
        return list;
    }
}
