/*
 * Picks a mode by the shape of the arguments, and without a special flag plays the named journeys,
 * or all of them. Those run in child processes that come back into this same Main with
 * LaunchProcess.Flag. The exit code is 0 if all passed, 1 if any failed and 2 for arguments that
 * Parse refuses.
 */
namespace Thornwake.Journeys;

static class Program
{
    const string Usage = """
        usage: tools/tour [NAME...] --out DIR    play in the real window, and write DIR/NAME/NN-step.png
               tools/tour [NAME...]              play without a window
               tools/tour --list                 print the names
        Without names, every journey is played.
        """;

    static int Main(string[] args)
    {
        // The order must match the arguments that JourneyProcesses.Run passes. The picture folder
        // at the end may be absent.
        if (args is [LaunchProcess.Flag, var name, var index, var work, .. var pictures])
            return LaunchProcess.Run(JourneyCatalog.Find(name), int.Parse(index), work, pictures.FirstOrDefault());
        if (SoundRecording.Handles(args, out int recorded))
            return recorded;
        if (args is [RealDevicesCheck.Flag])
            return RealDevicesCheck.RunInWindow();
        if (args is [RunnerCheck.Flag])
            return RunnerCheck.Run();
        if (args is ["--list"])
        {
            foreach (var journey in JourneyCatalog.All)
                Console.WriteLine(journey.Name);
            return 0;
        }

        List<Journey> journeys;
        string? pictureRoot;
        try
        {
            (journeys, pictureRoot) = Parse(args);
        }
        catch (ArgumentException error)
        {
            Console.Error.WriteLine(error.Message);
            return 2;
        }
        int failed = JourneyProcesses.RunAll(journeys, pictureRoot).GetAwaiter().GetResult();
        Console.WriteLine($"journeys: {journeys.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// A journey named twice is played once. "--out" as the last argument has no folder to take, so
    /// it falls through to the next branch and gets the usage text, like an unknown option.
    /// </summary>
    static (List<Journey> Journeys, string? PictureRoot) Parse(string[] args)
    {
        List<Journey> journeys = [];
        string? pictureRoot = null;
        for (int i = 0; i < args.Length; i++)
            if (args[i] == "--out" && i + 1 < args.Length)
                pictureRoot = Path.GetFullPath(args[++i]);
            else if (args[i].StartsWith('-'))
                throw new ArgumentException(Usage);
            else
                journeys.Add(JourneyCatalog.Find(args[i]));
        return ([.. journeys.Count > 0 ? journeys.Distinct() : JourneyCatalog.All], pictureRoot);
    }
}
