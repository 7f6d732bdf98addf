/*
 * Drives each kind of car into a lit fight marker and checks that the switch to the fight leaves
 * nothing of the driving behind. RoadStartBefore finds a start on the nearest road, TakeNew seats
 * the hero there, and DriveAt steers at the marker until a fighter exists. The checks then go
 * through seat, gravity, body, car and camera.
 */
namespace Thornwake.Journeys;

// A fight marker reached at the wheel: the fight starts as it does on foot, and the car is left behind in the city.
sealed partial class VehiclesJourney
{
    Launch[] FightLaunches =>
        [.. BothKinds.Select(kind => HeroSave.FreeMode() with { Steps = () => DriveIntoTheFight(kind) })];

    static IEnumerable<Step> DriveIntoTheFight(string kind)
    {
        yield return Step("reach the street", until: () => InLevel && HeroStands && LitMarker is not null);
        var marker = LitMarker!.Position;
        var start = RoadStartBefore(marker, 30);
        yield return Step($"get into a {kind}", TakeNew(kind, start), until: () => Seated, pictured: false);
        // Kept now, because the checks come after he has lost his seat.
        var car = Ride;
        yield return Step(
            "drive into the fight marker",
            DriveAt(() => marker, 12),
            until: () => Fighter is not null,
            within: 20
        );
        yield return Step("the fight begins", until: () => InFight, within: 10);
        Check(Physics.Gravity == GameData.GravityOnFoot, $"gravity is {Physics.Gravity}, not the fight's on foot");
        Check(
            !Seated
                && !car.vehicleInUseData.inUse
                && !Scripts.interfaceScript.in_car
                && !Hero.Owner.IsWithin(car.Owner),
            "the hero is still in the car"
        );
        Check(
            HeroShown && Fighter!.ActiveInScene && Waves.current_LevelNumber == 1,
            "his body is left hidden, or no fighter shows"
        );
        Check(DrivingScene.Current?.activePlayerVehicle is null && !car.Owner.ActiveInScene, "the car is still driven");
        Check(Camera.Main == FightView.Owner.Child("Camera").Get<Camera>(), $"the view is {Camera.Main?.Owner.Path}'s");

        var at = Fighter.Position;
        yield return Step("walk in the fight", Hold(Key.A).For(0.8f), pictured: false);
        Check(Vector3.Distance(at, Fighter.Position) > 1, "the fighter does not move");
    }

    /// <summary>On the road beside a point on its pavement, facing along the road towards it.</summary>
    static Spot RoadStartBefore(Vector3 point, float back)
    {
        var road = CityPlan.Thornwake.Roads.MinBy(road => road.Area.DistanceTo(point.OnPlan))!;
        var along = Vector2.Normalize(road.To - road.From);
        float reached = Vector2.Dot(point.OnPlan - road.From, along);
        // Starts before the point if there is room clear of the road's first junction, and
        // otherwise beyond it. With back at 30, a point 20 m along has no 30 m before it, so the
        // start is at 50 and the car faces back.
        float from = reached > back + Road.Width ? reached - back : reached + back;
        var foot = (road.From + along * from).AtHeight(0);
        // The heading is towards the point itself, so it is slightly off the road's line when the
        // point lies to the side.
        return new(foot, Vector3.Forward.SignedAngleTo((point - foot).Flat, Vector3.Up));
    }
}
