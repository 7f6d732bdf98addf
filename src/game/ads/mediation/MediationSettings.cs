namespace Thornwake.Game;

/// <summary>A network's order, weight and percent for one kind of advertisement, per platform.</summary>
public sealed class AdTypeSettings
{
    public int adType { get; set; }
    public int orderAndroid { get; set; }
    public int orderiOS { get; set; }
    public int orderWindows { get; set; }
    public int weightAndroid { get; set; }
    public int weightiOS { get; set; }
    public int weightWindows { get; set; }
    public int percentAndroid { get; set; }
    public int percentiOS { get; set; }
    public int percentWindows { get; set; }
}

/// <summary>How one network takes part in each kind of advertisement. The game ships for phones, so it reads the Android values.</summary>
public class MediationSettings
{
    public int Advertiser { get; set; }
    public string AdvertiserName { get; set; } = "";
    public AdTypeSettings BannerSettings { get; set; } = new();
    public AdTypeSettings InterstitialSettings { get; set; } = new();
    public AdTypeSettings RewardedSettings { get; set; } = new();

    public AdTypeSettings For(SupportedAdTypes type) =>
        type switch
        {
            SupportedAdTypes.Banner => BannerSettings,
            SupportedAdTypes.Interstitial => InterstitialSettings,
            _ => RewardedSettings,
        };
}

/// <summary>One network of the settings file: whether it is used, and its ids.</summary>
public sealed class AdvertiserSettings : MediationSettings
{
    public bool useSDK { get; set; }
    public string AppId { get; set; } = "";
    public string BannerPlacement { get; set; } = "";
    public string InterstitialPlacement { get; set; } = "";
    public string RewardedPlacement { get; set; } = "";

    public List<PlatformSettings> PlatformSettings =>
        [new("Android", true, AppId, BannerPlacement, InterstitialPlacement, RewardedPlacement)];
}

public sealed record PlatformSettings(
    string platform,
    bool enabled,
    string appId,
    string idBanner,
    string idInterstitial,
    string idRewarded
);

/// <summary>The remote ad-order document, which replaces the modes and the networks' settings.</summary>
public sealed class AdOrder
{
    public int BannerMediation { get; set; }
    public int InterstitialMediation { get; set; }
    public int RewardedMediation { get; set; }
    public List<MediationSettings> Advertisers { get; set; } = [];
}
