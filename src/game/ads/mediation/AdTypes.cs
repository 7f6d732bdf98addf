/*
 * Names the networks, modes and answers that the settings, the ad-order document and the stored
 * consent hold as plain numbers, so moving a member would change what saved values mean.
 */
namespace Thornwake.Game;

/// <summary>The ad networks, by the numbers that the ad-order document uses.</summary>
public enum SupportedAdvertisers
{
    Admob,
    Vungle,
    AdColony,
    Chartboost,
    Orvel,
    Heyzap,
    AppLovin,
    Facebook,
    MoPub,
    IronSource,
}

public enum SupportedAdTypes
{
    None,
    Banner,
    Interstitial,
    Rewarded,
}

public enum SupportedMediation
{
    OrderMediation,
    PercentMediation,
}

public enum UserConsent
{
    Unset,
    Accept,
    Deny,
}

public enum BannerPosition
{
    TOP,
    BOTTOM,
}

public enum BannerType
{
    Banner,
    SmartBanner,
}
