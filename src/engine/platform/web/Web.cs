using System.Diagnostics.CodeAnalysis;

namespace Thornwake.Engine;

public static class Web
{
    public static WebRequest Get(string link, float timeoutSeconds = 15, int maxBytes = 8 << 20) =>
        new(
            TryParseAddress(link, out var address)
                ? World.Current.Host.Network.Get(address, TimeSpan.FromSeconds(timeoutSeconds), maxBytes)
                : Task.FromResult(WebReply.Failure($"\"{link}\" is not a web address."))
        );

    /// <summary>Accepts http and https only.</summary>
    public static bool TryParseAddress(string? link, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(link, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
