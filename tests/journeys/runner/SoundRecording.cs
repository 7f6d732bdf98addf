/*
 * Records a journey's sound in two roles of the same program. Called with Flag, it starts one
 * child process after another, each with PartFlag and one entry of Parts. Each child plays the
 * journey with its mixer filtered, saves a WAV and ends its output with a line of figures. The
 * parent picks those figures out by word position and turns them into an exit code, so the printed
 * format and the parsing must change together.
 */
using System.Globalization;

namespace Thornwake.Journeys;

/// <summary>
/// Plays a journey with its sound made, and keeps it: the whole mix, and then its music and its effects alone, each
/// from a launch of its own. Says whether anything clipped and how far the effects stand above the music.
/// </summary>
static class SoundRecording
{
    public const string Flag = "--record-sound";
    const string PartFlag = "--record-part";
    const string Usage = "usage: tools/record-sound NAME [SECONDS] --out FILE.wav";

    /// <summary>Below this the effects are lost in the music.</summary>
    const float LeastLead = 6f;

    /// <summary>
    /// The keys serve as command-line argument, file suffix and first word of the summary. The mix
    /// has no filter, and effects are whatever is not music, so no clip is in both.
    /// </summary>
    static readonly Dictionary<string, Predicate<SoundClip>?> Parts = new()
    {
        ["mix"] = null,
        ["music"] = IsMusic,
        ["effects"] = clip => !IsMusic(clip),
    };

    static bool IsMusic(SoundClip clip) => clip.Name.EndsWith("_MSC", StringComparison.Ordinal);

    /// <summary>
    /// An exit code of -1 means that the arguments are not for this class, and the caller gets
    /// false.
    /// </summary>
    public static bool Handles(string[] args, out int exitCode)
    {
        // The catch-all for Flag has to come after the two complete forms, or it would take them
        // as well.
        exitCode = args switch
        {
            [PartFlag, var name, var part, var seconds, var path] => RecordPart(
                JourneyCatalog.Find(name),
                part,
                float.Parse(seconds, CultureInfo.InvariantCulture),
                path
            ),
            [Flag, var name, "--out", var path] => Record(name, "60", path),
            [Flag, var name, var seconds, "--out", var path] => Record(name, seconds, path),
            [Flag, ..] => Fail(Usage),
            _ => -1,
        };
        return exitCode >= 0;
    }

    static int Record(string name, string seconds, string path)
    {
        path = Path.GetFullPath(path);
        var lines = new List<string>();
        foreach (var part in Parts.Keys)
        {
            // For "town.wav" the music goes to "town.music.wav", and the mix keeps the path as
            // given.
            string file = part == "mix" ? path : Path.ChangeExtension(path, $"{part}.wav");
            var (passed, output) = JourneyProcesses
                .Launch([PartFlag, name, part, seconds, file])
                .GetAwaiter()
                .GetResult();
            Console.Write(output);
            if (!passed)
                return 1;
            // Other output may come first, so only the last line counts. Trim removes the final
            // line break, which would otherwise leave an empty last entry.
            lines.Add(output.Trim().Split('\n')[^1]);
        }
        // A line reads "mix 60.0s peak 0.900 clipped 0 loudness median/loudest-tenth dBFS -30.0
        // -22.0": word 5 is the clipped count, and the last two are the loudness levels. The
        // median of the music is set against the loudest tenth of the effects, so -30.0 and -22.0
        // give a lead of 8 dB, which is enough.
        var level = lines.Select(line => line.Split(' ')).ToDictionary(words => words[0], words => words);
        float music = float.Parse(level["music"][^2], CultureInfo.InvariantCulture);
        float effects = float.Parse(level["effects"][^1], CultureInfo.InvariantCulture);
        int clipped = int.Parse(level["mix"][5], CultureInfo.InvariantCulture);
        Console.WriteLine($"effects stand {effects - music:0.0} dB above the music (at least {LeastLead} wanted)");
        return clipped == 0 && effects - music >= LeastLead ? 0 : 1;
    }

    static int RecordPart(Journey journey, string part, float seconds, string path)
    {
        var mixer = new SoundMixer { Hears = Parts[part] };
        var take = new SoundTake(mixer);
        var work = Directory.CreateTempSubdirectory("thornwake-sound-");
        try
        {
            // The playthrough is disposed before the take is saved and before the finally block
            // deletes the folder it plays on. TakeFull is a normal end here, while other
            // exceptions go on to the caller.
            using (var run = new Playthrough(journey, folder: new DiskFolder(work.FullName), mixer: mixer))
                try
                {
                    run.Record(take, seconds);
                }
                catch (Playthrough.TakeFull) { }
            take.SaveWave(path);
            var loudness = take.Loudness();
            // Record splits this on single spaces, so an extra word would shift its positions. The
            // invariant culture keeps the decimal point that Record parses.
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{part} {take.Seconds:0.0}s peak {take.Peak:0.000} clipped {take.Clipped} "
                        + $"loudness median/loudest-tenth dBFS {SoundTake.Level(loudness, 0.5f):0.0} {SoundTake.Level(loudness, 0.9f):0.0}"
                )
            );
            return 0;
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Gives 2, to tell wrong usage from a recording that failed with 1.
    /// </summary>
    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
