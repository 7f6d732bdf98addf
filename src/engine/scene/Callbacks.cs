/*
 * One bit per callback, so sets combine; CallbackSchedule builds method names from these.
 */
namespace Thornwake.Engine;

[Flags]
enum Callbacks
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    FirstFrame = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Focus = 1 << 8,
}
