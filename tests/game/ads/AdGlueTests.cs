/*
 * Runs the advert facade with stub networks, then the rewards and reports around it. Facade
 * prepares the shared instance; a test may then replace allAdvertisers and the mediation mode, and
 * must call ApplySettings before the new choice is in force. WithReadyNetworks does all of this
 * for networks that can show at once. Events on Advertisements are static, so a test that listens
 * to one also takes its handler off again.
 */
namespace Thornwake.Game.Tests;

/// <summary>The facade's choice of network, the rewards, the analytics and the share bonus.</summary>
public class AdGlueTests : GameTest
{
    /// <summary>
    /// Initialize reads the settings, so a test that switches advertising off must do so before
    /// calling this.
    /// </summary>
    static Advertisements Facade()
    {
        var ads = Advertisements.Instance;
        ads.Initialize();
        return ads;
    }

    /// <summary>
    /// Only the Android order and weight are filled in; they reach the facade through
    /// PlatformSettings.
    /// </summary>
    static AdvertiserSettings Network(SupportedAdvertisers network, int order, int weight) =>
        new()
        {
            Advertiser = (int)network,
            useSDK = true,
            InterstitialSettings = new() { orderAndroid = order, weightAndroid = weight },
        };

    /// <summary>
    /// By order, Chartboost's 1 comes first, and Admob and Vungle tie at 2 and keep their places in
    /// the list. By percent, the weights 50, 30 and 20 run from high to low. AdColony has zero for
    /// both and is left out of both.
    /// </summary>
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
        // Being in the sorted list is not enough: an idle network has nothing to show, so none is
        // chosen.
        Assert.Null(ads.GetInterstitialAdvertiser());
    }

    /// <summary>
    /// A network whose readiness the test sets and whose shows are only counted. It never calls
    /// interstitialClosed.
    /// </summary>
    sealed class ReadyAdvertiser : AdvertiserScript
    {
        public SupportedAdvertisers network;
        public bool ready = true;
        public int shown;

        public override SupportedAdvertisers Network => network;

        public override bool IsInterstitialAvailable() => ready;

        public override void ShowInterstitial(Action? interstitialClosed) => shown++;
    }

    /// <summary>
    /// Each network gets order 1, so that none drops out if a test changes to order mediation.
    /// </summary>
    static Advertisements WithReadyNetworks(params (SupportedAdvertisers Network, int Weight)[] networks)
    {
        var ads = Facade();
        ads.allAdvertisers =
        [
            .. networks.Select(n =>
            {
                var settings = Network(n.Network, 1, n.Weight);
                return new Advertiser(
                    ads.Owner.Add<ReadyAdvertiser>(r => r.network = n.Network),
                    settings,
                    settings.PlatformSettings
                );
            }),
        ];
        ads.interstitialMediation = SupportedMediation.PercentMediation;
        ads.ApplySettings();
        return ads;
    }

    [Fact]
    public void PercentMediationDrawsEachReadyNetworkByItsWeight()
    {
        var ads = WithReadyNetworks(
            (SupportedAdvertisers.Admob, 50),
            (SupportedAdvertisers.Vungle, 30),
            (SupportedAdvertisers.AdColony, 20)
        );
        // Each call draws again. Of 3000 draws about 1500, 900 and 600 are expected, and the
        // ranges allow over four standard deviations either way, so chance alone hardly ever fails
        // the test.
        var picks = Enumerable
            .Range(0, 3000)
            .Select(_ => ads.GetInterstitialAdvertiser()!.Network)
            .CountBy(n => n)
            .ToDictionary();
        Assert.InRange(picks[SupportedAdvertisers.Admob], 1350, 1650);
        Assert.InRange(picks[SupportedAdvertisers.Vungle], 780, 1020);
        Assert.InRange(picks[SupportedAdvertisers.AdColony], 480, 720);

        // ApplySettings is not called again: readiness is asked at each draw. Vungle then gets
        // every draw despite its weight of 30, since networks that are not ready take no share.
        foreach (var advertiser in ads.allAdvertisers.Where(a => a.advertiser != SupportedAdvertisers.Vungle))
            ((ReadyAdvertiser)advertiser.advertiserScript).ready = false;
        Assert.All(Enumerable.Range(0, 50), _ =>
            Assert.Equal(SupportedAdvertisers.Vungle, ads.GetInterstitialAdvertiser()!.Network)
        );
    }

    /// <summary>
    /// The numbers are the shows of Vungle and AdColony. A named network that is not ready gives
    /// way to the other, but one that is not in the list at all shows nothing, even with both
    /// ready.
    /// </summary>
    [Theory]
    [InlineData(SupportedAdvertisers.Vungle, true, "1,0")]
    [InlineData(SupportedAdvertisers.Vungle, false, "0,1")]
    [InlineData(SupportedAdvertisers.Chartboost, true, "0,0")]
    public void ANamedNetworkShowsItsOwnOrGivesWayAndOneThatServesNoneShowsNothing(
        SupportedAdvertisers named,
        bool namedReady,
        string shown
    )
    {
        var ads = WithReadyNetworks((SupportedAdvertisers.Vungle, 50), (SupportedAdvertisers.AdColony, 50));
        var scripts = ads.allAdvertisers.Select(a => (ReadyAdvertiser)a.advertiserScript).ToList();
        scripts[0].ready = namedReady;
        ads.ShowInterstitial(named);
        Assert.Equal(shown, string.Join(",", scripts.Select(script => script.shown)));
    }

    [Fact]
    public void ARemoteOrderChangesOnlyTheNetworksItNamesAndAlwaysTheModes()
    {
        var ads = WithReadyNetworks((SupportedAdvertisers.Admob, 50), (SupportedAdvertisers.Orvel, 30));
        var admob = ads.allAdvertisers[0].mediationSettings;
        // Order 0 takes Orvel out. IronSource is named but not in the list, and is not added.
        // Admob is not named, so it keeps the very same settings object, and its order of 1 keeps
        // it in under the new mode.
        ads.UpdateSettings(
            new AdOrder
            {
                InterstitialMediation = (int)SupportedMediation.OrderMediation,
                Advertisers =
                [
                    Network(SupportedAdvertisers.Orvel, 0, 0),
                    Network(SupportedAdvertisers.IronSource, 1, 0),
                ],
            }
        );
        Assert.Equal(SupportedMediation.OrderMediation, ads.interstitialMediation);
        Assert.Same(admob, ads.allAdvertisers[0].mediationSettings);
        Assert.Equal([SupportedAdvertisers.Admob], ads.GetInterstitialAdvertisers().Select(a => a.advertiser));
    }

    [Fact]
    public void WithNoNetworkReadyWhileOnlineTheGamesOwnInterstitialIsRaisedOnce()
    {
        // The base class has already started a world without this network, so it is replaced, and
        // the statics are reset before start-up as in GameTest.
        World.Dispose();
        World = new(
            new Host { Catalog = GameContent.Catalog, Network = new Thornwake.Tests.ScriptedNetwork(_ => null) }
        );
        GameStatics.Reset();
        StartUpCode.StartWithoutScenes();
        var ads = WithReadyNetworks((SupportedAdvertisers.Admob, 50));
        ((ReadyAdvertiser)ads.allAdvertisers[0].advertiserScript).ready = false;
        int raised = 0,
            closed = 0;
        Advertisements.Show_Custom_Interstitial count = () => raised++;
        Advertisements.On_Show_Custom_Interstitial += count;
        ads.ShowInterstitial(() => closed++);
        // There is a network but no server address yet, so this does not count as online.
        Assert.Equal((0, 0), (raised, closed));

        // Online means a server to reach as well as a network.
        AdConfig.Current.PrimaryServer = "http://127.0.0.1:1";
        ads.ShowInterstitial(() => closed++);
        Advertisements.On_Show_Custom_Interstitial -= count;
        // The closing callback stays uncalled: raising the event does not by itself report a
        // close.
        Assert.Equal((1, 0), (raised, closed));
    }

    [Fact]
    public void ARewardedVideoPaysOnlyWhenWatchedToItsEndAndEachShowIsCounted()
    {
        // The reports checked at the end are made with these two components in the scene.
        new SceneObject("Holder").Add<Get_Data_From_Server>().Owner.Add<Ads_Count_Analytics>();
        var ads = Facade();
        Frames();
        var results = new List<bool>();
        Assert.True(ads.IsRewardVideoAvailable());

        ads.ShowRewardedVideo(results.Add);
        // A second video cannot be asked for while one is on.
        Assert.False(ads.IsRewardVideoAvailable());
        Scenes.FindComponent<OrvelCards>()!.Skip();
        ads.ShowRewardedVideo(results.Add);
        // Plays to the end. The time limit turns a video that never closes into a failed check
        // instead of an endless loop.
        while (Scenes.FindComponent<OrvelCards>()!.IsShowing && Clock.RealNow < 20)
            Frames();

        // The skipped video pays nothing, yet it is counted like the one watched to its end.
        Assert.Equal([false, true], results);
        Assert.Equal(
            [("thornwake_For_Reward", 1), ("thornwake_For_Reward", 2)],
            AnalyticsEvents.Logged().Select(e => (e.Name, e.Parameters["_Ad_count"]))
        );
    }

    [Fact]
    public void SwitchedOffInTheSettingsNothingShowsAtAll()
    {
        AdConfig.Current.Advertising = false;
        // A server is set so that the missing address cannot be the reason for nothing showing.
        AdConfig.Current.PrimaryServer = "http://127.0.0.1:1";
        int raised = 0;
        Advertisements.Show_Custom_Interstitial count = () => raised++;
        Advertisements.On_Show_Custom_Interstitial += count;
        // Comes after the switch, because Initialize is what leaves the list of networks empty.
        var ads = Facade();
        ads.ShowInterstitial();
        ads.ShowCustomInterstitial();
        BannerManager.Show_Banner();
        Advertisements.On_Show_Custom_Interstitial -= count;
        Assert.Equal((0, 0, false), (ads.allAdvertisers.Count, raised, Advertisements.is_internet_avail()));
        Assert.Null(Scenes.FindComponent<OrvelCards>());
    }

    [Fact]
    public void TheShareBonusIsShownAndPaidOncePerInstallation()
    {
        var glue = new SceneObject("Interface").Add<IngameGui>();
        (glue.share_us_panel, glue.share_added_coins) = (new("Share"), new SceneObject("Added") { Active = false });
        glue.GameEndCoinsText = new SceneObject("Coins").Add<Label>();
        (glue.LevelCoins, GameData.cash) = (60, 500);
        glue.share_game();
        // The bonus of 100 goes to both the cash and the level's coins, and the text shows the
        // level's new total.
        Assert.Equal(
            (600, 160, "+$160", 1, false, true),
            (
                GameData.cash,
                glue.LevelCoins,
                glue.GameEndCoinsText.Text,
                StoredSettings.GetInt("share_us_propmt"),
                glue.share_us_panel.Active,
                glue.share_added_coins.Active
            )
        );
        glue.ok_pressed_share_added_coins();
        Assert.False(glue.share_added_coins.Active);
        // The stored 1 blocks the second bonus: neither amount changes and the notice stays
        // hidden.
        glue.share_game();
        Assert.Equal((600, 160, false), (GameData.cash, glue.LevelCoins, glue.share_added_coins.Active));
    }

    [Fact]
    public void EachLevelIsReportedAtItsFirstStartAfterTheLowerOnesAndOnlyWithTheHolder()
    {
        StoredSettings.SetInt(level_Start_analytics.CounterKey, 1);
        GameData.RunningMission = 0;
        // Plays the start of each level in turn, with a frame for the new component to run. The
        // result lists all reports logged so far, not just those of this call.
        string Start(params int[] levels)
        {
            foreach (int level in levels)
            {
                game_data.Instance.SelectedLevelNum = level;
                new SceneObject("Level").Add<level_Start_analytics>();
                Frames();
            }
            return string.Join(
                ",",
                AnalyticsEvents
                    .Logged()
                    .Where(logged => logged.Name.EndsWith("_Level_Start", StringComparison.Ordinal))
                    .Select(logged => logged.Parameters["level_number"])
            );
        }

        // The tuple is evaluated from left to right, so Start runs before the other two are read.
        // Without the holder nothing is reported and the counter does not move.
        Assert.Equal(
            ("", 1, 1),
            (Start(0), GameData.RunningMission, StoredSettings.GetInt(level_Start_analytics.CounterKey))
        );
        new SceneObject("Holder").Add<Get_Data_From_Server>();
        // The counter names the next level to report. 3 comes while 2 is still due and is passed
        // over; the first 2 is reported and moves the counter to 3, so the second is not.
        Assert.Equal("1,2", Start(0, 1, 3, 2, 2));
        Assert.Equal(3, StoredSettings.GetInt(level_Start_analytics.CounterKey));
    }

    [Fact]
    public void TheAnalyticsFileKeepsItsNewestLinesWithinItsBound()
    {
        for (int i = 0; i < 2000; i++)
            AnalyticsEvents.CustomEvent("thornwake_Level_Start", new Dictionary<string, int> { ["level_number"] = i });
        var logged = AnalyticsEvents.Logged();
        // The lower limit makes sure that trimming does not throw away much more than it must.
        Assert.InRange(
            PrivateFiles.ReadText(AnalyticsEvents.FileName).Length,
            AnalyticsEvents.MaxBytes / 2,
            AnalyticsEvents.MaxBytes
        );
        // Old lines go first, so the last event written is still the last one read.
        Assert.Equal(1999, logged[^1].Parameters["level_number"]);
    }
}
