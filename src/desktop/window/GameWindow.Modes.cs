using Raylib_cs;

namespace Thornwake.Desktop;

// Size and full screen. The game only states its wishes; they are carried out between frames.
public sealed partial class GameWindow
{
    // Full screen takes the window's size as its resolution, and a window manager needs a moment to grant a size.
    const int FramesToSettle = 4;

    Resolution windowedSize;
    Resolution desktopSize;
    Resolution? chosenResolution;
    bool resizeWanted;
    int settling;

    public bool FullScreen { get; set; }

    /// <summary>The desktop's own size: in full screen the monitor reports the mode that the game asked for instead.</summary>
    public Resolution MonitorSize
    {
        get
        {
            int monitor = Raylib.GetCurrentMonitor();
            var shown = new Resolution(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            if (!Raylib.IsWindowFullscreen() || desktopSize == default)
                desktopSize = shown;
            return desktopSize;
        }
    }

    public void Resize(Resolution size) => (chosenResolution, resizeWanted) = (size, true);

    /// <summary>Takes a size before returning, for a host that does not present every frame.</summary>
    public void ResizeNow(Resolution size)
    {
        if (Size == size)
            return;
        SetSize(size);
        for (int tries = 0; Size != size; tries++)
        {
            if (tries == 200)
                throw new InvalidOperationException(
                    $"The screen does not allow a window of {size.Width}x{size.Height}."
                );
            Thread.Sleep(10);
            Raylib.PollInputEvents();
        }

        // The driver resizes its buffers at a swap.
        Raylib.SwapScreenBuffer();
    }

    void FollowWantedMode()
    {
        if (settling > 0)
        {
            if (--settling == 0)
                Raylib.ToggleFullscreen();
        }
        else if (Raylib.IsWindowFullscreen())
            FollowFromFullScreen();
        else
            FollowFromWindow();
    }

    void FollowFromFullScreen()
    {
        if (FullScreen && !resizeWanted)
            return;
        Raylib.ToggleFullscreen();
        if (FullScreen)
            EnterFullScreen();
        else
            PlaceInMiddle(windowedSize);
    }

    void FollowFromWindow()
    {
        if (FullScreen)
        {
            windowedSize = new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            EnterFullScreen();
        }
        else if (resizeWanted && chosenResolution is { } size)
        {
            resizeWanted = false;
            PlaceInMiddle(size);
        }
    }

    void EnterFullScreen()
    {
        SetSize(chosenResolution ?? MonitorSize);
        resizeWanted = false;
        settling = FramesToSettle;
    }

    void FitToMonitor(float density)
    {
        var monitor = MonitorSize;
        float scale = MathF.Min(
            density,
            MathF.Min((float)monitor.Width / Usual.Width, (float)monitor.Height / Usual.Height)
        );
        if (scale > 0 && scale != 1)
            PlaceInMiddle(new((int)(Usual.Width * scale), (int)(Usual.Height * scale)));
    }

    void PlaceInMiddle(Resolution size)
    {
        var monitor = MonitorSize;
        var corner = Raylib.GetMonitorPosition(Raylib.GetCurrentMonitor());
        size = new(Math.Min(size.Width, monitor.Width), Math.Min(size.Height, monitor.Height));
        SetSize(size);
        Raylib.SetWindowPosition(
            (int)corner.X + (monitor.Width - size.Width) / 2,
            (int)corner.Y + (monitor.Height - size.Height) / 2
        );
    }

    static void SetSize(Resolution size) => Raylib.SetWindowSize(size.Width, size.Height);
}
