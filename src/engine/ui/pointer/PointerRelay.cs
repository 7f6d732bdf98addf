/*
 * Passes the press and hover calls for its object on as plain events without the PointerEvent, so
 * subscribers learn that something happened, but not where or by which finger.
 */
namespace Thornwake.Engine;

/// <summary>Presses and hovers as events, for a scene to wire up.</summary>
public sealed class PointerRelay : Element, IPressHandler, IHoverHandler
{
    public event Action? Down;
    public event Action? Up;
    public event Action? Entered;
    public event Action? Exited;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Down?.Invoke();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Up?.Invoke();

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Entered?.Invoke();

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => Exited?.Invoke();
}
