/*
 * Plays one mission twice over a shared save. Play gathers the pick-ups, kills with each weapon, a
 * grenade and a punch, breaks a prop and a tower, then wins and writes Kept to Notes.
 * AfterARelaunch compares that note with what was loaded, then lets the hero die and retries. The
 * order within Play matters: GatherEveryKind records the starting point that Demolish later
 * returns to.
 */
using static Thornwake.Game.WeaponManager;

namespace Thornwake.Journeys;

/// <summary>
/// The campaign's first mission: every kind of pick-up taken, won with every weapon, a prop broken and a tower brought
/// down, kept across a launch, then lost and tried again.
/// </summary>
sealed partial class CombatJourney : Journey
{
    const int Number = 2;

    /// <summary>
    /// The second launch reads the save that the first one left. It puts the mission back to 2 to
    /// play it again, and turns god mode off because the hero has to die there.
    /// </summary>
    public override Launch[] Launches =>
        [
            // Rockets and barrels at close quarters are no part of what this shows.
            HeroSave.Mission(Number, $"UnlockedMissions {Number}\nGodMode true"),
            // The win moved the save on to the next mission.
            new()
            {
                Steps = AfterARelaunch,
                Prepare = () =>
                    PrivateFiles.WriteText(
                        GlobalsFile.Name,
                        GlobalsText.Merge(PrivateFiles.ReadText(GlobalsFile.Name)!, $"Mission {Number}\nGodMode false")
                    ),
            },
        ];

    static MissionData Attempt => MissionManager.missionData;
    static IEnumerable<Enemy> Enemies => Quarry.Gunmen.OfType<Enemy>();
    /// <summary>
    /// Zero until the first suit has been counted, when the table may have no entry for it.
    /// </summary>
    static int SuitsDown => MissionManager.targetProgress.GetValueOrDefault("EnemySuit");

    // The hidden package lies on a roof, out of the way.
    static IEnumerable<PickUp> Supplies => PickUps.Where(each => each.pickUp != "HiddenPackage");
    /// <summary>
    /// Where the hero stood before gathering. GatherEveryKind sets it, and Demolish needs it to
    /// choose the tower and the place to fire from.
    /// </summary>
    static Vector3 start;

    /// <summary>
    /// Cash, mission progress and one medal's count in a single string, so that one comparison
    /// covers all three across the relaunch.
    /// </summary>
    static string Kept => $"{GameData.cash} {GameData.missionProgress} {GameData.medalProgression["Medal6"].i}";

    public override IEnumerable<Step> Play()
    {
        yield return Step(
            "the briefing",
            WaitUntil(() => InLevel && Scripts.gamePanel.mission.Active).Then(Seconds(1)),
            within: 30
        );
        Check(!Enemies.Any() && Attempt.time == 0);
        yield return AwaitGo(pictured: true);
        foreach (var step in GatherEveryKind())
            yield return step;
        yield return Step("they take aim", until: () => Enemies.Any(enemy => enemy.weapon.animator.GetBool("Fire1")));
        foreach (var step in UseEveryWeapon().Concat(Demolish()))
            yield return step;

        yield return Step(
            "win",
            DrawGun(WEAPONS.AK47).Then(Fight()),
            until: () => !MissionManager.missionInProgress,
            within: 90
        );
        Check(Attempt is { completed: true, targetsLeft: 0 } && GameData.unlockedMissions == Number + 1);
        yield return Step("the results", WaitUntil(() => Scripts.interfaceScript.resultsPanel.Active).Then(Seconds(6)));
        Notes["kept"] = Kept;
    }

    static IEnumerable<Step> UseEveryWeapon()
    {
        // Enum values come in numeric order, so this leaves out the lowest one.
        foreach (var gun in Enum.GetValues<WEAPONS>().Skip(1))
        {
            yield return Step($"draw the {gun}", DrawGun(gun), pictured: false);
            var (left, score, suits) = (TargetsLeft, Attempt.score, SuitsDown);
            yield return Step(
                $"a kill with the {gun}",
                Fight().Until(() => TargetsLeft < left).Then(Seconds(0.15f)),
                within: 30
            );
            // Others may fall during the same step, so the score is measured against the suits
            // that went down: one suit must give 100 and two must give 200. A kill scored twice
            // would give 200 for one.
            if (gun == WEAPONS.Magnum)
                Check(Attempt.score - score == 100 * (SuitsDown - suits), "a kill scores once");
        }

        yield return Step(
            "let one come near",
            until: () => Enemies.Any(enemy => enemy.controller.primaryFire),
            within: 30,
            pictured: false
        );
        var (victim, grenades, thrown) = (
            Enemies.First(enemy => enemy.controller.primaryFire),
            Hero.explosive.explosiveData.ammo,
            0
        );
        // Pick-ups may bring more on the way, so each throw is counted as it goes. One felled by something else
        // before the first throw makes way for the next.
        bool Dead()
        {
            // Only a drop in ammunition counts as a throw. Going from 3 to 2 adds one; a pick-up
            // that then lifts 2 to 5 adds nothing, and 5 becomes the new mark.
            thrown += Math.Max(0, grenades - Hero.explosive.explosiveData.ammo);
            grenades = Hero.explosive.explosiveData.ammo;
            if (thrown == 0 && victim.characterData.playerDead && Enemies.FirstOrDefault() is { } next)
                victim = next;
            return thrown > 0 && victim.characterData.playerDead;
        }
        // Face is given a function, not a point, so the aim follows the victim as he moves and
        // when Dead puts another in his place. Dead also does the counting, so it has to be polled
        // throughout.
        yield return Step(
            "a kill with a grenade",
            Face(() => victim.Owner.Position)
                .Then(Press(Key.MouseRight))
                .Then(Seconds(2))
                .Then(Hold(Key.D).For(0.4f))
                .Repeated()
                .Until(Dead)
                .Then(Seconds(0.15f))
        );
        Check(thrown > 0, "a grenade was thrown");

        yield return Step("let them gather", until: () => Enemies.Count() >= 2, within: 30, pictured: false);
        // Enemies is worked out anew at each reading. The list fixes who must fall, so that
        // newcomers cannot keep the step from ending.
        var crowd = Enemies.ToList();
        yield return Step(
            "power punch",
            Press(Key.H)
                .Then(Seconds(0.6f))
                .Then(Press(Key.F))
                .Then(WaitUntil(() => crowd.TrueForAll(enemy => enemy.characterData.playerDead)))
                .Then(Seconds(0.3f)),
            within: 4
        );
    }

    /// <summary>The mission lays out one of each kind just ahead of him, and he runs along the rows to take them all.</summary>
    static IEnumerable<Step> GatherEveryKind()
    {
        // Taken from the game's own table, so a new kind with a prefab is expected in the mission
        // without a change here.
        var everyKind = Data.Shared[PickUpData.Table]
            .d.Where(row => row.Value.d.ContainsKey("prefab") && row.Key != "HiddenPackage")
            .Select(row => row.Key);
        yield return Step("supplies", until: () => Supplies.Count() == everyKind.Count(), within: 5);
        var laid = Supplies.Select(each => each.pickUp).Order().ToList();
        // Equal counts could still hide one kind laid twice and another missing, so the sorted
        // names are compared as well.
        Check(laid.SequenceEqual(everyKind.Order()), string.Join(" ", laid));
        start = HeroAt;
        // Nothing hurts him in god mode, so the health pick-ups are given a wound to mend.
        Hero.characterData.health = 50;
        var before = (GameData.cash, Hero.explosive.explosiveData.ammo, Hero.gadgets.Count, Attempt.score);

        // Later picks the nearest pick-up afresh on each round, from wherever the last one left
        // him. When none is left MinBy gives null, and a single frame passes instead.
        yield return Step(
            "gather them",
            Later(() =>
                    Supplies.MinBy(each => Vector3.Distance(each.Owner.Position, HeroAt)) is { } next
                        ? Collect(next.Owner)
                        : Frames(1)
                )
                .Repeated(),
            until: () => !Supplies.Any(),
            within: 40
        );
        // Adds up the table's values for the named kinds. For the money they are cash, to be
        // multiplied by the panel's multiplier; for weapon, explosive and gadget they are score.
        int Worth(params string[] kinds) => kinds.Sum(kind => Data.Shared[PickUpData.Table][kind]["value"].i);
        int cash = Worth("CashSmall", "CashMedium", "CashBig", "CashBriefcase", "Silver", "Gold", "Ruby", "Diamond");
        Check(GameData.cash - before.cash == cash * Scripts.gamePanel.cashMultiplier, $"cash {GameData.cash}");
        Check(Hero.characterData.health == Hero.characterData.maxHealth, "health is full again");
        Check(
            Hero.explosive.explosiveData.ammo == before.ammo + Data.Shared["Explosives"]["Grenade"]["ammo"].i,
            "a round of grenades"
        );
        Check(Hero.gadgets.Count == before.Count + 1, "a gadget");
        Check(Attempt.score - before.score == Worth("Weapon", "Explosive", "Gadget"), $"score {Attempt.score}");
    }

    /// <summary>The nearest prop shot to pieces, and the tower beside the square brought down with rockets.</summary>
    static IEnumerable<Step> Demolish()
    {
        // The nearest prop still whole, leaving out red barrels, and buildings, which get their
        // turn below.
        var prop = Scenes
            .FindComponents<Destructible>()
            .Where(thing => thing is not DestructibleBuilding && !thing.destructibleData.destroyed)
            .Where(thing => thing.destructible != "RedBarrel")
            .MinBy(thing => Vector3.Distance(thing.Owner.Position, HeroAt))!;
        yield return Step(
            $"break a {prop.destructible}",
            DrawGun(WEAPONS.AK47)
                .Then(Track(() => Quarry.Heart(prop.Owner) ?? prop.Owner.Position).With(Hold(Key.MouseLeft)))
                .Until(() => prop.destructibleData.destroyed)
                .Then(Seconds(0.4f)),
            within: 20
        );
        Check(MissionManager.targetProgress[prop.destructible] > 0, "the mission heard of it");

        // Nearest to the starting point and not to the hero, whom the fights have moved. He walks
        // back there before he aims 12 above the tower's foot.
        var building = (DestructibleBuilding)Nearest("Building", start);
        var foot = building.Owner.Position;
        yield return Step(
            "take up the launcher",
            WalkTo(start, within: 1.5f).Then(DrawGun(WEAPONS.Rpg)).Then(Face(foot + Vector3.Up * 12)),
            within: 20,
            pictured: false
        );
        yield return Step(
            "bring down the tower",
            ShootDown(building, foot + Vector3.Up * 12).Then(WaitUntil(() => !building.Exists())).Then(Seconds(1)),
            within: 40
        );
        // Exactly one: the rockets fired earlier must not have brought down another building, and
        // this one must not count twice.
        Check(MissionManager.targetProgress["Building"] == 1);
    }

    IEnumerable<Step> AfterARelaunch()
    {
        yield return AwaitGo();
        Check(Kept == Notes["kept"], $"{Kept} was {Notes["kept"]}");
        // The earlier win must have come back with its totals, and mission 3 must stay unlocked
        // although the save was set back to mission 2.
        Check(
            Attempt is { completed: true, totalTime: > 0, totalScore: > 0 } && GameData.unlockedMissions == Number + 1
        );

        yield return Step("stand still", until: () => Hero.characterData.health < 25, within: 90);
        yield return Step("die", WaitUntil(() => !Hero.Exists()).Then(Seconds(1)), within: 30);
        // Once the hero is gone the mission must have stopped, and no enemy may go on firing.
        Check(!MissionManager.missionInProgress && !Enemies.Any(enemy => enemy.controller.primaryFire));
        yield return Step("game over", WaitUntil(() => Scripts.interfaceScript.gameOverPanel.Active).Then(Seconds(3)));
        yield return Step("skip the advertisement", DismissAdvertisement(), pictured: false);
        yield return Step("retry", Click("RetryButton"), until: () => Hero.Exists(), pictured: false);
        yield return AwaitGo(pictured: true);
        // The retry starts afresh: the same mission, all its targets standing and no score carried
        // over from the lost attempt.
        Check(Attempt.mission == Number && TargetsLeft == Attempt.targetAmount && Attempt.score == 0);
    }
}
