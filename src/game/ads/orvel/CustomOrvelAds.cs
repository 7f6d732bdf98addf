/*
 * Passes the facade's requests for advertisements to the static OrvelAds and turns its answers
 * back into the callers' callbacks. InitializeAds has to run first, since it hands over the
 * placement ids that the readiness checks compare. Interstitials and rewarded videos go through
 * Show, which keeps the callback in a field until OnOrvelAdsDidFinish takes it out and calls it.
 * Banners take another path: ShowBanner loads, BannerLoadSuccess shows, and Report tells the
 * caller how it went.
 */
namespace Thornwake.Game;

/// <summary>The facade's adapter to the Orvel network, which also counts each show for the analytics.</summary>
public sealed class CustomOrvelAds : AdvertiserScript, IOrvelAdsListener
{
    /// <summary>
    /// This callback and the three below serve one show each: OnOrvelAdsDidFinish empties the
    /// fields before it calls what they held.
    /// </summary>
    public Action<bool>? OnCompleteMethod;
    public Action<bool, string>? OnCompleteMethodWithAdvertiser;
    public Action? OnInterstitialClosed;
    public Action<string>? OnInterstitialClosedWithAdvertiser;
    public string orvelAdsId = "";
    public string bannerPlacement = "";
    public string videoAdPlacement = "";
    public string rewardedVideoAdPlacement = "";
    public bool debug;
    /// <summary>
    /// Set by ShowBanner once the placement is ready, even if the load then fails. Hiding the
    /// banner leaves it set; ResetBannerUsage clears it.
    /// </summary>
    public bool bannerUsed;
    public BannerPosition position;
    public BannerType bannerType;
    public Action<bool, BannerPosition, BannerType>? DisplayResult;
    public Ads_Count_Analytics? Ads_Count_Analytics_Script;

    public override SupportedAdvertisers Network => SupportedAdvertisers.Orvel;

    public override void InitializeAds(
        UserConsent consent,
        UserConsent ccpaConsent,
        List<PlatformSettings> platformSettings
    )
    {
        // Say prints only while this is set, so it is read before the first message.
        debug = Advertisements.Instance.debug;
        // Without an Android entry the ids keep the values they had.
        if (platformSettings.FirstOrDefault(settings => settings.platform == "Android") is { } android)
            (orvelAdsId, bannerPlacement, videoAdPlacement, rewardedVideoAdPlacement) = (
                android.appId,
                android.idBanner,
                android.idInterstitial,
                android.idRewarded
            );
        Say(" Initialization Started");
        Say(" App ID: " + orvelAdsId);
        Say(" Banner Placement ID: " + bannerPlacement);
        Say(" Interstitial Placement ID: " + videoAdPlacement);
        Say(" Rewarded Video Placement ID: " + rewardedVideoAdPlacement);
        SendConsent(consent, ccpaConsent);
        (OrvelAds.InterstitialPlacement, OrvelAds.RewardedPlacement, OrvelAds.Banner.Placement) = (
            videoAdPlacement,
            rewardedVideoAdPlacement,
            bannerPlacement
        );
        // Initialize announces the ready placements while it runs, so a listener added after it
        // would miss them.
        OrvelAds.AddListener(this);
        OrvelAds.Initialize(orvelAdsId, testMode: false);
    }

    public override void UpdateConsent(UserConsent consent, UserConsent ccpaConsent)
    {
        SendConsent(consent, ccpaConsent);
        Say(" Update consent to " + consent);
    }

    public override bool IsInterstitialAvailable() => OrvelAds.IsReady(videoAdPlacement);

    public override bool IsRewardVideoAvailable() => OrvelAds.IsReady(rewardedVideoAdPlacement);

    public override bool IsBannerAvailable() => OrvelAds.IsReady(bannerPlacement);

    public override void ShowInterstitial(Action? interstitialClosed) =>
        Show(videoAdPlacement, "orvel", () => OnInterstitialClosed = interstitialClosed);

    public override void ShowInterstitial(Action<string>? interstitialClosed) =>
        Show(videoAdPlacement, "orvel", () => OnInterstitialClosedWithAdvertiser = interstitialClosed);

    public override void ShowRewardVideo(Action<bool>? completeMethod) =>
        Show(rewardedVideoAdPlacement, "reward", () => OnCompleteMethod = completeMethod);

    public override void ShowRewardVideo(Action<bool, string>? completeMethod) =>
        Show(rewardedVideoAdPlacement, "reward", () => OnCompleteMethodWithAdvertiser = completeMethod);

    public override void ShowBanner(
        BannerPosition position,
        BannerType bannerType,
        Action<bool, BannerPosition, BannerType> displayResult
    )
    {
        // A banner that is not ready ends here: displayResult is neither kept nor called, and
        // bannerUsed stays as it was.
        if (!IsBannerAvailable())
            return;
        (this.position, this.bannerType, DisplayResult, bannerUsed) = (position, bannerType, displayResult, true);
        Say("Start Loading Placement:" + bannerPlacement + " is ready " + IsBannerAvailable());
        OrvelAds.Banner.SetPosition(position);
        // Load answers before it returns, through one of these two methods, so the position, type
        // and DisplayResult that Report needs are set above.
        OrvelAds.Banner.Load(bannerPlacement, BannerLoadSuccess, BannerLoadFailed);
    }

    public void BannerLoadSuccess()
    {
        Say("Banner Load Success");
        // A null placement makes Banner.Show skip its name check and show whatever is loaded.
        OrvelAds.Banner.Show(bannerPlacement == "" ? null : bannerPlacement, BanerDisplayed, BannerHidded);
    }

    public void BannerLoadFailed(string message)
    {
        Say("Banner Load Failed " + message);
        Report(false);
    }

    public void BanerDisplayed()
    {
        Say("Banner Displayed");
        Report(true);
    }

    public void BannerHidded() => Say("Banner Hidden");

    public override void HideBanner()
    {
        Say("Hide Banner");
        // Destroying also drops the loaded state, so the next banner has to go through Load again.
        OrvelAds.Banner.Hide(destroy: true);
    }

    public override bool BannerAlreadyUsed() => bannerUsed;

    public override void ResetBannerUsage() => bannerUsed = false;

    public void OnOrvelAdsReady(string placementId) => Say("OnOrvelAdsReady " + placementId);

    public void OnOrvelAdsDidError(string message) => Say("OnOrvelAdsDidError " + message);

    public void OnOrvelAdsDidStart(string placementId) => Say("OnOrvelAdsDidStart " + placementId);

    /// <summary>
    /// Tells the two kinds apart by placement id, so the ids must differ: with equal ones the
    /// interstitial branch would take both. An interstitial's callback runs whatever the result,
    /// while a rewarded one is told whether the video ran to its end.
    /// </summary>
    public void OnOrvelAdsDidFinish(string placementId, ShowResult showResult)
    {
        Say($"OnOrvelAdsDidFinish {placementId} ShowResult {showResult}");
        if (placementId == videoAdPlacement)
        {
            Say("Interstitial result: " + showResult);
            // Taken out and cleared before the calls, so that a callback which shows the next
            // advertisement can store its own without losing it.
            var (closed, closedWith) = (OnInterstitialClosed, OnInterstitialClosedWithAdvertiser);
            (OnInterstitialClosed, OnInterstitialClosedWithAdvertiser) = (null, null);
            closed?.Invoke();
            closedWith?.Invoke(nameof(SupportedAdvertisers.Orvel));
        }
        else if (placementId == rewardedVideoAdPlacement)
        {
            Say("Complete method result: " + showResult);
            // Skipping a video after 3 of its 5 seconds gives Skipped and so false; only the full
            // run gives true.
            bool completed = showResult == ShowResult.Finished;
            var (complete, completeWith) = (OnCompleteMethod, OnCompleteMethodWithAdvertiser);
            (OnCompleteMethod, OnCompleteMethodWithAdvertiser) = (null, null);
            complete?.Invoke(completed);
            completeWith?.Invoke(completed, nameof(SupportedAdvertisers.Orvel));
        }
    }

    protected override void OnFirstFrame() => Ads_Count_Analytics_Script = Ads_Count_Analytics.Find();

    // A placement that is not ready keeps no callback and counts nothing.
    void Show(string placement, string source, Action keep)
    {
        if (!OrvelAds.IsReady(placement))
            return;
        Count(source);
        // Kept before the show, because OrvelAds.Show can report a failed finish before it
        // returns.
        keep();
        OrvelAds.Show(placement);
    }

    void Count(string source)
    {
        // Looks again when the counter found on the first frame is gone or was not there. If there
        // is still none, the show goes on uncounted.
        if (!Ads_Count_Analytics_Script.Exists())
            Ads_Count_Analytics_Script = Ads_Count_Analytics.Find();
        Ads_Count_Analytics_Script?.Push_Ad_Data(source);
    }

    void Report(bool displayed)
    {
        // Cleared before the call, so one ShowBanner gets at most one answer, and the callback may
        // ask for another banner.
        var report = DisplayResult;
        DisplayResult = null;
        report?.Invoke(displayed, position, bannerType);
    }

    /// <summary>
    /// An Unset answer writes nothing, so one recorded earlier stays in force. Accept with an Unset
    /// ccpaConsent sets "gdpr.consent" to "true" and leaves "privacy.consent" alone.
    /// </summary>
    static void SendConsent(UserConsent consent, UserConsent ccpaConsent)
    {
        if (consent != UserConsent.Unset)
            OrvelAds.SetMetaData("gdpr", "consent", consent == UserConsent.Accept ? "true" : "false");
        if (ccpaConsent != UserConsent.Unset)
            OrvelAds.SetMetaData("privacy", "consent", ccpaConsent == UserConsent.Accept ? "true" : "false");
    }

    void Say(string message)
    {
        // Some messages bring their own leading space; the test keeps a single space after the
        // bracket either way.
        if (debug)
            Log.Info($"[{nameof(CustomOrvelAds)}]{(message.StartsWith(' ') ? "" : " ")}{message}");
    }
}
