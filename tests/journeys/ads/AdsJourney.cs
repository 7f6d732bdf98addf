/*
 * Plays the game's promotions from start to finish and checks what is fetched, shown, opened, paid
 * and logged. Launches pairs each start with a network and, where needed, advertising settings and
 * a list of steps: Healthy answers from Catalogue, Hostile from Rubbish, one address has no
 * server, and Recorder answers with nothing and notes the requests. The step methods are
 * iterators, so a check between two steps runs only when the next step is asked for. Opened links,
 * stored settings and the lists of asked paths build up along the way, so the counts depend on the
 * order of the steps.
 */
using System.Text;
using SkiaSharp;
using static Thornwake.Tests.LoopbackServer;

namespace Thornwake.Journeys;

/// <summary>
/// The advertising against a real web server on this machine: downloads arriving and showing, the gates, a rewarded
/// video, the rate-us answers and the analytics file; then servers that fail, and the shipped settings, which ask nothing.
/// </summary>
sealed class AdsJourney : Journey
{
    const string Android = "Platform Android";
    /// <summary>
    /// Ends in "id=", so a package id can be added directly: Store + "game.coalrun" is a whole
    /// address. The checks also use it as the prefix that an accepted link must have.
    /// </summary>
    const string Store = "https://store.thornwake.test/app?id=";
    const string Privacy = "https://thornwake.test/privacy";
    const string Community = "https://thornwake.test/community";

    /// <summary>
    /// Three launches use this one instance. Its list of asked paths is not emptied here, so an
    /// exact count such as the one in Play also takes in whatever an earlier launch asked for in
    /// the same process.
    /// </summary>
    static readonly LoopbackServer Healthy = new(Catalogue);
    static readonly LoopbackServer Hostile = new(Rubbish);
    /// <summary>
    /// Both launches with the shipped settings use this network, and their checks want its request
    /// list empty, so a request made in either one would show.
    /// </summary>
    static readonly ScriptedNetwork Recorder = new(_ => []);

    static Get_Data_From_Server Holder => Get_Data_From_Server.Find()!;
    /// <summary>
    /// Looked up anew on every read, as are the pictures below, so a wait that polls it follows the
    /// scene instead of holding on to an old object.
    /// </summary>
    static SceneObject Banner => Scripts.interfaceScript.Owner.Child("CustomBanner/Banner");
    static Texture? BannerPicture => Banner.Child("Icon").Require<Picture>().Texture;
    /// <summary>
    /// Throws while there is no NativeIcon, which is why the wait in Play tests Shown first and
    /// reads this only after the &amp;&amp;.
    /// </summary>
    static Texture? IconPicture => Scenes.Find("NativeIcon")!.Child("Icon").Require<Picture>().Texture;

    /// <summary>
    /// The first launch names no steps of its own and is the one that Play fits: a menu start with
    /// the Healthy server. The last two leave the advertising settings alone, so what they check is
    /// what ships.
    /// </summary>
    public override Launch[] Launches =>
        [
            QuickLaunch.Menu(Android) with
            {
                Network = new HttpNetwork(),
                Advertising = Settings(Healthy, "thornwake"),
            },
            HeroSave.FreeMode(Android) with
            {
                Network = new HttpNetwork(),
                Advertising = Settings(Healthy, "thornwake"),
                Steps = InALevel,
            },
            QuickLaunch.Menu(Android) with
            {
                Network = new HttpNetwork(),
                Advertising = Settings(Healthy, "ashgrove"),
                Steps = OnTheFallbackServer,
            },
            HeroSave.FreeMode(Android) with
            {
                Network = new HttpNetwork(),
                Advertising = Settings(Hostile, "thornwake"),
                Steps = WithABadServer,
            },
            // Port 1 on this machine has no server: every request is refused at once.
            HeroSave.FreeMode(Android) with
            {
                Network = new HttpNetwork(),
                Advertising = Settings("http://127.0.0.1:1", "thornwake"),
                Steps = WithNoServer,
            },
            QuickLaunch.Menu(Android) with
            {
                Network = Recorder,
                Steps = MenusAsShipped,
            },
            HeroSave.FreeMode() with
            {
                Network = Recorder,
                Steps = AsShipped,
            },
        ];

    public override IEnumerable<Step> Play()
    {
        yield return Step("the menu", until: () => InMenu);
        // Catalogue's links.html names five games over three lines, parted by commas and line
        // ends, hence five icons. For interstitials one arrival is enough to go on.
        yield return Step(
            "the downloads arrive",
            until: () => Get_Data_From_Server.native_counter == 5 && Get_Data_From_Server.inst_counter >= 1,
            within: 30
        );
        // Entries count from 1 and keep the order of the list: ember-fox is 1 and coal-run, the
        // first on the second line, is 2. Slot 0 is therefore skipped in the checks that follow.
        Check(Holder.native_names[1] == "Ember Fox" && Holder.native_links[2] == Store + "game.coalrun");
        Check(Holder.inst_links.Skip(1).All(link => link.StartsWith(Store, StringComparison.Ordinal)));
        Check(Holder.top_new_games_links.Skip(1).All(link => link.StartsWith(Store, StringComparison.Ordinal)));
        // As long as the primary server answers, the fallback must not be asked for lists or
        // pictures.
        Check(Downloads(Healthy).All(path => path.StartsWith("/primary/", StringComparison.Ordinal)));
        yield return Step(
            "the country",
            until: () => StoredSettings.GetString("which_country") == "Germany",
            within: 30
        );
        yield return Step(
            "the game's banner shows one of them",
            until: () => Banner.Active && BannerPicture is not null,
            within: 20
        );
        // Six pictures in all, while there are five icons and eight interstitial links, so the
        // interstitial pictures are not all fetched up front.
        Check(Downloads(Healthy).Count(path => path.EndsWith(".jpg", StringComparison.Ordinal)) == 6);
        yield return Step(
            "and so does the icon",
            until: () => Shown("NativeIcon") && IconPicture is not null,
            within: 20
        );
        // The address is the body of the reply that Catalogue gives under /primary/thornwake/, so
        // this also shows that the account's name went into the path.
        yield return Step("the more-games page", until: () => links.more_games_link1 == Store + "maker", within: 20);
        Check(Shown("RateButton") && TextOf("RateButton") == "Rate us");
        yield return Step("the fixed list's tile", until: () => Shown("OwnGamesTile") && TextOf("OwnGamesTile") != "");
        // Either of the two own games may be on the tile, so its name is read before the tap and
        // decides which page is expected.
        string shown = TextOf("OwnGamesTile");
        yield return Step("opens the shown game's page", Tap("OwnGamesTile"), until: () =>
            Window.OpenedLinks.Count == 1
        );
        Check(
            Window.OpenedLinks[0].OriginalString == Store + (shown == "Tin Hat" ? "game.tinhat" : "game.ryecart"),
            Window.OpenedLinks[0].OriginalString
        );
        // From here each tap on a link adds one to OpenedLinks, and each check reads the newest by
        // its index. A step that opens a link, put in between, would shift all the later numbers.
        yield return Step("the privacy button comes out", Tap("InfoButton"), until: () => Shown("PrivacyButton"));
        yield return Step("and opens its page", Tap("PrivacyButton"), until: () => Window.OpenedLinks.Count == 2);
        Check(Window.OpenedLinks[1].OriginalString == Privacy);
        yield return Step("and goes away", Tap("InfoButton"), until: () => !Shown("PrivacyButton"));
        yield return Step("a new game of the maker", Tap("NewGamesButton"), until: () => Window.OpenedLinks.Count == 3);
        // Any of the new games may be the one on offer, so the opened link only has to be among
        // those downloaded.
        Check(Holder.top_new_games_links.Contains(Window.OpenedLinks[2].OriginalString));
        yield return Step("the community page", Tap("CommunityButton"), until: () => Window.OpenedLinks.Count == 4);
        Check(Window.OpenedLinks[3].OriginalString == Community);
        foreach (var step in OwnBanners())
            yield return step;
    }

    // While the city of a level map's slot settles: one of the maker's banners, which opens its page and closes.
    IEnumerable<Step> OwnBanners()
    {
        var banners = Scripts.interfaceScript.TapToStartPanel.Child("OwnBanners").Require<custom_banner>().banners;
        // Settings puts two games into ownGames, and the more-games page adds the third banner.
        Check(banners.Length == 3, $"{banners.Length} banners for two own games and the more-games page");
        yield return Step(
            "a slot of the level map",
            Tap("PlayButton").Then(Tap("CharacterNextButton")).Then(Tap("LevelMapButton")).Then(Seconds(1)),
            until: () => Shown("Level1Button")
        );
        yield return Step(
            "its city",
            Tap("Level1Button"),
            until: () => InLevel && Shown("TapToStartPanel"),
            within: 30
        );
        foreach (var step in PastTheOwnInterstitial())
            yield return step;
        // ToList fixes the answer now. Left as a query it would be worked out again at each use,
        // and would come up empty once the banner is closed.
        var shown = banners.Where(banner => banner.ActiveInScene).ToList();
        Check(shown.Count == 1 && !Banner.ActiveInScene, "one own banner, and not the rotating strip");
        // The rest of a banner's name is its package id: cutting "OwnBanner" off
        // "OwnBannergame.tinhat" leaves "game.tinhat". The more-games banner needs its own case,
        // or the cut would give "MoreGames" as a package.
        string page = shown[0].Name switch
        {
            "OwnBannerMoreGames" => Store + "maker",
            var name => Store + name["OwnBanner".Length..],
        };
        yield return Step("opens its page", Tap(shown[0].Name), until: () => Window.OpenedLinks.Count == 5);
        Check(Window.OpenedLinks[4].OriginalString == page, Window.OpenedLinks[4].OriginalString);
        yield return Step("and closes", Tap(shown[0].Name + "/CloseButton"), until: () =>
            banners.All(banner => !banner.ActiveInScene)
        );
        // The count is still 5, so closing the banner opened no page, and the tap did not start
        // the level through the panel beneath.
        Check(Shown("TapToStartPanel") && Window.OpenedLinks.Count == 5);
    }

    IEnumerable<Step> InALevel()
    {
        yield return Step("free mode", until: () => InLevel, within: 30);
        yield return Step("the country gate opens", until: () => read_date.InterstitialsAllowed, within: 30);
        // The opening is also written to the stored settings, under OpenedKey, and not only held
        // in memory.
        Check(read_date.dev_release && StoredSettings.GetInt(read_date.OpenedKey) == 1);
        // Pausing is what brings the interstitial up, so this has to come after the wait for the
        // gate. The close button stays hidden until the countdown is over.
        yield return Step("the own interstitial", Tap("PauseButton"), until: () => Shown("CustomInterstitialPicture"));
        Check(
            Scenes.Find("CustomInterstitialPicture")!.Require<Picture>().Texture is not null
                && !Shown("CustomInterstitialCloseButton")
        );
        yield return Step("its countdown", until: () => Shown("CustomInterstitialCloseButton"), within: 10);
        yield return Step("closed", Tap("CustomInterstitialCloseButton"), until: () =>
            !Shown("CustomInterstitialPicture")
        );
        // Of the pause screen's links only the community page has an address here.
        Check(Shown("PausePanel") && !Shown("PauseRateButton") && !Shown("PauseMoreGamesButton"));
        yield return Step("the community page from the pause", Tap("PauseCommunityButton"), until: () =>
            Window.OpenedLinks.Count == 1
        );
        Check(Window.OpenedLinks[0].OriginalString == Community);
        // Emptied so that the check after the rating can ask for zero links and mean the rating
        // alone.
        Window.OpenedLinks.Clear();

        int paid = 0,
            skipped = 0;
        // The callback's argument tells the two endings apart: true for a video watched to its
        // end, false for one skipped. The discard is there because a conditional expression cannot
        // stand as a statement.
        void Watch() => Advertisements.Instance.ShowRewardedVideo(done => _ = done ? paid++ : skipped++);
        yield return Step("a video", Do(Watch), until: () => Shown("OrvelSkipButton"));
        yield return Step("skipped", Tap("OrvelSkipButton"), until: () => !Shown("OrvelVideo"));
        Check(paid == 0 && skipped == 1);
        yield return Step("another", Do(Watch), until: () => Shown("OrvelVideo"));
        // One second more than the video lasts, so that it ends by itself and pays, with no tap on
        // the skip button.
        yield return Step("watched to its end", Seconds(OrvelCards.VideoSeconds + 1), until: () =>
            !Shown("OrvelVideo")
        );
        Check(paid == 1 && skipped == 1);

        var glue = Scripts.interfaceScript.Owner.Require<IngameGui>();
        yield return Step("asked to rate", Do(glue.oprn_rate_check), until: () => Shown("RateCheckPanel"));
        yield return Step("willing", Tap("RateCheckYesButton"), until: () => Shown("RateUsPanel"));
        yield return Step("rated", Tap("RateUsYesButton"), until: () => !Shown("RateUsPanel"));
        Check(StoredSettings.GetInt("yes_no_rate_us") == 1 && StoredSettings.GetInt("rate_us_pressed") == 1);
        // Called a second time after the answer has been stored: neither panel may come back.
        glue.oprn_rate_check();
        Check(
            !Shown("RateCheckPanel") && !Shown("RateUsPanel") && Window.OpenedLinks.Count == 0,
            "the rate link is empty"
        );

        var events = AnalyticsEvents.Logged();
        Check(events.Count(e => e.Name == "thornwake_For_Home") == 1);
        // Two videos were started and one was skipped, yet the counts are 1 and 2, so the event
        // does not depend on the reward being paid.
        Check(
            events
                .Where(e => e.Name == "thornwake_For_Reward")
                .Select(e => e.Parameters["_Ad_count"])
                .SequenceEqual([1, 2])
        );

        foreach (var step in Results())
            yield return step;
    }

    // The phone's results offer a share, paid once, and a video that doubles the bonus when watched to its end.
    IEnumerable<Step> Results()
    {
        yield return Step("back to play", Tap("PauseResumeButton"), until: () => !Data.pause, pictured: false);
        // Calls the interface's own level-complete method instead of playing the level, so
        // everything after it hangs on that one call.
        yield return Step(
            "a level won",
            Do(Scripts.interfaceScript.DoLevelCOmpleteThings),
            until: () => Shown("ResultsPanel"),
            within: 20
        );
        foreach (var step in PastTheOwnInterstitial())
            yield return step;
        yield return Step("the offers", until: () => Shown("ShareButton") && Shown("DoubleCoinsButton"));
        Check(Scenes.Find("SuccessText")!.Require<Label>().Text == "SUCCESS");
        var glue = Scripts.interfaceScript.Owner.Require<IngameGui>();
        // Taken before the share is offered, since both the refusal and the payment are measured
        // against these amounts.
        var (cash, bonus) = (GameData.cash, glue.LevelCoins);
        yield return Step("asked to share", Tap("ShareButton"), until: () => Shown("ShareUsPanel"));
        yield return Step("not now", Tap("ShareUsNoButton"), until: () => !Shown("ShareUsPanel"));
        // A refusal costs nothing and uses nothing up: the coins are unchanged, the clipboard is
        // empty and the button is still there to be asked again.
        Check(glue.LevelCoins == bonus && Shown("ShareButton") && Window.Clipboard == "");
        yield return Step("asked again", Tap("ShareButton"), until: () => Shown("ShareUsPanel"));
        yield return Step("shared", Tap("ShareUsYesButton"), until: () => Shown("ShareAddedPanel"));
        string shown = Scenes.Find("ResultsPanel")!.Require<ResultsPanel>().CashText.Text;
        // The share bonus has to arrive in three places at once: the player's cash, the level's
        // coins and the amount printed on the results.
        Check(
            GameData.cash == cash + IngameGui.ShareBonus
                && glue.LevelCoins == bonus + IngameGui.ShareBonus
                && shown == $"+${bonus + IngameGui.ShareBonus}"
                && Window.Clipboard.Contains("Try this game as a challenge"),
            $"the money is {GameData.cash}, the mission's coins show {shown}"
        );
        Check(!Shown("ShareUsPanel") && !Shown("ShareButton") && !IngameGui.ShareBonusLeft, "one paid share");
        yield return Step("and thanked", Tap("ShareAddedYesButton"), until: () => !Shown("ShareAddedPanel"));

        (cash, bonus) = (GameData.cash, glue.LevelCoins);
        // The amounts were read again just above, so the share bonus is part of what gets doubled.
        yield return Step("a video to double it", Tap("DoubleCoinsButton"), until: () => Shown("OrvelVideo"));
        yield return Step("watched", Seconds(OrvelCards.VideoSeconds + 1), until: () => Shown("DoubledPanel"));
        // With 600 level coins, for example, the cash grows by another 600 and the level's coins
        // read 1200. The button goes away, so the doubling cannot be had twice.
        Check(GameData.cash == cash + bonus && glue.LevelCoins == 2 * bonus && !Shown("DoubleCoinsButton"));
        var levels = AnalyticsEvents.Logged().Where(e => e.Name.Contains("_Level_", StringComparison.Ordinal));
        // One start and one completion, in that order and both for level 1: neither the share nor
        // the doubling may log the level again.
        Check(
            levels
                .Select(e => (e.Name, e.Parameters["level_number"]))
                .SequenceEqual([("thornwake_Level_Start", 1), ("thornwake_Level_Complete", 1)]),
            string.Join(", ", levels.Select(e => e.Name))
        );
    }

    // The game's own interstitial may come first; it closes once its countdown has run.
    IEnumerable<Step> PastTheOwnInterstitial()
    {
        // Looked at only when the caller's loop gets here, so the loop must stand where the
        // picture could be up. When it is not, no step is yielded and the caller goes straight on.
        if (Shown("CustomInterstitialPicture"))
            yield return Step(
                "the own interstitial first",
                WaitUntil(() => Shown("CustomInterstitialCloseButton")).Then(Tap("CustomInterstitialCloseButton")),
                until: () => !Shown("CustomInterstitialPicture")
            );
    }

    IEnumerable<Step> OnTheFallbackServer()
    {
        yield return Step("the menu", until: () => InMenu);
        yield return Step("the icons arrive", until: () => Get_Data_From_Server.native_counter == 5, within: 30);
        // Only the account differs from the settings of the first launch, and with it the lists
        // come from the fallback. Catalogue adds "(fallback)" to Ember Fox under /fallback/ only,
        // so the name proves where the reply came from.
        Check(Holder.account_name_is == "ashgrove" && Holder.native_names[1] == "Ember Fox (fallback)");
        Check(Downloads(Healthy).Contains("/fallback/game.thornwake/links.html"));
    }

    IEnumerable<Step> WithABadServer()
    {
        yield return Step("free mode", until: () => InLevel, within: 30);
        // Each line stands for a different bad reply, and all four must be logged before the
        // checks below, which would otherwise pass merely because nothing had arrived yet.
        yield return Step(
            "the lists are refused",
            until: () =>
                Logged("An interstitial picture did not arrive")
                && Logged("The icon list is not text")
                && Logged("The country reply")
                && Logged("The more-games page did not arrive"),
            within: 30
        );
        // The list that was served holds a file path, a script, a command option and a program's
        // path. None of them may be left in a slot.
        Check(Holder.inst_links.Skip(1).All(link => link is null or ""), "no hostile link is kept");
        Check(Holder.native_images.All(picture => picture is null), "no huge picture is kept");
        Check(links.more_games_link1 == "", "a reply past its limit is never used");
        yield return Step("play goes on", Tap("PauseButton"), until: () => Data.pause);
        Check(!Shown("CustomInterstitialPicture"), "the country gate is shut again");
        // dev_release can be true while InterstitialsAllowed is false, so the flag alone does not
        // open the gate.
        Check(read_date.dev_release && !read_date.InterstitialsAllowed);
        // The reply named "<script>" as the country. The stored value is the unknown country and
        // not that text.
        Check(StoredSettings.GetString("which_country") == CrossPromotion.UnknownCountry);
        // The question goes out over a real socket, which a busy machine may answer late.
        yield return Step(
            "the country is asked again after a scene load",
            Frames(1),
            until: () => Paths(Hostile).Count(path => path == "/geo/json/") > 2,
            within: 20
        );
        // Called directly because the shut gate keeps the pause from bringing it up. With no
        // picture and no link, a tap may only close it.
        yield return Step(
            "the own interstitial, with nothing to show",
            Do(Advertisements.Instance.ShowCustomInterstitial),
            until: () => Shown("CustomInterstitialPicture")
        );
        yield return Step("nothing opens", Tap("CustomInterstitialPicture"), until: () =>
            !Shown("CustomInterstitialPicture")
        );
        Check(Window.OpenedLinks.Count == 0);
        yield return Step("resume", Tap("PauseResumeButton"), until: () => !Data.pause);
    }

    IEnumerable<Step> WithNoServer()
    {
        yield return Step("free mode", until: () => InLevel, within: 30);
        yield return Step("the country lookup fails", until: () => Logged("The country did not arrive"), within: 30);
        // The failed lookup must leave the game playable, so pausing and resuming are tried after
        // the failure has been logged.
        yield return Step("play goes on", Tap("PauseButton"), until: () => Data.pause);
        yield return Step("resume", Tap("PauseResumeButton"), until: () => !Data.pause);
        Check(Get_Data_From_Server.inst_counter == 0 && Window.OpenedLinks.Count == 0);
    }

    // The phone game is the one that would fetch more-games pages and share.
    IEnumerable<Step> MenusAsShipped()
    {
        // These settings carry no server addresses, so the whole way through the menus and out
        // must work without one request.
        yield return Step("the menu", until: () => InMenu);
        yield return Step("the settings", Tap("SettingsButton"), until: () => Shown("SettingsPanel"));
        yield return Step("back", Tap("SettingsBackButton"), until: () => InMenu);
        yield return Step("the way out asks for a share first", Tap("ExitButton"), until: () =>
            Shown("ShareExitPanel")
        );
        yield return Step("shared", Tap("ShareExitYesButton"), until: () =>
            Window.Clipboard.Contains("Try this game as a challenge")
        );
        // Sharing does not leave the game or close the card. The player still has to answer No to
        // go on to the way out.
        Check(Shown("ShareExitPanel"), "the card waits after the share");
        yield return Step("the network's own card on the way out", Tap("ShareExitNoButton"), until: () =>
            Shown("OrvelInterstitial") && !Shown("ShareExitPanel")
        );
        yield return Step(
            "closed by a tap: the remembered answer skips the question",
            DismissAdvertisement(),
            until: () => Shown("ExitRatePanel") && !Shown("WantToRatePanel")
        );
        // The requests are also the failure message, so a stray one is named in the report.
        Check(Recorder.Requests.Count == 0 && Window.OpenedLinks.Count == 0, string.Join(", ", Recorder.Requests));
    }

    IEnumerable<Step> AsShipped()
    {
        yield return Step("free mode", until: () => InLevel, within: 30);
        // This launch is given no Android platform, and pauses by key where the phone launches tap
        // a button.
        yield return Step("pause", Press(Key.Escape), until: () => Data.pause);
        yield return Step("resume", Press(Key.Escape), until: () => !Data.pause);
        Check(Recorder.Requests.Count == 0, string.Join(", ", Recorder.Requests));
    }

    // The more-games pages have their own accounts on each server, so they are left out.
    static List<string> Downloads(LoopbackServer server) =>
        [
            .. Paths(server)
                .Where(path =>
                    path.Contains("/inst/", StringComparison.Ordinal)
                    || path.EndsWith("links.html", StringComparison.Ordinal)
                    || path.Contains("/games/", StringComparison.Ordinal)
                ),
        ];

    /// <summary>
    /// Copies the list under its lock, so that callers can filter and count at leisure while
    /// further requests come in.
    /// </summary>
    static List<string> Paths(LoopbackServer server)
    {
        lock (server.Asked)
            return [.. server.Asked];
    }

    static string Settings(LoopbackServer server, string account) => Settings(server.Address, account);

    /// <summary>
    /// Rewrites the built-in text by plain replacement, so each pattern must match it to the
    /// letter, spaces included. Replace returns the text unchanged when it finds nothing: if that
    /// text is laid out differently, an address silently stays empty and the steps that wait for
    /// downloads run out of time. The endings /primary, /fallback and /geo are the ones that
    /// Catalogue and Rubbish look for.
    /// </summary>
    static string Settings(string server, string account) =>
        BuiltInTexts
            .Find("Advertising")!
            .Replace("\"account\": \"thornwake\"", $"\"account\": \"{account}\"")
            .Replace("\"primaryServer\": \"\"", $"\"primaryServer\": \"{server}/primary\"")
            .Replace("\"fallbackServer\": \"\"", $"\"fallbackServer\": \"{server}/fallback\"")
            .Replace("\"geolocationServer\": \"\"", $"\"geolocationServer\": \"{server}/geo\"")
            .Replace("\"androidAppPage\": \"\"", $"\"androidAppPage\": \"{Store}\"")
            .Replace("\"privacy\": \"\"", $"\"privacy\": \"{Privacy}\"")
            .Replace("\"social\": \"\"", $"\"social\": \"{Community}\"")
            .Replace(
                "\"ownGames\": []",
                "\"ownGames\": [{ \"name\": \"Tin Hat\", \"packageId\": \"game.tinhat\" }, "
                    + "{ \"name\": \"Rye Cart\", \"packageId\": \"game.ryecart\" }]"
            )
            // No network interstitial, so that the game's own takes the turn.
            .Replace(
                "\"interstitialSettings\": { \"adType\": 2, \"orderAndroid\": 1",
                "\"interstitialSettings\": { \"adType\": 2, \"orderAndroid\": 0"
            );

    static Answer? Catalogue(string path)
    {
        string server = path.StartsWith("/fallback/", StringComparison.Ordinal) ? " (fallback)" : "";
        // The first matching arm wins, so ember-fox and coal-run must stand before the general
        // /games/ arm, which would name them "More". A list entry such as "ember-fox-games" is
        // asked for as /games/ember-fox.html: its last part is the folder.
        return path switch
        {
            "/geo/json/" => Text("{\"countryCode\":\"DE\",\"country\":\"Germany\"}"),
            _ when path.StartsWith("/primary/thornwake/thornwake_", StringComparison.Ordinal) => Text(Store + "maker"),
            _ when path.EndsWith("/inst/inst_links.html", StringComparison.Ordinal) => Text(
                string.Join(",", Enumerable.Range(1, 8).Select(i => $"{Store}game.other{i}"))
            ),
            _ when path.EndsWith("/game.thornwake/links.html", StringComparison.Ordinal) => Text(
                "ember-fox-games\ncoal-run-games,ash-wing-games,tin-hat-games\nrye-cart-games"
            ),
            _ when path.EndsWith(".jpg", StringComparison.Ordinal) => new(Poster()),
            _ when path.EndsWith("/games/ember-fox.html", StringComparison.Ordinal) => Text(
                $"{Store}game.emberfox,Ember Fox{server}"
            ),
            _ when path.EndsWith("/games/coal-run.html", StringComparison.Ordinal) => Text(
                $"{Store}game.coalrun,Coal Run"
            ),
            _ when path.EndsWith(".html", StringComparison.Ordinal)
                    && path.Contains("/games/", StringComparison.Ordinal) => Text($"{Store}game.more,More"),
            _ => null,
        };
    }

    // Links to other schemes, a picture too big to decode, a country that is markup, and a list that stalls.
    static Answer? Rubbish(string path) =>
        path switch
        {
            "/geo/json/" => Text("{\"countryCode\":\"XX\",\"country\":\"<script>\"}"),
            _ when path.EndsWith("/inst/inst_links.html", StringComparison.Ordinal) => Text(
                "file:///etc/passwd,javascript:alert(1),--help,/usr/bin/env"
            ),
            _ when path.EndsWith("links.html", StringComparison.Ordinal) => Text("a-b-../../x,c-d-%2e%2e\n\0\0\0"),
            _ when path.EndsWith(".jpg", StringComparison.Ordinal) => new(Picture(4096)),
            _ when path.StartsWith("/primary/thornwake/", StringComparison.Ordinal) => Text(new string('x', 100_000)),
            _ => Text("", 200, stall: 20),
        };

    /// <summary>Another game's art, as such a server sends it: a skyline at dusk under a band of colour.</summary>
    static byte[] Poster()
    {
        const int Width = 320,
            Height = 180;
        using var bitmap = new SKBitmap(Width, Height);
        // Canvas and paint are disposed at the end of this block, so the drawing is over before
        // the bitmap is encoded.
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(
                new(0, 0),
                new(0, Height),
                [new SKColor(0x24, 0x39, 0x5E), new SKColor(0xE0, 0x7B, 0x39)],
                SKShaderTileMode.Clamp
            );
            canvas.DrawRect(0, 0, Width, Height, paint);
            // A shader takes the place of the paint's colour, so without this the sun and the
            // buildings would be filled with the sky's gradient.
            paint.Shader = null;
            paint.Color = new SKColor(0xFF, 0xB0, 0x20);
            canvas.DrawCircle(Width * 0.7f, Height * 0.62f, 34, paint);
            paint.Color = new SKColor(0x1B, 0x21, 0x29);
            // The fixed seed gives the same skyline on every call, so pictures taken of the screen
            // can be compared between runs.
            var rng = new Random(3);
            // Buildings 20 wide every 22 pixels leave gaps of 2. Their tops lie between 71 and
            // 140, and their rectangles run past the lower edge, where the bitmap cuts them off.
            for (float x = 0; x < Width; x += 22)
                canvas.DrawRect(x, Height - 40 - rng.Next(70), 20, Height, paint);
            paint.Color = new SKColor(0x19, 0xB5, 0xA5);
            // Drawn last, so that the band covers the feet of the buildings.
            canvas.DrawRect(0, Height - 18, Width, 18, paint);
        }
        // PNG bytes, though Catalogue sends them for paths ending in .jpg, so the format has to be
        // told from the content and not from the name.
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Only 8 pixels high and of one colour, so even at a width of 4096 the encoded file is small:
    /// it is the picture's dimensions that are put to the test, not the length of the download.
    /// </summary>
    static byte[] Picture(int width)
    {
        using var bitmap = new SKBitmap(width, 8);
        bitmap.Erase(new SKColor(0x19, 0xB5, 0xA5));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
