/*
 * Checks the decisions made before any advert is shown: whether the release gate is open, which
 * addresses and links are accepted, and how ids are cut and escaped. Only the gate test works
 * through stored state, a setting plus the statics of read_date. The others mostly pass a text or
 * an index to a static method and compare what comes back.
 */
namespace Thornwake.Game.Tests;

/// <summary>The release and country gates, the settings file, and what a server's ids become.</summary>
public class AdGateTests : GameTest
{
    /// <summary>
    /// The 28th is the first open day, and an unknown country keeps the gate shut even then. An
    /// opening is remembered as 1 in the settings.
    /// </summary>
    [Theory]
    [InlineData("2016-05-27", "Germany", false, 0)]
    [InlineData("2016-05-28", "Germany", true, 1)]
    [InlineData("2017-01-01", "Germany", true, 1)]
    [InlineData("2016-05-28", CrossPromotion.UnknownCountry, false, 0)]
    public void TheReleaseGateOpensOnTheDayInAnAllowedCountryAndStaysOpen(
        string today,
        string country,
        bool open,
        int remembered
    )
    {
        // Made while the lookup has failed, the gate stays shut for now.
        StoredSettings.SetString(Get_Data_From_Server.CountryKey, CrossPromotion.UnknownCountry);
        var gate = new SceneObject("Gate").Add<read_date>();
        Assert.False(read_date.dev_release);
        StoredSettings.SetString(Get_Data_From_Server.CountryKey, country);
        (gate.year, gate.month, gate.date) = (
            int.Parse(today[..4], System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(today[5..7], System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(today[8..], System.Globalization.CultureInfo.InvariantCulture)
        );
        // The flag is static, so it is cleared to make sure that compare_to_release alone can
        // raise it.
        read_date.dev_release = false;
        gate.compare_to_release();
        Assert.Equal((open, remembered), (read_date.dev_release, StoredSettings.GetInt(read_date.OpenedKey)));
        Assert.Equal(open, read_date.InterstitialsAllowed);

        // Once open, it opens at once on any later run, whatever the country has become.
        StoredSettings.SetString(Get_Data_From_Server.CountryKey, CrossPromotion.UnknownCountry);
        // With the flag cleared and the country unknown, only the remembered 1 can open the gate;
        // the rows that never opened must stay shut.
        read_date.dev_release = false;
        gate.Check_For_Release();
        Assert.Equal(open, read_date.dev_release);
    }

    [Fact]
    public void TheShippedSettingsNameNoServerAndNoLink()
    {
        // Parsed anew from the built-in text, so that changes to the current settings cannot
        // affect the result.
        var shipped = AdConfig.Parse(BuiltInTexts.Find("Advertising")!);
        string[] addresses =
        [
            shipped.PrimaryServer,
            shipped.FallbackServer,
            shipped.GeolocationServer,
            shipped.ExternalFileUrl,
            shipped.Links.AndroidApp,
            shipped.Links.AndroidMoreGames,
            shipped.Links.Privacy,
            shipped.Links.Social,
            shipped.Links.AdPrivacy,
            shipped.Links.AndroidAppPage,
        ];
        Assert.All(addresses, address => Assert.Equal("", address));
        Assert.True(shipped.Advertising);
        Assert.False(CrossPromotion.HasServer);
        Assert.Equal(AdAccounts.Names[0], shipped.Account);
    }

    /// <summary>
    /// The same text goes into a server and a link. Distinct folds equal results into one, so a
    /// field that is treated differently shows up as a second value after the bar. A closing slash
    /// is dropped.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd", "")]
    [InlineData("javascript:alert(1)", "")]
    [InlineData("--help", "")]
    [InlineData("https://promo.thornwake.test/", "https://promo.thornwake.test")]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080")]
    public void OnlyWebAddressesAreKeptFromTheFile(string given, string kept) =>
        Assert.Equal(
            kept,
            AdConfig.Parse($"{{ \"primaryServer\": \"{given}\", \"links\": {{ \"privacy\": \"{given}\" }} }}") is var c
                ? string.Join("|", new[] { c.PrimaryServer, c.Links.Privacy }.Distinct())
                : ""
        );

    /// <summary>
    /// With fewer than two hyphens after the first part there is less to give: A-B has no second
    /// part. In the longest id the text from the fourth hyphen on is dropped. Other characters pass
    /// through unchanged; escaping is left to Segment.
    /// </summary>
    [Theory]
    [InlineData("A-B-C", "A-B", "C")]
    [InlineData("A-B", "A-B", "")]
    [InlineData("ember-fox-games-x-y", "ember-fox", "games-x")]
    [InlineData("a-b-../../x", "a-b", "../../x")]
    public void ANativeIdSplitsAtItsSecondHyphen(string id, string part1, string part2) =>
        Assert.Equal((part1, part2), Get_Data_From_Server.SplitId(id));

    /// <summary>
    /// Slashes, question marks and equals signs are escaped, so an id cannot add a path level or a
    /// query to the address it is put into.
    /// </summary>
    [Theory]
    [InlineData("../../x", "..%2F..%2Fx")]
    [InlineData("a b?c=$(d)", "a%20b%3Fc%3D%24%28d%29")]
    public void AnIdFromAServerIsOneSegmentOfAnAddress(string id, string segment) =>
        Assert.Equal(segment, CrossPromotion.Segment(id));

    /// <summary>
    /// A link needs both a web scheme and an id other than this game's own; the second row fails on
    /// the id, the third on the scheme.
    /// </summary>
    [Theory]
    [InlineData("https://store.thornwake.test/app?id=game.other", true)]
    [InlineData("https://store.thornwake.test/app?id=game.thornwake", false)]
    [InlineData("file:///data/app?id=game.other", false)]
    public void OnlyWebLinksToOtherGamesAreShown(string link, bool shown) =>
        Assert.Equal(shown, CrossPromotion.LeadsElsewhere(link));

    [Fact]
    public void EveryAccountIsOnItsOwnServer()
    {
        var servers = Enumerable.Range(0, AdAccounts.Names.Length).Select(AdAccounts.ServerOf).ToList();
        // ServerOf takes an index into Names. The counts alone would miss two accounts that
        // swapped servers, so one of each kind is also checked by its index below.
        Assert.Equal(
            (39, 12),
            (
                AdAccounts.Names.Distinct().Count(),
                servers.Count(s => s == Get_Data_From_Server.account_type.local_account)
            )
        );
        Assert.Equal(Get_Data_From_Server.account_type.local_account, AdAccounts.ServerOf(36));
        Assert.Equal(Get_Data_From_Server.account_type.global_account, AdAccounts.ServerOf(11));
    }
}
