namespace Thornwake.Content;

static class ModeScreen
{
    public static void Add(InterfaceScript ui)
    {
        var handlers = ui.Owner.GetOrAdd<main_menu_1>();
        var page = handlers.ModeSelectionPanel = ui.Owner.AddPage("ModeSelection", "ModeHeaderText");
        page.Child("ModeSelectionBackButton").OnClick(() => page.Active = false).OnClick(ui.BackToMenu);
        AddCard(page, "Campaign", -1, Skyline.Dusk, Icons.Flag).OnClick(handlers.CompaignModeSelected).SelectedFirst();
        AddCard(page, "FreeMode", 0, Skyline.Morning, Icons.Endless).OnClick(handlers.FreeModeSelected);
        AddCard(page, "Races", 1, Skyline.Dawn, Icons.Stopwatch).OnClick(handlers.RacesSelected);
        page.AddButton("LevelMapButton", "LevelMapText", icon: Icons.Flag)
            .Translated()
            .Pin(Anchor.Bottom, 0, 40)
            .OnClick(handlers.LevelMapSelected);
    }

    static SceneObject AddCard(SceneObject page, string mode, int side, Skyline view, Sprite icon)
    {
        var card = page.AddBlankButton(mode + "Button", ButtonStyle.Plain with { Face = Palette.Charcoal })
            .Sized(370, 460)
            .Pin(Anchor.Centre, 390 * side, 4)
            .Entering(60 * side);
        var picture = card.AddChild("View").Dock(Anchor.Top, 290, new Edges(8, 8, 8, 0));
        view.AddTo(picture, buildings: 5 + side + 1, sunSize: 74);
        picture.AddIcon("IconShadow", icon, 120, Colour.Black.WithAlpha(0.25f)).Pin(Anchor.Top, 3, -23);
        picture.AddIcon("Icon", icon, 120).Pin(Anchor.Top, 0, -18);
        card.AddLabel("Label", mode + "Text", TextStyle.Heading, Anchor.Left)
            .Translated()
            .Dock(Anchor.Bottom, 52, new Edges(28, 0, 84, 96));
        card.AddIcon("Go", Icons.Play, 34, Theme.Action).Pin(Anchor.BottomRight, -28, 105);
        card.AddLabel("About", mode + "AboutText", TextStyle.Body, Anchor.TopLeft)
            .Translated()
            .Dock(Anchor.Bottom, 76, new Edges(28, 0, 28, 16));
        return card;
    }
}
