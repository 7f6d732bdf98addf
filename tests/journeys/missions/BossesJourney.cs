/*
 * Runs the same fight in missions 6, 12 and 20, one launch for each. Play wakes the boss, lets him
 * attack and taunt, then wears him down through his stages until the mission ends. The hero can be
 * hurt at first, and is put in god mode only after the check that the attacks cost him health.
 */
using static Thornwake.Game.CharacterBossInput;
using static Thornwake.Game.WeaponManager;

namespace Thornwake.Journeys;

/// <summary>Each boss attacks, goes through his stages and dies.</summary>
sealed class BossesJourney : Journey
{
    public override Launch[] Launches =>
        [.. ((int[])[6, 12, 20]).Select(number => HeroSave.Mission(number) with { Steps = Play })];

    public override IEnumerable<Step> Play()
    {
        yield return AwaitGo();
        // Single throws unless the mission holds exactly one boss.
        var boss = Quarry.Gunmen.OfType<Boss>().Single();
        var (name, script, stages) = (boss.type, boss.Owner.Require<CharacterBossInput>(), boss.bossData);
        yield return Step($"{name} waits", DrawGun(WEAPONS.AK47));
        Check(!stages.active && stages.amountOfStages == 3);

        yield return Step("wake him", Fight(), until: () => stages.active, pictured: false);

        yield return Step($"{name} attacks", Track(() => Quarry.Heart(boss.Owner)!.Value), until: () =>
            stages.attackTimer > 2.5f
        );
        // The boss is spared here, so that he lives to taunt in his first stage.
        yield return Step(
            $"{name} gloats",
            Fight(sparingTheBoss: true),
            until: () => script.state == States.TAUNT && stages.tauntTimer > 1,
            within: 40
        );
        Check(Hero.characterData.health < Hero.characterData.maxHealth, "his attack hurts");
        Hero.characterData.godMode = true;
        // Stages count from 0, so of the three only 1 and 2 are waited for here. Each must bring
        // at least one Enemy beside the boss before the fight goes on, and the last stage ends
        // with his death below.
        foreach (int stage in (int[])[1, 2])
        {
            yield return Step(
                "wear him down",
                Fight(),
                until: () => stages.currentStage == stage,
                within: 90,
                pictured: false
            );
            yield return Step(
                $"{name} calls for help",
                Fight(),
                until: () => Quarry.Gunmen.OfType<Enemy>().Any() && script.state == States.ATTACK,
                within: 30
            );
        }
        yield return Step(
            "finish him",
            Fight(),
            until: () => !MissionManager.missionInProgress,
            within: 90,
            pictured: false
        );
        Check(boss.characterData.playerDead && MissionManager.missionData.completed);
        yield return Step($"{name} falls", Seconds(1));
        yield return Step("results", until: () => Scripts.interfaceScript.resultsPanel.Active, pictured: false);
    }
}
