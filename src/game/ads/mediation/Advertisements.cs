/*
 * Holds the advertising state and starts it up. Instance creates the component, and Initialize
 * must run before requests can find a network, as the lists are empty until then. It reads the
 * settings, adds a script for each enabled network, passes on the stored consent, sorts the lists
 * and then looks for a remote order. Consent given later is stored and sent to the running
 * networks.
 */
namespace Thornwake.Game;

/// <summary>
/// The one way the game asks for interstitials, banners and rewarded videos. It picks a network per request, by a
/// fixed order or by weights, and raises the game's own interstitial when no network has one while online.
/// </summary>
public sealed partial class Advertisements : Component
{
    public delegate void Show_Custom_Interstitial();

    /// <summary>
    /// Both keys name saved answers, so renaming one would lose what players have already chosen.
    /// </summary>
    public const string UserConsentKey = "UserConsent";
    public const string CcpaConsentKey = "CcpaConsent";

    /// <summary>
    /// GetValues returns the networks by number, Admob first. allAdvertisers is filled in this
    /// order, which settles ties when the lists are sorted.
    /// </summary>
    static readonly SupportedAdvertisers[] FixedOrder = Enum.GetValues<SupportedAdvertisers>();

    static Advertisements? instance;
    static bool initialized;
    static SceneObject? go;

    /// <summary>
    /// Holds the enabled networks. The three lists below are sorted selections of the same
    /// Advertiser objects, so new mediation settings on one are seen through all of them, though
    /// its place changes only with ApplySettings.
    /// </summary>
    public List<Advertiser> allAdvertisers = [];
    public List<Advertiser> bannerAdvertisers = [];
    public List<Advertiser> interstitialAdvertisers = [];
    public List<Advertiser> rewardedAdvertisers = [];
    public SupportedMediation bannerMediation;
    public SupportedMediation interstitialMediation;
    public SupportedMediation rewardedMediation;
    public bool isBannerOnScreen;
    public bool hideBanners;
    public bool debug;
    public bool canShowAdNetworkBanner;
    public AdConfig? adSettings;

    /// <summary>
    /// The event is static, so a subscriber stays attached across scenes until it unsubscribes.
    /// </summary>
    public static event Show_Custom_Interstitial? On_Show_Custom_Interstitial;

    public static Advertisements Instance
    {
        get
        {
            if (!instance.Exists())
            {
                // Kept across scenes because the network scripts and the lists that Initialize
                // builds live on this object.
                go = new SceneObject("MobieAdsScripts") { KeptAcrossScenes = true };
                instance = go.Add<Advertisements>();
            }
            return instance;
        }
    }

    public static bool Initialized => initialized;

    /// <summary>The settings file's switch: off, nothing of the advertising shows.</summary>
    public static bool Off => !AdConfig.Current.Advertising;

    public void Initialize()
    {
        if (initialized)
            return;
        adSettings = AdConfig.Current;
        (bannerMediation, interstitialMediation, rewardedMediation) = (
            (SupportedMediation)adSettings.BannerMediation,
            (SupportedMediation)adSettings.InterstitialMediation,
            (SupportedMediation)adSettings.RewardedMediation
        );
        (debug, canShowAdNetworkBanner, initialized) = (adSettings.debugMode, adSettings.canShowBanner, true);
        // By now initialized is true, so Initialized does not tell whether advertising is on. The
        // lists stay empty, and requests find no network.
        if (Off)
        {
            Log.Info("[Advertising] Switched off in the settings.");
            return;
        }

        foreach (var network in FixedOrder)
        {
            // The pattern fails both for a network missing from the settings and for one with
            // useSDK off, so either is skipped.
            if (
                adSettings.Advertisers.FirstOrDefault(entry => entry.Advertiser == (int)network)
                is not { useSDK: true } entry
            )
                continue;
            // Orvel gets a working script of its own; the others get an idle one that is never
            // ready, so mediation passes over them.
            AdvertiserScript script =
                network == SupportedAdvertisers.Orvel
                    ? Owner.Add<CustomOrvelAds>()
                    : Owner.Add<IdleAdvertiser>(idle => idle.network = network);
            allAdvertisers.Add(new Advertiser(script, entry, entry.PlatformSettings));
        }

        Debug($"User GDPR consent is set to: {GetConsent(UserConsentKey)}");
        Debug($"User CCPA consent is set to: {GetConsent(CcpaConsentKey)}");
        // Networks receive the consent answers before the lists are built, so none can be chosen
        // before it knows them.
        foreach (var advertiser in allAdvertisers)
            advertiser.advertiserScript.InitializeAds(
                GetConsent(UserConsentKey),
                GetConsent(CcpaConsentKey),
                advertiser.platformSettings
            );
        // Sorting by the local settings first lets requests be served while the remote order is
        // still on its way; UpdateSettings sorts again if it arrives.
        ApplySettings();
        LoadFile();
    }

    public void SetUserConsent(bool accept) => StoreConsent(UserConsentKey, accept);

    public void SetCCPAConsent(bool accept) => StoreConsent(CcpaConsentKey, accept);

    /// <summary>
    /// Stored numbers are cast straight back, so a saved 2 reads as Deny. If only one of the two
    /// answers exists, the other is read with Unset as its default.
    /// </summary>
    public UserConsent GetConsent(string fileName) =>
        UserConsentWasSet() ? (UserConsent)StoredSettings.GetInt(fileName, (int)UserConsent.Unset) : UserConsent.Unset;

    public bool UserConsentWasSet() => StoredSettings.Has(UserConsentKey) || StoredSettings.Has(CcpaConsentKey);

    /// <summary>
    /// Sends both answers to every enabled network, even when just one of them changed.
    /// </summary>
    public void UpdateUserConsent()
    {
        foreach (var advertiser in allAdvertisers)
            advertiser.advertiserScript.UpdateConsent(GetConsent(UserConsentKey), GetConsent(CcpaConsentKey));
    }

    /// <summary>The device has a network, and the settings name a server to reach over it.</summary>
    public static bool is_internet_avail() => Platform.IsOnline && CrossPromotion.HasServer;

    public List<Advertiser> GetAllAdvertisers() => allAdvertisers;

    public List<Advertiser> GetBannerAdvertisers() => bannerAdvertisers;

    public List<Advertiser> GetInterstitialAdvertisers() => interstitialAdvertisers;

    public List<Advertiser> GetRewardedAdvertisers() => rewardedAdvertisers;

    public void DisplayAdvertisers(List<Advertiser> advertisers)
    {
        foreach (var a in advertisers)
            Log.Info(
                $"{a.advertiser} banner order {a.mediationSettings.BannerSettings.orderAndroid} interstitial order "
                    + $"{a.mediationSettings.InterstitialSettings.orderAndroid} rewarded order {a.mediationSettings.RewardedSettings.orderAndroid}"
            );
    }

    void StoreConsent(string key, bool accept)
    {
        StoredSettings.SetInt(key, (int)(accept ? UserConsent.Accept : UserConsent.Deny));
        // Before Initialize there are no networks to tell, and storing is enough, since Initialize
        // reads the answers itself.
        if (initialized)
            UpdateUserConsent();
    }

    /// <summary>
    /// Silent until Initialize has copied debugMode from the settings. Callers build the message
    /// text even when it is not logged.
    /// </summary>
    internal void Debug(string message)
    {
        if (debug)
            Log.Info("[Advertising] " + message);
    }
}
