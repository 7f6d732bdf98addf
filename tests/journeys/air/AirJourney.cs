using static Thornwake.Game.WeaponManager;

namespace Thornwake.Journeys;

/// <summary>
/// The two missions whose targets fly: computer helicopters, a gunship and jets take off, fire at the hero and hurt
/// him, and he shoots them down with what a newcomer is sure to have at that point, his pistol and what the mission
/// leaves him. Set-up short cut: each launch starts from a save that has reached the mission and owns no gun but the
/// pistol (nothing bought, nothing picked up before). From the start of the mission on, everything is done by
/// keyboard and mouse, and nobody is spared.
/// </summary>
sealed class AirJourney : Journey
{
    static readonly WEAPONS[] Bought = [WEAPONS.Remington, WEAPONS.AK47, WEAPONS.Rpg];

    /// <summary>Below this he goes for health rather than for them.</summary>
    const float Wounded = 55;

    public override Launch[] Launches => [Newcomer(8), Newcomer(17) with { Steps = AirRaid }];

    static Launch Newcomer(int mission) =>
        QuickLaunch.Mission(mission, $"UnlockedMissions {mission}", HeroSave.SkipTutorials);

    /// <summary>Mission 8: two helicopters and a gunship rise from the apron.</summary>
    public override IEnumerable<Step> Play()
    {
        var (wounds, fliers) = (new Wounds(), new Fliers());
        var watching = EachFrame(() =>
        {
            wounds.Watch();
            fliers.Watch();
        });
        yield return AwaitGo(pictured: true);
        Check(Hero.Owns(WEAPONS.Magnum) && !Bought.Any(Hero.Owns), "he has more than the pistol");
        var aircraft = Fliers.ComputerFlown.ToList();
        Check(
            aircraft.Select(VehicleManager.KindOf).Order().SequenceEqual(["Apache", "Helicopter", "Helicopter"]),
            string.Join(", ", aircraft.Select(VehicleManager.KindOf))
        );
        var gunship = aircraft.Single(root => VehicleManager.KindOf(root) == "Apache").Require<Vehicle>();

        // He leaves the weapons at his feet where they lie: what they hold is luck, and the pistol is enough.
        yield return Step("they lift off", DrawGun(WEAPONS.Magnum), until: () => aircraft.All(Airborne), within: 30);
        yield return Step("the gunship over the apron", Face(gunship.Bounds.Centre));
        // As a newcomer would, he stands and looks up at them at first.
        yield return Step(
            "they open fire on him",
            Track(() => gunship.Bounds.Centre).With(watching),
            until: () => wounds.By.Contains("Apache") && wounds.By.Contains("Helicopter"),
            within: 40
        );

        var helicopters = aircraft
            .Where(root => root != gunship.Owner)
            .Select(root => root.Require<Vehicle>())
            .ToList();
        yield return Step(
            "he shoots the gunship down",
            Battle(() => Nearest([gunship])).With(watching),
            until: () => fliers.Downed(gunship),
            within: 150
        );
        yield return Step(
            "then the helicopters",
            Battle(() => Nearest(helicopters)).With(watching),
            until: () => !MissionManager.missionInProgress,
            within: 150
        );
        Check(
            helicopters.All(fliers.Downed) && wounds.By.SetEquals(["Apache", "Helicopter"]),
            string.Join(", ", wounds.By)
        );
        Check(MissionManager.missionData.completed && !Hero.characterData.playerDead);
        yield return Step("mission 8 is won", until: () => Scripts.interfaceScript.resultsPanel.Active);
    }

    /// <summary>Mission 17: jets take off one after the other, and a missile battery stands by the runway.</summary>
    static IEnumerable<Step> AirRaid()
    {
        var (wounds, fliers) = (new Wounds(), new Fliers());
        var watching = EachFrame(() =>
        {
            wounds.Watch();
            fliers.Watch();
        });
        yield return AwaitGo(pictured: true);
        Check(!Bought.Any(Hero.Owns), "he has more than the pistol");
        var battery = NearestVehicle("MissileTurret");
        yield return Step(
            "the first jet takes off",
            WaitUntil(() => Fliers.ComputerFlown.Any())
                .Then(Later(() => Face(() => Fliers.ComputerFlown.First().Position))),
            until: () => Fliers.ComputerFlown.Any(Airborne),
            within: 30
        );
        yield return Step(
            "its missiles hurt him",
            Later(() => Track(() => Fliers.ComputerFlown.First().Position)).With(watching),
            until: () => wounds.By.Contains("F22"),
            within: 90
        );
        yield return Step("into the missile battery", GetInto(battery), within: 30);
        Check(Ride == battery);

        yield return Step(
            "he shoots the jets down",
            Later(() =>
                    Fliers.ComputerFlown.MinBy(root => Vector3.Distance(root.Position, HeroAt)) is { } jet
                        ? ShootDown(jet.Require<Vehicle>())
                        : Frames(1)
                )
                .Repeated()
                .With(watching),
            until: () => !MissionManager.missionInProgress,
            within: 200
        );
        Check(fliers.WreckedAt.Keys.Count(fliers.Downed) == 2, string.Join(", ", fliers.WreckedAt.Values));
        Check(MissionManager.missionData.completed && !Hero.characterData.playerDead);
        yield return Step("mission 17 is won", until: () => Scripts.interfaceScript.resultsPanel.Active);
    }

    static SceneObject? Nearest(IEnumerable<Vehicle> aircraft) =>
        aircraft
            .Where(one => !one.vehicleData.destroyed)
            .Select(one => one.Owner)
            .MinBy(root => Vector3.Distance(root.Position, HeroAt));

    static Act ShootDown(Vehicle jet) =>
        Track(() => jet.Bounds.Centre).With(Hold(Key.MouseLeft)).Until(() => jet.vehicleData.destroyed);

    /// <summary>Goes after one aircraft after another, and for health when he is low on it.</summary>
    static Act Battle(Func<SceneObject?> quarry) =>
        Later(() =>
                Hero.characterData.health < Wounded && Lying("HealthBig", "HealthSmall").FirstOrDefault() is { } cure
                    ? WalkTo(cure.Position, within: 0.3f).Until(() => !cure.Exists())
                : quarry() is { } aircraft
                    ? EachFrame(() => Engage(aircraft, firing: true), LetGoOfFightKeys)
                        .Until(() =>
                            !aircraft.Exists()
                            || Hero.characterData.health < Wounded && Lying("HealthBig", "HealthSmall").Any()
                        )
                : Frames(1)
            )
            .Repeated();

    static IEnumerable<SceneObject> Lying(params string[] kinds) =>
        PickUpManager
            .pickUps.Where(pickUp => pickUp.Exists() && kinds.Contains(pickUp.Require<PickUp>().pickUp))
            .OrderBy(pickUp => Vector3.Distance(pickUp.Position, HeroAt));

    static bool Airborne(SceneObject aircraft) => aircraft.Position.Y > Fliers.GroundAt(aircraft.Position) + 15;
}
