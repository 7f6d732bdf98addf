namespace Thornwake.Desktop;

/// <summary>Plays the game in real time until the player or the system ends it.</summary>
public static class GameLoop
{
    public static void Run(Host host, GameWindow window, string firstScene, QuitSignals? signals = null)
    {
        using var view = new WorldView(window);
        using var world = new World(host);
        var devices = new DeviceReader(host.Devices);
        var pacer = new FramePacer();

        world.PictureDue += () =>
        {
            if (!window.IsMinimised)
                view.Draw(world);
        };
        Scenes.Load(firstScene);
        while (!window.CloseRequested && signals?.Requested != true && !world.Platform.QuitRequested)
        {
            // Waiting comes first, so that the frame sees the freshest input.
            float seconds = pacer.WaitForFrame(world.Platform.TargetFrameRate);
            devices.Read(world.Input.HoldsPointer);
            world.Frame(seconds);
            window.Present();
        }
    }
}
