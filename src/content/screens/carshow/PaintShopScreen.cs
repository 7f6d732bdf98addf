/*
 * Builds the showroom's paint editor, camera buttons and floor swatches on one canvas. Add walks
 * the Pages table, making a tab and a column for each page, and AddControl turns each property
 * name into a toggle, a slider or a row of swatches. Every change goes to the RuntimeEdit on the
 * canvas, which has the car's paint as its target: page tabs, numbers and colours as messages
 * named after the page or property, and switches through direct calls in Switch. The camera
 * buttons call the ShowroomFlow instead.
 */
namespace Thornwake.Content;

/// <summary>The paint editor down the right of the showroom: four pages of sliders, swatches and switches.</summary>
static class ShowroomScreen
{
    const float ButtonWidth = 200;

    static readonly Colour[] Swatches =
    [
        Colour.Hex(0xE5484D),
        Colour.Hex(0xFFB020),
        Colour.Hex(0x19B5A5),
        Colour.Hex(0x2F6BD8),
        Colour.Hex(0xF2F2EE),
        Colour.Hex(0x1B2129),
    ];

    /// <summary>
    /// Each string does several jobs: it names the control, its text key and, for numbers and
    /// colours, the message "set" plus the property. A changed name must therefore also change in
    /// the texts, in CarPaint and in RuntimeEdit. Controls appear in the order listed.
    /// </summary>
    static readonly (string Page, string[] Controls)[] Pages =
    [
        (
            "Base",
            [
                "_Color",
                "_SecondaryPaint",
                "_Metallic",
                "_Glossiness",
                "_FresnelScale",
                "_FresnelPaintExponent",
                "_EmissionColor",
                "_ClearCoatSmoothness",
                "_ClearCoatNormalScale",
            ]
        ),
        (
            "Flakes",
            [
                "FLAKES",
                "_FlakesMetallic",
                "_FlakesSmoothness",
                "_FlakesSize",
                "_FlakesQuantity",
                "_FlakesDistance",
                "_FlakesColorOverride",
            ]
        ),
        ("Decals", ["DECALS", "_1DecalColor", "_2DecalColor", "_3DecalColor", "_4DecalColor", "_5DecalColor"]),
        (
            "Reflection",
            [
                "REF",
                "_ReflectionIntensity",
                "_ReflectionStrength",
                "_ReflectionExponent",
                "_ReflectionBlur",
                "_ReflectionColor",
                "_ReflectionColorOverride",
            ]
        ),
    ];

    /// <summary>The names of every control, for whoever wants to try each one.</summary>
    public static IEnumerable<string> ControlNames =>
        Pages.SelectMany(page => page.Controls.Select(control => ControlName(control)));

    /// <summary>
    /// Only underscores at the ends are cut: "_1DecalColor" becomes "Paint1DecalColorControl".
    /// ControlNames and AddControl both use this method, so the names listed match those built.
    /// </summary>
    public static string ControlName(string property) => "Paint" + property.Trim('_') + "Control";

    public static void Add(ShowroomFlow flow, CarPaint paint, SceneObject floor, Material[] floors)
    {
        var canvas = ScreenKit.NewCanvas("ShowroomInterface");
        canvas.Add<MenuGUI>();
        // The target is set as the component is added, because AddControl already sends starting
        // values to it while the screen is being built.
        var edit = canvas.Add<RuntimeEdit>(edit => edit.target = paint);
        var sheet = canvas.AddSidePanel("PaintSheet", 500).Dock(Anchor.Right, 500).Entering(80);
        var tabs = sheet.AddRow("Tabs", 6).Dock(Anchor.Top, 40, new Edges(24, 24, 24, 0));
        foreach (var (page, controls) in Pages)
        {
            // The message is made from the page's name, such as "FlakesMenu", so RuntimeEdit needs
            // a matching handler for each page in the table.
            tabs.AddChoice(page + "MenuButton", page + "PaintText", 106)
                .Translated()
                .OnClick(() => edit.Owner.Send(page + "Menu"));
            var column = sheet.AddColumn(page + "Page", 4, Anchor.Top).Stretch(new Edges(24, 80, 24, 24));
            foreach (var control in controls)
                AddControl(column, edit, control);
            // The switch is used only for its assignments, and its value is discarded. Names other
            // than the first three fall to the reflection panel, so a fifth page needs its own
            // case or it would replace that one.
            _ = page switch
            {
                "Base" => edit.BaseMenuPanel = column,
                "Flakes" => edit.FlakesMenuPanel = column,
                "Decals" => edit.DecalsMenuPanel = column,
                _ => edit.ReflectionMenuPanel = column,
            };
        }
        // Three buttons of 200 and two gaps of 8 make the width of 616; a fourth button needs a
        // wider bar.
        var bar = canvas
            .AddRow("CameraBar", 8, Anchor.Left)
            .Sized(ButtonWidth * 3 + 16, Theme.ButtonHeight)
            .Pin(Anchor.BottomLeft, Theme.Margin, 28);
        bar.AddButton("ShowroomMenuButton", "ShowroomMenuText", icon: Icons.Home)
            .Sized(ButtonWidth, Theme.ButtonHeight)
            .Translated()
            .WithBackKey()
            .OnClick(flow.ToMenu);
        bar.AddButton("ShowroomOrbitButton", "ShowroomOrbitText", icon: Icons.Retry)
            .Sized(ButtonWidth, Theme.ButtonHeight)
            .Translated()
            .OnClick(flow.Orbit);
        bar.AddButton("ShowroomFlyButton", "ShowroomFlyText", icon: Icons.Up)
            .Sized(ButtonWidth, Theme.ButtonHeight)
            .Translated()
            .OnClick(flow.Fly)
            // The held-button watch of the car scenes: here the car on show is the player's object it looks for.
            .With<continous_clicked>();
        // Each finish takes 40: a button of 34 and a gap of 6.
        var floorBar = canvas
            .AddRow("FloorBar", 6, Anchor.Left)
            .Sized(floors.Length * 40, 34)
            .Pin(Anchor.TopLeft, Theme.Margin, -70);
        // The button's face shows the finish's colour, and its Buttons component carries the
        // material and the floor to put it on, so no press handler is attached here.
        foreach (var (i, finish) in floors.Index())
            floorBar
                .AddBlankButton($"ShowroomFloor{i}Button", ButtonStyle.Plain with { Face = finish.Colour })
                .Sized(34, 30)
                .With<Buttons>(paints => (paints.Mat, paints.PaintObject) = (finish, [floor]));
        canvas
            .AddLabel("Hint", "ShowroomHintText", TextStyle.Caption, Anchor.Left)
            .Translated()
            .Sized(600, 30)
            .Pin(Anchor.TopLeft, Theme.Margin, -28);
    }

    /// <summary>
    /// The kind of control follows from CarPaint's lists: a keyword gets a toggle, a number a
    /// slider, and whatever is in neither list is taken for a colour. A mistyped property therefore
    /// ends up as swatches.
    /// </summary>
    static void AddControl(SceneObject column, RuntimeEdit edit, string property)
    {
        string name = ControlName(property);
        string label = "Paint" + property.Trim('_') + "Text";
        if (CarPaint.Keywords.Contains(property))
        {
            // Reflections start switched on, the others off. The handler is attached after the
            // toggle is made, so this first state is only shown, not sent to the paint.
            var row = column.AddToggle(name, label, isOn: property == "REF").Translated();
            row.Require<Toggle>().Changed += on => Switch(edit, property, on);
        }
        else if (CarPaint.Numbers.Contains(property))
        {
            var row = column.AddSlider(name, label, 0.5f).Translated();
            var slider = row.Require<Slider>();
            edit.sliders[property] = slider;
            slider.Changed += value => edit.Owner.Send("set" + property, value);
            // The slider's handler was attached after its value was set, so the starting value is
            // sent by hand. Slider and paint then agree on 0.5 from the start.
            edit.Owner.Send("set" + property, 0.5f);
        }
        else
        {
            var row = column.AddBox(name, 440, 40);
            row.AddLabel("Label", label, TextStyle.Strong with { Size = 18 }, Anchor.Left)
                .Translated()
                .Dock(Anchor.Left, 190);
            var swatches = row.AddRow("Swatches", 6, Anchor.Right).Dock(Anchor.Right, 240);
            // Six swatches of 34 with five gaps of 6 take 234 of the row's 240, so a seventh needs
            // more room. No colour is sent until one is pressed.
            foreach (var (i, colour) in Swatches.Index())
                swatches
                    .AddBlankButton($"{name}Swatch{i}", ButtonStyle.Plain with { Face = colour })
                    .Sized(34, 30)
                    .OnClick(() => edit.Owner.Send("set" + property, colour));
        }
    }

    /// <summary>A switch for flakes; for decals and reflections, over the flakes when on and under them when off.</summary>
    static void Switch(RuntimeEdit edit, string keyword, bool on)
    {
        // The final branch takes every keyword but the first two, which today means "REF". A
        // further keyword in Pages needs its own branch, or its toggle would move the reflections.
        if (keyword == "FLAKES")
            edit.FlakesSwitch(on);
        else if (keyword == "DECALS")
            edit.DecalsChoice(on ? RuntimeEdit.OverDecals : RuntimeEdit.UnderDecals);
        else
            edit.ReflectionChoice(on ? RuntimeEdit.OverFlakes : RuntimeEdit.UnderFlakes);
    }
}
