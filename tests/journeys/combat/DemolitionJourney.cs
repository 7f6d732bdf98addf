/*
 * Breaks things in the city in five stages that Play runs in order: pick-ups, street props, a car,
 * barrels and buildings. The stages are lazy, so each one looks for its targets only when the
 * stage before has finished and sees the city as that left it. StandOff finds a place with a clear
 * shot, and Doom brings a building down without the hero firing. Most waits end when the broken
 * thing no longer exists, and the checks then look at what is left: cash, rubble, or where the
 * hero stands.
 */
using static Thornwake.Game.WeaponManager;

namespace Thornwake.Journeys;

/// <summary>
/// Props break, a wrecked car's cash is walked into, barrels set each other off, and buildings come down before,
/// under and beside the hero.
/// </summary>
sealed class DemolitionJourney : Journey
{
    static readonly Spot Street = new(0, -120);

    public override Launch[] Launches => [HeroSave.FreeMode()];

    public override IEnumerable<Step> Play()
    {
        yield return Step("reach the street", until: () => InLevel && HeroStands, pictured: false);
        yield return Step("draw the rifle", PlaceHero(Street).Then(DrawGun(WEAPONS.AK47)), pictured: false);
        foreach (
            var step in LineUpPickUps()
                .Concat(BreakProps())
                .Concat(WreckACar())
                .Concat(BlowUpBarrels())
                .Concat(Collapses())
        )
            yield return step;
    }

    static IEnumerable<Step> LineUpPickUps()
    {
        // Only kinds whose row names a prefab are dropped.
        var kinds = Data.Shared[PickUpData.Table]
            .d.Where(row => row.Value.d.ContainsKey("prefab"))
            .Select(row => row.Key);
        foreach (string[] row in kinds.Chunk(8))
        {
            // The first three lie at -5, -3.6 and -2.2, the fourth at 1.2 and an eighth at 6.8,
            // which leaves a gap of 3.4 in front of the hero.
            foreach (var (index, kind) in row.Index())
                PickUpManager.AddPickUp(
                    kind,
                    Street.Moved(index * 1.4f - (index < 3 ? 5f : 3f), 4.5f, up: 3).Position,
                    true
                );
            yield return Step("pick-ups drop in", Face(Street.Moved(0, 20).Position).Then(Seconds(1)));
            // Every pick-up must have stopped falling and lie below 1.5, having started 3 up. The
            // last row may hold fewer than eight, so the count is compared with the row's own
            // length.
            Check(PickUps.Count(each => !each.fallingPickup && each.Owner.Position.Y < 1.5f) == row.Length);
            // The row is cleared so that the next count starts from none. The list is copied
            // first, so that destroying pick-ups cannot disturb the loop.
            PickUps.ToList().ForEach(each => each.DestroyPickup(false));
        }
    }

    static IEnumerable<Step> BreakProps()
    {
        foreach (string kind in (string[])["Postbox", "Hydrant", "TrafficLight", "BeverageMachine", "MarketStall"])
        {
            // Looked up in the loop's turn, after the prop before it has gone.
            var prop = Nearest(kind, Street.Position);
            yield return Step(
                $"shoot a {kind}",
                StandOff(prop, 9).Then(ShootDown(prop)).Then(Seconds(kind == "Hydrant" ? 0.9f : 0.2f))
            );
            yield return Step("it is cleared away", until: () => !prop.Exists(), pictured: false);
        }
        yield return Step("what it held", Seconds(0.1f));
        Check(Hero.characterData.health == Hero.characterData.maxHealth);
    }

    /// <summary>A parked car shot to a wreck leaves its cash beside it, where running into it pays.</summary>
    static IEnumerable<Step> WreckACar()
    {
        // The tallest one near, whose roof is the hardest to reach.
        var car = VehicleManager
            .vehicles.Where(root =>
                VehicleManager.KindOf(root).StartsWith("Traffic", StringComparison.Ordinal)
                && Vector3.Distance(root.Position, Street.Position) < 80
            )
            .Select(root => root.Require<Vehicle>())
            .MaxBy(vehicle => vehicle.Bounds.Size.Y)!;
        // Some car must be parked within 80 of the street: with none, MaxBy gives null and this
        // step throws.
        yield return Step(
            $"stand off from a parked {VehicleManager.KindOf(car.Owner)}",
            StandOff(car.Owner, car.Bounds.Centre, 12),
            pictured: false
        );
        // Read before the first shot, so that the check after the wreck can ask for exactly one
        // new pick-up.
        int dropped = PickUpManager.pickUpCounter;
        yield return Step(
            "shoot it to a wreck",
            Face(car.Bounds.Centre).Then(FireAt(car, Key.MouseLeft)).Then(Seconds(1.5f)),
            within: 30
        );
        Check(PickUpManager.pickUpCounter == dropped + 1, "the wreck dropped nothing");
        var cash = PickUps.Last();
        // The first thing below the cash, within 10, must be something other than the car.
        Check(
            Physics.CastRay(cash.Owner.Position, Vector3.Down, out var under, 10)
                && !under.Object.IsWithin(car.vehicle),
            "the cash lies on the wreck"
        );
        int before = GameData.cash;
        yield return Step("run into its cash", Collect(cash.Owner), within: 10);
        Check(GameData.cash == before + cash.pickUpData.value, $"cash went from {before} to {GameData.cash}");
    }

    static IEnumerable<Step> BlowUpBarrels()
    {
        var row = new SceneObject("Barrels");
        // The barrels stand in a zigzag, at -1 and 2 across and from 16 to 34 ahead, so each is
        // about 5.4 from the next.
        for (int i = 0; i < 5; i++)
            CityScene.AddProp(row, YardModels.RedBarrel, Street.Moved(i % 2 * 3 - 1, 16 + i * 4.5f));
        // Destructibles are made from the row's children, so all the barrels must be in the row
        // before this call.
        DestructibleManager.AddDestructiblesFromChildren(row);
        var barrels = row.GetAllInChildren<Destructible>();
        yield return Step("shoot one barrel", PlaceHero(Street).Then(ShootDown(barrels[0])).Then(Seconds(0.25f)));
        // No shot is fired in this step, so the other four can only be destroyed by the chain.
        yield return Step(
            "the rest follow",
            until: () => barrels.TrueForAll(barrel => barrel.destructibleData.destroyed),
            within: 2
        );
    }

    static IEnumerable<Step> Collapses()
    {
        var stand = new Spot(CityPlan.Thornwake.Place("Fountain Square").Centre).Moved(0, -12);
        var building = (DestructibleBuilding)Nearest("Building", stand.Position);
        // Both are read before the rockets fly, because the building itself moves as it sinks.
        // With a height of 50, the sinking step ends once its position is below -30.
        var (foot, top) = (building.Owner.Position, building.height);
        yield return Step(
            "take up the launcher",
            PlaceHero(stand).Then(DrawGun(WEAPONS.Rpg)).Then(Face(foot + Vector3.Up * 12))
        );
        yield return Step(
            "rockets bring it down",
            ShootDown(building, foot + Vector3.Up * 12).Then(Seconds(1)),
            within: 30
        );
        yield return Step("it sinks", WaitUntil(() => building.Owner.Position.Y < -top * 0.6f), within: 20);
        yield return Step("the dust settles", WaitUntil(() => !building.Exists()).Then(Seconds(2.5f)), within: 20);
        // The ray starts 300 above the foot and reaches 100 below it, so anything still standing
        // there would be hit before the rubble.
        Check(
            Physics.CastRay(foot + Vector3.Up * 300, Vector3.Down, out var ground, 400)
                && ground.Object.Name == "Rubble"
        );
        yield return Step("the rubble", WalkTo(foot, within: 22).Then(Seconds(1)), within: 20);

        var roof = CityPlan.Thornwake.Landmark("Clock Tower").Roof.RoofCentre;
        building = (DestructibleBuilding)Nearest("Building", roof);
        // The package lies 5 ahead of the roof's centre and the hero is put 5 behind it, ten apart
        // on the same roof.
        var package = PickUpManager.AddPickUp("HiddenPackage", roof + Vector3.Forward * 5)!;
        yield return Step(
            "stand on a roof",
            PlaceHero(new(roof + Vector3.Back * 5)),
            until: () => HeroStands,
            pictured: false
        );
        yield return Step("ride it down", Doom(building).Then(Seconds(1.5f)));
        // He must have come down with the roof: from 60, he should be between 45 and 55 after the
        // second and a half.
        Check(HeroAt.Y > roof.Y - 15 && HeroAt.Y < roof.Y - 5, $"he is at {HeroAt.Y}, from {roof.Y}");
        yield return Step(
            "land",
            WaitUntil(() => !building.Exists()).Then(Seconds(1.5f)),
            until: () => HeroStands && HeroAt.Y < 2,
            within: 20
        );
        yield return Step("fetch what lay on the roof", Collect(package), within: 10, pictured: false);

        // The waits above read this variable when they run, not a copy, so it may change only once
        // they are over.
        building = (DestructibleBuilding)Nearest("Building", HeroAt);
        // The bounds are used as an offset from the source position, which puts him 1 outside the
        // building's low Z side.
        var wall = building.sourcePosition + new Vector3(0, 0.2f, building.bounds.Min.Z - 1);
        yield return Step("go to the next", PlaceHero(new(wall)), pictured: false);
        // The building must fall while he is on its wall, so the step ends as soon as he is above
        // 8 and climbing.
        yield return Step(
            "start up a wall",
            RunAt(() => building.sourcePosition),
            until: () => Hero.Crawl.StartMovingAbove && HeroAt.Y > 8,
            within: 20,
            pictured: false
        );
        yield return Step(
            "it gives way under him",
            Doom(building),
            until: () => HeroStands && HeroAt.Y < 2,
            within: 20
        );
        // The walk leads to the middle of the plot, so it waits until the building is gone.
        yield return Step(
            "walk where it stood",
            WaitUntil(() => !building.Exists()).Then(WalkTo(building.sourcePosition)),
            within: 30
        );
    }

    /// <summary>Somewhere on the ground with a clear shot at it.</summary>
    static Act StandOff(Destructible prop, float distance) =>
        StandOff(prop.Owner, prop.Owner.Require<Collider>().Bounds.Centre, distance);

    /// <summary>
    /// Tries twelve directions, 30 degrees apart, starting from the way the thing faces. Each spot
    /// is turned back towards it and must be clear, and a line from 4 behind the spot and 2 up must
    /// meet the thing first. At a distance of 9 that line starts 13 away. First throws if no
    /// direction will do. The spot is chosen when the act is made, not when it runs.
    /// </summary>
    static Act StandOff(SceneObject thing, Vector3 heart, float distance)
    {
        var spot = Enumerable
            .Range(0, 12)
            .Select(turn => new Spot(thing.Position, thing.Euler.Y + turn * 30).Moved(0, distance).Turned(180))
            .First(each =>
                CityPlan.Thornwake.IsClear(each.Position, 2)
                && Physics.CastLine(each.Moved(0, -4, up: 2).Position, heart, out var hit)
                && hit.Object.IsWithin(thing)
            );
        return PlaceHero(spot);
    }

    // As if by someone else's shells: he cannot fire from a wall.
    static Act Doom(Destructible building) => Do(() => building.Damage(new() { damage = 10000 }, new()));
}
