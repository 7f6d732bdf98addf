namespace Thornwake.Benchmarks;

/// <summary>Measures a few figures. A subclass is found by itself, and runs in a process of its own.</summary>
abstract class Benchmark
{
    /// <summary>As they are printed and asked for, such as <c>draw_overhead</c>.</summary>
    public abstract string[] Names { get; }

    /// <summary>One value for each of <see cref="Names"/>, in order.</summary>
    public abstract double[] Measure();

    public static IEnumerable<Benchmark> All() =>
        typeof(Benchmark)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (Benchmark)Activator.CreateInstance(type)!);
}
