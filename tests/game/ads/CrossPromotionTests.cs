/*
 * Runs the cross-promotion components against a scripted network whose answers depend on the
 * fields `country` and `morePage`. The two lookup tests and the page test put a component on an
 * object kept across scenes, load an empty scene through LoadScene and count what has gathered in
 * `network.Requests`. An address whose field is still null is answered with null, which plays the
 * part of a failed fetch. The last two tests set no answers: one pairs two copies of
 * infinite_object, the other lets time turn the tile of custom_ad_static.
 */
using System.Text;
using Thornwake.Tests;

namespace Thornwake.Game.Tests;

/// <summary>The country lookup that repeats after scene loads, the one copy kept for the run, and the fixed tile.</summary>
public class CrossPromotionTests : GameTest
{
    string? country;
    string? morePage;
    readonly ScriptedNetwork network;

    public CrossPromotionTests()
    {
        // The lambda reads the fields at each request and not once here, so a test can let one
        // fetch fail and the next succeed by setting a field between scene loads.
        network = new(address =>
            address.AbsolutePath == "/json/" && country is not null
                ? Encoding.UTF8.GetBytes($"{{\"countryCode\":\"XX\",\"country\":\"{country}\"}}")
            : address.AbsolutePath.EndsWith(".html", StringComparison.Ordinal) && morePage is not null
                ? Encoding.UTF8.GetBytes(morePage)
            : null
        );
        // The network is handed over with the host when a world is made, so the world already
        // there is disposed of and replaced. Statics are reset and start-up is run for the new
        // one, and the geolocation address is set last so that neither step can replace it.
        World.Dispose();
        World = new(new Host { Catalog = GameContent.Catalog, Network = network });
        GameStatics.Reset();
        StartUpCode.StartWithoutScenes();
        AdConfig.Current.GeolocationServer = "http://geo.thornwake.test";
    }

    const string Empty = "EmptyForCrossPromotion";

    // A scene of nothing, so that only what is kept across scenes hears of its loading.
    void LoadScene()
    {
        // The catalog is static and outlives a single test, so the scene may already be there from
        // an earlier call.
        if (!GameContent.Catalog.Has<SceneRecipe>(SceneRecipe.PathOf(Empty)))
            GameContent.Catalog.AddScene(Empty, () => { });
        Scenes.Load(Empty);
        Frames(3);
    }

    int Lookups => network.Requests.Count(address => address.AbsolutePath == "/json/");

    [Fact]
    public void AFailedCountryLookupIsRepeatedAfterEachSceneLoadUntilOneSucceeds()
    {
        new SceneObject("Geo") { KeptAcrossScenes = true }.Add<GeoData>();
        Frames(3);
        // `country` is still null, so the one request made has failed and the stored setting holds
        // the unknown country.
        Assert.Equal((1, CrossPromotion.UnknownCountry), (Lookups, StoredSettings.GetString("which_country")));

        country = "Germany";
        LoadScene();
        Assert.Equal((2, "Germany"), (Lookups, StoredSettings.GetString("which_country")));

        LoadScene();
        // The count stays at 2 because the lookup before it succeeded; a third request would mean
        // that success does not end the repeating.
        Assert.Equal(2, Lookups);
    }

    [Fact]
    public void ThePhonesFallbackMoreGamesPageIsFetchedAgainAtEachSceneLoad()
    {
        Data.platform = "Android";
        AdConfig.Current.FallbackServer = "http://promo.thornwake.test";
        new SceneObject("Pages") { KeptAcrossScenes = true }.Add<remote_more_games_global>();
        Frames(2);
        int Pages() =>
            network.Requests.Count(address => address.AbsolutePath.EndsWith(".html", StringComparison.Ordinal));
        int first = Pages();
        LoadScene();
        LoadScene();
        // `morePage` stays null here. One fetch at the start and one for each of the two loads
        // make three requests.
        Assert.Equal((1, first + 2), (first, Pages()));
        Assert.All(network.Requests, address => Assert.Equal("promo.thornwake.test", address.Host));
    }

    [Fact]
    public void ThePhonesMoreGamesPageIsFetchedAgainAtSceneLoadsOnceAFetchHasFailed()
    {
        Data.platform = "Android";
        AdConfig.Current.PrimaryServer = "http://promo.thornwake.test";
        new SceneObject("Pages") { KeptAcrossScenes = true }.Add<remote_more_games>();
        int Pages() =>
            network.Requests.Count(address => address.AbsolutePath.EndsWith(".html", StringComparison.Ordinal));
        Frames(2);
        var seen = new List<(int, string)> { (Pages(), links.more_games_link1) };
        foreach (string? page in (string?[])["https://more.thornwake.test/", null])
        {
            morePage = page;
            LoadScene();
            seen.Add((Pages(), links.more_games_link1));
        }
        // Success does not end the fetching here, unlike the country lookup. The first request
        // gets null and leaves the link empty, the second brings the page's address, and the third
        // gets null again but must leave that address in place.
        Assert.Equal([(1, ""), (2, "https://more.thornwake.test/"), (3, "https://more.thornwake.test/")], seen);
    }

    [Fact]
    public void TheFirstCopyIsKeptForTheRunAndALaterOneRemovesItself()
    {
        var first = new SceneObject("Holder").Add<infinite_object>().Owner;
        var second = new SceneObject("Holder").Add<infinite_object>().Owner;
        Frames();
        Assert.Equal((true, true, false), (first.Exists(), first.KeptAcrossScenes, second.Exists()));
    }

    [Theory]
    [InlineData(
        "https://store.thornwake.test/details?id=",
        "https://store.thornwake.test/details?id=game.ember%20fox%3Fx"
    )]
    [InlineData("", null)]
    public void TheFixedTileTurnsEveryTwoSecondsAndOpensTheShownGamesPage(string page, string? opened)
    {
        AdConfig.Current.Links.AndroidAppPage = page;
        var tile = new SceneObject("Tile");
        // The arrays run in parallel: one index gives a game's picture, name and link. The first
        // link holds a space and a question mark, so opening it shows the escaping: "game.ember
        // fox?x" becomes "game.ember%20fox%3Fx".
        var own = tile.Add<custom_ad_static>(own =>
            (own.icon, own.game_name, own.game_images, own.game_names, own.games_links) = (
                tile.AddChild("Icon").Add<Picture>(),
                tile.AddChild("Name").Add<Label>(),
                [null, null, null],
                ["Ember Fox", "Coal Run", "Ash Wing"],
                ["game.ember fox?x", "game.coalrun", "game.ashwing"]
            )
        );
        var seen = new HashSet<string>();
        for (int turn = 0; turn < 30; turn++)
        {
            Frames();
            seen.Add(own.game_name.Text);
            // Name and link must sit at the same index at each turn, or the player would read one
            // game's name and be sent to another's page.
            Assert.Equal(Array.IndexOf(own.game_names, own.game_name.Text), Array.IndexOf(own.games_links, own.pkg_id));
            Seconds(2);
        }
        Assert.Equal(3, seen.Count);

        // Waits for the game whose link has characters to escape, since the expected address is
        // that game's.
        while (own.pkg_id != "game.ember fox?x")
            Seconds(2);
        own.open_link();
        var window = (VirtualWindow)World.Host.Window;
        // A null `opened` demands that no link was opened, and SingleOrDefault throws if there was
        // more than one.
        Assert.Equal(opened, window.OpenedLinks.SingleOrDefault()?.OriginalString);
    }
}
