/*
 * Gives UI tests a canvas to build on and devices to press. Add puts a widget on Screen or under a
 * given parent, and the input helpers run the frames that a press needs to be handled.
 */
namespace Thornwake.Tests;

public abstract class UiTest : WorldTest
{
    protected UiTest() => Screen = new SceneObject("Screen").Add<Canvas>().Owner;

    protected SceneObject Screen { get; }
    protected Devices Devices => World.Host.Devices;

    protected T Add<T>(
        string name,
        float x = 0,
        float y = 0,
        float width = 100,
        float height = 40,
        SceneObject? parent = null
    )
        where T : Component, new()
    {
        var child = (parent ?? Screen).AddChild(name);
        // The widget comes first, so that T is added to an object that already has its size.
        // GetOrAdd then returns this same widget when T is Widget.
        child.Add<Widget>(widget => (widget.Offset, widget.Size) = (new(x, y), new(width, height)));
        return child.GetOrAdd<T>();
    }

    /// <summary>A view 100 high on a column of ten buttons 40 high.</summary>
    protected (ScrollView View, Button[] Rows) AddList()
    {
        var view = Add<ScrollView>("List", height: 100);
        view.Owner.Add<Mask>();
        // Hugging makes the column 400 high, and the pin to the top puts Row0 in view at the
        // start.
        var column = Add<LineLayout>("Content", parent: view.Owner);
        (column.Vertical, column.HugsContent, view.Content) = (true, true, column.Widget);
        column.Widget.Pin(Anchor.Top);
        return (view, [.. Enumerable.Range(0, 10).Select(row => Add<Button>($"Row{row}", parent: column.Owner))]);
    }

    protected void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Devices.Tap(key);
            // Lets each key take effect before the next is tapped.
            Frames(3);
        }
    }

    protected void ClickAt(Vector2 pixel)
    {
        Devices.PlacePointer(pixel);
        Tap(Key.MouseLeft);
    }

    protected static Vector2 CentreOf(Element element) => element.Widget.ScreenRect.Centre;
}
