/*
 * Fetches the ad-order document and puts it in force. Initialize calls LoadFile last; it starts a
 * coroutine that waits for the download, has ReadOrder check the text, and passes a good document
 * to UpdateSettings. A failed download or a rejected document changes nothing, so the settings
 * read at the start stay in use.
 */
using System.Text.Json;

namespace Thornwake.Game;

// An ad-order document from a server can replace the modes and the networks' settings once, after the start.
public sealed partial class Advertisements
{
    const int OrderDocumentBytes = 64 << 10;

    /// <summary>
    /// Matches InterstitialMediation to the JSON name interstitialMediation; names are compared
    /// with case by default.
    /// </summary>
    static readonly JsonSerializerOptions OrderReading = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public void LoadFile()
    {
        string url = adSettings?.ExternalFileUrl ?? "";
        // An empty address fails the prefix test, so leaving it out of the settings turns the
        // download off.
        if (url.StartsWith("http", StringComparison.Ordinal) && Platform.IsOnline)
            Run(LoadFile(url));
    }

    public IEnumerator<Wait> LoadFile(string url)
    {
        Debug($"URL: {url}");
        var request = Web.Get(url, CrossPromotion.TimeoutSeconds, OrderDocumentBytes);
        yield return Wait.Until(() => request.IsDone);
        if (ReadOrder(request) is { } order)
        {
            Debug($"Interstitial mediation from the file: {order.InterstitialMediation}");
            UpdateSettings(order);
        }
    }

    public void UpdateSettings(AdOrder adOrder)
    {
        (bannerMediation, interstitialMediation, rewardedMediation) = (
            (SupportedMediation)adOrder.BannerMediation,
            (SupportedMediation)adOrder.InterstitialMediation,
            (SupportedMediation)adOrder.RewardedMediation
        );
        // Networks are matched by number. An entry for a network that Initialize did not enable is
        // ignored, and an enabled network the document leaves out keeps its settings.
        foreach (var settings in adOrder.Advertisers)
        foreach (var advertiser in allAdvertisers.Where(a => (int)a.advertiser == settings.Advertiser))
            advertiser.mediationSettings = settings;
        Debug("File Config Loaded");
        // The lists were filtered and sorted by the old keys; a network whose order drops from 2
        // to 0 leaves its list only here.
        ApplySettings();
    }

    static AdOrder? ReadOrder(WebRequest request)
    {
        if (request.Failed)
        {
            Log.Warning($"[Advertising] The ad order did not arrive: {request.Error}");
            return null;
        }
        try
        {
            var order = JsonSerializer.Deserialize<AdOrder>(request.Text, OrderReading);
            // An explicit null in JSON overrides a property's initializer, and Key would then fail
            // on it much later. One bad entry or an undefined mode, such as 2, rejects the whole
            // document.
            if (
                order is not null
                && Enum.IsDefined((SupportedMediation)order.BannerMediation)
                && Enum.IsDefined((SupportedMediation)order.InterstitialMediation)
                && Enum.IsDefined((SupportedMediation)order.RewardedMediation)
                && order.Advertisers.All(a =>
                    a is not null
                    && a.BannerSettings is not null
                    && a.InterstitialSettings is not null
                    && a.RewardedSettings is not null
                )
            )
                return order;
        }
        catch (JsonException) { }
        Log.Warning("[Advertising] File was not in correct format");
        return null;
    }
}
