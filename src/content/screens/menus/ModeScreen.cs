/*
 * Builds the page where the player picks a game mode: four cards side by side and a button to the
 * level map below. AddCard makes each card from its name, place, skyline and icon, and Add
 * attaches the click, which goes to the main_menu_1 that the main menu uses too. One
 * MatchedTextSize on the page collects the titles of all the cards.
 */
namespace Thornwake.Content;

static class ModeScreen
{
    public static void Add(InterfaceScript ui)
    {
        var handlers = ui.Owner.GetOrAdd<main_menu_1>();
        var page = handlers.ModeSelectionPanel = ui.Owner.AddPage("ModeSelection", "ModeHeaderText");
        var titles = page.Add<MatchedTextSize>();
        page.Child("ModeSelectionBackButton").OnClick(() => page.Active = false).OnClick(ui.BackToMenu);
        AddCard(page, titles, "Campaign", 0, Skyline.Dusk, Icons.Flag)
            .OnClick(handlers.CompaignModeSelected)
            .SelectedFirst();
        AddCard(page, titles, "FreeMode", 1, Skyline.Morning, Icons.Endless).OnClick(handlers.FreeModeSelected);
        AddCard(page, titles, "Races", 2, Skyline.Dawn, Icons.Stopwatch).OnClick(handlers.RacesSelected);
        AddCard(page, titles, "StreetFights", 3, Skyline.Night, GearIcons.Fist).OnClick(handlers.StreetFightsSelected);
        page.AddButton("LevelMapButton", "LevelMapText", icon: Icons.Flag)
            .Translated()
            .Pin(Anchor.Bottom, 0, 40)
            .OnClick(handlers.LevelMapSelected);
    }

    /// <summary>
    /// Has to equal the number of cards that Add makes, or the row is no longer centred.
    /// </summary>
    const int Cards = 4;

    static SceneObject AddCard(
        SceneObject page,
        MatchedTextSize titles,
        string mode,
        int place,
        Skyline view,
        Sprite icon
    )
    {
        // Steps from the middle: places 0 to 3 give -1.5, -0.5, 0.5 and 1.5, so the outer cards
        // stand at 444 to either side. Cards 280 wide at steps of 296 leave gaps of 16, and the
        // outer ones also come in from further away.
        float side = place - (Cards - 1) / 2f;
        var card = page.AddBlankButton(mode + "Button", ButtonStyle.Plain with { Face = Palette.Charcoal })
            .Sized(280, 460)
            .Pin(Anchor.Centre, 296 * side, 4)
            .Entering(40 * side);
        var picture = card.AddChild("View").Dock(Anchor.Top, 270, new Edges(8, 8, 8, 0));
        view.AddTo(picture, buildings: 4 + place, sunSize: 64);
        // The same icon in faint black, 3 to the right and 5 lower, added first so that the real
        // one lies over it.
        picture.AddIcon("IconShadow", icon, 120, Colour.Black.WithAlpha(0.25f)).Pin(Anchor.Top, 3, -23);
        picture.AddIcon("Icon", icon, 120).Pin(Anchor.Top, 0, -18);
        var title = card.AddLabel("Label", mode + "Text", TextStyle.Heading, Anchor.Left)
            .Translated()
            .Dock(Anchor.Bottom, 52, new Edges(24, 0, 70, 110));
        titles.Match(title.Require<Label>());
        card.AddIcon("Go", Icons.Play, 30, Theme.Action).Pin(Anchor.BottomRight, -24, 121);
        card.AddLabel("About", mode + "AboutText", TextStyle.Body with { Size = 18 }, Anchor.TopLeft)
            .Translated()
            .Dock(Anchor.Bottom, 96, new Edges(24, 0, 20, 14));
        return card;
    }
}
