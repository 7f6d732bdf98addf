/*
 * Reports the pointer's place, its movement, the wheel and three buttons to the devices.
 * BeforePoll must run ahead of Raylib's poll and Read after it: the first takes or frees the
 * cursor and looks at queued clicks, the second reads the polled state.
 */
using Raylib_cs;

namespace Thornwake.Desktop;

sealed class MouseReader(Devices devices)
{
    // Taking or freeing the pointer moves it, and that jump must not swing the camera.
    const int FramesOfJump = 2;

    readonly QueuedClicks? clicks = OperatingSystem.IsLinux() ? new() : null;
    bool holding;
    int jumping = FramesOfJump;

    public void BeforePoll(bool holdPointer)
    {
        if (holdPointer != holding)
        {
            holding = holdPointer;
            jumping = FramesOfJump;
            if (holding)
                Raylib.DisableCursor();
            else
                Raylib.EnableCursor();
        }
        clicks?.Report(devices);
    }

    public void Read()
    {
        var pixels = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var density = OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;
        // A held pointer counts as being in the middle. Y is turned to count from the bottom: in a
        // picture 1080 high, 200 from the top becomes 880.
        var fromTop = holding ? pixels / 2 : Raylib.GetMousePosition() * density;
        devices.PlacePointer(new(fromTop.X, pixels.Y - fromTop.Y));

        if (jumping > 0)
            jumping--;
        else
            devices.MoveMouse(Raylib.GetMouseDelta() * new Vector2(1, -1));
        devices.Scroll(Raylib.GetMouseWheelMoveV().Y);
        Report(Key.MouseLeft, MouseButton.Left);
        Report(Key.MouseRight, MouseButton.Right);
        Report(Key.MouseMiddle, MouseButton.Middle);
    }

    void Report(Key key, MouseButton button) => devices.Set(key, Raylib.IsMouseButtonDown(button) ? 1 : 0);
}
