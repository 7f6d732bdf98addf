/*
 * Gives each world its own physics system, created with it.
 */
namespace Thornwake.Engine;

public sealed partial class World
{
    internal PhysicsSystem Physics { get; } = new();
}
