/*
 * Turns a pointer's press and release into action events, each under its own name.
 */
namespace Thornwake.Game;

/// <summary>An on-screen button of the fight.</summary>
public sealed class UIButton : Element, IPressHandler
{
    public string actionDown = "";
    public string actionUp = "";
    public InputManager? inputmanager;

    public void OnPointerDown(PointerEvent pointer) => Send(actionDown, BUTTONSTATE.PRESS);

    public void OnPointerUp(PointerEvent pointer) => Send(actionUp, BUTTONSTATE.RELEASE);

    void Send(string action, BUTTONSTATE state)
    {
        // Found once and kept. The event is static, so the manager's existence only decides
        // whether anything is sent.
        inputmanager ??= Scenes.FindComponent<InputManager>();
        if (Enabled && action != "" && inputmanager.Exists())
            InputManager.OnTouchScreenInputEvent(action, state);
    }
}
