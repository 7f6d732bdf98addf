/*
 * Flies computer-controlled aircraft in an open mission area, checking a gunship's rate of fire
 * and a spawner's timing. Both tests watch state from frame to frame or after set intervals
 * instead of calling the weapons or launches directly.
 */
namespace Thornwake.Game.Tests;

public sealed class AircraftTests : MissionTest
{
    [Fact]
    public void AGunshipOnHimFiresItsNoseGunAtTwiceItsRate()
    {
        var centre = PlayInTheOpen();
        var apache = VehicleManager.AddVehicle(
            "Apache",
            VehicleManager.CONTROLLER.AI,
            new() { position = centre + new Vector3(30, 0, 0) }
        );
        apache.SetVehicleActive(true);
        var pilot = (ApacheAIController)apache.controller;

        // The frames of the first burst's shots: each takes one from the burst.
        List<int> shots = [];
        // The counter is remembered before each frame, so a drop marks a shot while a refill is
        // ignored. The frame limit stops the wait if no burst comes.
        for (int frame = 0, left = pilot.cooldown; frame < 60 * 30 && shots.Count < 5; frame++, left = pilot.cooldown)
        {
            Frames();
            if (pilot.cooldown < left)
                shots.Add(frame);
        }
        Assert.Equal(5, shots.Count);
        // Five shots enclose four gaps.
        float between = (shots[^1] - shots[0]) * FrameSeconds / 4;
        float rof = ((IArmed)apache).Gunnery.rof;
        // Shots can only fall on whole frames, so the average may miss half of rof by about a
        // frame.
        Assert.InRange(between, rof / 2 - FrameSeconds, rof / 2 + 1.5f * FrameSeconds);
    }

    [Fact]
    public void TheJetsOfASpawnerTakeOffOneAfterTheOtherUnderTheComputer()
    {
        var centre = PlayInTheOpen();
        var spawner = SpawnerManager.AddSpawner("Jets", centre + new Vector3(0, 0, -150))!;
        // Beside the jets parked in the yard.
        static List<SceneObject> Flown() =>
            VehicleManager.vehicles.FindAll(root => root.Get<F22>()?.controller is F22AIController);

        Seconds(spawner.interval + 1);
        var first = Assert.Single(Flown());
        Seconds(spawner.interval);
        Assert.Equal(2, Flown().Count);
        Assert.True(first.Position.Y > centre.Y + 20, $"{first.Position}");
        // Two launches have used up the spawner's stock.
        Assert.Equal(0, spawner.amount);
    }
}
