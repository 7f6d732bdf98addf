namespace Thornwake.Game;

#pragma warning disable CS8981 // The scenes know it by this name.

/// <summary>The store, more-games, privacy and social addresses for the store the build is for.</summary>
public sealed class links : Component
{
    public enum game_for
    {
        android,
        amazon,
    }

    public static string rate_us_link = "";
    public static string more_games_link = "";
    public static string more_games_link1 = "";
    public static string privacy_link = "";
    public static string fb_link = "";

    public game_for plate_form;
    public string android_app_link = "";
    public string android_more_games = "";
    public string ios_rate_app = "";
    public string ios_more_app = "";
    public string amazon_app_link = "";
    public string amazon_more_games = "";

    /// <summary>Opens a link unless it is empty; only web addresses ever open.</summary>
    public static void Open(string link)
    {
        if (link != "" && Data.clickLinks)
            Platform.OpenLink(link);
    }

    /// <summary>The Android store's page of a game, by its package id; empty without a store page in the settings.</summary>
    public static string AppPage(string packageId) =>
        AdConfig.Current.Links.AndroidAppPage is { Length: > 0 } page && packageId != ""
            ? page + Uri.EscapeDataString(packageId)
            : "";

    protected override void OnCreate()
    {
        var settings = AdConfig.Current.Links;
        plate_form = AdConfig.Current.Store == nameof(game_for.amazon) ? game_for.amazon : game_for.android;
        (android_app_link, android_more_games, amazon_app_link, amazon_more_games, ios_rate_app, ios_more_app) = (
            settings.AndroidApp,
            settings.AndroidMoreGames,
            settings.AmazonApp,
            settings.AmazonMoreGames,
            settings.IosApp,
            settings.IosApp
        );
        (privacy_link, fb_link) = (settings.Privacy, settings.Social);
        Apply(atCreation: true);
    }

    protected override void OnFirstFrame() => Apply(atCreation: false);

    void Apply(bool atCreation)
    {
        if (plate_form == game_for.android)
        {
            (rate_us_link, more_games_link) = (android_app_link, android_more_games);
            if (atCreation)
                more_games_link1 = android_more_games;
        }
        else
            (rate_us_link, more_games_link) = (amazon_app_link, amazon_more_games);
    }
}
