/*
 * Passes each call on to the window of the current world's host. It keeps no state, so it follows
 * a change of world.
 */
namespace Thornwake.Engine;

/// <summary>The surface that the game is drawn on, in pixels.</summary>
public static class Display
{
    static IWindow Window => World.Current.Host.Window;

    public static int Width => Window.Size.Width;
    public static int Height => Window.Size.Height;
    public static Vector2 Size => new(Width, Height);
    public static Resolution MonitorSize => Window.MonitorSize;

    public static bool FullScreen
    {
        get => Window.FullScreen;
        set => Window.FullScreen = value;
    }

    public static void SetResolution(int width, int height, bool fullScreen)
    {
        // Both sizes are checked before the window is touched, so a bad one changes nothing.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Window.Resize(new Resolution(width, height));
        Window.FullScreen = fullScreen;
    }
}
