/*
 * Gives the world the system that animators join when enabled.
 */
namespace Thornwake.Engine;

public sealed partial class World
{
    internal AnimationSystem Animation { get; } = new();
}
