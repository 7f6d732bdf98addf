/*
 * Starts downloads and hands back request objects to poll. Both entry points go through Start,
 * which turns a link that is no http or https address into a finished failed reply, so callers
 * handle a bad link like a failed download.
 */
using System.Diagnostics.CodeAnalysis;

namespace Thornwake.Engine;

public static class Web
{
    public static WebRequest Get(string link, float timeoutSeconds = 15, int maxBytes = 8 << 20) =>
        new(Start(link, timeoutSeconds, maxBytes));

    static Task<WebReply> Start(string link, float timeoutSeconds, int maxBytes) =>
        TryParseAddress(link, out var address)
            ? World.Current.Host.Network.Get(address, TimeSpan.FromSeconds(timeoutSeconds), maxBytes)
            : Task.FromResult(WebReply.Failure($"\"{link}\" is not a web address."));

    /// <summary>A picture of at most <paramref name="maxSide"/> pixels each way, decoded before it is handed over.</summary>
    public static PictureRequest GetPicture(
        string link,
        float timeoutSeconds = 15,
        int maxBytes = 2 << 20,
        int maxSide = 2048
    )
    {
        var download = Start(link, timeoutSeconds, maxBytes);
        // Decode runs on the caller's thread until its first unfinished await, so Task.Run keeps
        // the decoding off that thread even if the download is already done.
        return new(Task.Run(() => PictureRequest.Decode(download, link, maxSide)));
    }

    /// <summary>Accepts http and https only.</summary>
    public static bool TryParseAddress(string? link, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(link, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
