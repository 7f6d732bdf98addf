/*
 * Brings a race car into a hopeless position and measures how long the game takes to return it.
 * The test starts the race, marks a checkpoint as passed, puts the car 60 further along the track
 * and then just runs frames until the car is near the checkpoint or time is up.
 */
namespace Thornwake.Game.Tests;

/// <summary>A race car in a state it cannot drive out of goes back onto the track at its last checkpoint.</summary>
public sealed class PutBackTests : GameTest
{
    public static TheoryData<string> Mishaps() => ["over the edge", "beached on a block"];

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void TheCarIsBackAtItsLastCheckpointWithinThreeSeconds(string mishap)
    {
        Scenes.Load(RaceTrack.Scenes[0]);
        Frames(2);
        var flow = Scenes.FindComponent<RaceFlow>()!;
        Seconds(6);
        Assert.True(flow.Started);
        var check = flow.checks[1];
        // Marks the checkpoint directly, without driving there.
        check._checked();
        var car = flow.player.MyPlayer;
        var way = check.Owner.Forward.Flat.Normalized;
        var beside = check.Owner.Position + way * 60;
        switch (mishap)
        {
            case "over the edge":
                car.Owner.Place(new(flow.worldMax.X + 10, beside.Y + 5, beside.Z), Quaternion.Facing(way));
                break;
            default:
                // The block is 1.2 high and stands at the track's height, so a car let go at 1.5
                // comes down on top of it.
                new SceneObject("Block") { Position = beside + Vector3.Up * 0.6f }.Add<BoxCollider>(box =>
                    box.Size = new(0.8f, 1.2f, 1.2f)
                );
                car.Owner.Place(beside + Vector3.Up * 1.5f, Quaternion.Facing(way));
                break;
        }
        // Without this, speed left from before could carry the car out of trouble.
        car.Body.Velocity = Vector3.Zero;

        float waited = 0;
        while (waited < 3 && Vector3.Distance(car.Owner.Position, check.Owner.Position) > 6)
        {
            Frames(1);
            waited += Clock.Delta;
        }
        Assert.True(
            waited < 3,
            $"{mishap}: still {Vector3.Distance(car.Owner.Position, check.Owner.Position):0} m away"
        );
        // 0.9 is the cosine of about 26 degrees, the most the car may be turned or tilted.
        Assert.True(Vector3.Dot(car.Owner.Forward, way) > 0.9f && car.Owner.Up.Y > 0.9f, $"{mishap}: put back askew");
    }
}
