/*
 * Reads the advertising settings once and hands them out through AdConfig.Current. Load takes the
 * text beside the game, or the built-in one if that is missing or does not read, and passes it to
 * Parse. Parse fills in what a null left out, drops incomplete games and reduces bad addresses to
 * empty ones, with LinkSettings.Check doing the same for the links. Code that uses Current can
 * therefore take an empty address as the one sign that there is nothing to contact.
 */
using System.Globalization;
using System.Text.Json;

namespace Thornwake.Game;

/// <summary>
/// The advertising settings file beside the executable. Its addresses ship empty, which counts as no network, so
/// that nothing leaves the machine until someone fills them in.
/// </summary>
public sealed class AdConfig
{
    public const string FileName = "Advertising.json";

    /// <summary>
    /// Comments and trailing commas are allowed. Names match in camel case, so the file writes
    /// "advertising" for Advertising, and a name in another case is ignored.
    /// </summary>
    static readonly JsonSerializerOptions Reading = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Kept for the whole run, so a change to the file counts from the next start.
    /// </summary>
    static AdConfig? current;

    /// <summary>
    /// The initial values here and below stand for whatever the file leaves out.
    /// </summary>
    public bool Advertising { get; set; } = true;
    public bool debugMode { get; set; }
    public bool canShowBanner { get; set; } = true;
    public int BannerMediation { get; set; }
    public int InterstitialMediation { get; set; }
    public int RewardedMediation { get; set; }
    public string ExternalFileUrl { get; set; } = "";
    public List<AdvertiserSettings> Advertisers { get; set; } = [];
    public string Account { get; set; } = AdAccounts.Names[0];
    public string ScreenType { get; set; } = "landscape";
    public string AccountNature { get; set; } = nameof(Get_Data_From_Server.account_type.local_account);
    public string PrimaryServer { get; set; } = "";
    public string FallbackServer { get; set; } = "";
    public string GeolocationServer { get; set; } = "";
    public string ReleaseDate { get; set; } = "2016-05-28";
    public string Store { get; set; } = "android";
    public LinkSettings Links { get; set; } = new();
    public List<OwnGame> OwnGames { get; set; } = [];

    /// <summary>Read at the first use in a run.</summary>
    public static AdConfig Current => current ??= Load();

    /// <summary>
    /// Only the exact form with dashes is read. Any other text, such as one with slashes, gives the
    /// built-in day instead of an error.
    /// </summary>
    public DateTime Release =>
        DateTime.TryParseExact(
            ReleaseDate,
            "yyyy-MM-dd",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var day
        )
            ? day
            : new DateTime(2016, 5, 28);

    /// <summary>
    /// Throws JsonException for text that does not read, which Load relies on to fall back.
    /// </summary>
    public static AdConfig Parse(string text)
    {
        // A file holding just the word null deserializes to null without an error, so it is turned
        // into one here.
        var config = JsonSerializer.Deserialize<AdConfig>(text, Reading)
            ?? throw new JsonException("The file is empty.");
        // An explicit null in the file overwrites the property's initial value, so the objects and
        // lists are restored before use.
        config.Links ??= new();
        config.Advertisers ??= [];
        // Leaves out null entries and those without a name or a package id; the rest keep their
        // order.
        config.OwnGames =
        [
            .. (config.OwnGames ?? []).Where(game => game is { Name.Length: > 0, PackageId.Length: > 0 }),
        ];
        // The second argument is the name in the file, used only in the warning.
        config.PrimaryServer = Address(config.PrimaryServer, "primaryServer");
        config.FallbackServer = Address(config.FallbackServer, "fallbackServer");
        config.GeolocationServer = Address(config.GeolocationServer, "geolocationServer");
        config.ExternalFileUrl = Address(config.ExternalFileUrl, "externalFileUrl");
        config.Links.Check();
        return config;
    }

    /// <summary>Empty for anything but a web address, and without a closing slash, so that paths can follow.</summary>
    internal static string Address(string? text, string name)
    {
        // A blank address is the normal way to switch a server off, so it gives no warning.
        if (string.IsNullOrWhiteSpace(text))
            return "";
        // The outer spaces go and so do all closing slashes: a text ending in "/ads//" comes back
        // ending in "/ads".
        if (Web.TryParseAddress(text.Trim(), out _))
            return text.Trim().TrimEnd('/');
        Log.Warning($"[Advertising] {name} \"{text}\" is not an http or https address, so it is left out.");
        return "";
    }

    static AdConfig Load()
    {
        // A null means that there is no file, which is normal and only noted; a file that does not
        // read gets a warning.
        string? text = InstalledFiles.ReadText(FileName);
        if (text is null)
            Log.Info($"[Advertising] There is no {FileName} beside the game, so it uses its own.");
        else
        {
            try
            {
                // The file is taken whole or not at all: one syntax error and none of its values
                // count.
                return Parse(text);
            }
            catch (JsonException error)
            {
                Log.Warning($"[Advertising] {FileName} does not read ({error.Message}), so the game uses its own.");
            }
        }
        // The built-in text goes through the same checks. It stands outside the try, so an error
        // in it is not caught here.
        return Parse(BuiltInTexts.Find("Advertising")!);
    }
}

/// <summary>One of the maker's games on the fixed list of the menu's tile, which leads to its store page.</summary>
public sealed class OwnGame
{
    /// <summary>
    /// AdConfig.Parse drops an entry in which this or the package id is empty.
    /// </summary>
    public string Name { get; set; } = "";
    public string PackageId { get; set; } = "";
}

/// <summary>The store, more-games, privacy and social addresses. Empty ones open nothing.</summary>
public sealed class LinkSettings
{
    public string AndroidApp { get; set; } = "";
    public string AndroidMoreGames { get; set; } = "";
    public string AmazonApp { get; set; } = "";
    public string AmazonMoreGames { get; set; } = "";
    public string AndroidAppPage { get; set; } = "";
    public string IosAppPage { get; set; } = "";
    public string IosApp { get; set; } = "";
    public string Privacy { get; set; } = "";
    public string Social { get; set; } = "";
    public string AdPrivacy { get; set; } = "";

    /// <summary>
    /// Called by Parse after reading, since deserializing sets the raw texts unchecked.
    /// </summary>
    internal void Check()
    {
        AndroidApp = AdConfig.Address(AndroidApp, "androidApp");
        AndroidMoreGames = AdConfig.Address(AndroidMoreGames, "androidMoreGames");
        AmazonApp = AdConfig.Address(AmazonApp, "amazonApp");
        AmazonMoreGames = AdConfig.Address(AmazonMoreGames, "amazonMoreGames");
        Privacy = AdConfig.Address(Privacy, "privacy");
        Social = AdConfig.Address(Social, "social");
        AdPrivacy = AdConfig.Address(AdPrivacy, "adPrivacy");
        // The store pages are prefixes, so they keep what they end with.
        AndroidAppPage = Prefix(AndroidAppPage, "androidAppPage");
        IosAppPage = Prefix(IosAppPage, "iosAppPage");
    }

    /// <summary>
    /// Address serves only as the test here. The text itself is returned with just its outer spaces
    /// removed, so a prefix ending in "/" or "=" still ends that way when an id is added.
    /// </summary>
    static string Prefix(string text, string name) => AdConfig.Address(text, name) == "" ? "" : text.Trim();
}
