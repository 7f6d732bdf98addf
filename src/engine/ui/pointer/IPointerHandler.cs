namespace Thornwake.Engine;

/// <summary>
/// A component that listens to the pointer over its widget. A press, a drag or a turn of the wheel goes to the nearest
/// object, at or above the one hit, that handles that kind.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    void OnClick(PointerEvent pointer) { }
}

public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    /// <summary>Also when a finger lifts.</summary>
    void OnPointerExit(PointerEvent pointer) { }
}

public interface IDragHandler : IPointerHandler
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Positive is away from the player.</summary>
    void OnWheel(float notches);
}
