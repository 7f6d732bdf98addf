/*
 * Builds the interface of the street fights' front in a single pass, leaving what the screens
 * share in the StreetFightsFlow that Add puts on the canvas. AddFighters and AddStreets each build
 * a page and, as they go, write into the flow the labels, pictures and text keys that depend on
 * the chosen fighter. The pages' own buttons call back into the flow to go from one page to the
 * other or out to the menu. Add then lists both pages in a UIManager under names that the flow
 * defines. The flow must therefore exist before the pages, and the pages before the manager.
 */
namespace Thornwake.Content;

/// <summary>
/// The two screens of the street fights' front: the fighters, with a row of portraits, and the streets, with a card for
/// each. Their screen manager and its fade are below the canvas, so that they go with the scene: a manager kept across
/// scenes would leave its screens and its black over the menu or the street that comes next.
/// </summary>
static class StreetFightsScreens
{
    /// <summary>
    /// The width of a portrait tile. The row's size, the arrows beside it and the face inside the
    /// tile are worked out from it, so they move together when it changes.
    /// </summary>
    const float Portrait = 116;

    /// <summary>
    /// Stands and fighters must come in the same order, since a fighter is known by his index
    /// alone: the stand, the portrait and the texts at one index belong together.
    /// </summary>
    public static void Add(CameraFollowRotate view, SceneObject[] stands, Template[] fighters)
    {
        var canvas = ScreenKit.NewCanvas("StreetFightsInterface");
        var flow = canvas.Add<StreetFightsFlow>();
        (flow.view, flow.stands) = (view, stands);
        var fightersPage = AddFighters(canvas, flow, fighters);
        var streetsPage = AddStreets(canvas, flow);

        // Starts at full alpha, so the canvas is covered in black until the fade is lowered. The
        // UIFader below is given this same picture to work on.
        var cover = canvas
            .AddArea("StreetFightsFader")
            .With<Picture>(black => (black.Colour, black.Alpha) = (Colour.Black, 1f));
        flow.screens = canvas
            .AddChild("FightScreens")
            .Add<UIManager>(screens =>
            {
                screens.UI_fader = cover.Add<UIFader>(fader => fader.img = cover.Require<Picture>());
                // The names are the flow's constants rather than literals, so that the flow and
                // the manager can't disagree on what a page is called.
                screens.UIMenus =
                [
                    new(StreetFightsFlow.Fighters, fightersPage),
                    new(StreetFightsFlow.Streets, streetsPage),
                ];
            });
    }

    static SceneObject AddFighters(SceneObject canvas, StreetFightsFlow flow, Template[] fighters)
    {
        // Nothing on it to select: left and right move along the fighters, and the buttons answer to their keys.
        var page = canvas.AddArea("FightersPanel").With<WidgetGroup>(group => group.Navigable = false);
        page.Add<UIDirectionKeys>();
        page.AddPlate("Shade", Theme.Sunken, gradient: new(Colour.White.WithAlpha(0f), Colour.White.WithAlpha(0.85f)))
            .Dock(Anchor.Bottom, 250);
        // The words about the fighter stay readable over whoever stands behind them.
        page.AddPlate(
                "Side",
                Theme.Sunken,
                gradient: new(Colour.White.WithAlpha(0.92f), Colour.White.WithAlpha(0f), true)
            )
            .Dock(Anchor.Left, 620);
        page.AddHeading("Heading", "StreetFightsHeaderText")
            .Translated()
            .Dock(Anchor.Top, 52, new Edges(Theme.Margin, 24, 260, 0))
            .Entering(-40);

        // The looks are matched to the fighters by position, so HeroLooks.All must keep the
        // fighters' order and be at least as long, or looks[index] below fails. The text keys
        // follow from a look's name: name, kind and about at one index describe the same fighter,
        // and the labels start with those at index 0.
        var looks = HeroLooks.All;
        (flow.names, flow.kinds) = (
            [.. looks.Select(look => look.Name + "NameText")],
            [.. looks.Select(look => look.Name + "KindText")]
        );
        flow.abouts = [.. looks.Select(look => look.Name + "AboutText")];
        var about = page.AddColumn("Fighter", 4, Anchor.TopLeft).Sized(400, 220).Pin(Anchor.TopLeft, Theme.Margin, -96);
        var name = about.AddLabel("Name", flow.names[0], TextStyle.Title with { Size = 54 }, Anchor.Left).Translated();
        var kind = about
            .AddLabel("Kind", flow.kinds[0], TextStyle.Section with { Size = 20 }, Anchor.Left)
            .Translated();
        var story = about
            .AddParagraph("About", flow.abouts[0], TextStyle.Body with { Size = 18, Colour = Theme.QuietText })
            .Translated();
        (flow.fighterName, flow.fighterKind, flow.fighterAbout) = (
            name.Require<Langauge_Changer_UI_Text>(),
            kind.Require<Langauge_Changer_UI_Text>(),
            story.Require<Langauge_Changer_UI_Text>()
        );
        flow.lockedNote = AddLockedNote(page);

        // Sized for four tiles with three gaps of 12: 4 * 116 + 3 * 12 = 500 wide. The four is
        // written out here and in the sum for the arrows, not taken from the fighters, so another
        // fighter means changing both.
        var row = page.AddRow("Portraits", 12).Sized(4 * Portrait + 3 * 12, Portrait + 34).Pin(Anchor.Bottom, 0, 104);
        // Set before the arrow buttons are made, because their handlers bind to the object that
        // flow.selection holds at that moment.
        flow.selection = row.Add<UICharSelection>();
        foreach (var (index, fighter) in fighters.Index())
            AddPortrait(row, index, fighter, looks[index]);

        // Half of the row and 50 more: 500 / 2 + 50 = 300 to either side of the middle, which puts
        // the arrows just past the outer portraits.
        float aside = (4 * Portrait + 3 * 12) / 2 + 50;
        page.AddIconButton("PreviousFighterButton", Icons.Left)
            .Pin(Anchor.Bottom, -aside, 134)
            .OnClick(flow.selection.OnLeftButtonDown);
        page.AddIconButton("NextFighterButton", Icons.Right)
            .Pin(Anchor.Bottom, aside, 134)
            .OnClick(flow.selection.OnRightButtonDown);
        page.AddLabel("Keys", "StreetFightsKeysText", TextStyle.Caption, Anchor.Centre)
            .Translated()
            .Sized(560, 24)
            .Pin(Anchor.Bottom, 0, 72);

        page.AddBackButton("FightersBackButton").OnClick(flow.ToMenu);
        // WithBackKey is given the keys for going on here, not back. With nothing selectable on
        // the page, Enter would otherwise have no button to press.
        page.AddButton("FightersOnwardButton", "StreetFightsOnwardText", ButtonStyle.Main, GearIcons.Fist)
            .Translated()
            .Sized(250, Theme.ButtonHeight)
            .Pin(Anchor.BottomRight, -Theme.Margin, 28)
            .WithBackKey(Key.Enter, Key.Space, Key.PadSouth)
            .OnClick(flow.ToStreets);
        return page;
    }

    static SceneObject AddLockedNote(SceneObject page)
    {
        // Sits right below the column about the fighter, which starts 96 down and is 220 high: it
        // ends at 316 and the note begins at 330. If that column grows, this has to move too. It
        // is built hidden and returned, so that the flow can hold it.
        var note = page.AddPlate("LockedNote", Theme.Danger.Shaded(0.8f), Theme.Slanted, Theme.Sheen)
            .Sized(460, 64)
            .Pin(Anchor.TopLeft, Theme.Margin, -330)
            .Entering(-16, 0, 0, fades: false)
            .Hidden();
        note.AddIcon("Icon", Icons.Lock, 30).Pin(Anchor.Left, 24);
        note.AddLabel("Label", "StreetFightsLockedText", TextStyle.Strong with { Size = 18 }, Anchor.Left)
            .Translated()
            .Stretch(new Edges(66, 4, 18, 4));
        return note;
    }

    /// <summary>The fighter's face and name, lit while chosen and marked with a lock until he is the player's.</summary>
    static void AddPortrait(SceneObject row, int index, Template fighter, Look look)
    {
        // The extra 34 below the square leaves room for the name, and must match the row's height
        // in AddFighters.
        var tile = row.AddTile($"Fighter{index + 1}Portrait", Portrait, Portrait + 34);
        var chosen = tile.AddChosenMark("Chosen").Hidden();
        tile.AddIcon("Face", FightPortraits.Of(look), Portrait - 16).Pin(Anchor.Top, 0, -8);
        tile.AddLabel("Label", look.Name + "NameText", TextStyle.Button with { Size = 18 })
            .Translated()
            .Dock(Anchor.Bottom, 30, new Edges(4, 0, 4, 3));
        var locked = tile.AddBadge("Lock", Icons.Lock, Theme.Sunken, Theme.Action);
        // Characters are numbered from 1 while the index starts at 0, so the first portrait has
        // number 1 here and in OwnedKey below. Both must use the same number, or the lock and the
        // ownership would speak of different fighters.
        tile.With<guns>(display =>
            (display.CharaceterNum, display.locked_obj, display.unlocked_obj) = (
                index + 1,
                locked,
                tile.AddArea("Owned")
            )
        );
        tile.Add<UICharSelectionPortrait>(portrait =>
            (portrait.PlayerPrefab, portrait.HUDPortrait, portrait.OwnedKey, portrait.SelectedMark) = (
                fighter,
                FightPortraits.Of(look),
                CharcaterSelection.OwnedKey(index + 1),
                chosen
            )
        );
    }

    static SceneObject AddStreets(SceneObject canvas, StreetFightsFlow flow)
    {
        var page = canvas.AddPage("Streets", "StreetFightsStreetsHeaderText");
        // Looked up by name, so it relies on AddPage having already made a child called this.
        page.Child("StreetsBackButton").OnClick(flow.ToFighters);
        // The fighters stay in sight behind the cards, but only just.
        page.AddPlate("Shade", Theme.Sunken.WithAlpha(0.55f)).SiblingIndex = 1;
        var fighter = page.AddTile("Fighter", 300, 76).Pin(Anchor.TopRight, -Theme.Margin, -24).Entering(40);
        // Made without a picture; the flow keeps the Picture itself, so that a face can be put in
        // later.
        flow.fighterFace = fighter.AddIcon("Face", null, 64).Pin(Anchor.Left, 6).Require<Picture>();
        fighter
            .AddLabel("As", "StreetFightsAsText", TextStyle.Caption, Anchor.Left)
            .Translated()
            .Stretch(new Edges(84, 8, 12, 40));
        flow.fighterTag = fighter
            .AddLabel("Name", "QuorrelNameText", TextStyle.Button, Anchor.Left)
            .Translated()
            .Stretch(new Edges(84, 30, 12, 6))
            .Require<Langauge_Changer_UI_Text>();
        // Room for three cards of 330 with two gaps of 28, which is 1046 wide. The card's size is
        // repeated in LevelItem, so change the two together, and the three as well if a street is
        // added.
        var grid = page.AddRow("StreetGrid", 28).Sized(3 * 330 + 2 * 28, 280).Pin(Anchor.Centre, 0, 10);
        page.Add<UILevelSelection>(levels =>
        {
            (levels.LevelItemPrefab, levels.UIGrid) = (LevelItem, grid);
            (levels.levelData, levels.selectFirstLevel) = (StreetFightLevels.All, true);
        });
        return page;
    }

    /// <summary>A card that shows the street's view on its face and its name along the bottom.</summary>
    static readonly Template LevelItem = new("LevelItem", card =>
    {
        card.Sized(330, 280).AsBlankButton(ButtonStyle.Plain with { Face = Palette.Charcoal }).Entering(0, -36);
        // Left empty, as the label below is, since one template serves every street. The child's
        // name comes from UILevelSelection, so the card and the code that fills it share it.
        card.AddIcon(UILevelSelection.View, null).Dock(Anchor.Top, 200, new Edges(8, 8, 8, 0));
        var strip = card.AddArea("Strip").Dock(Anchor.Bottom, 64);
        strip
            .AddLabel("Label", "", TextStyle.Heading with { Size = 28 }, Anchor.Left)
            .Translated()
            .Stretch(new Edges(22, 0, 60, 0));
        strip.AddIcon("Go", Icons.Play, 28, Theme.Action).Pin(Anchor.Right, -22);
        card.Add<UILevelItem>(item =>
            (item.SFXOnButtonSelect, item.SFXOnButtonPress) = ("ButtonSelect", "ButtonPress")
        );
    });
}
