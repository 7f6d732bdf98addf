namespace Thornwake.Engine;

/// <summary>Keeps one reachable control selected, and moves the selection by where the controls lie on the screen.</summary>
internal sealed class Navigator(WidgetMap map)
{
    // A control in line is worth a longer way than one that is near but off to the side.
    const float SidewaysCost = 3;

    Control? offered;
    bool chosenThisFrame;
    bool needsRevealing;

    public Control? Selected { get; private set; }

    public void Select(Control? control, bool reveal = true) =>
        (Selected, chosenThisFrame, needsRevealing) = (control, true, reveal);

    /// <summary>A default control has appeared. A choice made by the game in the same frame goes before it.</summary>
    public void Offer(Control control) => offered = control;

    public void AfterLayout()
    {
        if (CanSelect(map.IndexOf(offered)) && !(chosenThisFrame && CanSelect(map.IndexOf(Selected))))
            Select(offered);
        if (!CanSelect(map.IndexOf(Selected)))
            Select(Fallback());
        if (needsRevealing)
            Selected?.Owner.Parent?.GetInParents<ScrollView>()?.Reveal(Selected.Widget);
        (offered, chosenThisFrame, needsRevealing) = (null, false, false);
    }

    public void Step(Vector2 direction)
    {
        var current = map.IndexOf(Selected);
        if (current < 0 || Selected!.UsesStep(direction))
            return;
        var list = Selected.Owner.Parent?.GetInParents<ScrollView>();
        var next = (list is null ? null : Nearest(current, direction, list)) ?? Nearest(current, direction, null);
        if (next is not null)
            Select(next);
    }

    bool CanSelect(int index) =>
        index >= 0 && map.All[index] is { Navigable: true, Control.Navigable: true } && map.CanReach(index);

    Control? Fallback()
    {
        Control? best = null;
        for (var i = map.FirstInReach; i < map.All.Length; i++)
            if (map.All[i].Control is { } control && (best is null || control.IsDefault) && CanSelect(i))
                best = control;
        return best;
    }

    /// <summary>Within a list the hidden controls count too; otherwise only those in sight.</summary>
    Control? Nearest(int current, Vector2 direction, ScrollView? list)
    {
        var from = map.All[current].Bounds;
        var (best, bestCost) = ((Control?)null, float.PositiveInfinity);
        for (var i = map.FirstInReach; i < map.All.Length; i++)
        {
            ref readonly var place = ref map.All[i];
            if (i == current || !CanSelect(i))
                continue;
            var counts = list is null ? place.Clip.Overlaps(place.Bounds) : place.Widget.Owner.IsWithin(list.Owner);
            if (counts && Cost(from, place.Bounds, direction) is var cost && cost < bestCost)
                (best, bestCost) = (place.Control, cost);
        }
        return best;
    }

    static float Cost(Rect from, Rect to, Vector2 direction)
    {
        var (along, across) = direction.X != 0 ? (0, 1) : (1, 0);
        var between = to.Centre - from.Centre;
        var gap = Vector2.Abs(between) - (from.Size + to.Size) / 2;
        var isAhead =
            Vector2.Dot(between, direction) > 0 && gap[along] > -Math.Min(from.Size[along], to.Size[along]) / 2;
        if (!isAhead)
            return float.PositiveInfinity;
        return Math.Max(gap[along], 0) + Math.Max(gap[across], 0) * SidewaysCost + MathF.Abs(between[across]) * 0.05f;
    }
}
