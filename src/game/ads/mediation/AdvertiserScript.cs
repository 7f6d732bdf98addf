namespace Thornwake.Game;

/// <summary>What the facade asks of one ad network. A network of its own overrides what it offers; the rest never has an ad.</summary>
public abstract class AdvertiserScript : Component
{
    public abstract SupportedAdvertisers Network { get; }

    public virtual void InitializeAds(
        UserConsent consent,
        UserConsent ccpaConsent,
        List<PlatformSettings> platformSettings
    ) { }

    public virtual void UpdateConsent(UserConsent consent, UserConsent ccpaConsent) { }

    public virtual bool IsInterstitialAvailable() => false;

    public virtual void ShowInterstitial(Action? interstitialClosed) { }

    public virtual void ShowInterstitial(Action<string>? interstitialClosed) { }

    public virtual bool IsRewardVideoAvailable() => false;

    public virtual void ShowRewardVideo(Action<bool>? completeMethod) { }

    public virtual void ShowRewardVideo(Action<bool, string>? completeMethod) { }

    public virtual bool IsBannerAvailable() => false;

    public virtual void ShowBanner(
        BannerPosition position,
        BannerType bannerType,
        Action<bool, BannerPosition, BannerType> displayResult
    ) { }

    public virtual void HideBanner() { }

    public virtual bool BannerAlreadyUsed() => false;

    public virtual void ResetBannerUsage() { }

    public override string ToString() => Network.ToString();
}

/// <summary>A network whose kit the game does not carry: it is never ready and shows nothing.</summary>
public sealed class IdleAdvertiser : AdvertiserScript
{
    public SupportedAdvertisers network;

    public override SupportedAdvertisers Network => network;
}

/// <summary>One enabled network, with its settings.</summary>
public sealed class Advertiser(
    AdvertiserScript advertiserScript,
    MediationSettings mediationSettings,
    List<PlatformSettings> platformSettings
)
{
    public AdvertiserScript advertiserScript = advertiserScript;
    public SupportedAdvertisers advertiser = (SupportedAdvertisers)mediationSettings.Advertiser;
    public MediationSettings mediationSettings = mediationSettings;
    public List<PlatformSettings> platformSettings = platformSettings;

    /// <summary>Order under order mediation, weight under percent mediation.</summary>
    public int Key(SupportedAdTypes type, SupportedMediation mode) =>
        mode == SupportedMediation.OrderMediation
            ? mediationSettings.For(type).orderAndroid
            : mediationSettings.For(type).weightAndroid;

    public bool IsReady(SupportedAdTypes type) =>
        type switch
        {
            SupportedAdTypes.Banner => advertiserScript.IsBannerAvailable() && !advertiserScript.BannerAlreadyUsed(),
            SupportedAdTypes.Interstitial => advertiserScript.IsInterstitialAvailable(),
            SupportedAdTypes.Rewarded => advertiserScript.IsRewardVideoAvailable(),
            _ => false,
        };
}
