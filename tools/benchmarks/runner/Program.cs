/*
 * Prints the figures named on the command line, or all known ones when none is named. Main picks
 * the benchmarks that own them; a single one is measured in this process, while several are each
 * handed to a child process of this same program, one after another. The exit code is 0 on
 * success, 1 if a child failed and 2 for an unknown name.
 */
using System.Diagnostics;
using System.Globalization;

namespace Thornwake.Benchmarks;

static class Program
{
    static int Main(string[] arguments)
    {
        var all = Benchmark.All().ToList();
        var known = all.SelectMany(benchmark => benchmark.Names).ToArray();
        // Two owners of one figure would hand it on to new processes without end.
        if (known.CountBy(name => name).FirstOrDefault(figure => figure.Value > 1).Key is { } shared)
            throw new InvalidOperationException($"More than one benchmark measures {shared}.");
        if (arguments is ["--list"])
        {
            Array.ForEach(known, Console.WriteLine);
            return 0;
        }
        if (arguments.Except(known).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no figure \"{unknown}\". Usage: tools/bench [--list | NAME...]");
            return 2;
        }

        var wanted = arguments.Length > 0 ? arguments : known;
        var chosen = all.Where(benchmark => benchmark.Names.Intersect(wanted).Any()).ToList();
        // This ends the recursion: a child is given names from one benchmark only, so it lands
        // here. Asking for peak_mb and race_frame starts two children.
        if (chosen is [var only])
            return Run(only, wanted);
        // The game keeps its state in statics, and one measurement must not warm or litter the heap for the next.
        return chosen.Count(benchmark => !RunApart(benchmark.Names.Intersect(wanted))) == 0 ? 0 : 1;
    }

    static int Run(Benchmark benchmark, string[] wanted)
    {
        // Measure works out all its figures even when one is wanted; the others are dropped here
        // by name.
        foreach (var (name, value) in benchmark.Names.Zip(benchmark.Measure()))
            if (wanted.Contains(name))
                Console.WriteLine($"{name} {value.ToString("0.###", CultureInfo.InvariantCulture)}");
        return 0;
    }

    static bool RunApart(IEnumerable<string> names)
    {
        var program = Environment.ProcessPath!;
        // Under the dotnet host the process path is dotnet itself, which needs the assembly's path
        // ahead of the names.
        string[] assembly =
            Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(Program).Assembly.Location] : [];
        using var process = Process.Start(program, [.. assembly, .. names]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
