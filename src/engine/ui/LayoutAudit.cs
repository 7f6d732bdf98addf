/*
 * Checks a finished layout and describes its faults in words. It walks the map's places in order,
 * testing shown text against its own box and clip, then testing controls against their clip and
 * the controls before them. Lines that the map itself found overfull are added at the end.
 */
namespace Thornwake.Engine;

internal static class LayoutAudit
{
    // In pixels. Rounding, and the small swell of a hovered button, are not faults.
    static float Tolerance => Ui.ScreenSize.Y / 150;

    public static List<string> Of(WidgetMap map)
    {
        var faults = new List<string>();
        var controls = new List<(SceneObject Owner, Rect Seen)>();
        for (var i = 0; i < map.All.Length; i++)
        {
            var place = map.All[i];
            var owner = place.Widget.Owner;
            if (!owner.ActiveInScene || place.Alpha <= 0)
                continue;
            // Starts at the parent, so a scroll view's own object is not excused by itself.
            // Content inside one may be clipped without being a fault.
            var scrolls = owner.Parent?.GetInParents<ScrollView>() is not null;
            if (place.Visual is Label { Text.Length: > 0, Alpha: > 0 } label)
            {
                if (label.Overflows)
                    faults.Add($"The text \"{label.Text}\" does not fit '{owner.Path}'.");
                else if (!scrolls && Strays(Placement.BoundsOf(label.InkIn(place.Rect), place.ToScreen), place.Clip))
                    faults.Add($"The text \"{label.Text}\" of '{owner.Path}' is cut off.");
            }
            // What is out of reach is skipped, except a control covered by a sibling control,
            // since that is the very overlap to report.
            if (!map.CanReach(i) && !IsCoveredByControl(map, i))
                continue;
            if (!scrolls && Strays(place.Bounds, place.Clip))
                faults.Add($"'{owner.Path}' leaves the screen.");
            // Only the visible part counts, shrunk by the tolerance: 7.2 pixels on a screen 1080
            // high. Controls that barely touch are therefore not reported.
            var seen = place.Bounds.Intersect(place.Clip).Grown(-Tolerance);
            // Compares with earlier controls only, so a pair is reported once. A control inside
            // another is expected to overlap it.
            faults.AddRange(
                controls
                    .Where(other => other.Seen.Overlaps(seen) && !owner.IsWithin(other.Owner))
                    .Select(other => $"'{owner.Path}' overlaps '{other.Owner.Path}'.")
            );
            controls.Add((owner, seen));
        }
        faults.AddRange(map.Overfull.Select(line => $"'{line.Path}' holds more than fits in it."));
        return faults;
    }

    /// <summary>
    /// Two opposite corners are enough, because an upright rectangle lies inside the limit exactly
    /// when both of them do.
    /// </summary>
    static bool Strays(Rect area, Rect limit) =>
        !limit.Grown(Tolerance).Contains(area.Min) || !limit.Grown(Tolerance).Contains(area.Max);

    // Lying under a panel is by design; lying under a control of the same panel is not.
    static bool IsCoveredByControl(WidgetMap map, int index) =>
        map.All[index] is { Control.IsUsable: true, Interactive: true } place
        && index >= map.FirstInReach
        && map.At(place.Bounds.Centre, index + 1) is { } cover
        && cover.Get<Control>() is not null
        && cover.Parent == place.Widget.Owner.Parent;
}
