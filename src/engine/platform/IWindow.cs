namespace Thornwake.Engine;

public readonly record struct Resolution(int Width, int Height);

/// <summary>The window that the game is shown in, and the desktop around it.</summary>
public interface IWindow
{
    /// <summary>The pixels that the game draws.</summary>
    Resolution Size { get; }

    Resolution MonitorSize { get; }
    bool FullScreen { get; set; }
    string Clipboard { get; set; }

    void Resize(Resolution size);

    /// <returns>False when nothing could be started to show it.</returns>
    bool OpenLink(Uri address);
}
