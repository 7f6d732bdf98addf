/*
 * RunAll spreads the journeys over parallel workers, and Run takes one journey through its
 * launches in order, stopping at the first that fails. Launch starts this same program again with
 * the given arguments, and turns its exit code and output into a verdict.
 */
using System.Diagnostics;

namespace Thornwake.Journeys;

/// <summary>Runs journeys side by side, each launch in a process of its own.</summary>
static class JourneyProcesses
{
    // Steps time out on the game's clock. This only catches a frame that never ends.
    static readonly TimeSpan Hung = TimeSpan.FromMinutes(15);

    /// <returns>How many failed.</returns>
    public static async Task<int> RunAll(IReadOnlyList<Journey> journeys, string? pictureRoot)
    {
        // A software renderer spreads each picture over all the cores already.
        int atOnce = Math.Max(1, Environment.ProcessorCount / (pictureRoot is null ? 1 : 2));
        int failed = 0;
        await Parallel.ForEachAsync(
            journeys,
            new ParallelOptions { MaxDegreeOfParallelism = atOnce },
            async (journey, _) =>
            {
                var clock = Stopwatch.StartNew();
                var (passed, output) = await Run(journey, pictureRoot);
                // The workers share this count, and a plain increment could lose one.
                if (!passed)
                    Interlocked.Increment(ref failed);
                string details = string.Concat(
                    output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => $"\n     {line}")
                );
                Console.WriteLine(
                    $"{(passed ? "ok  " : "FAIL")} {journey.Name} ({clock.Elapsed.TotalSeconds:0.0} s){details}"
                );
            }
        );
        return failed;
    }

    static async Task<(bool Passed, string Output)> Run(Journey journey, string? pictureRoot)
    {
        // Shared by all launches of the journey, so that a later one finds the disk and notes that
        // an earlier one left.
        var work = Directory.CreateTempSubdirectory("thornwake-journey-");
        // Without pictures the array is empty and adds no argument, which the child reads as no
        // folder.
        string[] pictures = pictureRoot is null ? [] : [EmptyPictureFolder(Path.Combine(pictureRoot, journey.Name))];
        try
        {
            string output = "";
            for (int index = 0; index < journey.Launches.Length; index++)
            {
                var launch = await Launch([LaunchProcess.Flag, journey.Name, $"{index}", work.FullName, .. pictures]);
                output += launch.Output;
                if (!launch.Passed)
                    return (false, output);
            }
            return (true, output);
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    internal static async Task<(bool Passed, string Output)> Launch(string[] arguments)
    {
        string self = Environment.ProcessPath!;
        // Under the dotnet host the process path is the host's own, so the assembly has to be its
        // first argument.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            arguments = [typeof(Journey).Assembly.Location, .. arguments];
        using var process = Process.Start(
            new ProcessStartInfo(self, arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        using var patience = new CancellationTokenSource(Hung);
        // Killing the child also ends its streams, which lets the reads below finish.
        using var kill = patience.Token.Register(process.Kill);
        // Both streams are read at once, since a child that fills the pipe of an unread one would
        // block.
        string[] streams = await Task.WhenAll(
            process.StandardOutput.ReadToEndAsync(),
            process.StandardError.ReadToEndAsync()
        );
        await process.WaitForExitAsync();
        // Codes 0 and 1 are a launch's own verdicts, with any details already in its output.
        // Another code, such as 134, adds "crashed with exit code 134".
        string ending =
            patience.IsCancellationRequested ? $"hung, and was stopped after {Hung.TotalMinutes} minutes"
            : process.ExitCode is 0 or 1 ? ""
            : $"crashed with exit code {process.ExitCode}";
        return (process.ExitCode == 0, string.Concat(streams) + ending);
    }

    static string EmptyPictureFolder(string path)
    {
        // Pictures are numbered by how many the folder holds, so old ones would shift the numbers.
        foreach (var old in Directory.CreateDirectory(path).GetFiles("*.png"))
            old.Delete();
        return path;
    }
}
