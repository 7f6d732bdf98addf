/*
 * Builds a test scene with one canvas that holds a menu, a settings dialog and a sheet of icons.
 * The dialog and the sheet are made hidden, and Build wires the buttons that show them and the one
 * that hides the dialog again. ScreenKitJourney drives these screens by object name, so the names
 * and some starting values are part of what it relies on.
 */
namespace Thornwake.Journeys;

/// <summary>Screens that show every piece of the screen kit, in front of a street.</summary>
static class KitSheets
{
    public static void Build()
    {
        // Comes first because Menu looks up an object named "Filming" and needs its camera.
        LightStage.Build();
        var canvas = ScreenKit.NewCanvas("Kit");
        var menu = Menu(canvas);
        var dialog = Dialog(canvas);
        var icons = IconSheet(canvas);
        menu.FindBelow("SettingsButton")!.OnClick(() => dialog.Active = true);
        // Nothing here hides the sheet again, so a journey should leave it until last.
        menu.FindBelow("IconsButton")!.OnClick(() => icons.Active = true);
        // The dialog is already hidden at this point, so this relies on FindBelow reaching into
        // hidden objects.
        dialog.FindBelow("BackButton")!.OnClick(() => dialog.Active = false);
    }

    /// <summary>
    /// Puts the kit's pieces side by side with sample values. The button captions mix Latin,
    /// Cyrillic and Arabic script and one long sentence in a column of one width, which gives the
    /// layout check something to catch. Object names stay in English because Build and the journey
    /// search by them, not by caption.
    /// </summary>
    static SceneObject Menu(SceneObject canvas)
    {
        var menu = canvas.AddArea("Menu");
        var side = menu.AddSidePanel("Side");
        side.AddLabel("Title", "Thornwake", TextStyle.Title, Anchor.Left)
            .Dock(Anchor.Top, 80, new Edges(56, 60, 50, 0));
        side.AddLabel("Tagline", "Every piece of the kit", TextStyle.Section, Anchor.Left)
            .Pin(Anchor.TopLeft, 58, -140);
        var buttons = side.AddColumn("Buttons").Sized(330, 360).Pin(Anchor.Left, 52, -30);
        buttons.AddButton("PlayButton", "Play", ButtonStyle.Main, Icons.Play);
        buttons.AddButton("SettingsButton", "Настройки", icon: Icons.Settings);
        buttons.AddButton("IconsButton", "جميع الرموز", icon: Icons.Trophy);
        buttons
            .AddButton("LockedButton", "Locked", icon: Icons.Lock)
            .With<Button>(button => button.Interactive = false);
        buttons.AddButton("QuitButton", "Abandonner la mission et retourner en ville", ButtonStyle.Danger, Icons.Quit);
        var hints = side.AddRow("Hints", 20, Anchor.Left).Dock(Anchor.Bottom, 30, new Edges(52, 0, 110, 36));
        hints.AddHint("Choose", "Enter", "Choose");
        hints.AddHint("Use", "E", "Use");
        hints.AddKeyCap("Fire", Icons.MouseLeft);
        hints.AddKeyCap("Jump", Icons.PadSouth);

        menu.AddReadout("Cash", Icons.Coin, "12,450", colour: Theme.Action).Pin(Anchor.TopRight, -40, -32);
        menu.AddBar("Health", Theme.Danger, 0.7f).Pin(Anchor.TopRight, -40, -92);
        menu.AddBar("Power", Theme.Accent, 0.35f).Pin(Anchor.TopRight, -44, -116);
        menu.AddLabel("Banner", "GET READY !", TextStyle.OverScene with { Size = 56 }).Pin(Anchor.Centre, 220, 60);
        // The round plate shows the camera's target texture, and its child "Timer" is a ring
        // filled clockwise to 0.7, or 70 percent.
        menu.AddPlate("Camera", Colour.White, Plate.Round)
            .Sized(150, 150)
            .Pin(Anchor.Right, -52, 40)
            .With<Picture>(view => view.Texture = Scenes.Find("Filming")!.Require<Camera>().Target)
            .AddPlate("Timer", Theme.Action, Plate.Round with { Stroke = 6 })
            .Stretch(-8)
            .With<Picture>(ring => (ring.FillStyle, ring.Fill) = (FillStyle.Clockwise, 0.7f));
        menu.AddTouchButton("TouchButton", Icons.Bolt).Pin(Anchor.BottomRight, -60, 140);
        var options = menu.AddRow("Options", 6, Anchor.Right).Sized(400, 56).Pin(Anchor.BottomRight, -40, 36);
        // The cast gives the collection expression a type, which foreach cannot infer by itself.
        // Buttons are named after their icons.
        foreach (var icon in (Sprite[])[Icons.SoundOn, Icons.Fullscreen, Icons.QualityMedium, Icons.Help])
            options.AddIconButton(icon.Name + "Button", icon);
        return menu;
    }

    /// <summary>
    /// Built in full and then hidden, so opening it only means making it active.
    /// </summary>
    static SceneObject Dialog(SceneObject canvas) =>
        canvas
            .AddDialog("Dialog", "Settings", 900, 560, window =>
            {
                var left = window.AddColumn("Left", 12).Dock(Anchor.Left, 420, new Edges(32, 90, 0, 100));
                left.AddSection("Sound", "Sound");
                // ScreenKitJourney opens the dialog and presses right once, expecting 0.6. That
                // needs both the selection to start on this slider and its value to start at 0.5.
                left.AddSlider("Volume", "Volume", 0.5f).SelectedFirst();
                left.AddToggle("Music", "Music", isOn: true);
                left.AddToggle("Invert", "Invert the mouse");
                left.AddSection("Quality", "Quality");
                var choices = left.AddRow("Choices", 6, Anchor.Left).Sized(0, 40);
                foreach (var level in (string[])["Low", "Medium", "High"])
                    choices.AddChoice(level, level, 136, chosen: level == "Medium");
                left.AddParagraph(
                    "Note",
                    "تُحفظ الإعدادات فوراً (خلال 2.5 ثانية) في ملف Globals.txt، وتعود إليك في المرة القادمة التي تبدأ فيها اللعبة.",
                    TextStyle.Caption
                );

                // The journey walks the selection to Mission9, so the list must run at least that
                // far.
                window
                    .AddScrollView("Missions", list =>
                    {
                        for (var number = 1; number <= 12; number++)
                            list.AddButton($"Mission{number}", $"Mission {number}", icon: Icons.Flag);
                    })
                    .Dock(Anchor.Right, 360, new Edges(0, 90, 60, 100));
                window.AddButton("BackButton", "Back", icon: Icons.Back).Sized(190, 56).Pin(Anchor.BottomLeft, 32, 28);
            })
            .Hidden();

    /// <summary>
    /// Returns the shade and not the grid, so that making it active shows the backdrop, the panel
    /// and the icons together.
    /// </summary>
    static SceneObject IconSheet(SceneObject canvas)
    {
        var sheet = canvas.AddShade("IconSheet").Hidden();
        var grid = sheet.AddPanel("Window", 1220, 660).AddGrid("Grid", 12, 92, 104, 2).Stretch(new Edges(0, 0, 40, 0));
        // Reads the public fields of Icons by reflection, so a new icon turns up without a change
        // here. GetValue(null) works for static fields only, and OfType drops nulls and values
        // that are not sprites.
        foreach (var icon in typeof(Icons).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>())
        {
            var cell = grid.AddArea(icon.Name + "Cell");
            cell.AddIcon("Icon", icon, 60).Pin(Anchor.Centre, 0, 10);
            cell.AddLabel("Name", icon.Name, TextStyle.Caption with { Size = 13 }).Dock(Anchor.Bottom, 22);
        }
        return sheet;
    }
}
