namespace Thornwake.Journeys;

// Off the road onto the grass, which is slower, and on over the edge of the world, from where the car is put back.
sealed partial class RaceJourney
{
    const float FlatOutSeconds = 3f;
    const float GrassSeconds = 3f;
    const float BackWithin = 3f;

    /// <summary>Kilometres an hour, under full throttle.</summary>
    float roadSpeed;
    float grassSpeed;
    float flatOut;
    float onGrass;
    float sinceTheEdge;

    IEnumerable<Step> LeaveTheWorld(string track)
    {
        (roadSpeed, grassSpeed, flatOut, onGrass, sinceTheEdge) = (0, 0, 0, 0, 0);
        yield return Step(
            $"flat out on the road of {track}",
            Watch().With(DriveTheTrack(speed: 1000)).With(EachFrame(TimeTheRoad)),
            until: () => flatOut > FlatOutSeconds,
            within: 20
        );
        yield return Step(
            $"over the grass of {track}",
            Watch().With(DriveOffTheWorld()).With(EachFrame(TimeTheGrass)),
            until: () => onGrass > GrassSeconds && OffTheWorld,
            within: 60
        );
        // The way out may have crossed the track through a later checkpoint.
        var back = Race!.checks.Last(check => check.is_checked).Owner;
        Check(
            grassSpeed < roadSpeed * 0.85f,
            $"{track}: flat out, {grassSpeed:0} km/h on the grass and {roadSpeed:0} km/h on the road"
        );
        yield return Step(
            $"back on the track of {track}",
            Watch().With(EachFrame(() => sinceTheEdge += Clock.Delta)),
            until: () =>
                !OffTheWorld
                && (RaceCar.Owner.Position - back.Position).Flat.Length() < 3
                && MathF.Abs(RaceCar.Owner.Position.Y - back.Position.Y) < 5,
            within: 10
        );
        Check(sinceTheEdge < BackWithin, $"{track}: {sinceTheEdge:0.0} s after leaving the world");
        Check(
            Vector3.Dot(RaceCar.Owner.Forward, back.Forward) > 0.9f,
            $"{track}: put back facing away from the way of the race"
        );
    }

    static bool AllOn(string ground) =>
        RaceCar.MyPlayer.wheels.All(wheel => wheel.IsGrounded && wheel.Ground.Object.Name == ground);

    void TimeTheRoad()
    {
        if (!AllOn("Road"))
            return;
        flatOut += Clock.Delta;
        roadSpeed = MathF.Max(roadSpeed, RaceCar.MyPlayer.speed);
    }

    // Once the car has had long enough on the grass to slow to its pace there.
    void TimeTheGrass()
    {
        if (!AllOn("Ground"))
            return;
        onGrass += Clock.Delta;
        if (onGrass > GrassSeconds)
            grassSpeed = MathF.Max(grassSpeed, RaceCar.MyPlayer.speed);
    }

    static bool OffTheWorld => Race!.OffTheWorld(RaceCar.Owner.Position);
}
