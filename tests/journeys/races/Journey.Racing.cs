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

    protected static List<SceneObject> Waypoints => Scenes.Find("RaceLevel/WayPoints")!.Children.ToList();

    /// <summary>Holds the throttle and steers for the next waypoint, easing off for the sharper bends.</summary>
    protected static Act DriveTheTrack(float speed = 30)
    {
        int next = -1;
        int held = 0;
        return EachFrame(
            () =>
            {
                if (Race is not { Started: true } || !RaceCar.Exists())
                    return;
                var car = RaceCar.Owner;
                var points = Waypoints;
                // From wherever the car is when the drive begins, or when it is put back at a checkpoint.
                if (next < 0 || (points[next].Position - car.Position).Flat.Length() > 60)
                    next = points.IndexOf(points.MinBy(point => (point.Position - car.Position).Flat.Length())!);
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

    /// <summary>Full throttle for the nearest edge of the land, backing off whatever the car runs into.</summary>
    protected static Act DriveOffTheWorld()
    {
        Vector3? edge = null;
        float stuck = 0;
        return EachFrame(
            () =>
            {
                var (car, flow) = (RaceCar.Owner, Race!);
                edge ??= OuterEdge(car.Position, flow.worldMin, flow.worldMax);
                float turn = car.Forward.Flat.SignedAngleTo((edge.Value - car.Position).Flat, Vector3.Up);
                float pace = Vector3.Dot(car.Require<RigidBody>().Velocity, car.Forward);
                stuck = pace < 1 || stuck > 1 ? (stuck + Clock.Delta) % 2.5f : 0;
                if (stuck > 1)
                    Work(false, true, turn >= 0, turn < 0);
                else
                    Work(true, false, turn < -2, turn > 2);
            },
            () => Work(false, false, false, false)
        );
    }

    /// <summary>The way to an edge of the land that keeps furthest from the rest of the track, so as not to cross it.</summary>
    static Vector3 OuterEdge(Vector3 at, Vector2 min, Vector2 max)
    {
        const float Beyond = 40;
        var others = Waypoints.Select(point => point.Position).Where(point => (point - at).Flat.Length() > 30).ToList();
        Vector3[] edges =
        [
            at with
            {
                X = min.X - Beyond,
            },
            at with
            {
                X = max.X + Beyond,
            },
            at with
            {
                Z = min.Y - Beyond,
            },
            at with
            {
                Z = max.Y + Beyond,
            },
        ];
        return edges.MaxBy(edge =>
            Enumerable
                .Range(0, 41)
                .Select(i => Vector3.Lerp(at, edge, i / 40f))
                .Min(on => others.Min(point => (point - on).Flat.Length()))
        );
    }
}
