namespace Thornwake.Journeys;

// Driving a race car by keyboard along a track's waypoints.
public abstract partial class Journey
{
    protected static RaceFlow? Race => Scenes.FindComponent<RaceFlow>();
    protected static CarStatus RaceCar => Race!.player;
    protected static bool Racing => Race is { Started: true, Outcome: null } && Clock.Scale > 0;

    /// <summary>Pages the track choice to the card of <paramref name="track"/>, and starts it.</summary>
    protected Act PickTrack(string track) =>
        Later(() =>
                Reachable(track + "Button") ? Frames(1)
                : Array.IndexOf(RaceTrack.Scenes, track) >= 2 ? Click("TrackNextButton")
                : Click("TrackPreviousButton")
            )
            .Repeated()
            .Until(() => Reachable(track + "Button"))
            .Then(Click(track + "Button"));

    static List<SceneObject> Waypoints => Scenes.Find("RaceLevel/WayPoints")!.Children.ToList();

    /// <summary>Holds the throttle and steers for the next waypoint, easing off for the sharper bends.</summary>
    protected static Act DriveTheTrack(float speed = 30)
    {
        int next = 0;
        int held = 0;
        return EachFrame(
            () =>
            {
                if (Race is not { Started: true } || !RaceCar.Exists())
                    return;
                var car = RaceCar.Owner;
                var points = Waypoints;
                while (next < points.Count - 1 && (points[next].Position - car.Position).Flat.Length() < 14)
                    next++;
                var body = car.Require<RigidBody>();
                float pace = Vector3.Dot(body.Velocity, car.Forward);
                float turn = car.Forward.Flat.SignedAngleTo((points[next].Position - car.Position).Flat, Vector3.Up);
                turn -= body.AngularVelocity.Y * Maths.ToDegrees * 0.15f;
                float wanted = Maths.Lerp(speed, 12, MathF.Abs(turn) / 40);
                held = pace < 1 || held > 60 ? (held + 1) % 130 : 0;
                if (held > 60)
                    Work(false, true, turn >= 0, turn < 0);
                else
                    Work(pace < wanted, pace > wanted + 5, turn < -2, turn > 2);
            },
            () => Work(false, false, false, false)
        );
    }

    /// <summary>Leaves the road for the pond.</summary>
    protected static Act DriveIntoThePond() =>
        EachFrame(
            () =>
            {
                var car = RaceCar.Owner;
                var pond = Scenes.Find("RaceLevel/PondLose")!.Position;
                float turn = car.Forward.Flat.SignedAngleTo((pond - car.Position).Flat, Vector3.Up);
                float pace = Vector3.Dot(car.Require<RigidBody>().Velocity, car.Forward);
                Work(pace < 16, pace > 20, turn < -2, turn > 2);
            },
            () => Work(false, false, false, false)
        );
}
