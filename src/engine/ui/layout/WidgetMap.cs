/*
 * Walks the object trees of the canvases on each Rebuild and records the widgets that block the
 * pointer or have a visual. Visit settles a node before its children and hands them the Placement
 * they inherit, so parents are listed first and later entries lie in front. The queries read that
 * list instead of the tree: they answer for the last Rebuild, and an index holds only until the
 * next one.
 */
using System.Runtime.InteropServices;

namespace Thornwake.Engine;

/// <summary>Lays the canvases out into one list, back to front, which drawing, hit tests and navigation all read.</summary>
internal sealed class WidgetMap
{
    readonly List<Placement> placements = [];
    float pixelsPerUnit;

    /// <summary>
    /// A view into the list's own storage, so it must not be kept across a Rebuild.
    /// </summary>
    public ReadOnlySpan<Placement> All => CollectionsMarshal.AsSpan(placements);

    /// <summary>The shown rows and columns whose children run past their ends.</summary>
    public List<SceneObject> Overfull { get; } = [];

    /// <summary>The widgets before this index lie behind a modal group.</summary>
    public int FirstInReach { get; private set; }

    public void Rebuild(List<Canvas> canvases)
    {
        placements.Clear();
        Overfull.Clear();
        FirstInReach = 0;
        canvases.Sort(static (a, b) => (a.Order, a.Id).CompareTo((b.Order, b.Id)));
        var screen = Rect.Between(Vector2.Zero, Ui.ScreenSize);
        foreach (var canvas in canvases)
        {
            canvas.FitScreen();
            pixelsPerUnit = canvas.PixelsPerUnit;
            Visit(canvas.Owner, new Placement(canvas.Widget, default, Matrix3x2.Identity, screen, 1, true));
        }
    }

    /// <summary>The frontmost widget that stops the pointer there, of those from <paramref name="firstIndex"/> on.</summary>
    public SceneObject? At(Vector2 pixel, int firstIndex = 0)
    {
        var all = All;
        for (var i = all.Length - 1; i >= Math.Max(firstIndex, FirstInReach); i--)
        {
            var owner = all[i].Widget.Owner;
            // The list can be older than the scene, so an object hidden since the last Rebuild is
            // passed over here. With no hit filter the last test compares null with false, and the
            // widget counts as hit.
            if (
                all[i].Blocks
                && owner.ActiveInScene
                && all[i].Contains(pixel)
                && owner.Get<IHitFilter>()?.Accepts(pixel) != false
            )
                return owner;
        }
        return null;
    }

    /// <summary>Whether a control is usable and uncovered. One that is scrolled out of sight can still be reached.</summary>
    public bool CanReach(int index)
    {
        ref readonly var place = ref All[index];
        if (index < FirstInReach || !place.Interactive || place.Control is not { IsUsable: true } control)
            return false;
        // A centre outside the clip is tested at the nearest spot inside it: with a clip from 0 to
        // 800, a centre at 950 is tested at 799.
        var spot = Vector2.Clamp(place.Bounds.Centre, place.Clip.Min, place.Clip.Max - Vector2.One);
        if (At(spot, index + 1) is not { } cover || cover.IsWithin(control.Owner))
            return true;
        // A cover from the same scroll view does not count, since scrolling can bring the control
        // out from under it.
        return control.Owner.GetInParents<ScrollView>() is { } view && cover.IsWithin(view.Owner);
    }

    public int IndexOf(Control? control)
    {
        var all = All;
        for (var i = 0; control is not null && i < all.Length; i++)
            if (all[i].Control == control)
                return i;
        return -1;
    }

    void Visit(SceneObject node, in Placement parent)
    {
        var widget = node.Get<Widget>() ?? node.Get<Element>()?.Widget;
        widget?.Place(parent.Rect);
        if (node.Get<Layout>() is { Enabled: true } layout)
            layout.Arrange();

        // The rectangle is taken only now because Arrange may have resized this very widget. The
        // node's own matrix stands on the left, so it applies before the parent's.
        var place = parent with
        {
            Widget = widget ?? parent.Widget,
            Rect = widget?.RectIn(parent.Rect) ?? default,
            ToScreen = ToParent(node, widget?.Zoom ?? 1) * parent.ToScreen,
        };
        if (widget is not null)
            place = Record(node, place);
        if (node.Get<Layout>() is LineLayout { Enabled: true, Overflows: true } && place.Alpha > 0)
            Overfull.Add(node);
        foreach (var child in node.Children)
            if (child.Active)
                Visit(child, place);
    }

    /// <summary>Lists the widget, and gives back what its children inherit.</summary>
    Placement Record(SceneObject node, Placement place)
    {
        place = place with { Visual = null, Control = null };
        var (blocks, masks) = (place.Widget.BlocksPointer, false);
        foreach (var component in node.Components)
        {
            if (!component.Enabled)
                continue;
            blocks |= component is IPointerHandler;
            masks |= component is Mask;
            if (component is Visual visual)
                place = place with { Visual = visual };
            else if (component is Control control)
                place = place with { Control = control };
            else if (component is WidgetGroup group)
            {
                place = place with
                {
                    Alpha = place.Alpha * group.Alpha,
                    Interactive = place.Interactive && group.Interactive,
                    Navigable = place.Navigable && group.Navigable,
                };
                // The group's own widget is not listed yet and so stays in reach: with 12 entries
                // before it, 0 to 11 are cut off. A modal group visited later replaces this value.
                if (group.Modal)
                    FirstInReach = placements.Count;
            }
        }

        place = place with { Blocks = blocks && place.Interactive };
        place.Visual?.Track(place, pixelsPerUnit);
        if (place.Blocks || place.Visual is not null)
            placements.Add(place);
        // The mask narrows the clip for the children alone; its own entry was added with the
        // inherited clip.
        return masks ? place with { Clip = place.Clip.Intersect(place.Bounds) } : place;
    }

    static Matrix3x2 ToParent(SceneObject node, float zoom)
    {
        // The turned and scaled axes, without their Z: a quarter turn at scale 2 and zoom 1.5
        // gives x = (0, 3) and y = (-3, 0).
        var x = node.LocalRotation * Vector3.UnitX * (node.LocalScale.X * zoom);
        var y = node.LocalRotation * Vector3.UnitY * (node.LocalScale.Y * zoom);
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, node.LocalPosition.X, node.LocalPosition.Y);
    }
}
