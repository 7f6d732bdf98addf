/*
 * Times first the rebuilding of a grid of box colliders, then the moving of capsule controllers
 * among the grid that the last rebuild left standing, so the two measurements cannot swap places.
 */
namespace Thornwake.Benchmarks;

/// <summary>A city's worth of obstacles being rebuilt, and a crowd walking among them.</summary>
sealed class PhysicsCosts : Benchmark
{
    const int Side = 64;
    const float Spacing = 12f;
    const int Crowd = 250;

    public override string[] Names => ["colliders_reload_ms", "controller_move_us"];

    public override double[] Measure()
    {
        using var world = new World(new());
        SceneObject? city = null;
        var reload = Meter.Interleaved(20, Reload)[0];
        // Made after the reload is timed, so they add nothing to it. The stride of 16 puts the
        // last walker at plot 3984 of 4096, still inside the city.
        var walkers = Enumerable
            .Range(0, Crowd)
            .Select(i =>
                new SceneObject("Walker")
                {
                    Position = Plot(i * 16) + new Vector3(Spacing / 2, 1.1f, 0),
                }.Add<CapsuleController>()
            )
            .ToArray();
        // One round moves the whole crowd, so a median of 0.5 ms becomes 0.5 * 1000 / 250 = 2
        // microseconds a move.
        return [reload, Meter.Interleaved(3000, Walk)[0] * 1000 / Crowd];

        void Reload()
        {
            city?.DestroyNow();
            city = new("City");
            city.AddChild("Ground", Vector3.Down).Add<BoxCollider>().Size = new(4000, 2, 4000);
            for (var i = 0; i < Side * Side; i++)
                city.AddChild("Building", Plot(i)).Add<BoxCollider>().Size = new(6, 40, 6);
            world.Frame(Clock.PhysicsStep);
        }

        void Walk()
        {
            foreach (var walker in walkers)
                walker.Move(new(0, -0.3f, 0.1f));
        }
    }

    /// <summary>
    /// Integer division picks the row: plot 130 is column 2, row 2, at (24, 0, 24).
    /// </summary>
    static Vector3 Plot(int index) => new Vector3(index % Side, 0, index / Side) * Spacing;
}
