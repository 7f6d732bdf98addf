/*
 * Builds the help page, a sheet with two columns where each line of ControlHelp.Sections gets a
 * row with its name, its keyboard or mouse key and its pad button. Add lays out the sheet and
 * walks the sections, and AddLine picks, device by device, how a binding is drawn. Cell gives
 * headings and rows the same two places, so that the device icons stand over their keys. Which
 * drawing a row gets is settled from Input.Bindings as it stands when Add runs.
 */
namespace Thornwake.Content;

/// <summary>Every control with its key and its pad button, as the binding table has them.</summary>
static class HelpScreen
{
    const float ColumnWidth = 540;
    const float LineHeight = 29;
    const float KeyWidth = 150;
    const float CapHeight = 27;

    static readonly Dictionary<Key, Sprite> FaceButtons = new()
    {
        [Key.PadNorth] = Icons.PadNorth,
        [Key.PadEast] = Icons.PadEast,
        [Key.PadSouth] = Icons.PadSouth,
        [Key.PadWest] = Icons.PadWest,
    };

    public static void Add(InterfaceScript ui)
    {
        var page = ui.helpPanel = ui.Owner.AddPage("Help", "HelpText");
        var sheet = page.AddPanel("Sheet", 1200, 520).Pin(Anchor.Centre, 0, 4).Entering(0, -24);
        var left = sheet.AddColumn("Left", 2).Dock(Anchor.Left, ColumnWidth, new Edges(30, 20, 0, 20));
        // Starts at 66 + 540 = 606, while the left column ends at 30 + 540 = 570, which leaves a
        // gap of 36 between them.
        var right = sheet.AddColumn("Right", 2).Dock(Anchor.Left, ColumnWidth, new Edges(66 + ColumnWidth, 20, 0, 20));
        foreach (var (index, (heading, lines)) in ControlHelp.Sections.Index())
        {
            // The first section has the left column to itself and the later ones share the right.
            var column = index == 0 ? left : right;
            var section = column.AddSection(heading, heading).Translated().Sized(0, 34);
            // Sections 0 and 1 are the first in their columns, so they alone carry the device
            // icons.
            if (index < 2)
            {
                Cell(section, InputDevice.KeyboardAndMouse).AddIcon("Icon", Icons.Keyboard, 30, Theme.QuietText);
                Cell(section, InputDevice.Pad).AddIcon("Icon", Icons.Pad, 30, Theme.QuietText);
            }
            foreach (var line in lines)
                AddLine(column, line);
        }
        var tip = left.AddTile("Tip", 0, 66);
        tip.AddIcon("Icon", Icons.Marker, 30, Theme.Action).Pin(Anchor.Left, 12);
        tip.AddLabel("Label", "HelpTipText", TextStyle.Caption, Anchor.Left)
            .Translated()
            .Stretch(new Edges(54, 4, 10, 4));
    }

    static void AddLine(SceneObject column, ControlHelp line)
    {
        var row = column.AddBox(line.TextKey, 0, LineHeight);
        row.AddLabel("Label", line.TextKey, TextStyle.Body with { Size = 18 }, Anchor.Left)
            .Translated()
            .Stretch(new Edges(0, 0, 2 * KeyWidth, 0));
        foreach (var device in (InputDevice[])[InputDevice.KeyboardAndMouse, InputDevice.Pad])
        {
            // A line may cover several controls, and the first one decides how the row is drawn.
            // Without a key on this device no cell is added, and its place stays blank.
            var key = Input.Bindings.KeyFor(line.Controls[0], device);
            if (FaceButtons.TryGetValue(key, out var face))
                Cell(row, device).AddIcon("Key", face, 32);
            else if (key is Key.PadUp or Key.PadDown or Key.PadLeft or Key.PadRight)
                AddDirections(Cell(row, device).AddRow("Key", 4), line);
            else if (key != Key.None)
                Cell(row, device)
                    .AddKeyCap("Key", line.Keys(device), CapHeight)
                    .Child("Label")
                    .With<FreshText>(text => text.Source = () => line.Keys(device));
        }
    }

    static void AddDirections(SceneObject row, ControlHelp line)
    {
        foreach (string control in line.Controls)
            row.AddKeyCap(
                control,
                Input.Bindings.KeyFor(control, InputDevice.Pad) switch
                {
                    Key.PadUp => Icons.Up,
                    Key.PadDown => Icons.Down,
                    Key.PadLeft => Icons.Left,
                    _ => Icons.Right,
                },
                CapHeight
            );
    }

    /// <summary>
    /// The pad's cell lies at the right edge and the keyboard's 150 further in, hence the 2 *
    /// KeyWidth that the row's label leaves free.
    /// </summary>
    static SceneObject Cell(SceneObject row, InputDevice device) =>
        row.AddChild(device.ToString())
            .Dock(Anchor.Right, KeyWidth, new Edges(0, 0, device == InputDevice.Pad ? 0 : KeyWidth, 0));
}
