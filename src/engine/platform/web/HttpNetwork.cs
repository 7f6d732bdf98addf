using System.Net;
using System.Net.NetworkInformation;

namespace Thornwake.Engine;

public sealed class HttpNetwork : INetwork
{
    readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(
            new SocketsHttpHandler
            {
                MaxAutomaticRedirections = 5,
                AutomaticDecompression = DecompressionMethods.All,
                UseCookies = false,
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        }
    );

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    // Even starting a request can take a few frames' worth of time, so none of it runs on the game's thread.
    public Task<WebReply> Get(Uri address, TimeSpan timeout, int maxBytes) =>
        Task.Run(() => Fetch(address, timeout, maxBytes));

    async Task<WebReply> Fetch(Uri address, TimeSpan timeout, int maxBytes)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await client.Value.GetAsync(
                address,
                HttpCompletionOption.ResponseHeadersRead,
                deadline.Token
            );
            int status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
                return WebReply.Failure($"HTTP {status} {response.ReasonPhrase}", status);
            await response.Content.LoadIntoBufferAsync(maxBytes, deadline.Token);
            return new WebReply(await response.Content.ReadAsByteArrayAsync(deadline.Token), status);
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failure("The request timed out.");
        }
        catch (Exception error)
        {
            // A server can provoke many kinds: broken framing, bad compression, a redirect to nowhere.
            return WebReply.Failure(error.Message);
        }
    }
}
