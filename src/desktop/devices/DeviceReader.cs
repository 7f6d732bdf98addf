using Raylib_cs;

namespace Thornwake.Desktop;

/// <summary>Reports the real keyboard, mouse and pads to the engine.</summary>
sealed class DeviceReader(Devices devices)
{
    readonly MouseReader mouse = new(devices);

    public void Read(bool holdPointer)
    {
        mouse.BeforePoll(holdPointer);
        Raylib.PollInputEvents();
        devices.SetFocus(Raylib.IsWindowFocused());
        KeyboardReader.Read(devices);
        mouse.Read();
        PadReader.Read(devices);
    }
}
