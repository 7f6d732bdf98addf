namespace Thornwake.Engine;

public sealed partial class World
{
    public PlatformSystem Platform => field ??= new(Host.PrivateFolder);

    /// <summary>The point of each frame at which the host draws it.</summary>
    public event Action? PictureDue;
}
