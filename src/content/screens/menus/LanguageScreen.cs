/*
 * Builds the hidden language window, with one button for each entry of Names. A click passes the
 * language's number to the interface and then reports the change, and a LanguageChoice on the
 * button holds the same number.
 */
namespace Thornwake.Content;

static class LanguageScreen
{
    // By language number, from 1. Each is named in its own script, for a player who reads no other.
    static readonly string[] Names = ["English", "Español", "Français", "Русский", "العربية"];

    public static void Add(InterfaceScript ui)
    {
        var panel = ui.LanguagePanel = ui.Owner.AddArea("LanguagePanel").Hidden();
        panel.AddPlate("Dim", Theme.Sunken.WithAlpha(0.35f));
        panel.AddLogo(560).Pin(Anchor.Centre, 0, 250);
        var window = panel.AddPanel("Window", 480, 470).Pin(Anchor.Centre, 0, -70).Entering(0, -24);
        window.AddHeading("Heading", "LanguageText").Translated();
        window.AddIcon("Globe", Icons.Globe, 38, Theme.QuietText).Pin(Anchor.TopRight, -48, -29);
        var list = window.AddColumn("Languages").Stretch(new Edges(40, 98, 68, 24));
        // The place in Names is the number, so reordering the array renumbers the languages:
        // "Français" at index 2 becomes Language3Button and passes 3.
        foreach (var (index, name) in Names.Index())
            list.AddButton($"Language{index + 1}Button", name)
                .OnClick(() => ui.language_selection_panel(index + 1))
                .OnClick(ui.language_has_been_changed)
                .With<LanguageChoice>(choice => choice.number = index + 1)
                .AddIcon("Tick", Icons.Tick, 24, Theme.Action)
                .Pin(Anchor.Right, -26);
    }
}
