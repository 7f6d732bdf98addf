/*
 * Plays one launch of a journey on the disk in the work folder, and returns 0 if it passed or 1 if
 * anything was thrown. Notes go from launch to launch through a file there, so the launches must
 * run in order.
 */
using System.Text.Json;

namespace Thornwake.Journeys;

/// <summary>The inside of one launch's process. The game keeps its state in statics, so each launch gets fresh ones.</summary>
static class LaunchProcess
{
    public const string Flag = "--launch";

    public static int Run(Journey journey, int index, string workFolder, string? pictureFolder)
    {
        string notesFile = Path.Combine(workFolder, "notes.json");
        var disk = new DiskFolder(Path.Combine(workFolder, "private"));
        using var screen = pictureFolder is null ? null : GameWindow.Open(journey.Launches[index].Size);
        // Declared after the screen, and so disposed before it.
        using var run = new Playthrough(journey, screen, index, disk)
        {
            PicturePath = pictureFolder is null ? null : step => NextPicture(pictureFolder, step),
            Notes =
                index == 0 ? [] : JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(notesFile))!,
        };
        try
        {
            run.Play();
            run.Finish();
            // Reached only if the launch passed, and the next launch reads it.
            File.WriteAllText(notesFile, JsonSerializer.Serialize(run.Notes));
            return 0;
        }
        catch (Exception error)
        {
            Console.WriteLine($"at \"{run.StepName}\" (scene {Scenes.Current}, {Clock.RealNow:0.0} s):");
            Console.WriteLine(error is JourneyFailure ? error.Message : error);
            foreach (string warning in run.Faults.LastWarnings)
                Console.WriteLine($"warning: {warning}");
            if (pictureFolder is not null)
                run.TakePicture($"failed {run.StepName}");
            return 1;
        }
    }

    /// <summary>
    /// With two pictures in the folder, the next one's name starts with "03-".
    /// </summary>
    static string NextPicture(string folder, string step) =>
        Path.Combine(folder, $"{Directory.GetFiles(folder, "*.png").Length + 1:00}-{Slug.Of(step)}.png");
}
