/*
 * Gives each service a default, so that a host can be made with nothing set up. Files stay in
 * memory and the clock stands still unless others are given.
 */
namespace Thornwake.Engine;

public sealed partial class Host
{
    public Devices Devices { get; init; } = new();
    public IWindow Window { get; init; } = new VirtualWindow();
    public IFolder PrivateFolder { get; init; } = new MemoryFolder();

    /// <summary>The folder of the executable, read only.</summary>
    public IFolder InstallFolder { get; init; } = new MemoryFolder();

    public INetwork Network { get; init; } = new NoNetwork();
    public Func<DateTime> UtcNow { get; init; } = () => new DateTime(2027, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    public string AppId { get; init; } = "game.thornwake";
}
