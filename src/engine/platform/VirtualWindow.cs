namespace Thornwake.Engine;

/// <summary>A window that only remembers what was asked of it, for runs without a screen.</summary>
public sealed class VirtualWindow(int width = 1280, int height = 720) : IWindow
{
    public Resolution Size { get; private set; } = new(width, height);
    public Resolution MonitorSize => new(1920, 1080);
    public bool FullScreen { get; set; }
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedLinks { get; } = [];

    public void Resize(Resolution size) => Size = size;

    public bool OpenLink(Uri address)
    {
        OpenedLinks.Add(address);
        return true;
    }
}
