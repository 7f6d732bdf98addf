/*
 * Checks the rules of a mission: which kills count and score, what a win unlocks, how a replay
 * merges with earlier results, and whether each mission's data and layout fit together. Play loads
 * the real scene and starts an attempt, which the tests read and alter through Attempt, a view of
 * MissionManager.missionData. Table rows must therefore be changed before Play, and the attempt's
 * own figures after it.
 */
using Thornwake.Content;

namespace Thornwake.Game.Tests;

public class MissionEngineTests : MissionTest
{
    [Theory]
    [InlineData("Enemy", "EnemySuit EnemyBigBoss Tank EnemyZorbi")]
    [InlineData("Tank", "Tank MammothTank EnemySuit Tank")]
    [InlineData("Unit", "Hind TrafficVan Building Van")]
    [InlineData("Traffic", "TrafficTaxi TrafficLight Van TrafficBus")]
    public void OnlyTheTargetCountsButEverythingScoresOnce(string target, string kills)
    {
        SetRows("Missions", $"Mission2 [#target:{target}, #targetAmount:2]");
        Play(2);
        var left = kills
            .Split(' ')
            .Select(kind =>
            {
                MissionManager.ProcessTarget(kind, 10);
                return Attempt.targetsLeft;
            });
        // Select is lazy, so the four kills happen here, once, as ToList runs. Of the two targets
        // asked for, the first kill takes one and the last the other, which gives 1, 1, 1, 0.
        Assert.Equal([1, 1, 1, 0], left.ToList());

        // The mission is already won, so a fifth kill adds nothing to the four times 10 points,
        // and failing cannot undo the win.
        MissionManager.ProcessTarget(target, 10);
        MissionManager.FailMission();
        Assert.Equal((true, false, 40), (Attempt.completed, MissionManager.missionInProgress, Attempt.score));
        Assert.False(Scripts.interfaceScript.IsCallPending(nameof(InterfaceScript.GameOverInvoke)));
    }

    /// <summary>
    /// Only winning the highest unlocked mission opens another: 2 with 2 unlocked gives 3, but 2
    /// with 7 unlocked leaves 7. The next mission is the one after the win, and 30 leads back to 1.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3, 3)]
    [InlineData(2, 7, 7, 3)]
    [InlineData(6, 2, 2, 7)]
    [InlineData(30, 30, 30, 1)]
    public void WinningTheHighestMissionUnlocksTheNext(int won, int unlocked, int unlockedAfter, int next)
    {
        Play(2);
        (Attempt.mission, GameData.mission, GameData.unlockedMissions) = (won, won, unlocked);
        MissionManager.CompleteMission();
        Relaunch();
        Assert.Equal((unlockedAfter, next), (GameData.unlockedMissions, GameData.mission));
    }

    [Fact]
    public void AReplayKeepsTheBestResultsAndLacksTheFoundPackage()
    {
        Play(2);
        Seconds(1);
        // Time is in milliseconds, so one second played reads 1000 or a little over.
        Assert.InRange(Attempt.time, 1000, 1100);
        (Attempt.time, Attempt.score, Attempt.hiddenPackage) = (30_000, 500, true);
        MissionManager.CompleteMission();

        Play(2);
        Assert.Null(Scenes.Find("HiddenPackage") ?? Scenes.Find("PickUpHiddenPackage_Prefab"));
        (Attempt.time, Attempt.score) = (40_000, 900);
        MissionManager.CompleteMission();
        // The time and the package come from the first attempt, the score from the second.
        Assert.Equal(
            (30_000, 900, true),
            MissionManager.GetMissionByID(2) is { } best
                ? (best.totalTime, best.totalScore, best.hiddenPackage)
                : default
        );
    }

    [Fact]
    public void NothingEndsAMissionWhileTheGlobalsForbidIt()
    {
        Play(2);
        GameData.missionEnds = false;
        for (int i = 0; i < Attempt.targetAmount; i++)
            MissionManager.ProcessTarget("EnemySuit");
        Hit(Hero, 1000);
        Frames(2);
        Assert.True(MissionManager.missionInProgress);
    }

    [Fact]
    public void EveryMissionHasItsTextsAndRoomForWhatItPlaces()
    {
        foreach (
            string name in Data.Shared["Missions"].d.Keys.Where(name => name != $"Mission{GameData.FreeRoamMission}")
        )
        {
            Language_Changer_Manager.Translate(name + "HeaderText");
            Language_Changer_Manager.Translate(name + "DescriptionText");
            var layout = Loader.LoadGameObject("Missions/" + name)!;
            Assert.NotNull(layout.Find("HiddenPackage"));
            var spawners = layout.GetAllInChildren<Spawner>();
            Assert.All(spawners, spawner => Assert.Equal(spawner.spawner, spawner.spawnerData.entry));
            foreach (var spot in spawners.Select(spawner => spawner.Owner).Append(layout.Child("QuorrelSpawn")))
                Assert.True(CityPlan.Thornwake.IsClear(spot.Position, 0.6f), $"{spot} is blocked at {spot.Position}");

            // IsTarget is given only the kind and takes the target from missionData, so the row
            // must be set first.
            MissionManager.missionData = Data.Fill(new MissionData(), "Missions", name);
            var sources = spawners
                .Select(spawner => spawner.spawnerData)
                .Where(data => MissionManager.IsTarget(data.subType));
            // A spawner without a limit counts as 1000 enemies.
            if (Attempt.target.StartsWith("Enemy", StringComparison.Ordinal))
                Assert.True(
                    sources.Sum(data => data.unlimitedAmount ? 1000 : data.amount) >= Attempt.targetAmount,
                    $"{name} has too few enemies"
                );
            layout.DestroyNow();
        }
    }
}
