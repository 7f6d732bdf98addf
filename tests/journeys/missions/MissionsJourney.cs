/*
 * Plays the campaign from the menu to the end screen, with god mode on. The first launch walks the
 * mission list and wins mission 1, and each later mission gets a launch from a save that has
 * unlocked it. Win is the path they share: briefing, go sign, checks on what is on offer, the
 * fight, then the results. It hands the fight to WinInAVehicle when a target is plated or a jet,
 * else to WinOnFoot. The target queries read the live scene each time they are enumerated, so they
 * shrink as vehicles are destroyed.
 */
using static Thornwake.Game.WeaponManager;

namespace Thornwake.Journeys;

/// <summary>Every mission of the campaign is set up, offers what it asks for, and is won; the last leads to the end.</summary>
sealed class MissionsJourney : Journey
{
    /// <summary>
    /// The second argument of Range is a count, so with a LastMission of 30 it is 29 and the
    /// numbers run from 2 to 30. Each save unlocks just up to its own mission, which lets Win see
    /// the win unlock the next.
    /// </summary>
    public override Launch[] Launches =>
        [
            QuickLaunch.Menu($"{HeroSave.AllGuns}\nGodMode true", HeroSave.SkipTutorials),
            .. Enumerable
                .Range(2, MissionManager.LastMission - 1)
                .Select(number =>
                    HeroSave.Mission(number, $"UnlockedMissions {number}\nGodMode true") with
                    {
                        Steps = () => Win(number),
                    }
                ),
        ];

    static MissionData Attempt => MissionManager.missionData;

    /// <summary>The first is chosen from the list, after a look through its pages.</summary>
    public override IEnumerable<Step> Play()
    {
        yield return ReachMenu();
        yield return Step("choose a hero", Click("PlayButton"), until: () => Shown("CharacterNextButton"));
        yield return Step("modes", Click("CharacterNextButton"), until: () => Shown("CampaignButton"));
        yield return Step("the list", Click("CampaignButton"), until: () => ListShows("Mission1Button"));
        Check(!Shown("Mission1Button/Lock") && Shown("Mission1Button/New") && Shown("Mission2Button/Lock"));
        yield return Step("the second page", Click("NextPageButton"), until: () => ListShows("Mission11Button"));
        yield return Step("the last page", Click("NextPageButton"), until: () => ListShows("Mission30Button"));
        Check(!Shown("NextPageButton"));
        // Two clicks, since the list was left on its third page.
        yield return Step(
            "back to the first",
            Click("PreviousPageButton").Then(Click("PreviousPageButton")),
            until: () => ListShows("Mission1Button"),
            pictured: false
        );
        yield return PlayFromList(1);
        foreach (var step in Win(1))
            yield return step;
    }

    /// <summary>
    /// Expects the mission to be chosen or launched already, and only waits for its briefing. Both
    /// fights merely last until the mission stops; whether it was won is checked here afterwards.
    /// </summary>
    IEnumerable<Step> Win(int number)
    {
        yield return Step(
            $"mission {number}: the briefing",
            WaitUntil(() => InLevel && Scripts.gamePanel.mission.Active).Then(Seconds(1)),
            within: 30
        );
        // A key that came back untranslated, such as "Mission7HeaderText", would start with
        // "Mission" and fail the check.
        string title = Language_Changer_Manager.Translate($"Mission{number}HeaderText");
        Check(
            Attempt.mission == number && title != "" && !title.StartsWith("Mission", StringComparison.Ordinal),
            title
        );
        // The clock runs from the go sign, which stays up a moment into the mission.
        yield return Step($"mission {number}: go", until: () => MissionManager.missionInProgress, pictured: false);
        // Read before AwaitGo, which also waits for the panel's sequence to end. Read after it,
        // the played time would come out too short for CheckTimeShown.
        float go = Clock.Now;
        yield return AwaitGo(pictured: true);
        Check(Offered() >= Attempt.targetAmount, $"{Offered()} on offer for {Attempt.targetAmount} {Attempt.target}");
        CheckPackageWithinReach();

        // Settled once, before the fight. The target's name is tested as well as the scene, so a
        // jet mission counts even while no jet is there yet.
        bool needsARide = Attempt.target == nameof(F22) || ForAVehicle.Any();
        foreach (var step in needsARide ? WinInAVehicle(number) : WinOnFoot(number))
            yield return step;
        // Taken before the wait for the results, which would otherwise count as play.
        float played = Clock.Now - go;
        // Winning mission 4 must leave 5 unlocked; winning 30 leaves it at 30, as there is no
        // mission after it.
        Check(Attempt is { completed: true, targetsLeft: 0 } && GameData.unlockedMissions == Math.Min(number + 1, 30));
        yield return Step($"mission {number}: results", until: () => Shown("ContinueButton") || Shown("EndGameButton"));
        CheckTimeShown(played);
        // Only the last mission goes on to the advertisement and the end screen.
        if (number < MissionManager.LastMission)
            yield break;
        yield return Step("an advertisement", until: () => Shown("OrvelInterstitial"), pictured: false);
        yield return Step("skip it", DismissAdvertisement(), pictured: false);
        yield return Step(
            "the end",
            Click("EndGameButton"),
            until: () => Shown("EndGamePanel/Header") && Shown("EndGameBackButton"),
            within: 40
        );
        yield return Step("back to the menu", Click("EndGameBackButton"), until: () => InMenu, pictured: false);
    }

    static IEnumerable<Step> WinOnFoot(int number)
    {
        yield return Step(
            $"mission {number}: won",
            DrawGun(OnFoot ? WEAPONS.AK47 : WEAPONS.Rpg).Then(Fight()),
            until: () => !MissionManager.missionInProgress,
            within: 300
        );
    }

    /// <summary>
    /// Plated targets turn his rockets away, and jets fly too high and fast for them, so he takes the armed vehicle
    /// that is left for him: a tank's shells or a gunship's rockets and guns break plating, and a missile battery's
    /// missiles chase a jet.
    /// </summary>
    static IEnumerable<Step> WinInAVehicle(int number)
    {
        // MinBy gives null when nothing plated stands, so a mission with only jets skips this
        // trial.
        if (Plated.MinBy(target => Vector3.Distance(target.Owner.Position, HeroAt)) is { } plated)
        {
            // The count is filled in by the act once the launcher is drawn, because before that
            // Hero.weapon may be another gun.
            var (health, rockets) = (plated.vehicleData.health, 0);
            yield return Step(
                $"mission {number}: rockets bounce off",
                DrawGun(WEAPONS.Rpg)
                    .Then(Do(() => rockets = Hero.weapon.ammo))
                    .Then(Track(() => plated.Bounds.Centre).With(Hold(Key.MouseLeft)).For(3)),
                pictured: false
            );
            // Demanding two spent rockets keeps the check from passing when none was fired at all.
            Check(
                rockets - Hero.weapon.ammo >= 2 && plated.vehicleData.health == health,
                $"{plated.vehicleData.health}"
            );
        }

        // The nearest armed, empty and unplated vehicle. The mission must provide one, for the
        // step below reads its owner at once.
        var ride = VehicleManager
            .vehicles.Select(root => root.Require<Vehicle>())
            .Where(vehicle => vehicle is IArmed && vehicle.controller is EmptyVehicleController)
            .Where(vehicle => vehicle.Owner.Get<Plating>() is null)
            .MinBy(vehicle => Vector3.Distance(vehicle.Owner.Position, HeroAt))!;
        bool flies = ride is Rotorcraft;
        // A rotorcraft has Space held for 1.2 seconds before the fight; for other rides a single
        // frame fills the place.
        yield return Step(
            $"mission {number}: into the {VehicleManager.KindOf(ride.Owner)}",
            GetInto(ride).Then(flies ? Hold(Key.Space).For(1.2f) : Frames(1)),
            within: 40
        );
        Check(Ride == ride);
        Key[] triggers = flies ? [Key.MouseLeft, Key.MouseRight] : [Key.MouseLeft];
        // Each round picks the nearest remaining target afresh and holds fire on it until it is
        // destroyed, which also drops it from ForAVehicle. With none there for the moment, a round
        // passes one frame and looks again, until the mission ends.
        yield return Step(
            $"mission {number}: won",
            Later(() =>
                    ForAVehicle.MinBy(target => Vector3.Distance(target.Owner.Position, HeroAt)) is { } next
                        ? Track(() => next.Bounds.Centre).With(Hold(triggers)).Until(() => next.vehicleData.destroyed)
                        : Frames(1)
                )
                .Repeated(),
            until: () => !MissionManager.missionInProgress,
            within: 240
        );
    }

    /// <summary>The targets still standing that only a vehicle can break or reach.</summary>
    static IEnumerable<Vehicle> ForAVehicle =>
        Targets.Where(vehicle => vehicle.Owner.Get<Plating>() is not null || vehicle is F22);

    /// <summary>
    /// Leaves out unplated jets, which ForAVehicle includes, as the rocket trial is only about
    /// plating.
    /// </summary>
    static IEnumerable<Vehicle> Plated => Targets.Where(vehicle => vehicle.Owner.Get<Plating>() is not null);

    static IEnumerable<Vehicle> Targets =>
        VehicleManager
            .vehicles.Where(root => MissionManager.IsTarget(VehicleManager.KindOf(root)))
            .Select(root => root.Require<Vehicle>())
            .Where(vehicle => !vehicle.vehicleData.destroyed);

    /// <summary>Men are shot; machines, props and buildings take rockets.</summary>
    static bool OnFoot =>
        MissionManager.IsTarget("EnemySuit") || Attempt.target.StartsWith("Enemy", StringComparison.Ordinal);

    /// <summary>The targets in the scene, and those that the spawners have still to send.</summary>
    static int Offered()
    {
        // An owner without a Spawner yields null and is dropped here, so the later lines can rely
        // on data being there.
        var sources = SpawnerManager
            .spawners.Select(owner => owner.Get<Spawner>()?.spawnerData)
            .Where(data => data is not null && MissionManager.IsTarget(data.subType))
            .ToList();
        // Returned before any adding, since int.MaxValue plus the standing targets would overflow.
        if (sources.Exists(data => data!.unlimitedAmount))
            return int.MaxValue;
        // An object with several colliders is counted once, and debris that keeps a target's name
        // is not counted. With 3 standing and spawners holding 4 and 5, the offer is 12.
        int standing = Scenes
            .FindComponents<Collider>()
            .Select(shape => shape.Owner)
            .Distinct()
            .Count(thing => MissionManager.IsTarget(thing.Name.Split('_')[0]) && thing.Layer != GameLayers.Debris);
        return standing + sources.Sum(data => data!.amount);
    }

    /// <summary>The results read the time from the go sign to the win, as m:ss, to the second.</summary>
    static void CheckTimeShown(float played)
    {
        string shown = TextOf("ResultsPanel/Time/Value");
        var parts = shown.Split(':');
        // The display drops fractions, so half a second is added to aim at the middle of the
        // second shown. "1:23" becomes 83.5 and accepts 82.5 to 84.5 seconds played. Text that is
        // not two whole numbers around one colon fails.
        Check(
            parts is [var m, var s]
                && int.TryParse(m, out int minutes)
                && int.TryParse(s, out int seconds)
                && MathF.Abs(minutes * 60 + seconds + 0.5f - played) <= 1,
            $"\"{shown}\" for {played:0.00} s played, {Attempt.time} ms counted"
        );
    }

    /// <summary>It stands on something solid, not buried in it, where climbing or a web line takes him.</summary>
    static void CheckPackageWithinReach()
    {
        var package = Scenes.Find("PickUpHiddenPackage_Prefab") ?? Scenes.Find("HiddenPackage");
        Check(package is not null);
        var at = package.Position;
        // The ray runs from 3 above the package to 3 below it, and must meet a surface within 1 of
        // its height. A package at height 10 under a surface at 12 is off by 2 and fails.
        bool onSolid = Physics.CastRay(at + Vector3.Up * 3, Vector3.Down, out var below, 6);
        Check(onSolid && MathF.Abs(below.Point.Y - at.Y) < 1 && at.Y < 120, $"the package at {at}");
    }
}
