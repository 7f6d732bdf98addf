namespace Thornwake.Journeys;

// The tank battle on the parade ground, as the hero stands at the start of it: nothing is placed for the journey.
sealed partial class VehiclesJourney
{
    const float BattleRange = 40;

    // A save that has reached the battle stands in for the campaign before it.
    static Launch TankBattle => HeroSave.Mission(25, "UnlockedMissions 25") with { Steps = StandBeforeTheTanks };

    /// <summary>Where each computer tank's shell went off, and how far from the hero its tank stood when it fired.</summary>
    sealed class ShellWatch
    {
        readonly Dictionary<Rocket, (float Range, Vector3 At)> flying = [];

        public List<(float Range, Vector3 At)> Bursts { get; } = [];

        public void Look()
        {
            var now = ProjectileManager.projectileHolder.GetAllInChildren<Rocket>().Where(shell => shell.Enabled);
            foreach (var shell in now)
                if (shell.projectileData.sender?.Get<Vehicle>()?.controller is TankAIController)
                    flying[shell] = (
                        flying.TryGetValue(shell, out var seen)
                            ? seen.Range
                            : (shell.projectileData.sender!.Position - HeroAt).Flat.Length(),
                        shell.Owner.Position
                    );
            foreach (var (shell, flight) in flying.Where(pair => !now.Contains(pair.Key)).ToList())
            {
                Bursts.Add(flight);
                flying.Remove(shell);
            }
        }
    }

    static IEnumerable<Step> StandBeforeTheTanks()
    {
        yield return AwaitGo(pictured: true);
        var tanks = VehicleManager
            .vehicles.Select(root => root.Require<Vehicle>())
            .Where(vehicle => vehicle.controller is TankAIController)
            .ToList();
        float nearest = tanks.Min(tank => (tank.Owner.Position - HeroAt).Flat.Length());
        Check(tanks.Count == 3 && nearest > BattleRange - 3, $"{tanks.Count} tanks, the nearest {nearest:0.0} m away");

        var (stood, health, watch) = (HeroAt, Hero.characterData.health, new ShellWatch());
        yield return Step(
            $"a tank hits him from {BattleRange} m",
            EachFrame(watch.Look),
            until: () => Hero.characterData.health < health,
            within: 20
        );
        watch.Look();
        var burst = watch.Bursts.MinBy(burst => Vector3.Distance(burst.At, HeroAt));
        Check(
            Vector3.Distance(burst.At, HeroAt) < 6
                && burst.Range > BattleRange - 3
                && Vector3.Distance(stood, HeroAt) < 1,
            $"the nearest of {watch.Bursts.Count} shells went off {Vector3.Distance(burst.At, HeroAt):0.0} m from him, fired from {burst.Range:0.0} m"
        );
    }
}
