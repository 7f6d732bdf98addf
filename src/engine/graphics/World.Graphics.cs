/*
 * Gives each world one graphics system, which lives as long as it.
 */
namespace Thornwake.Engine;

public sealed partial class World
{
    public GraphicsSystem Graphics { get; } = new();
}
