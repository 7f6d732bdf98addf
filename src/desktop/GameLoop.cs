using System.Runtime.InteropServices;

namespace Thornwake.Desktop;

/// <summary>Plays the game in real time until the player or the system ends it.</summary>
public static class GameLoop
{
    public static void Run(Host host, GameWindow window, string firstScene)
    {
        using var view = new WorldView(window);
        using var world = new World(host);
        using var interrupt = QuitOn(PosixSignal.SIGINT, world);
        using var termination = QuitOn(PosixSignal.SIGTERM, world);
        var devices = new DeviceReader(host.Devices);
        var pacer = new FramePacer();

        world.PictureDue += () =>
        {
            if (!window.IsMinimised)
                view.Draw(world);
        };
        Scenes.Load(firstScene);
        while (!window.CloseRequested && !world.Platform.QuitRequested)
        {
            // Waiting comes first, so that the frame sees the freshest input.
            float seconds = pacer.WaitForFrame(world.Platform.TargetFrameRate);
            devices.Read(world.Input.HoldsPointer);
            world.Frame(seconds);
            window.Present();
        }
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, World world) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // The first one ends the game in good order; a second one kills a game that is stuck.
            context.Cancel = !world.Platform.QuitRequested;
            world.Platform.QuitRequested = true;
        });
}
