namespace Thornwake.Game.Tests;

/// <summary>The facade's choice of network, the rewards, the analytics and the share bonus.</summary>
public class AdGlueTests : GameTest
{
    static Advertisements Facade()
    {
        var ads = Advertisements.Instance;
        ads.Initialize();
        return ads;
    }

    static AdvertiserSettings Network(SupportedAdvertisers network, int order, int weight) =>
        new()
        {
            Advertiser = (int)network,
            UseSDK = true,
            InterstitialSettings = new() { OrderAndroid = order, WeightAndroid = weight },
        };

    [Theory]
    [InlineData(SupportedMediation.OrderMediation, "Chartboost,Admob,Vungle")]
    [InlineData(SupportedMediation.PercentMediation, "Vungle,Admob,Chartboost")]
    public void NetworksAreSortedByTheirKeyAndAZeroKeepsOneOut(SupportedMediation mode, string expected)
    {
        var ads = Facade();
        ads.allAdvertisers =
        [
            .. new[]
            {
                Network(SupportedAdvertisers.Admob, 2, 30),
                Network(SupportedAdvertisers.Vungle, 2, 50),
                Network(SupportedAdvertisers.AdColony, 0, 0),
                Network(SupportedAdvertisers.Chartboost, 1, 20),
            }.Select(settings => new Advertiser(
                ads.Owner.Add<IdleAdvertiser>(idle => idle.network = (SupportedAdvertisers)settings.Advertiser),
                settings,
                settings.PlatformSettings
            )),
        ];
        ads.interstitialMediation = mode;
        ads.ApplySettings();
        Assert.Equal(expected, string.Join(",", ads.GetInterstitialAdvertisers().Select(a => a.advertiser)));
        Assert.Null(ads.GetInterstitialAdvertiser());
    }

    [Fact]
    public void ARewardedVideoPaysOnlyWhenWatchedToItsEndAndEachShowIsCounted()
    {
        new SceneObject("Holder").Add<Get_Data_From_Server>().Owner.Add<Ads_Count_Analytics>();
        var ads = Facade();
        Frames();
        var results = new List<bool>();
        Assert.True(ads.IsRewardVideoAvailable());

        ads.ShowRewardedVideo(results.Add);
        Assert.False(ads.IsRewardVideoAvailable());
        Scenes.FindComponent<OrvelCards>()!.Skip();
        ads.ShowRewardedVideo(results.Add);
        while (Scenes.FindComponent<OrvelCards>()!.IsShowing && Clock.RealNow < 20)
            Frames();

        Assert.Equal([false, true], results);
        Assert.Equal(
            [("thornwake_For_Reward", 1), ("thornwake_For_Reward", 2)],
            AnalyticsEvents.Logged().Select(e => (e.Name, e.Parameters["_Ad_count"]))
        );
    }

    [Fact]
    public void TheShareBonusReachesTheMoneyOncePerInstallation()
    {
        var glue = new SceneObject("Interface").Add<IngameGui>();
        int cash = GameData.cash;
        glue.share_game();
        glue.share_game();
        Assert.Equal(
            (cash + IngameGui.ShareBonus, IngameGui.ShareBonus, 1),
            (GameData.cash, glue.LevelCoins, StoredSettings.GetInt("share_us_propmt"))
        );
    }

    [Fact]
    public void TheAnalyticsFileKeepsItsNewestLinesWithinItsBound()
    {
        for (int i = 0; i < 2000; i++)
            AnalyticsEvents.CustomEvent("thornwake_Level_Start", new Dictionary<string, int> { ["level_number"] = i });
        var logged = AnalyticsEvents.Logged();
        Assert.InRange(
            PrivateFiles.ReadText(AnalyticsEvents.FileName).Length,
            AnalyticsEvents.MaxBytes / 2,
            AnalyticsEvents.MaxBytes
        );
        Assert.Equal(1999, logged[^1].Parameters["level_number"]);
    }
}
