/*
 * Joins the scene renderer and the interface painter: the painter is built on the renderer's
 * texture lookup, so it draws after the scene and is disposed before it.
 */
namespace Thornwake.Desktop;

/// <summary>Draws a world into the window: its cameras, then its screens.</summary>
public sealed class WorldView : IDisposable
{
    readonly GameWindow window;
    readonly UiPainter screens;

    public WorldView(GameWindow window)
    {
        this.window = window;
        screens = new(Scene.Textures.Id);
    }

    public SceneRenderer Scene { get; } = new();

    public void Draw(World world)
    {
        var (width, height) = window.Size;
        Scene.Draw(world, width, height);
        screens.Draw();
    }

    public void Dispose()
    {
        screens.Dispose();
        Scene.Dispose();
    }
}
