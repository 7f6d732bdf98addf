/*
 * Stands in for an advertising network by drawing the game's own cards through OrvelCards. The
 * state is static and shared: one listener, one set of cards and the placement ids. The caller
 * sets the placements and the listener, then calls Initialize, which loads the cards. From then on
 * Show reports a start and later a finish to the listener, while Banner has its own cycle of Load,
 * Show and Hide with callbacks passed in.
 */
namespace Thornwake.Game;

/// <summary>
/// Failed comes from a show that was not ready, Skipped from the video's skip button, and Finished
/// from a video run to its end or an interstitial pressed away.
/// </summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>What the network tells its listener.</summary>
public interface IOrvelAdsListener
{
    void OnOrvelAdsReady(string placementId);
    void OnOrvelAdsDidError(string message);
    void OnOrvelAdsDidStart(string placementId);
    void OnOrvelAdsDidFinish(string placementId, ShowResult showResult);
}

/// <summary>
/// The Orvel network as the game carries it: no download and no tracking. Its advertisements are cards that the game
/// draws about itself, so a player sees what an advertisement costs him without anything leaving the machine.
/// </summary>
public static class OrvelAds
{
    const string CardsTemplate = "Ads/OrvelCards";

    static IOrvelAdsListener? listener;
    static OrvelCards? cards;
    static readonly Dictionary<string, string> metaData = [];

    public static bool IsInitialized => cards.Exists();
    public static string GameId { get; private set; } = "";
    public static bool TestMode { get; private set; }
    public static IReadOnlyDictionary<string, string> MetaData => metaData;

    /// <summary>The placements whose card shows what.</summary>
    public static string InterstitialPlacement { get; set; } = "video";
    public static string RewardedPlacement { get; set; } = "rewardedVideo";

    /// <summary>
    /// There is room for one listener, so a second call replaces the first.
    /// </summary>
    public static void AddListener(IOrvelAdsListener aListener) => listener = aListener;

    /// <summary>
    /// Record and key join into one name, such as "gdpr.consent"; writing the same name again
    /// overwrites its value.
    /// </summary>
    public static void SetMetaData(string record, string key, string value) => metaData[$"{record}.{key}"] = value;

    public static void Initialize(string gameId, bool testMode)
    {
        (GameId, TestMode) = (gameId, testMode);
        // A repeated call updates the id and test mode above, but loads no second set of cards and
        // announces nothing.
        if (IsInitialized)
            return;
        // Without its cards the network has nothing to show, and is never ready.
        if (!Loader.HasGameObject(CardsTemplate))
        {
            Log.Warning($"[Orvel] There is no {CardsTemplate}, so no advertisement is ever ready.");
            return;
        }
        cards = Loader.LoadGameObject(CardsTemplate)!.Require<OrvelCards>();
        // The static field outlives a scene, so the cards it points to must do so too.
        cards.Owner.KeptAcrossScenes = true;
        listener?.OnOrvelAdsReady(InterstitialPlacement);
        listener?.OnOrvelAdsReady(RewardedPlacement);
    }

    /// <summary>A card can show while none is up.</summary>
    public static bool IsReady(string placementId) =>
        IsInitialized
        && placementId != ""
        && !cards!.IsShowing
        && (
            placementId == InterstitialPlacement || placementId == RewardedPlacement || placementId == Banner.Placement
        );

    public static void Show(string placementId)
    {
        if (!IsReady(placementId))
        {
            // A refused show still reports a finish, at once, so that a caller waiting for its
            // callback is answered.
            listener?.OnOrvelAdsDidError($"{placementId} is not ready");
            listener?.OnOrvelAdsDidFinish(placementId, ShowResult.Failed);
            return;
        }
        listener?.OnOrvelAdsDidStart(placementId);
        // Only the rewarded placement gets the timed video; any other ready placement gets the
        // interstitial card. The finish comes later, when the card closes.
        cards!.Show(placementId == RewardedPlacement, result => listener?.OnOrvelAdsDidFinish(placementId, result));
    }

    public static class Banner
    {
        public static string Placement { get; set; } = "banner";
        public static BannerPosition Position { get; private set; } = BannerPosition.BOTTOM;
        /// <summary>
        /// Set by a successful Load and cleared by a failed one or by Hide with destroy. Show does
        /// nothing without it.
        /// </summary>
        static bool loaded;

        public static bool IsShown => IsInitialized && cards!.BannerShown;

        public static void SetPosition(BannerPosition position) => Position = position;

        /// <summary>
        /// Calls exactly one of the two callbacks before it returns.
        /// </summary>
        public static void Load(string placementId, Action onLoaded, Action<string> failed)
        {
            loaded = IsInitialized && placementId == Placement;
            if (loaded)
                onLoaded();
            else
                failed($"There is no banner placement \"{placementId}\".");
        }

        public static void Show(string? placementId, Action shown, Action hidden)
        {
            if (!loaded || (placementId is not null && placementId != Placement))
                return;
            // The card holds on to hidden until the banner is taken down, whereas shown is called
            // right away.
            cards!.ShowBanner(hidden);
            shown();
        }

        /// <summary>
        /// Without destroy the banner stays loaded, and Show can bring it back without another
        /// Load.
        /// </summary>
        public static void Hide(bool destroy)
        {
            if (IsInitialized)
                cards!.HideBanner();
            if (destroy)
                loaded = false;
        }
    }
}
