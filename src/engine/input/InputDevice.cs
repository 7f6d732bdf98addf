/*
 * Sorts keys and the latest input by device; KeyboardAndMouse is the default.
 */
namespace Thornwake.Engine;

public enum InputDevice
{
    KeyboardAndMouse,
    Pad,
    Touch,
}
