/*
 * Keeps the state of one pointer between calls and works out from it which handlers hear of a
 * move, press, drag or release. MoveTo stores the position and the object hit; Press, Release and
 * TurnWheel look for handlers from that object upwards, so the move has to come first. Press fixes
 * the press and drag targets, which then stay the same wherever the pointer goes, until Release or
 * the start of a drag lets go of them.
 */
namespace Thornwake.Engine;

/// <summary>Follows one mouse, finger or key, and turns what it does into events.</summary>
internal sealed class PointerTrack(int id)
{
    const float DragAfterScreenHeights = 0.012f;

    PointerEvent state = new(id, default);
    SceneObject? pressed;
    SceneObject? dragged;
    bool dragging;

    public int Id => id;
    public bool IsDown { get; private set; }
    public Vector2 Position => state.Position;
    public SceneObject? Over { get; private set; }
    public SceneObject? Hovered { get; private set; }

    public void MoveTo(Vector2 position, SceneObject? over)
    {
        state = state with { Position = position, Delta = position - state.Position };
        Over = over;
        var hovered = HandlerOf<IHoverHandler>(over);
        if (hovered != Hovered)
        {
            Send<IHoverHandler>(Hovered, static (handler, e) => handler.OnPointerExit(e));
            Send<IHoverHandler>(Hovered = hovered, static (handler, e) => handler.OnPointerEnter(e));
        }
        if (dragged is { ActiveInScene: true } && state.Delta != Vector2.Zero)
            Drag();
    }

    public void Press()
    {
        if (IsDown)
            return;
        IsDown = true;
        state = state with { PressPosition = state.Position };
        (pressed, dragged) = (HandlerOf<IPressHandler>(Over), HandlerOf<IDragHandler>(Over));
        Send<IPressHandler>(pressed, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Release(bool mayClick = true)
    {
        // The fields are cleared before any handler runs, so a callback that looks at the track
        // finds the press already over.
        var (target, wasDragged) = (pressed, dragging ? dragged : null);
        (IsDown, pressed, dragged, dragging) = (false, null, null, false);
        Send<IPressHandler>(target, static (handler, e) => handler.OnPointerUp(e));
        // A click needs the pointer to be over the pressed object still, and that object to be
        // active even after its OnPointerUp.
        if (mayClick && target is { ActiveInScene: true } && HandlerOf<IPressHandler>(Over) == target)
            Send<IPressHandler>(target, static (handler, e) => handler.OnClick(e));
        Send<IDragHandler>(wasDragged, static (handler, e) => handler.OnDragEnd(e));
    }

    /// <summary>Lets go of everything without a click.</summary>
    public void Leave()
    {
        Release(mayClick: false);
        MoveTo(Position, null);
    }

    public void TurnWheel(float notches) =>
        HandlerOf<IWheelHandler>(Over)
            ?.Notify(notches, static (component, turn) => (component as IWheelHandler)?.OnWheel(turn));

    void Drag()
    {
        if (!dragging)
        {
            // A button in a list has to survive a shaky finger, and must let go once the list moves.
            if (dragged != pressed)
            {
                // On a screen 1080 pixels high, the drag starts 12.96 pixels from the press. An
                // object that handles both press and drag skips this test and starts at the first
                // movement.
                if (Vector2.Distance(state.Position, state.PressPosition) < Ui.ScreenSize.Y * DragAfterScreenHeights)
                    return;
                Send<IPressHandler>(pressed, static (handler, e) => handler.OnPointerUp(e));
                // Cleared so that Release sends neither a second OnPointerUp nor a click.
                pressed = null;
            }
            dragging = true;
            Send<IDragHandler>(dragged, static (handler, e) => handler.OnDragStart(e));
        }
        Send<IDragHandler>(dragged, static (handler, e) => handler.OnDrag(e));
    }

    static SceneObject? HandlerOf<T>(SceneObject? hit)
    {
        for (; hit is not null; hit = hit.Parent)
            foreach (var component in hit.Components)
                if (component is T && component.IsRunning)
                    return hit;
        return null;
    }

    // Hidden objects are told too: a control that vanishes under a finger must still be released.
    void Send<T>(SceneObject? target, Action<T, PointerEvent> callback)
    {
        if (!target.Exists())
            return;
        // Each enabled component of that kind gets the call, and one that throws is reported
        // without keeping it from the rest.
        foreach (var component in target.Components)
        {
            try
            {
                if (component is T handler && component.Enabled)
                    callback(handler, state);
            }
            catch (Exception error)
            {
                component.Report(error);
            }
        }
    }
}
