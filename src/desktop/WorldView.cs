using Raylib_cs;

namespace Thornwake.Desktop;

/// <summary>Draws a world into the window: its cameras, then its screens.</summary>
public sealed class WorldView(GameWindow window) : IDisposable
{
    readonly UiPainter screens = new(_ => Rlgl.GetTextureIdDefault());

    public void Draw(World world)
    {
        var (width, height) = window.Size;
        Rlgl.Viewport(0, 0, width, height);
        Raylib.ClearBackground(Color.DarkGray);
        screens.Draw();
    }

    public void Dispose() => screens.Dispose();
}
