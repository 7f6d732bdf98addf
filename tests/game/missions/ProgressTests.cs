/*
 * Checks what the player keeps between sessions: mission results, medals, bought items and gun
 * upgrades. Attempts go in through StoreMissionProgress, which merges them into one record per
 * mission, and SaveMissionProgress turns the records into the string in GameData.missionProgress.
 * Where a test calls Relaunch, what it reads afterwards must have been stored.
 */
namespace Thornwake.Game.Tests;

public class ProgressTests : GameTest
{
    static string Medal(MedalsManager.Medal medal) => Scripts.medalsManager.GetMedalProgression((int)medal);

    static void End(bool won, int time, int score, bool package = false) =>
        MissionManager.StoreMissionProgress(
            new()
            {
                mission = 12,
                completed = won,
                totalTime = time,
                totalScore = score,
                hiddenPackage = package,
            },
            aQuorrelDead: !won
        );

    [Fact]
    public void AttemptsMergeIntoTheBestResults()
    {
        // Losses add their package but neither time nor score, so 10, 1 and 9000 are ignored; of
        // the two wins, the lower time (52000) and the higher score (450) stay.
        End(won: false, time: 10, score: 9000, package: true);
        End(won: true, time: 52000, score: 300);
        End(won: true, time: 60000, score: 450);
        End(won: false, time: 1, score: 9000);
        MissionManager.SaveMissionProgress();

        // Full stops, not commas, part the fields in this format.
        Assert.Equal(
            """{"Mission12":{"completed":true."totalTime":52000."totalScore":450."hiddenPackage":true}}""",
            GameData.missionProgress
        );
        // Two wins of the same mission count as one, while each of the two losses counts as a
        // death.
        Assert.Equal("1/30", Medal(MedalsManager.Medal.MISSIONMASTER));
        Assert.Equal("2/5", Medal(MedalsManager.Medal.MANDOWN));

        SetRows("Missions", "Mission12 [#target:Tank]");
        // The saved string does not hold the target; clearing the list first shows that loading
        // takes it from the mission table.
        MissionManager.missionProgress.Clear();
        MissionManager.LoadMissionProgress(GameData.missionProgress);
        Assert.True(
            MissionManager.missionProgress is [{ mission: 12, target: "Tank", targetsLeft: 0, totalScore: 450 }]
        );
    }

    [Fact]
    public void MedalsStopAtTheirGoalAndMoneyCountsItsPeak()
    {
        var medals = Scripts.medalsManager;
        medals.UpdateMedal(MedalsManager.Medal.MONEYMAN, 900);
        medals.UpdateMedal(MedalsManager.Medal.MONEYMAN, 200);
        Assert.Equal("900/50000", Medal(MedalsManager.Medal.MONEYMAN));
        Assert.Throws<ArgumentException>(() => medals.UpdateMedal(3, "text"));

        // Leaves each medal short of its goal, so a huge update must win it and still stop at 1.
        medals.CheatNearlyGetAllMedals();
        foreach (var medal in Enum.GetValues<MedalsManager.Medal>())
        {
            Assert.False(medals.IsMedalObtained((int)medal));
            medals.UpdateMedal(medal, 1_000_000);
            Assert.Equal(1f, medals.GetMedalProgressionFloat((int)medal));
        }
    }

    [Fact]
    public void AnItemIsPaidForOnceAndStaysBought()
    {
        GameData.cash = ShopItemManager.Price("ShopItem2") - 1;
        Assert.False(ShopItemManager.Buy("ShopItem2"));
        GameData.cash++;
        Assert.True(ShopItemManager.Buy("ShopItem2"));
        Relaunch();
        Assert.Equal((0, true), (GameData.cash, ShopItemManager.IsBought("ShopItem2")));
        GameData.cash = 99999;
        // A tuple is evaluated from left to right, so Buy runs before cash is read and a second
        // charge would show.
        Assert.Equal((false, 99999), (ShopItemManager.Buy("ShopItem2"), GameData.cash));
    }

    [Theory]
    [InlineData(2, "Remington")]
    [InlineData(3, "AK47")]
    [InlineData(4, "Rpg")]
    public void EveryUpgradeImprovesAGunAndARelaunchKeepsItsFigures(int number, string name)
    {
        (int Ammo, float Accuracy, float Rof) Figures() =>
            (
                StoredSettings.GetInt(name + "ammo"),
                StoredSettings.GetFloat(name + "accuracy"),
                StoredSettings.GetFloat(name + "rof")
            );

        Assert.True(Figures() is (> 0, > 0, > 0));
        for (int level = 2; level <= 5; level++)
        {
            var before = Figures();
            var gun = WeaponMangerCustom.WeaponProgress[number];
            gun.ammo = gun.accuracy = gun.rof = level;
            WeaponMangerCustom.SaveWeaponProgress();
            var after = Figures();
            // All three upgrades rise together; a lower rof is the better one, but it must stay
            // above zero.
            Assert.True(
                after.Ammo > before.Ammo && after.Accuracy > before.Accuracy && after.Rof < before.Rof && after.Rof > 0
            );
            Relaunch();
            Assert.Equal(after, Figures());
        }
    }
}
