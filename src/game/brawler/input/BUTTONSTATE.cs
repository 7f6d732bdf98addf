/*
 * The phase of a control, sent along with each action name.
 */
namespace Thornwake.Game;

public enum BUTTONSTATE
{
    PRESS = 0,
    RELEASE = 5,
    HOLD = 10,
}
