namespace Thornwake.Game.Tests;

/// <summary>What a player earns over the campaign, from the data tables, set against what there is to buy.</summary>
public class EconomyTests : GameTest
{
    const int Missions = 30;

    /// <summary>
    /// Drops vanish after a while, and a mission ends at its last target's fall: a player who makes for the targets
    /// gathers about a third (a first win by device input left 7 of its cash drops lying).
    /// </summary>
    const float Gathered = 1 / 3f;

    /// <summary>The guns that the upgrade screens sell upgrades for: all but the pistol.</summary>
    static readonly string[] UpgradedGuns = ["Magnum", "Remington", "AK47", "Rpg"];

    static DicEntry Table(string name) => Data.Shared[name];

    static float ExpectedWin => (ResultsPanel.LeastBonus + ResultsPanel.BonusBelow - 1) / 2f;

    static float CashOf(string pickUp) =>
        GamePanel.CashPickUps.Contains(pickUp) ? Table(PickUpData.Table)[pickUp]["value"].i : 0;

    static List<string>? DropsOf(string kind) =>
        ((string[])["Characters", "Vehicles", "Destructibles"])
            .Select(name => Table(name).d.GetValueOrDefault(kind)?.d.GetValueOrDefault("pickUps"))
            .FirstOrDefault(drops => drops is not null)
            ?.l.Select(drop => drop.s)
            .ToList();

    /// <summary>"Random" draws one of the rest; otherwise everything on the list drops.</summary>
    static float ExpectedDrop(List<string> drops) =>
        drops.Contains(PickUpManager.OneOfThem)
            ? drops.Where(drop => drop != PickUpManager.OneOfThem).Average(CashOf)
            : drops.Sum(CashOf);

    /// <summary>A group is fought through its rank and file: the bosses' fixed hauls are left out of its average.</summary>
    static float ExpectedPerTarget(string target)
    {
        var kinds = MissionManager.KindsOf(target);
        var drops = kinds.Select(kind => DropsOf(kind) ?? []);
        if (kinds.Count > 1)
            drops = drops.Where(list => list.Count == 0 || list.Contains(PickUpManager.OneOfThem));
        return drops.Average(ExpectedDrop);
    }

    static float Earned(int mission)
    {
        var row = Table("Missions")[$"Mission{mission}"];
        return ExpectedWin + Gathered * row["targetAmount"].i * ExpectedPerTarget(row["target"].s);
    }

    static IEnumerable<int> Prices(string table) => Table(table).d.Values.Select(row => row["CashPrice"].i);

    static int EverythingOnSale =>
        Prices("ShopItems").Sum()
        + Prices("WeaponPrices").Sum()
        + Prices("CharacterPrices").Sum()
        + UpgradedGuns.Length * ((string[])["Ammos", "Accuracys", "Rofs"]).Sum(table => Prices(table).Sum());

    [Fact]
    public void TheFirstWinBuysSomethingAndTheCampaignPaysForMostThings()
    {
        Assert.True(Earned(1) >= Prices("ShopItems").Min(), $"the first mission earns {Earned(1)}");
        float campaign = Enumerable.Range(1, Missions).Sum(Earned);
        int onSale = EverythingOnSale;
        Assert.True(campaign >= 0.6f * onSale, $"the campaign earns {campaign:0} of the {onSale} that is on sale");
        Assert.True(campaign <= 1.5f * onSale, $"the campaign earns {campaign:0}, far more than the {onSale} on sale");
    }

    static int PriceOf(string table, string item) => Table(table)[item]["CashPrice"].i;

    static float EarnedBy(int missions) => Enumerable.Range(1, missions).Sum(Earned);

    static int GunsAndUpgrades =>
        Prices("WeaponPrices").Sum()
        + UpgradedGuns.Length * ((string[])["Ammos", "Accuracys", "Rofs"]).Sum(table => Prices(table).Sum());

    /// <summary>
    /// The ladder of shop.txt, for one who wins each mission once and buys as soon as he can: the shotgun within five
    /// missions, then a second hero or the jetpack within fifteen, and every gun and upgrade within thirty, though not
    /// within fifteen, so that the guns are still something to win towards.
    /// </summary>
    [Fact]
    public void WinningEachMissionOnceClimbsTheLadder()
    {
        int shotgun = PriceOf("WeaponPrices", "Remington");
        int second = Math.Min(Prices("CharacterPrices").Min(), PriceOf("ShopItems", "ShopItem1"));
        (string Rung, int By, int NotWithin, int Cost)[] ladder =
        [
            ("the shotgun", 5, 0, shotgun),
            ("the shotgun and a second hero or the jetpack", 15, 0, shotgun + second),
            ("every gun and upgrade", Missions, 15, GunsAndUpgrades),
        ];
        foreach (var (rung, by, notWithin, cost) in ladder)
        {
            Assert.True(EarnedBy(by) >= cost, $"{by} missions earn {EarnedBy(by):0}, and {rung} costs {cost}");
            Assert.True(
                EarnedBy(notWithin) < cost,
                $"{notWithin} missions already earn {EarnedBy(notWithin):0}, for {rung} at {cost}"
            );
        }
    }
}
