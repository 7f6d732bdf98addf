/*
 * Loads a track, waits out the start of the race, then sets the player's car 30 m before the ramp
 * at a chosen speed and follows it frame by frame until it lands. The landing point, the object
 * under the wheels and the distance left to the finish are judged afterwards, so the loop must
 * stop on the touch-down frame itself.
 */
namespace Thornwake.Game.Tests;

/// <summary>Each track's ramp, taken flat out and at an easier pace: the car comes down on the road, before the finish.</summary>
public sealed class RampTests : GameTest
{
    public static TheoryData<string, float> Runs()
    {
        var runs = new TheoryData<string, float>();
        foreach (var track in RaceTrack.Scenes)
        foreach (float pace in (float[])[1f, 0.6f])
            runs.Add(track, pace);
        return runs;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void TheRampThrowsTheCarOntoTheRoadBeforeTheFinish(string track, float pace)
    {
        // The wait has to outlast the start sequence, since the car is placed and launched only
        // once the race is running.
        Scenes.Load(track);
        Frames(2);
        var flow = Scenes.FindComponent<RaceFlow>()!;
        Seconds(6);
        Assert.True(flow.Started);
        var car = flow.player.MyPlayer;
        var ramp = Scenes.Find("RaceLevel/Ramp")!;
        var way = ramp.Forward.Flat.Normalized;
        car.Owner.Place(ramp.Position - way * 30 + Vector3.Up * 0.5f, Quaternion.Facing(way));
        car.Body.Velocity = way * car.Handling.topSpeed * pace;
        // At full pace the throttle is held to keep the speed up; the slower run coasts from its
        // launch speed.
        if (pace == 1f)
            World.Current.Host.Devices.Press(Key.W);

        // From the ramp's foot up to the first touch-down after more than a hop.
        var (flight, airborne) = (0f, 0f);
        // Frames before the ramp's position are skipped. A hop of 0.2 s resets airborne and the
        // search goes on, while 0.7 s in the air becomes flight and ends the loop. A car that has
        // not landed after 300 frames leaves flight at 0, which fails the first assertion below.
        for (int frame = 0; frame < 300 && flight == 0; frame++)
        {
            Frames(1);
            if (Vector3.Dot(car.Owner.Position - ramp.Position, way) < 0)
                continue;
            if (car.wheels.All(wheel => !wheel.IsGrounded))
                airborne += Clock.Delta;
            else
                (flight, airborne) = (airborne > 0.3f ? airborne : 0, 0);
        }
        var landing = car.Owner.Position;
        var ground = car.wheels.FirstOrDefault(wheel => wheel.IsGrounded)?.Ground.Object.Name;
        var finish = Scenes.FindComponent<Vehicle_LevelScript>()!.Level_Win_Position!.Position;
        float on = Vector3.Distance(ramp.Position, landing);
        Assert.True(flight > 0.6f, $"the flight lasted {flight} s");
        Assert.True(ground == "Road", $"it came down on {ground} after {flight} s, {on} m on");
        Assert.True(Vector3.Dot(finish - landing, way) > 10f, $"it came down {on} m on, by the finish");
    }
}
