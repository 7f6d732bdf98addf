/*
 * Gives each world its own interface system, created together with it.
 */
namespace Thornwake.Engine;

public sealed partial class World
{
    internal UiSystem Ui { get; } = new();
}
