/*
 * Three stages of a touch, of which Begin is the default value.
 */
namespace Thornwake.Engine;

enum TouchPhase
{
    Begin,
    Stay,
    End,
}
