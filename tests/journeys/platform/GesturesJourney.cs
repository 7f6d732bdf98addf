/*
 * Builds a screen with a scrolling list, a slider and two thumb buttons, then works it by mouse,
 * arrows, pad and touch. The row handlers append to clicked and the thumb buttons keep held up to
 * date, and the steps compare these records. Clicks are never cleared, so each step relies on the
 * ones before it, and a stray click breaks the later patterns.
 */
namespace Thornwake.Journeys;

/// <summary>Each way of working a screen reaches its control, and no other.</summary>
sealed class GesturesJourney : Journey
{
    readonly List<string> clicked = [];
    readonly HashSet<string> held = [];
    Slider slider = null!;

    public override Launch[] Launches => [new() { Build = BuildScreen }];

    public override IEnumerable<Step> Play()
    {
        yield return Step("scroll to a row and click it", Click("Row17"), () => clicked is ["Row17"]);
        yield return Step("choose with the arrows", Choose("Row3"), () => clicked is [_, "Row3"]);
        yield return Step("choose with a pad", Choose("Row9", InputDevice.Pad), () => clicked is [_, _, "Row9"]);
        var middle = CentreOf("Slider/Track");
        yield return Step("drag a slider", Drag(middle, middle + new Vector2(55, 0)), () =>
            slider.Value is > 0.7f and < 0.85f
        );
        // This must add exactly one entry, the fourth, because the swipe step expects four before
        // its own.
        yield return Step("resize", ResizeWindow(1024, 768).Then(Click("Row8")), () => clicked[^1] == "Row8");

        Platform.Kind = PlatformKind.Phone;
        yield return Step("swipe to a row and tap it", Tap("Row19"), () => clicked is [_, _, _, _, "Row19"]);
        // The second finger has its own index, so that both are down at once.
        yield return Step("hold two fingers", HoldFinger("Left").With(HoldFinger("Right", 1)), () => held.Count == 2);
        // Does nothing itself: the fingers must have come up when the step before ended.
        yield return Step("lift them", until: () => held.Count == 0 && Input.Touches.IsEmpty);
    }

    void BuildScreen()
    {
        var canvas = ScreenKit.NewCanvas("Canvas");
        canvas.AddScrollView("List", AddRows).Sized(440, 300).Pin(Anchor.Centre, y: 100);
        slider = canvas.AddSlider("Slider", "Amount").Pin(Anchor.Centre, y: -120).Get<Slider>()!;
        AddThumbButton(canvas, "Left", Icons.Left).Pin(Anchor.Left, 80, -200);
        AddThumbButton(canvas, "Right", Icons.Right).Pin(Anchor.Right, -80, -200);
    }

    void AddRows(SceneObject list)
    {
        // Rows run from Row0 to Row19, so Row19 is the very last.
        foreach (int row in Enumerable.Range(0, 20))
            list.AddButton($"Row{row}", $"Row {row}").Get<Button>()!.Handler = button => clicked.Add(button.Owner.Name);
    }

    SceneObject AddThumbButton(SceneObject canvas, string name, Sprite icon) =>
        canvas
            .AddTouchButton(name, icon)
            .With<PointerRelay>(relay =>
            {
                relay.Down += () => held.Add(name);
                relay.Up += () => held.Remove(name);
            });
}
