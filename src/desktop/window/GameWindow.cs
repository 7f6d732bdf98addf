using System.Diagnostics;
using Raylib_cs;

namespace Thornwake.Desktop;

/// <summary>The real window. Where none can be opened, the process ends with one line that says why.</summary>
public sealed partial class GameWindow : IWindow, IDisposable
{
    static readonly Resolution Usual = new(1280, 720);
    static readonly Resolution Smallest = new(640, 360);

    GameWindow(Resolution size, ConfigFlags flags)
    {
        Allocator.KeepFreedMemory();
        Raylib.SetConfigFlags(flags | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        GraphicsLog.ListenFrom(() => Raylib.InitWindow(size.Width, size.Height, Product.Title));
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Smallest.Width, Smallest.Height);
        windowedSize = size;
    }

    public Resolution Size => new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>A window of exactly this size that never waits for the monitor, for pictures and measurements.</summary>
    public static GameWindow Open(Resolution size) => new(size, 0);

    public static GameWindow OpenForPlay()
    {
        // Only macOS sizes windows in points. Elsewhere they are in true pixels, and a dense screen needs more of them.
        bool inPoints = OperatingSystem.IsMacOS();
        var window = new GameWindow(Usual, ConfigFlags.VSyncHint | (inPoints ? ConfigFlags.HighDpiWindow : 0));
        if (!inPoints)
        {
            WindowIcon.Show();
            window.FitToMonitor(Raylib.GetWindowScaleDPI().X);
        }
        return window;
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present()
    {
        Raylib.SwapScreenBuffer();
        FollowWantedMode();
    }

    /// <summary>Writes what has been drawn, and not yet presented, as a PNG file.</summary>
    public void SavePicture(string path)
    {
        var picture = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!saved)
            throw new IOException($"Could not write {path}.");
    }

    public bool OpenLink(Uri address)
    {
        // The address is one argument of a known program: no shell ever reads it.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            using var opener = Process.Start(start);
            return opener is not null;
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            Log.Warning($"Could not open {address}: {error.Message}");
            return false;
        }
    }

    public void Dispose() => Raylib.CloseWindow();
}
