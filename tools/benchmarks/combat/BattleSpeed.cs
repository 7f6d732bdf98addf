/*
 * Times batches of 60 frames of a staged battle, then checks that the battle was really fought
 * before it turns the time into a speed.
 */
namespace Thornwake.Benchmarks;

/// <summary>Simulated seconds a second, without a window, while thirty enemies and ten computer vehicles fire at the hero.</summary>
sealed class BattleSpeed : Benchmark
{
    const int Enemies = 30;
    const int Vehicles = 10;
    const int Frames = 60;

    public override string[] Names => ["sim_speed_battle"];

    public override double[] Measure()
    {
        using var field = new Battlefield();
        field.Muster(Enemies, 5, 9);
        field.Deploy(Vehicles, 45);
        double milliseconds = Meter.Interleaved(40, () =>
        {
            for (int i = 0; i < Frames; i++)
                field.Run.Frame();
        })[0];
        // Idle enemies would cost less and make the result look better, so a battle that did not
        // develop throws instead of giving a number.
        if (field.Enemies.Count(enemy => enemy.controller.primaryFire) < Enemies)
            throw new InvalidOperationException("Not all of the enemies were firing.");
        if (!field.Vehicles.All(vehicle => vehicle.controller is ComputerController { targetData.target: true }))
            throw new InvalidOperationException("Not all of the vehicles had found the hero.");
        // If 60 frames stand for 1000 simulated milliseconds and a batch takes 50, the result is
        // 20.
        return [Frames * Playthrough.FrameSeconds * 1000 / milliseconds];
    }
}
