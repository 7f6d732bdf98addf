/*
 * Decides which controls, if any, InputManager polls in each frame.
 */
namespace Thornwake.Game;

public enum INPUTTYPE
{
    KEYBOARD = 0,
    JOYPAD = 5,
    TOUCHSCREEN = 10,
}
