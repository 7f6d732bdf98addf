namespace Thornwake.Engine;

public sealed partial class World
{
    public InputSystem Input => field ??= new(Host.Devices);

    void ReadDevices()
    {
        bool regainsFocus = Host.Devices.HasFocus && !Focused;
        Input.ReadDevices(onPhone: Platform.Kind == PlatformKind.Phone);

        // The click that brings the window back is not meant for the game.
        if (regainsFocus)
            Input.IgnoreHeldKeys();
        SetFocus(Host.Devices.HasFocus);
    }
}
