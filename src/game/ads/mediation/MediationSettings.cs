namespace Thornwake.Game;

/// <summary>A network's order, weight and percent for one kind of advertisement, per platform.</summary>
public sealed class AdTypeSettings
{
    public int AdType { get; set; }
    public int OrderAndroid { get; set; }
    public int OrderiOS { get; set; }
    public int OrderWindows { get; set; }
    public int WeightAndroid { get; set; }
    public int WeightiOS { get; set; }
    public int WeightWindows { get; set; }
    public int PercentAndroid { get; set; }
    public int PercentiOS { get; set; }
    public int PercentWindows { get; set; }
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
    public bool UseSDK { get; set; }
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
