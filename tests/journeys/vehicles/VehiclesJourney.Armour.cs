namespace Thornwake.Journeys;

// The computer's armour in two battles of the campaign, as the hero stands at the start of each: nothing is placed
// for the journey, and a save that has reached the battle stands in for the campaign before it.
sealed partial class VehiclesJourney
{
    const float ShellReach = 6;

    static Launch[] BattleLaunches => [Battle(25, "Tank", range: 40), Battle(29, "MammothTank", range: 29)];

    static Launch Battle(int mission, string kind, float range) =>
        HeroSave.Mission(mission, $"UnlockedMissions {mission}") with
        {
            Steps = () => StandBefore(kind, range),
        };

    /// <summary>Where each cannon shell of the computer's armour went off, and how far from the hero its gun stood.</summary>
    sealed class ShellWatch
    {
        readonly Dictionary<Rocket, (float Range, Vector3 At)> flying = [];

        public List<(float Range, Vector3 At)> Bursts { get; } = [];

        public bool BesideHim => Bursts.Exists(burst => Vector3.Distance(burst.At, HeroAt) < ShellReach);

        public void Look()
        {
            var now = ProjectileManager.projectileHolder.GetAllInChildren<Rocket>().Where(shell => shell.Enabled);
            foreach (var shell in now)
                if (shell.projectileData.sender?.Get<Vehicle>() is { controller: BurstController } gun)
                    flying[shell] = (
                        flying.TryGetValue(shell, out var seen)
                            ? seen.Range
                            : (gun.Owner.Position - HeroAt).Flat.Length(),
                        shell.Owner.Position
                    );
            foreach (var (shell, flight) in flying.Where(pair => !now.Contains(pair.Key)).ToList())
            {
                Bursts.Add(flight);
                flying.Remove(shell);
            }
        }
    }

    /// <summary>He walks up to the guns of a kind until the nearest is so many metres off, and stands there.</summary>
    static IEnumerable<Step> StandBefore(string kind, float range)
    {
        yield return AwaitGo(pictured: true);
        var guns = VehicleManager
            .vehicles.Where(root => VehicleManager.KindOf(root) == kind)
            .Select(root => root.Require<Vehicle>())
            .Where(vehicle => vehicle.controller is BurstController)
            .ToList();
        Check(guns.Count > 0, $"no {kind} under the computer's control");
        var nearest = guns.MinBy(gun => (gun.Owner.Position - HeroAt).Flat.Length())!.Owner.Position;
        var way = (nearest - HeroAt).Flat;
        if (way.Length() > range + 1)
            yield return Step(
                $"walk up to {range} m from the nearest {kind}",
                WalkTo(HeroAt + way.Normalized * (way.Length() - range)),
                within: 20
            );

        var (stood, health, watch) = (HeroAt, Hero.characterData.health, new ShellWatch());
        yield return Step(
            $"a {kind}'s shell goes off beside him from {range} m",
            EachFrame(watch.Look),
            until: () => watch.BesideHim,
            within: 20
        );
        yield return Step("it hurts him", until: () => Hero.characterData.health < health, within: 1, pictured: false);
        var burst = watch.Bursts.MinBy(burst => Vector3.Distance(burst.At, HeroAt));
        Check(
            burst.Range >= range - 1 && Vector3.Distance(stood, HeroAt) < 1,
            $"its gun stood {burst.Range:0.0} m from him, and he was moved {Vector3.Distance(stood, HeroAt):0.0} m"
        );
    }
}
