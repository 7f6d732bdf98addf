using System.Runtime.InteropServices;

namespace Thornwake.Desktop;

static partial class Allocator
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    /// <summary>
    /// A software renderer takes and frees large blocks in every frame. Left alone, the GNU C library hands them back
    /// to the system each time, which doubles the frame time.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        SetOption(TrimThreshold, 256 << 20);
        SetOption(MapThreshold, 32 << 20);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
