/*
 * Serves requests for interstitials and rewarded videos. The public overloads wrap the caller's
 * callback in a lambda, and the private ShowInterstitial and ShowRewarded choose a network and run
 * it. When no network has an interstitial, the On_Show_Custom_Interstitial event can stand in;
 * rewarded videos have no such substitute. Callbacks are only handed on to a network, so nothing
 * here calls them when no network is asked.
 */
namespace Thornwake.Game;

// Interstitials and rewarded videos.
public sealed partial class Advertisements
{
    public void ShowInterstitial(Action? InterstitialClosed = null) =>
        ShowInterstitial(script => script.ShowInterstitial(InterstitialClosed));

    public void ShowInterstitial(Action<string> InterstitialClosed) =>
        ShowInterstitial(script => script.ShowInterstitial(InterstitialClosed));

    /// <summary>A network that does not serve interstitials at all shows nothing; one that has none ready gives way.</summary>
    public void ShowInterstitial(SupportedAdvertisers advertiser, Action? InterstitialClosed = null)
    {
        // The first test looks at every network in the interstitial list, not just the named one,
        // and may already have raised the game's own interstitial.
        if (ShowsCustomInstead() || Entry(interstitialAdvertisers, advertiser) is not { } entry)
            return;
        if (entry.IsReady(SupportedAdTypes.Interstitial))
            entry.advertiserScript.ShowInterstitial(InterstitialClosed);
        else
            ShowInterstitial(InterstitialClosed);
    }

    /// <summary>
    /// A network missing from the list gives null, which the comparison turns into false.
    /// </summary>
    public bool IsSelectedAdvertiserAdAvailable(SupportedAdvertisers advertiser) =>
        Entry(interstitialAdvertisers, advertiser)?.IsReady(SupportedAdTypes.Interstitial) == true;

    /// <summary>
    /// Unlike the overload that names a network, this one never turns to another: if the named
    /// network is not ready, the game's own interstitial is raised, even offline.
    /// </summary>
    public void ShowOnlySelectedAdvertiserAd(
        SupportedAdvertisers advertiser,
        bool can_show_custom_inst,
        Action? InterstitialClosed = null
    )
    {
        if (can_show_custom_inst && ShowsCustomInstead())
            return;
        // The check proves that the entry exists, which is what the null-forgiving mark on the
        // next lookup relies on.
        if (IsSelectedAdvertiserAdAvailable(advertiser))
            Entry(interstitialAdvertisers, advertiser)!.advertiserScript.ShowInterstitial(InterstitialClosed);
        else
            show_custom_inst();
    }

    public void ShowCustomInterstitial() => show_custom_inst();

    public void show_custom_inst()
    {
        if (!Off)
            On_Show_Custom_Interstitial?.Invoke();
    }

    public void ShowRewardedVideo(Action<bool> CompleteMethod) =>
        ShowRewarded(script => script.ShowRewardVideo(CompleteMethod));

    public void ShowRewardedVideo(Action<bool, string> CompleteMethod) =>
        ShowRewarded(script => script.ShowRewardVideo(CompleteMethod));

    /// <summary>
    /// A network outside the rewarded list shows nothing, while a listed one that is not ready
    /// gives way to the normal choice.
    /// </summary>
    public void ShowRewardedVideo(SupportedAdvertisers advertiser, Action<bool, string> CompleteMethod)
    {
        if (Entry(rewardedAdvertisers, advertiser) is not { } entry)
            return;
        if (entry.IsReady(SupportedAdTypes.Rewarded))
        {
            Debug($"Rewarded Video from {advertiser} is available");
            entry.advertiserScript.ShowRewardVideo(CompleteMethod);
            return;
        }
        Debug($"Rewarded Video from {advertiser} is NOT available");
        ShowRewardedVideo(CompleteMethod);
    }

    public bool IsInterstitialAvailable() => interstitialAdvertisers.Any(a => a.IsReady(SupportedAdTypes.Interstitial));

    public bool IsRewardVideoAvailable() => rewardedAdvertisers.Any(a => a.IsReady(SupportedAdTypes.Rewarded));

    /// <summary>
    /// Asks the scripts directly rather than through IsReady, so a network whose banner was already
    /// used still counts.
    /// </summary>
    public bool IsBannerAvailable() => bannerAdvertisers.Any(a => a.advertiserScript.IsBannerAvailable());

    void ShowInterstitial(Action<AdvertiserScript> show)
    {
        // The order matters: the left side may raise the game's own interstitial, and then no
        // network may be chosen as well. Offline with nothing ready, the choice is null and the
        // request ends quietly.
        if (ShowsCustomInstead() || GetInterstitialAdvertiser() is not { } script)
            return;
        Debug($"Interstitial loaded from {script}");
        show(script);
    }

    void ShowRewarded(Action<AdvertiserScript> show)
    {
        if (Choose(rewardedAdvertisers, SupportedAdTypes.Rewarded, rewardedMediation) is not { } script)
            return;
        Debug($"Rewarded video loaded from {script}");
        show(script);
    }

    // No network has one while the device is online: the game's own interstitial takes the turn.
    bool ShowsCustomInstead()
    {
        // False means either that a network is ready or that the device is offline, so callers
        // must still cope with finding no network.
        if (IsInterstitialAvailable() || !is_internet_avail())
            return false;
        show_custom_inst();
        return true;
    }
}
