/*
 * Holds one world's platform state. The settings are loaded on first use, and until then both save
 * methods do nothing, so saving alone never reads the files.
 */
namespace Thornwake.Engine;

public sealed class PlatformSystem
{
    SettingsStore? settings;

    internal PlatformSystem(IFolder folder) => Files = new AtomicFiles(folder);

    public PlatformKind Kind { get; set; }
    public int TargetFrameRate { get; set; } = -1;
    public bool QuitRequested { get; set; }

    internal AtomicFiles Files { get; }
    internal SettingsStore Settings => settings ??= new SettingsStore(Files);

    internal void SaveChangedSettings(float realDelta) => settings?.SaveWhenDue(realDelta);

    internal void SaveSettingsNow() => settings?.Save();
}
