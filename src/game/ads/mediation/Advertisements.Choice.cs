/*
 * Picks the network for a request in two stages. ApplySettings filters and sorts allAdvertisers
 * into one list per kind of advertisement, and Choose later takes a ready network from such a
 * list, by order or by weight. The lists are snapshots, so ApplySettings must run again after a
 * mode or a network's settings change; readiness is asked afresh at each choice.
 */
namespace Thornwake.Game;

// Which network serves a request.
public sealed partial class Advertisements
{
    public void ApplySettings()
    {
        Debug($"Banner mediation type: {bannerMediation}");
        Debug($"Interstitial mediation type: {interstitialMediation}");
        Debug($"Rewarded mediation type: {rewardedMediation}");
        bannerAdvertisers = Sorted(SupportedAdTypes.Banner, bannerMediation);
        interstitialAdvertisers = Sorted(SupportedAdTypes.Interstitial, interstitialMediation);
        rewardedAdvertisers = Sorted(SupportedAdTypes.Rewarded, rewardedMediation);
    }

    public AdvertiserScript? GetInterstitialAdvertiser() =>
        Choose(interstitialAdvertisers, SupportedAdTypes.Interstitial, interstitialMediation);

    public AdvertiserScript? UseOrder(List<Advertiser> advertisers, SupportedAdTypes adType) =>
        advertisers.FirstOrDefault(advertiser => advertiser.IsReady(adType))?.advertiserScript;

    /// <summary>
    /// Draws a ready network by weight, using running sums. Weights 50 and 30 give sums 50 and 80:
    /// a draw of 49 picks the first, as 50 &gt; 49, and a draw of 50 picks the second, as 80 &gt;
    /// 50.
    /// </summary>
    public AdvertiserScript? UsePercent(List<Advertiser> advertisers, SupportedAdTypes adType)
    {
        var sums = new List<(Advertiser Advertiser, int Sum)>();
        int sum = 0;
        foreach (var advertiser in advertisers.Where(advertiser => advertiser.IsReady(adType)))
        {
            sum += advertiser.Key(adType, SupportedMediation.PercentMediation);
            sums.Add((advertiser, sum));
            Debug($"{advertiser.advertiser} weight {sum}");
        }
        int draw = sum > 0 ? Rng.Shared.Range(0, sum) : 0;
        // With no network ready the list is empty, and FirstOrDefault yields a default tuple whose
        // Advertiser is null, so the method returns null.
        var pick = sums.FirstOrDefault(entry => entry.Sum > draw).Advertiser;
        if (pick is not null)
            Debug($"SHOW AD FROM: {pick.advertiser} weight {draw}");
        return pick?.advertiserScript;
    }

    AdvertiserScript? Choose(List<Advertiser> advertisers, SupportedAdTypes type, SupportedMediation mode) =>
        mode == SupportedMediation.OrderMediation ? UseOrder(advertisers, type) : UsePercent(advertisers, type);

    // A stable sort, so that equal keys keep the fixed order of the networks.
    List<Advertiser> Sorted(SupportedAdTypes type, SupportedMediation mode)
    {
        // A key of 0 keeps a network out of this kind of advertisement altogether, whether it is
        // an order or a weight.
        var taking = allAdvertisers.Where(advertiser => advertiser.Key(type, mode) != 0);
        return mode == SupportedMediation.OrderMediation
            ? [.. taking.OrderBy(advertiser => advertiser.Key(type, mode))]
            : [.. taking.OrderByDescending(advertiser => advertiser.Key(type, mode))];
    }

    static Advertiser? Entry(List<Advertiser> advertisers, SupportedAdvertisers network) =>
        advertisers.FirstOrDefault(advertiser => advertiser.advertiser == network);
}
