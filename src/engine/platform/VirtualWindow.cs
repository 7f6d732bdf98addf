namespace Thornwake.Engine;

/// <summary>
/// A window that only remembers what was asked of it, for runs without a screen. Given a screen, it stays within it as
/// a real window does; without one, it takes any size.
/// </summary>
public sealed class VirtualWindow(int width = 1280, int height = 720, Resolution? monitor = null) : IWindow
{
    public Resolution Size { get; private set; } = new(width, height);
    public Resolution MonitorSize => monitor ?? new(1920, 1080);
    public bool FullScreen { get; set; }
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedLinks { get; } = [];

    public void Resize(Resolution size) =>
        Size = monitor is { } screen
            ? new(Math.Min(size.Width, screen.Width), Math.Min(size.Height, screen.Height))
            : size;

    public bool OpenLink(Uri address)
    {
        OpenedLinks.Add(address);
        return true;
    }
}
