namespace Thornwake.Journeys;

// The ramp and the fast stretch of each track, met on the racing line and seen to work.
sealed partial class RaceJourney
{
    bool floated;

    /// <summary>Game seconds with no wheel on the ground, since the ramp floated the car.</summary>
    float flying;
    float longestFlight;

    /// <summary>The longest flight ended on the road, or on a rival on it, and not on the land beside it.</summary>
    bool landedOnRoad;
    float fastGameSeconds;
    float fastRealSeconds;
    bool fastEnded;

    /// <summary>The race runs fast between two gates; later, a ramp on a straight throws the car into the air.</summary>
    IEnumerable<Step> MeetTheStunts(string track, Act drive)
    {
        yield return Step(
            $"the fast stretch of {track}",
            Watch().With(drive),
            until: () => Clock.Scale == checkRamp.FastTimeScale,
            within: 120
        );
        yield return Step(
            $"past a fixed gun of {track}",
            Watch().With(drive),
            until: () =>
                Scenes
                    .FindComponents<GoForwardDirection>()
                    .Any(gun => Vector3.Distance(gun.Owner.Position, RaceCar.Owner.Position) < 25),
            within: 150
        );
        // Before the ramp, which may be near the finish: a car that heads out from there can cross the line.
        foreach (var step in LeaveTheWorld(track))
            yield return step;
        yield return Step($"onto the ramp of {track}", Watch().With(drive), until: () => floated, within: 150);
        yield return Step($"over the ramp of {track}", Watch().With(drive), until: () => flying > 0.3f, within: 150);
    }

    static bool NearAFixedGun() =>
        Scenes
            .FindComponents<GoForwardDirection>()
            .Any(gun => Vector3.Distance(gun.Owner.Position, RaceCar.Owner.Position) < 25);

    void WatchTheStunts(CarStatus car)
    {
        floated |= car.checkRampCollider!.Require<checkRamp>().onRamp && !car.MyPlayer.Body.UseGravity;
        var wheels = car.MyPlayer.wheels;
        if (floated && wheels.All(wheel => !wheel.IsGrounded))
            flying += Clock.Delta;
        else if (flying > 0)
        {
            if (flying > longestFlight)
                (longestFlight, landedOnRoad) = (
                    flying,
                    wheels.Any(wheel => wheel.IsGrounded && wheel.Ground.Object.Name != "Ground")
                );
            flying = 0;
        }
        if (Clock.Scale == checkRamp.FastTimeScale)
            (fastGameSeconds, fastRealSeconds) = (fastGameSeconds + Clock.Delta, fastRealSeconds + Clock.RealDelta);
        else if (fastRealSeconds > 0 && Clock.Scale == 1)
            fastEnded = true;
    }

    void CheckTheStunts(string track)
    {
        Check(floated, $"{track}: the ramp did not float the car");
        Check(
            longestFlight > 0.4f && landedOnRoad,
            $"{track}: the longest flight lasted {longestFlight:0.00} s; it ended on the road: {landedOnRoad}"
        );
        Check(
            fastRealSeconds > 0.5f && MathF.Abs(fastGameSeconds / fastRealSeconds - checkRamp.FastTimeScale) < 0.05f,
            $"{track}: {fastGameSeconds:0.00} game seconds went by in {fastRealSeconds:0.00} on the fast stretch"
        );
        Check(fastEnded, $"{track}: the fast stretch did not end at its gate");
        (floated, flying, longestFlight, landedOnRoad) = (false, 0, 0, false);
        (fastGameSeconds, fastRealSeconds, fastEnded) = (0, 0, false);
    }
}
