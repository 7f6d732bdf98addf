/*
 * Builds the two places where medals appear. The overview page gets a list and a template, from
 * which AchievementsOverviewPanel can make its entries through BuildEntry. The pop-up is a single
 * hidden card whose two tweens bring it in and take it out again. Both are built with empty texts
 * and no medal picture, and AddLine sets their lines of text.
 */
namespace Thornwake.Content;

/// <summary>The overview of the medals, and the card that drops in when one is earned.</summary>
static class MedalScreens
{
    const float PopUpSeconds = 4.5f;

    /// <summary>The card keeps to the right, clear of the headlines and counters that sit along the middle.</summary>
    const float Margin = -24;

    /// <summary>
    /// Points are (share of the time, share of the way). Over 4.5 seconds the card is fully in
    /// after about 0.3, stays until about 4.1 and is gone at the end.
    /// </summary>
    static readonly Curve ThereAndBack = new((0, 0), (0.03f, 0.75f), (0.07f, 1), (0.92f, 1), (1, 0));

    public static void AddOverview(InterfaceScript ui)
    {
        var page = ui.achievementsOverviewPanel = ui.Owner.AddPage("Achievements", "AchievementsText");
        var list = page.AddBox("AchievementsOverview", 760, 400).Pin(Anchor.Centre, 0, 16);
        // Scales the entries along with the list, so one laid out 372 wide shows at about 484.
        list.LocalScale = new(1.3f);
        page.Add<AchievementsOverviewPanel>(overview =>
            (overview.achievementsOverview, overview.entryTemplate) = (list, new("Achievement", BuildEntry))
        );
    }

    public static void AddPopUp(InterfaceScript ui)
    {
        ui.achievementPanel = ui.Owner.AddArea("AchievementPanel");
        var card = ui
            .achievementPanel.AddPlate("Achievement", Theme.Panel, Theme.Slanted)
            .Sized(460, 100)
            .Pin(Anchor.TopRight, Margin)
            .Hidden();
        card.AddPlate("Rim", Theme.Action, Theme.Slanted with { Stroke = 2 });
        card.AddIcon("Icon", null, 80).Pin(Anchor.Left, 26);
        AddLine(card, "Progress", TextStyle.Section with { Colour = Theme.Action, Size = 16 }, 118, 9, 22);
        AddLine(card, "Header", TextStyle.Button, 118, 30, 34);
        AddLine(card, "Description", TextStyle.Caption, 118, 64, 24);
        // Position and alpha share the duration and the curve, so the card fades exactly as it
        // moves. It drops from 110 above the corner to 96 below it, and the curve's return to 0
        // takes it back up.
        card.Tweened<XTweenPosition>(PopUpSeconds, drop =>
                (drop.from, drop.to, drop.animationCurve) = (new(Margin, 110), new(Margin, -96), ThereAndBack)
            )
            .Tweened<XTweenAlpha>(PopUpSeconds, fade =>
                (fade.from, fade.to, fade.animationCurve) = (0, 1, ThereAndBack)
            );
    }

    static void BuildEntry(SceneObject entry)
    {
        entry.Layer = GameLayers.UI;
        entry.Sized(372, 73).AddPlate("Back", Theme.Panel, new Plate { Radius = 4 });
        // The socket covers 8 to 68 and the medal icon 7 to 69, so the icon hides it completely
        // once shown.
        entry.AddIcon("Socket", MenuSprites.EmptyMedal, 60).Pin(Anchor.Left, 8);
        entry
            .AddIcon("Icon", null, 62)
            .Pin(Anchor.Left, 7)
            .Hidden()
            .Tweened<XTweenScale>(0.3f, pop => (pop.from, pop.to) = (new(1.7f), new(1)));
        AddLine(entry, "Header", TextStyle.Button with { Size = 19 }, 78, 5, 25);
        AddLine(entry, "Description", TextStyle.Caption with { Size = 14 }, 78, 29, 19);
        entry.AddBar("Bar", Theme.Accent).Sized(140, 11).Pin(Anchor.BottomLeft, 77, 9);
        entry
            .AddLabel("Progress", "", TextStyle.Caption with { Size = 12, Colour = Theme.Text }, Anchor.Right)
            .Sized(140, 17)
            .Pin(Anchor.BottomRight, -12, 6);
        entry.Entering(0, -10);
    }

    /// <summary>
    /// The right margin is a fifth of the left one: 23.6 for the card's 118, 15.6 for an entry's
    /// 78.
    /// </summary>
    static void AddLine(SceneObject card, string name, TextStyle style, float left, float top, float height) =>
        card.AddLabel(name, "", style, Anchor.Left).Dock(Anchor.Top, height, new Edges(left, top, left / 5, 0));
}
