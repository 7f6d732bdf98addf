using System.Diagnostics;

namespace Thornwake.Benchmarks;

/// <summary>
/// Simulated seconds a second, without a window, with as many characters as are allowed chasing and shooting at a
/// hero who runs in a circle; and what each enemy adds then over what he adds among fifty.
/// </summary>
sealed class CrowdSpeed : Benchmark
{
    const int Few = 50;
    const int Rounds = 9;

    /// <summary>Untimed, while the runtime is still optimising what the fight runs.</summary>
    const int WarmUpRounds = 2;

    /// <summary>Plays before the timed one: long enough for the crowd to close in on the hero from their posts.</summary>
    const int LeadIn = 3;
    const int Frames = 90;

    public override string[] Names => ["sim_speed_crowd", "crowd_growth"];

    public override double[] Measure()
    {
        using var field = new Battlefield();
        int many = CharacterManager.maximumAllowedCharacters - 1;
        field.Muster(many, 6, 23);

        // The sizes take turns, so a busy machine slows them all alike.
        int[] sizes = [0, Few, many];
        var rounds = Enumerable
            .Range(0, WarmUpRounds + Rounds)
            .Select(_ => Array.ConvertAll(sizes, size => SecondsWith(field, size)))
            .Skip(WarmUpRounds)
            .ToList();
        double Median(int size) => rounds.Select(round => round[size]).Order().ElementAt(Rounds / 2);
        var (empty, few, full) = (Median(0), Median(1), Median(2));
        return [Frames * Playthrough.FrameSeconds / full, (full - empty) / many / ((few - empty) / Few)];
    }

    static double SecondsWith(Battlefield field, int enemies)
    {
        // Every size starts from the same muster, so that no round inherits the crush of the one before.
        field.CallUp(enemies);
        // Also lets the shots of the crowd before land, and this one's leave.
        for (int play = 0; play < LeadIn; play++)
            Play(field);
        long start = Stopwatch.GetTimestamp();
        Play(field);
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    static void Play(Battlefield field)
    {
        for (int i = 0; i < Frames; i++)
        {
            Scripts.quorrel.Owner.Position =
                Battlefield.Centre + Quaternion.FromEuler(0, Clock.Now * 25, 0) * Vector3.Forward * 14;
            field.Run.Frame();
        }
    }
}
