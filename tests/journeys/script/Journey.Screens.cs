namespace Thornwake.Journeys;

// Screens, by the names of their objects. A name may be a path: "ShopPanel/BuyButton".
public abstract partial class Journey
{
    static readonly (Vector2 Way, Key Key, Key Pad)[] Arrows =
    [
        (Vector2.UnitY, Key.Up, Key.PadUp),
        (-Vector2.UnitY, Key.Down, Key.PadDown),
        (-Vector2.UnitX, Key.Left, Key.PadLeft),
        (Vector2.UnitX, Key.Right, Key.PadRight),
    ];

    protected static bool Shown(string name) => Scenes.Find(name) is not null;

    /// <summary>The text of the first label on or under a shown object; empty when there is none.</summary>
    protected static string TextOf(string name) => Scenes.Find(name)?.GetInChildren<Label>()?.Text ?? "";

    protected static Vector2 CentreOf(string name) =>
        Scenes.Find(name)?.Get<Widget>()?.ScreenRect.Centre ?? throw new JourneyFailure($"\"{name}\" is not shown");

    /// <summary>Fails on text that is cut off, and on controls that overlap or leave the screen.</summary>
    protected static void CheckLayout()
    {
        if (Ui.Audit() is [_, ..] flaws)
            throw new JourneyFailure(string.Join('\n', flaws));
    }

    /// <summary>Waits until the widget can be clicked, scrolling to it if need be, and clicks it with the mouse.</summary>
    /// <summary>Taps a corner of the advertisement that is on screen, which closes it.</summary>
    protected static Act DismissAdvertisement() =>
        TapAt(new(12, 12)).Then(Frames(2)).Then(WaitUntil(() => !Shown("OrvelInterstitial")));

    protected Act Click(string name) => Reach(name).Then(Later(() => ClickAt(CentreOf(name))));

    protected Act Tap(string name, int finger = 0) => Reach(name).Then(Later(() => TapAt(CentreOf(name), finger)));

    protected Act HoldFinger(string name, int finger = 0) =>
        Reach(name).Then(Later(() => HoldFinger(CentreOf(name), finger)));

    /// <summary>Walks the selection to a control with the arrows or the d-pad, and presses it.</summary>
    protected Act Choose(string name, InputDevice device = InputDevice.KeyboardAndMouse) =>
        Select(name, device).Then(Press(device == InputDevice.Pad ? Key.PadSouth : Key.Enter));

    protected Act Select(string name, InputDevice device = InputDevice.KeyboardAndMouse)
    {
        Dictionary<(Control, Key), int> tries = [];
        while (true)
        {
            Run.Awaited = $"the selection to reach \"{name}\" from \"{Ui.Selected?.Owner.Name}\"";
            if (Ui.Selected is not { } selected || Scenes.Find(name) is not { } target)
            {
                yield return Tick.Busy;
                continue;
            }
            if (selected.Owner == target && Ui.ShowsSelection)
                break;

            // The most promising way first, and another when back in the same place. Sideways would move a slider.
            var towards = CentreOf(name) - selected.Owner.Get<Widget>()!.ScreenRect.Centre;
            var arrow = Arrows
                .Where(arrow => selected is not Slider || arrow.Way.X == 0)
                .MinBy(arrow => (tries.GetValueOrDefault((selected, arrow.Key)), -Vector2.Dot(arrow.Way, towards)));
            tries[(selected, arrow.Key)] = tries.GetValueOrDefault((selected, arrow.Key)) + 1;
            foreach (var tick in Press(device == InputDevice.Pad ? arrow.Pad : arrow.Key))
                yield return tick;
        }
        Run.Awaited = null;
    }

    /// <summary>Shown, and where a click or the keys can get to it.</summary>
    protected static bool Reachable(string name) =>
        Scenes.Find(name)?.Get<Control>() is { } control && Ui.CanReach(control);

    /// <summary>Decides on an act only when its turn has come.</summary>
    protected static Act Later(Func<Act> decide)
    {
        foreach (var tick in decide())
            yield return tick;
    }

    Act Reach(string name)
    {
        // A widget that is still sliding in would be gone from under the pointer by the release.
        const float Still = 1;

        for (var last = new Vector2(float.NaN); ; )
        {
            Run.Awaited = $"\"{name}\" to be shown";
            var pause = Frames(1);
            if (Scenes.Find(name) is { } target)
            {
                var centre = CentreOf(name);
                var hit = Ui.At(centre);
                bool settled = Vector2.Distance(centre, last) < Still;
                if (
                    settled
                    && hit is not null
                    && (hit.IsWithin(target) || target.Parent == hit && target.Get<Control>() is null)
                )
                    break;
                Run.Awaited = $"\"{name}\" to be in reach; at its centre is {hit?.Name ?? "nothing"}";
                last = centre;
                if (settled && target.Parent?.GetInParents<ScrollView>() is { } list)
                    pause = ScrollTowards(centre, list.Owner.Get<Widget>()!.ScreenRect.Centre);
            }
            foreach (var tick in pause)
                yield return tick;
        }
        Run.Awaited = null;
    }

    static Act ScrollTowards(Vector2 item, Vector2 list)
    {
        var offset = item - list;
        if (Platform.IsPhone)
            return Swipe(list, list - offset.Normalized * 100);
        return PointAt(list).Then(Scroll(offset.X - offset.Y > 0 ? -1 : 1));
    }
}
