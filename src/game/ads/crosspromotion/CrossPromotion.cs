namespace Thornwake.Game;

/// <summary>The limits and addresses of every download from the maker's servers.</summary>
public static class CrossPromotion
{
    public const float TimeoutSeconds = 8;
    public const int ListBytes = 16 << 10;
    public const int PictureBytes = 1 << 20;
    public const int PictureSide = 2048;

    /// <summary>What a failed country lookup stores, which keeps the country gate closed.</summary>
    public const string UnknownCountry = "Pakistan";

    static AdConfig Settings => AdConfig.Current;

    /// <summary>Without a server in the settings the game behaves as if offline, and sends nothing.</summary>
    public static bool HasServer =>
        Settings.Advertising && (Settings.PrimaryServer != "" || Settings.FallbackServer != "");

    public static string BaseOf(Get_Data_From_Server.account_type server) =>
        server == Get_Data_From_Server.account_type.local_account ? Settings.PrimaryServer : Settings.FallbackServer;

    /// <summary>An id from a server becomes one path segment, whatever it holds.</summary>
    public static string Segment(string? id) => Uri.EscapeDataString(id ?? "");

    /// <summary>Null when there is nothing to ask: no server in the address, no network, or advertising switched off.</summary>
    public static WebRequest? Get(string address) =>
        Ready(address) ? Web.Get(address, TimeoutSeconds, ListBytes) : null;

    public static PictureRequest? GetPicture(string address) =>
        Ready(address) ? Web.GetPicture(address, TimeoutSeconds, PictureBytes, PictureSide) : null;

    /// <summary>The pieces of a list, or null for a reply that failed or is not plain text.</summary>
    public static string[]? Pieces(WebRequest request, string what, params char[] separators)
    {
        if (request.Failed)
        {
            Log.Warning($"[CrossPromotion] {what} did not arrive: {request.Error}");
            return null;
        }
        string text = request.Text;
        if (text.Any(c => char.IsControl(c) && c is not ('\n' or '\r' or '\t') || c == '\uFFFD'))
        {
            Log.Warning($"[CrossPromotion] {what} is not text, so it is left out.");
            return null;
        }
        return text.Split(separators, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    /// <summary>Store links lead to a game by the package id after their "=". Only web addresses are kept.</summary>
    public static bool IsLink(string? link) => Web.TryParseAddress(link, out _);

    public static string PackageOf(string link) =>
        link.Split('=', StringSplitOptions.RemoveEmptyEntries) is [_, var package, ..] ? package : "";

    /// <summary>A link that may be shown: a web address that leads to another game than this one.</summary>
    public static bool LeadsElsewhere(string? link) => IsLink(link) && PackageOf(link!) != Platform.AppId;

    static bool Ready(string address) => Settings.Advertising && Platform.IsOnline && IsLink(address);
}
