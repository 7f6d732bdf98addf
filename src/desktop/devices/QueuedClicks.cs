using System.Runtime.InteropServices;

namespace Thornwake.Desktop;

/// <summary>
/// Raylib keeps only the last state of a mouse button, so a touchpad tap that fits between two frames would be lost.
/// This looks through the X server's events just before Raylib takes them, and leaves them in place.
/// </summary>
sealed unsafe partial class QueuedClicks
{
    const int ButtonDown = 4;
    const int ButtonUp = 5;

    // Where the button's number lies in an event, and how long an event is, on 64-bit systems.
    const int ButtonOffset = 84;
    const int EventBytes = 192;

    readonly nint display =
        Environment.Is64BitProcess && NativeLibrary.TryLoad("libGL.so.1", out _) ? CurrentDisplay() : 0;

    public void Report(Devices devices)
    {
        if (display == 0)
            return;
        var handle = GCHandle.Alloc(devices);
        byte* unused = stackalloc byte[EventBytes];
        SearchEvents(display, unused, &Inspect, GCHandle.ToIntPtr(handle));
        handle.Free();
    }

    [UnmanagedCallersOnly]
    static int Inspect(nint display, byte* queued, nint devices)
    {
        int kind = *(int*)queued;
        if (kind is ButtonDown or ButtonUp)
        {
            int button = *(int*)(queued + ButtonOffset);
            var key = button switch
            {
                1 => Key.MouseLeft,
                2 => Key.MouseMiddle,
                3 => Key.MouseRight,
                _ => Key.None,
            };
            ((Devices)GCHandle.FromIntPtr(devices).Target!).Set(key, kind == ButtonDown ? 1 : 0);
        }
        return 0;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static partial int SearchEvents(
        nint display,
        byte* match,
        delegate* unmanaged<nint, byte*, nint, int> matches,
        nint argument
    );
}
