/*
 * Lays out the yard's canvas: sample paragraphs in three scripts, then a button, a slider, a
 * toggle, a greeting and a scrolling list of languages. Only the language buttons are wired here,
 * each putting its own greeting in the label; YardScene attaches the other controls by finding
 * them by name in the returned canvas.
 */
namespace Thornwake.Journeys;

/// <summary>The test yard's panel: one of each control, and text in every script of the game.</summary>
static class YardPanel
{
    /// <summary>
    /// Each name serves as both the button's object name and its caption, so a journey can pick a
    /// language by the text shown. The first entry supplies the opening greeting.
    /// </summary>
    static readonly (string Name, string Greeting)[] Languages =
    [
        ("English", "The city is yours. Climb it!"),
        ("Español", "La ciudad es tuya. ¡Escálala!"),
        ("Français", "La ville est à toi. Grimpe !"),
        ("Русский", "Город твой. Покори его!"),
        ("العربية", "المدينة لك. تسلّقها!"),
    ];

    /// <summary>Gives back the canvas. The controls are "YardButton", "YardSlider", "YardToggle" and "YardList".</summary>
    public static SceneObject Build()
    {
        var canvas = ScreenKit.NewCanvas("YardCanvas");
        var panel = canvas.AddPanel("YardPanel", 430, 630).Pin(Anchor.TopLeft, 24, -24);
        panel.AddHeading("Heading", "Test yard");

        var column = panel.AddColumn("Controls", 11).Stretch(new Edges(30, 84, 58, 20));
        column.AddParagraph("Latin", "Run, climb and swing across the city.");
        column.AddParagraph("Cyrillic", "Беги, карабкайся и лети над крышами.");
        column.AddParagraph("Arabic", "اركض وتسلّق 120 متراً في Thornwake!");
        column.AddBox("Gap", 0, 0);
        column.AddButton("YardButton", "Drop a crate", ButtonStyle.Main, Icons.Package);
        column.AddSlider("YardSlider", "Volume", 0.7f);
        column.AddToggle("YardToggle", "Sparks", isOn: true);

        // Made before the list, whose click handlers capture this label.
        var greeting = column
            .AddLabel("Greeting", Languages[0].Greeting, TextStyle.Section, Anchor.Left)
            .Require<Label>();
        // Five buttons of 44 need at least 220, so a view 150 high has to scroll.
        column
            .AddScrollView("YardList", list =>
            {
                foreach (var (name, text) in Languages)
                    list.AddButton(name, name, icon: Icons.Globe).Sized(0, 44).OnClick(() => greeting.Text = text);
            })
            .Sized(0, 150);
        return canvas;
    }
}
