namespace Thornwake.Journeys;

/// <summary>Each way of working a screen reaches its control, and no other.</summary>
sealed class GesturesJourney : Journey
{
    const int Rows = 20;
    const float RowHeight = 60;

    readonly List<string> clicked = [];
    readonly HashSet<string> held = [];
    Slider slider = null!;

    public override Launch[] Launches => [new() { Build = BuildScreen }];

    public override IEnumerable<Step> Play()
    {
        yield return Step("scroll to a row and click it", Click("Row17"), () => clicked is ["Row17"]);
        yield return Step("choose with the arrows", Choose("Row3"), () => clicked is [_, "Row3"]);
        yield return Step("choose with a pad", Choose("Row9", InputDevice.Pad), () => clicked is [_, _, "Row9"]);
        var knob = CentreOf("Slider");
        yield return Step("drag a slider", Drag(knob, knob + new Vector2(75, 0)), () =>
            slider.Value is > 0.7f and < 0.8f
        );
        yield return Step("resize", ResizeWindow(1024, 768).Then(Click("Row8")), () => clicked[^1] == "Row8");

        Platform.Kind = PlatformKind.Phone;
        yield return Step("swipe to a row and tap it", Tap("Row19"), () => clicked is [_, _, _, _, "Row19"]);
        yield return Step("hold two fingers", HoldFinger("Left").With(HoldFinger("Right", 1)), () => held.Count == 2);
        yield return Step("lift them", until: () => held.Count == 0 && Input.Touches.IsEmpty);
    }

    void BuildScreen()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        var list = Box(canvas, "List", new(0, 100), new(300, 300));
        list.Add<Mask>();
        var content = Box(list, "Content", new(0, 150 - Rows * RowHeight / 2), new(300, Rows * RowHeight));
        list.Add<ScrollView>().Content = content.Get<Widget>();
        for (int row = 0; row < Rows; row++)
        {
            var button = Box(
                content,
                $"Row{row}",
                new(0, ((Rows - 1) / 2f - row) * RowHeight),
                new(280, RowHeight - 8)
            );
            button.Add<Button>().Clicked += () => clicked.Add(button.Name);
        }
        slider = Box(canvas, "Slider", new(0, -150), new(300, 40)).Add<Slider>();
        slider.Navigable = false;
        foreach (var (name, x) in ((string, float)[])[("Left", -400), ("Right", 400)])
        {
            var relay = Box(canvas, name, new(x, -200), new(140)).Add<PointerRelay>();
            relay.Down += () => held.Add(name);
            relay.Up += () => held.Remove(name);
        }
    }

    static SceneObject Box(SceneObject parent, string name, Vector2 offset, Vector2 size)
    {
        var box = new SceneObject(name, parent);
        var widget = box.Add<Widget>();
        (widget.Size, widget.Offset) = (size, offset);
        box.Add<Picture>().Colour = Palette.Teal with { A = 0.4f };

        return box;
    }
}
