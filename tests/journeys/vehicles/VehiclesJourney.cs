namespace Thornwake.Journeys;

/// <summary>The hero takes every class of vehicle. Each launch is one of them, or one thing that can befall him in one.</summary>
sealed partial class VehiclesJourney : Journey
{
    public override Launch[] Launches => [.. CarLaunches, .. FightLaunches, .. ShootingLaunches, .. MilitaryLaunches];

    public override IEnumerable<Step> Play() => DriveACar("TrafficSportsCar");

    static Step ReachTheStreet() =>
        Step("reach the street", FromTheFirstStart(), until: () => HeroStands, pictured: false);
}
