/*
 * Starts the desktop game and turns the way it ends into an exit code: 0 after a normal end, 1
 * after an exception that reaches Main. Main connects the log to its file first, then Play opens
 * the window and the sound, builds the host from them and stays in the game loop until it returns.
 * Exceptions that nothing catches on other threads reach the same ReportFatal through the
 * UnhandledException handler.
 */
using System.Globalization;
using System.Runtime;

namespace Thornwake.Desktop;

static class Program
{
    static int Main()
    {
        using var log = new LogFile(Path.Combine(Product.PrivateFolder, "Log.txt"));
        Log.Written += entry =>
            log.Write(
                string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss} {entry.Level}: {entry.Message}")
            );
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportFatal((Exception)crash.ExceptionObject, log);
        try
        {
            Play();
            return 0;
        }
        catch (Exception error)
        {
            ReportFatal(error, log);
            return 1;
        }
    }

    static void Play()
    {
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        using var signals = new QuitSignals();
        // Disposal runs in reverse, so the speaker closes before the window, even when the loop
        // throws.
        using var window = GameWindow.OpenForPlay();
        using var speaker = new Speaker(GameContent.Catalog);
        var host = new Host
        {
            Seed = Random.Shared.Next(),
            Catalog = GameContent.Catalog,
            BuildsInBackground = true,
            Window = window,
            Mixer = speaker.Mixer,
            PrivateFolder = new DiskFolder(Product.PrivateFolder),
            InstallFolder = new DiskFolder(AppContext.BaseDirectory),
            Network = new HttpNetwork(),
            UtcNow = () => DateTime.UtcNow,
        };
        GameLoop.Run(host, window, GameContent.FirstScene, signals);
    }

    static void ReportFatal(Exception error, LogFile log)
    {
        // Logged first, so that log.Failure, read below, can also reflect this entry.
        Log.Error($"Fatal: {error}");
        Console.Error.WriteLine(
            log.Failure is null
                ? $"{Product.Title} has stopped: {error.Message} The details are in {log.Location}"
                : $"{Product.Title} has stopped, and could not write its log ({log.Failure}): {error}"
        );
    }
}
