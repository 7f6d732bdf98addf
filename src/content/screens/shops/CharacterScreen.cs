/*
 * Builds the screen where a character is looked at, bought and chosen, partly as interface and
 * partly as models on the stands of a Showroom. Add puts a CharcaterSelection component on the
 * page, then fills its arrays of viewpoints, models, tiles and pages. Each array comes from Each,
 * so one character number, counted from 1, finds all the parts of a character. Tiles, arrows and
 * page buttons call the component's methods.
 */
namespace Thornwake.Content;

static class CharacterScreen
{
    public static void Add(InterfaceScript ui, Showroom showroom)
    {
        // Set only after the page is made; the back handler is a lambda so that it reads the
        // variable when pressed and not while it is still null.
        CharcaterSelection screen = null!;
        var page = ui.characterSelectionPanel = ui.Owner.AddShowroomPage(
            "CharacterSelectionPanel",
            "CharactersHeaderText",
            "CharacterBackButton",
            () => screen.back_pressed()
        );
        screen = page.Add<CharcaterSelection>();
        (screen._ScriptInterface, screen.main_menu, screen.CashText) = (ui, ui.menuPanel, page.AddCash());
        screen.levelselection_panel = ui.Owner.Require<main_menu_1>().ModeSelectionPanel;
        screen.BuildingsToOn = showroom.Deck;
        screen.CircularCam = showroom.AddViewpoint("CircularCam", 1).Hidden();
        // Must come before the models are added, because their camera marks take screen.UiCam.
        screen.UiCam = Showroom.AddCamera(screen.CircularCam, "UiCam");

        screen.PlayerRotations = Each(number => showroom.AddViewpoint($"PlayerCamRot{number}", number));
        screen.Players = Each(number => AddModel(screen, showroom, number));
        screen.Characterbtn = Each(number => AddTile(screen, number));
        screen.guns = Each(number => AddPage(screen, number));
        page.AddArrows("Character", screen.prev_weapon_btn_click, screen.next_weapon_btn_click);
        page.AddLabel("Note", "CharacterNoteText", TextStyle.Caption, Anchor.TopLeft).Translated().InColumn(446, 46);
        // CheatsOnly sits on the area round the button, so the button depends on the area and
        // needs no check of its own.
        page.AddArea("Cheats")
            .With<CheatsOnly>()
            .AddIconButton("AddCashButton", Icons.Plus)
            .Sized(60, 44)
            .Pin(Anchor.TopRight, -Theme.Margin - 176, -28)
            .OnClick(screen.add1000coins);
        screen.not_enough_coinobj = AddNotice(screen);
    }

    /// <summary>
    /// Makes one object for each stand, in order, with null in slot 0 so that the character's
    /// number is the index. Four stands would give five slots.
    /// </summary>
    static SceneObject[] Each(Func<int, SceneObject> add) =>
        [null!, .. Enumerable.Range(1, Showroom.Stands).Select(add)];

    /// <summary>
    /// Character numbers start at 1 but HeroLooks.All starts at 0, hence the shift. The name is
    /// also the stem of object names and text keys, so each character needs texts such as its name
    /// followed by "NameText".
    /// </summary>
    static string NameOf(int number) => HeroLooks.All[number - 1].Name;

    /// <summary>
    /// Puts a figure on its stand and leaves the stand hidden. The figure and its pose machine are
    /// both looked up by number - 1, and must keep the same order as HeroLooks.All.
    /// </summary>
    static SceneObject AddModel(CharcaterSelection screen, Showroom showroom, int number)
    {
        var stand = showroom.AddOnStand(NameOf(number) + "Exhibit", number).Hidden();
        var model = stand
            .AddChild("Model", Vector3.Up * ShowroomModels.PlinthHeight)
            .With<Turntable>(table => table.Front = 195);
        var animator = HeroFigures.AddTo(model, number - 1);
        (animator.Machine, animator.UsesRealTime) = (ShowroomPoses.MachineOf(number - 1), true);
        model.Add<CharacterSeelctionAnimController>(views =>
        {
            views.ScriptCharacterSelection = screen;
            views.MyGoingDownCam = AddMark("GoingDownCam", 0.5f);
            views.MyStraightCam = AddMark("StraightCam", 0).Hidden();
        });
        return stand;

        // The marks are children of the stand and not of the model, so the model's Turntable does
        // not carry them round.
        SceneObject AddMark(string name, float height) =>
            stand.AddChild(name).With<CameraMark>(mark => (mark.Camera, mark.Height) = (screen.UiCam, height));
    }

    // The button lies over the same face in a frame, which shows when the screen hides the button.
    static SceneObject AddTile(CharcaterSelection screen, int number)
    {
        // Slots are 100 wide at steps of 110, so the third character's slot is offset by 220.
        var slot = screen.Owner.AddChild($"Character{number}Slot").InColumn(300, 132, 100, 110 * (number - 1));
        AddFace(slot.AddTile("Chosen").Stretch(), number).AddChosenMark("Mark");
        // Added after the frame so as to lie on top of it. The button is what gets returned and
        // stored in Characterbtn, so hiding an entry there uncovers the marked frame and leaves
        // the slot in place.
        return AddFace(slot.AddBlankButton($"Character{number}Button"), number)
            .OnClick(() => screen.weapon_btn_click(number));
    }

    /// <summary>
    /// Serves both the frame and the button, so the two look alike and each has its own lock
    /// display.
    /// </summary>
    static SceneObject AddFace(SceneObject tile, int number)
    {
        tile.AddIcon("Portrait", FightPortraits.Of(HeroLooks.All[number - 1]), 92).Pin(Anchor.Top, 0, -4);
        tile.AddLabel("Label", NameOf(number) + "NameText", TextStyle.Button with { Size = 18 })
            .Translated()
            .Dock(Anchor.Bottom, 30, new Edges(4, 0, 4, 3));
        var locked = tile.AddBadge("Lock", Icons.Lock, Theme.Sunken, Theme.Action);
        // The guns component is given an object for both states. An owned character needs no
        // badge, so the second is an empty area.
        return tile.With<guns>(display =>
            (display.CharaceterNum, display.locked_obj, display.unlocked_obj) = (number, locked, tile.AddArea("Owned"))
        );
    }

    /// <summary>
    /// The page has a Locked and an Unlocked area, both hidden at first, and passes them to its
    /// guns component with the character's number.
    /// </summary>
    static SceneObject AddPage(CharcaterSelection screen, int number)
    {
        string name = NameOf(number);
        var page = screen.Owner.AddArea(name + "Page").Hidden();
        // A quarter of the way to white makes the showroom colour lighter for the title.
        var colour = Maths.Lerp(ShowroomModels.Colours[number - 1], Colour.White, 0.25f);
        page.AddTitle(name + "KindText", name + "NameText", name + "AboutText", colour);
        page.AddSection("Move", "SignatureText").Translated().InColumn(206, 32);
        page.AddLabel("Motto", name + "MottoText", TextStyle.Strong with { Colour = Theme.Action }, Anchor.Left)
            .Translated()
            .InColumn(242, 36);
        var (locked, unlocked) = (page.AddArea("Locked").Hidden(), page.AddArea("Unlocked").Hidden());
        // The first character has no buy button, so its Locked area stays empty.
        if (number > 1)
            locked.AddBuyButton("BuyCharacterButton", "CharacterPrices", name, screen.buy_weapon);
        // Lies in the Unlocked area, so the way onward is offered only while that area shows.
        unlocked.AddOnwardButton("CharacterNextButton", screen.next_pressed, ButtonStyle.Main);
        return page.With<guns>(display =>
            (display.CharaceterNum, display.locked_obj, display.unlocked_obj) = (number, locked, unlocked)
        );
    }

    /// <summary>
    /// Returned hidden and kept by the screen as not_enough_coinobj. Its one button closes it
    /// through CloseNotice, by click or by the back key.
    /// </summary>
    static SceneObject AddNotice(CharcaterSelection screen) =>
        screen
            .Owner.AddDialog("NotEnoughCashPanel", "NotEnoughCashText", 640, 290, window =>
            {
                window.Entering(0, -24).Child("Heading").Translated();
                window
                    .AddLabel("Advice", "EarnCashText", TextStyle.Body with { Size = 22 }, Anchor.Left)
                    .Translated()
                    .Stretch(new Edges(36, 84, 60, 106));
                window
                    .AddButton("NotEnoughCashButton", "BackText", ButtonStyle.Main, Icons.Back)
                    .Translated()
                    .Pin(Anchor.Bottom, -12, 32)
                    .OnClick(screen.CloseNotice)
                    .WithBackKey();
            })
            .Hidden();
}
