/*
 * Builds the page where a track is chosen and wires it to the main_menu_1 handlers on the
 * interface's owner. Add walks through TrackDesigns.All, makes a hidden panel whenever a new pair
 * of tracks begins and puts a card on it. AddCard paints a small landscape from the track's own
 * colours and scenery, with AddGrowth placing the plants. The finished panels then go to a
 * level_selection_controller, whose methods the two arrows call.
 */
namespace Thornwake.Content;

/// <summary>The tracks two to a page, each shown in the colours of its land and sky.</summary>
static class RaceSelectionScreen
{
    const int TracksOnAPage = 2;

    public static void Add(InterfaceScript ui)
    {
        var handlers = ui.Owner.GetOrAdd<main_menu_1>();
        var page = handlers.RaceSelectionPanel = ui.Owner.AddPage("RaceSelection", "RaceSelectionHeaderText");
        page.Child("RaceSelectionBackButton").OnClick(handlers.RaceSelectionBack);
        page.AddButton("ShowroomButton", "ShowroomText", icon: Icons.Settings)
            .Translated()
            .Sized(300, Theme.ButtonHeight)
            .Pin(Anchor.BottomRight, -Theme.Margin, 28)
            .OnClick(handlers.ShowroomSelected);
        var pages = page.AddArea("TrackPages");
        // Rounds the page count up and adds one, because pages count from 1 and slot 0 stays null.
        // Five tracks give (5 + 1) / 2 + 1 = 4 slots, for three pages.
        var panels = new SceneObject?[(TrackDesigns.All.Length + TracksOnAPage - 1) / TracksOnAPage + 1];
        foreach (var (index, track) in TrackDesigns.All.Index())
        {
            // Track index 3 gives number 1 and place 1, so it is the second card on TrackPage2.
            var (number, place) = Math.DivRem(index, TracksOnAPage);
            var panel = panels[number + 1] ??= pages.AddArea($"TrackPage{number + 1}").Hidden();
            var card = AddCard(panel, track, place);
            card.OnClick(() => handlers.TrackSelected(track.Preset));
            if (index == 0)
                card.SelectedFirst();
        }
        var pager = pages.Add<level_selection_controller>(pager => pager.level_panel = panels);
        (pager.prev_btn, pager.next_btn) = page.AddPagerArrows("Track", pager.prev_btn_pressed, pager.next_btn_pressed);
    }

    /// <summary>
    /// The two places lie at -220 and +220 from the centre, which leaves 40 between cards 400 wide.
    /// Both text keys are built from track.Scene, so a new track needs a text for its name and one
    /// for its "AboutText".
    /// </summary>
    static SceneObject AddCard(SceneObject page, TrackDesign track, int index)
    {
        var card = page.AddBlankButton(track.Scene + "Button", ButtonStyle.Plain with { Face = Palette.Charcoal })
            .Sized(400, 420)
            .Pin(Anchor.Centre, (index - 0.5f) * 440, 0)
            .Entering(0, -40, index * 0.05f);
        var picture = card.AddChild("View").Dock(Anchor.Top, 252, new Edges(8, 8, 8, 0));
        picture
            .AddPlate("Sky", Colour.White, gradient: new(track.Sky.Zenith, env_start_meta.FogColour(track.Preset)))
            .Stretch();
        picture.AddPlate("Land", track.GrassFar).Dock(Anchor.Bottom, 70);
        picture.AddPlate("Near", track.Grass).Dock(Anchor.Bottom, 34);
        picture.AddIcon("Road", Icons.Up, 90, track.Tarmac).Pin(Anchor.Bottom, 0, 8);
        // What grows along the track stands either side of the road, so the four cards differ at a glance.
        var right = track.Kinds[1] is Scenery.Rocks ? track.Kinds[0] : track.Kinds[1];
        // When the second kind is Rocks, the first kind stands on both sides, since AddGrowth has
        // no icon for rocks.
        AddGrowth(picture, "GrowsLeft", track.Kinds[0], -1);
        AddGrowth(picture, "GrowsRight", right, 1);
        picture.AddIcon("Icon", Icons.Flag, 64, Theme.Action).Pin(Anchor.Top, 0, -26);
        card.AddLabel("Label", track.Scene + "Text", TextStyle.Heading with { Size = 30 }, Anchor.Left)
            .Translated()
            .Dock(Anchor.Bottom, 44, new Edges(22, 0, 60, 104));
        card.AddIcon("Go", Icons.Play, 30, Theme.Action).Pin(Anchor.BottomRight, -22, 110);
        card.AddLabel("About", track.Scene + "AboutText", TextStyle.Body with { Size = 17 }, Anchor.TopLeft)
            .Translated()
            .Dock(Anchor.Bottom, 90, new Edges(22, 0, 22, 12));
        return card;
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, giving an offset of 120 either way. A kind without
    /// a case of its own becomes a green pine.
    /// </summary>
    static void AddGrowth(SceneObject picture, string name, Scenery kind, int side)
    {
        var (icon, colour) = kind switch
        {
            Scenery.Palms => (Icons.Palm, Colour.Hex(0x2F7A4A)),
            Scenery.Cacti => (Icons.Cactus, Colour.Hex(0x5E8C3A)),
            Scenery.Blossoms => (Icons.Blossom, Colour.Hex(0xF2A7C3)),
            Scenery.SnowFirs => (Icons.Pine, Colour.Hex(0x3F6B57)),
            _ => (Icons.Pine, Colour.Hex(0x2F7A4A)),
        };
        picture.AddIcon(name, icon, 58, colour).Pin(Anchor.Bottom, side * 120, 30);
    }
}
