/*
 * Shows and hides network banners. ShowBanner clears the networks' usage marks and calls
 * LoadBanner, which hands a network the callback BannerDisplayedResult. A reported failure leads
 * back to LoadBanner for another choice, where a network that says its banner was already used is
 * passed over. The loop ends with a success, with no network left to choose, or once HideBanner
 * has set hideBanners.
 */
namespace Thornwake.Game;

// Network banners, with a retry on the next network after a failure.
public sealed partial class Advertisements
{
    public void ShowBanner(BannerPosition position, BannerType bannerType)
    {
        ResetBannerUsage();
        hideBanners = false;
        LoadBanner(position, bannerType, false, SupportedAdvertisers.Admob);
    }

    public void ShowBanner(SupportedAdvertisers advertiser, BannerPosition position, BannerType bannerType)
    {
        ResetBannerUsage();
        LoadBanner(position, bannerType, true, advertiser);
    }

    public void LoadBanner(
        BannerPosition position,
        BannerType bannerType,
        bool specificAdvertiser,
        SupportedAdvertisers advertiser
    )
    {
        if (specificAdvertiser)
        {
            // The named network is asked without a readiness check; being in the banner list is
            // enough. If it is missing there, the normal choice below takes over.
            if (Entry(bannerAdvertisers, advertiser) is { } entry && canShowAdNetworkBanner)
            {
                Debug($"Specific banner loaded from {entry.advertiser}");
                entry.advertiserScript.ShowBanner(position, bannerType, BannerDisplayedResult);
                return;
            }
            Debug($"{advertiser} has no banner ads");
        }
        if (Choose(bannerAdvertisers, SupportedAdTypes.Banner, bannerMediation) is { } script && canShowAdNetworkBanner)
        {
            Debug($"Banner loaded from {script}");
            script.ShowBanner(position, bannerType, BannerDisplayedResult);
            return;
        }
        isBannerOnScreen = false;
        Debug("No Banners Available");
    }

    public void BannerDisplayedResult(bool succesfullyDisplayed, BannerPosition position, BannerType bannerType)
    {
        if (succesfullyDisplayed)
        {
            isBannerOnScreen = true;
            Debug("Banner is on screen");
            return;
        }
        Debug($"Banner failed to load -> trying another advertiser hideBanners={hideBanners}");
        // A failure can arrive after HideBanner, and a retry then would bring back a banner the
        // game has dismissed.
        if (hideBanners)
            Debug("Stop Loading Banners");
        else
            LoadBanner(position, bannerType, false, SupportedAdvertisers.Admob);
    }

    public void HideBanner()
    {
        Debug("Hide Banners");
        // Set before the networks are told to hide, so that a failure reported meanwhile starts no
        // new load.
        hideBanners = true;
        foreach (var advertiser in allAdvertisers)
            advertiser.advertiserScript.HideBanner();
        isBannerOnScreen = false;
    }

    public bool IsBannerOnScreen() => isBannerOnScreen;

    void ResetBannerUsage()
    {
        foreach (var advertiser in bannerAdvertisers)
            advertiser.advertiserScript.ResetBannerUsage();
    }
}
