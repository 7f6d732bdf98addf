using static Thornwake.Game.WeaponManager;

namespace Thornwake.Journeys;

/// <summary>The campaign's first mission: won with every weapon, kept across a launch, then lost and tried again.</summary>
sealed partial class CombatJourney : Journey
{
    const int Number = 2;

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
        yield return Step("they take aim", until: () => Enemies.Any(enemy => enemy.weapon.animator.GetBool("Fire1")));
        foreach (var step in UseEveryWeapon())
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
        foreach (var gun in Enum.GetValues<WEAPONS>().Skip(1))
        {
            yield return Step($"draw the {gun}", DrawGun(gun), pictured: false);
            int left = TargetsLeft;
            yield return Step(
                $"a kill with the {gun}",
                Fight().Until(() => TargetsLeft < left).Then(Seconds(0.15f)),
                within: 30
            );
            if (gun == WEAPONS.Magnum)
                Check(Attempt.score == 100 * MissionManager.targetProgress["EnemySuit"], "a kill scores once");
        }

        yield return Step(
            "let one come near",
            until: () => Enemies.Any(enemy => enemy.controller.primaryFire),
            within: 30,
            pictured: false
        );
        var (victim, grenades) = (
            Enemies.First(enemy => enemy.controller.primaryFire),
            Hero.explosive.explosiveData.ammo
        );
        yield return Step(
            "a kill with a grenade",
            Face(() => victim.Owner.Position)
                .Then(Press(Key.MouseRight))
                .Then(Seconds(2))
                .Then(Hold(Key.D).For(0.4f))
                .Repeated()
                .Until(() => victim.characterData.playerDead)
                .Then(Seconds(0.15f))
        );
        Check(Hero.explosive.explosiveData.ammo < grenades);

        yield return Step("let them gather", until: () => Enemies.Count() >= 2, within: 30, pictured: false);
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

    IEnumerable<Step> AfterARelaunch()
    {
        yield return AwaitGo();
        Check(Kept == Notes["kept"], $"{Kept} was {Notes["kept"]}");
        Check(
            Attempt is { completed: true, totalTime: > 0, totalScore: > 0 } && GameData.unlockedMissions == Number + 1
        );

        yield return Step("stand still", until: () => Hero.characterData.health < 25, within: 90);
        yield return Step("die", WaitUntil(() => !Hero.Exists()).Then(Seconds(1)), within: 30);
        Check(!MissionManager.missionInProgress && !Enemies.Any(enemy => enemy.controller.primaryFire));
        yield return Step("game over", WaitUntil(() => Scripts.interfaceScript.gameOverPanel.Active).Then(Seconds(3)));
        yield return Step("skip the advertisement", DismissAdvertisement(), pictured: false);
        yield return Step("retry", Click("RetryButton"), until: () => Hero.Exists(), pictured: false);
        yield return AwaitGo(pictured: true);
        Check(Attempt.mission == Number && TargetsLeft == Attempt.targetAmount && Attempt.score == 0);
    }
}
